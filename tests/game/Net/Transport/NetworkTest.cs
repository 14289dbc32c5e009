using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;
using static Mellowtail.Game.Tests.Net.ScriptedPeer;

namespace Mellowtail.Game.Tests.Net;

/// <summary>The base of tests that send requests from the main scene to a peer of their own.</summary>
public abstract class NetworkTest : IDisposable
{
    private readonly List<ScriptedPeer> m_peers = [];

    // The login, and whatever the main scene asks for as it opens, are done before a test sends anything.
    protected NetworkTest() => Game.RunUntil(() => Network.IsIdle);

    protected TestGame Game { get; } = TestGame.In(SceneType.kMain);
    protected static NetworkManager Network => NetworkManager.Current;
    protected static UIManager UI => UIManager.Current;
    protected UIMessagePopup Message => Game.Find<UIMessagePopup>();

    /// <summary>What the callers heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>The message on show, or null.</summary>
    protected string? ShownMessage => Message.IsActive() ? Message.Message : null;

    protected bool IsAtLogin => SceneManager.Current.CurrentScene == SceneType.kLogin;

    private protected ScriptedPeer Serve(params Reply[] replies)
    {
        var peer = new ScriptedPeer(replies);
        m_peers.Add(peer);
        NetworkConfig.RequestUrl = peer.Url;
        return peer;
    }

    /// <summary>Asks for the friend list, which answers with a result message.</summary>
    protected void AskFriends(string name = "friends", bool isFriendRequest = false) =>
        Network.RequestMessage<FriendListRequest, FriendListResult>(
            new(),
            result => Heard.Add($"{name} {result.FriendList.Count}"),
            code => Heard.Add($"{name} {code}"),
            isFriendRequest,
            NetworkManager.RequestTimeOut
        );

    /// <summary>Sets the nickname, whose reply has no result message.</summary>
    protected void SetName(string name = "name") =>
        Network.RequestMessage(
            new UserSetProfileRequestMessage { Nickname = "Pip" },
            () => Heard.Add(name),
            code => Heard.Add($"{name} {code}"),
            isFriendRequest: false,
            NetworkManager.RequestTimeOut
        );

    protected void RunUntilIdle() => Game.RunUntil(() => Network.IsIdle);

    public virtual void Dispose()
    {
        Game.Dispose();
        m_peers.ForEach(peer => peer.Dispose());
    }
}
