/*
 * Gives the network a session key that the server never issued, then sends two mail requests. Both
 * are heard as plain "mail", so the renewal happens without the callers learning of it.
 */
using Mellowtail.Net;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

/// <summary>The game's own server, on which the harness has logged in as a guest.</summary>
public sealed class SessionRenewalTests : NetworkTest
{
    [Fact]
    public void A_session_that_the_server_does_not_know_is_renewed_with_the_stored_account_and_the_request_goes_through()
    {
        var player = ClientDataManager.Current;
        var loginKey = player.LastSessionKey;
        Network.SetSessionData(new() { UID = player.UserUID, SessionKey = "one-the-server-never-gave" });

        AskMail();
        AskMail();
        RunUntilIdle();

        Assert.Equal(["mail", "mail"], Heard);
        Assert.NotEqual(loginKey, player.LastSessionKey);
        // The key in use is the newly stored one, and its count of 2 covers the resent first mail
        // and the second.
        Assert.Equal((player.LastSessionKey, 2), (Network.SessionInfo!.SessionKey, Network.SessionInfo.RequestNum));
    }

    private void AskMail() =>
        Network.RequestMessageAsync<PostDataRequestMessage, PostDataResultMessage>(
            new(),
            _ => Heard.Add("mail"),
            code => Heard.Add($"mail {code}"),
            NetworkManager.RequestTimeOut
        );
}
