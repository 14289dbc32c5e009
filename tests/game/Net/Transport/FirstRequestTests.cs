/*
 * Sends a join request from the login screen, before any session exists, and inspects the envelope
 * that reaches a scripted peer. The game and the peer are fields, so Dispose ends both after the
 * test.
 */
using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQProtocol;
using static Mellowtail.Game.Tests.Net.ScriptedPeer;

namespace Mellowtail.Game.Tests.Net;

public sealed class FirstRequestTests : IDisposable
{
    private readonly TestGame m_game = new();
    private readonly ScriptedPeer m_peer = new(Answer());

    [Fact]
    public void A_request_before_any_login_goes_without_a_session_but_names_the_device()
    {
        m_game.RunUntilLoginScreen();
        // Redirected only once the login screen is up, so the single envelope expected below is
        // the join request.
        NetworkConfig.RequestUrl = m_peer.Url;

        NetworkManager.Current.RequestMessage<UserJoinRequestMessage, UserJoinResultMessage>(
            new() { Id = "a", Password = "b" },
            _ => { },
            null,
            false,
            NetworkManager.RequestTimeOut
        );
        m_game.RunUntil(() => NetworkManager.Current.IsIdle);

        var envelope = Assert.Single(m_peer.Envelopes);
        Assert.Null(envelope.AuthInfo);
        Assert.Equal(
            (
                DevicePlatformType.kGoogle,
                m_game.Platform.Device.Id,
                ApplicationMain.CountryCode,
                ApplicationMain.ClientVersion
            ),
            (envelope.Platform, envelope.DeviceID, envelope.Region, envelope.Version)
        );
        // The tuples above would also match if both versions were null, so the value is checked by
        // itself.
        Assert.NotNull(envelope.Version);
    }

    public void Dispose()
    {
        m_game.Dispose();
        m_peer.Dispose();
    }
}
