/*
 * Asks for mail while something is wrong between game and server: first a session key that the
 * server never issued, then an address where nobody listens. AskMail writes each outcome to Heard,
 * so a plain "mail" means that the request got through in the end and a code would mean that the
 * caller was left with the error.
 */
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

/// <summary>The game's own server, on which the harness has logged in as a guest.</summary>
public sealed class LoggedInTests : NetworkTest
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
        // The renewed session counts from the start: the resent mail is request 1 and the one
        // queued behind it request 2.
        Assert.Equal((player.LastSessionKey, 2), (Network.SessionInfo!.SessionKey, Network.SessionInfo.RequestNum));
    }

    [Fact]
    public void While_the_server_is_down_the_player_is_asked_to_retry_and_goes_on_once_it_is_back()
    {
        var server = NetworkConfig.RequestUrl;
        var down = new ScriptedPeer();
        NetworkConfig.RequestUrl = down.Url;
        // Closing the listener leaves a loopback address that takes no connections.
        down.Dispose();

        AskMail();
        Game.RunUntil(() => ShownMessage != null);
        Game.Click(Texts.Get("error.message.network1.button"));
        // The first message may still be on show just after the click, so the try count is awaited
        // too; the address is restored only after a second failure.
        Game.RunUntil(() => Network.CurrentTryCount == 2 && ShownMessage != null);
        NetworkConfig.RequestUrl = server;
        Game.Click(Texts.Get("error.message.network1.button"));
        Game.RunUntil(() => Heard.Count > 0);
        Game.Settle();

        Assert.Equal(["mail"], Heard);
        Assert.Null(ShownMessage);
    }

    private void AskMail() =>
        Network.RequestMessageAsync<PostDataRequestMessage, PostDataResultMessage>(
            new(),
            _ => Heard.Add("mail"),
            code => Heard.Add($"mail {code}"),
            NetworkManager.RequestTimeOut
        );
}
