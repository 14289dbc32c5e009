/*
 * Covers how requests are queued, counted, timed out and retried when the transport or the reply
 * itself fails. Requests wait in one queue, and a failed one keeps its place at the head until it
 * succeeds or its three tries are used up. Ordinary requests ask the player before each retry,
 * while friend requests retry without asking. The tests script the peer's replies, click through
 * the messages, and compare the posted bodies, the callers' entries in Heard and the final scene.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using VQProtocol;
using VQProtocol.Utility;
using static Mellowtail.Game.Tests.Net.ScriptedPeer;

namespace Mellowtail.Game.Tests.Net;

public sealed partial class TransportTests : NetworkTest
{
    /// <summary>
    /// The platform check is queued at once, yet the friends callback sees only 1 post, so the
    /// second waits for the first to finish. The counts 1, 1, 2 show that the check carries the
    /// session without raising it, and that the name request, sent from its callback, raises it
    /// again.
    /// </summary>
    [Fact]
    public void Requests_go_one_at_a_time_in_order_and_each_counted_one_raises_the_session()
    {
        var peer = Serve(Answer(new FriendListResult()));
        Network.SetSessionData(new() { UID = "u1", SessionKey = "k1" });

        Network.RequestMessage<FriendListRequest, FriendListResult>(
            new(),
            _ => Heard.Add($"friends after {peer.Bodies.Count} posts"),
            null,
            false,
            NetworkManager.RequestTimeOut
        );
        Network.RequestMessage<PlatformCheckRequestMessage, PlatformCheckResultMessage>(
            new(),
            _ => SetName(),
            null,
            false,
            NetworkManager.RequestTimeOut
        );
        RunUntilIdle();

        Assert.Equal(["friends after 1 posts", "name"], Heard);
        var envelopes = peer.Envelopes;
        var sessions = envelopes.Select(Session).ToList();
        Assert.Equal([("u1", "k1", 1), ("u1", "k1", 1), ("u1", "k1", 2)], sessions);
        Assert.All(
            envelopes,
            e => Assert.Equal((Game.Platform.Device.Id, ApplicationMain.ClientVersion), (e.DeviceID, e.Version))
        );
        // The form has one field, in URL-safe Base64 without padding, so nothing in it needs
        // escaping.
        Assert.All(peer.Bodies, body => Assert.Matches("^r=[A-Za-z0-9_-]+$", body));
    }

    [Fact]
    public void Game_time_runs_out_on_a_silent_server_but_not_while_the_game_is_paused()
    {
        Serve(Silence);
        Game.NetworkAllowance = TimeSpan.Zero;
        AskFriends();

        // At scale 0 a whole minute passes without using up the time allowed. After that, 29.5
        // seconds are not enough and one more is, so the limit lies between 29.5 and 30.5 seconds
        // of game time.
        Time.Scale = 0;
        Game.RunFor(60);
        Time.Scale = 1;
        Game.RunFor(29.5f);
        Assert.Null(ShownMessage);

        Game.RunFor(1);
        Assert.Equal(Texts.Get("error.message.network1"), ShownMessage);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The raw text is passed rather than a Reply, because a public member cannot expose a type
    /// nested in an internal class. The first string only labels the case when an assertion fails.
    /// </summary>
    public static TheoryData<string, string> Failures =>
        new()
        {
            { "HTTP 500", Status("500 Internal Server Error", "oops").Raw! },
            { "not Base64", Body("<html>").Raw! },
            { "an undeclared outcome", Body(Text([0x10, 0x07])).Raw! },
            {
                "a result that does not read",
                Body(Text([0x10, 0xC1, 0x84, 0x3D, 0x1A, 0x04, 0x12, 0x02, 0x0A, 0x05])).Raw!
            },
            { "a success without the result", Body(Text([0x10, 0xC1, 0x84, 0x3D])).Raw! },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_request_is_posted_three_times_in_all_and_then_leads_to_the_login(string what, string reply)
    {
        var peer = Serve(new Reply(reply));
        UI.OnLoadingActive(true);
        AskFriends();

        for (var tries = 1; tries < 3; tries++)
        {
            RunUntilIdle();
            Assert.Equal((what, Texts.Get("error.message.network1")), (what, ShownMessage));
            Game.Click(Texts.Get("error.message.network1.button"));
            // After 0.9 seconds the repeat has not been posted; the further 0.2 seconds carry the
            // game past the moment when it is.
            Game.RunFor(0.9f);
            Assert.Equal(tries, peer.Bodies.Count);
            Game.RunFor(0.2f);
        }
        RunUntilIdle();
        Assert.Equal(Texts.Get("error.message.network2"), ShownMessage);
        Assert.Single(peer.Bodies.Distinct());

        Game.Click(Texts.Get("common_ui_text_confirm"));
        Game.RunUntilSceneIsShown();
        Assert.True(IsAtLogin);
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // started while the player is asked to retry
    public void A_retry_sends_the_request_that_failed_before_those_started_after_it(bool startedAfterTheFailure)
    {
        var peer = Serve(Status("503 Busy"), Answer(new FriendListResult { FriendList = [new()] }), Answer());
        AskFriends();
        if (!startedAfterTheFailure)
            SetName();
        Game.RunUntil(() => ShownMessage != null);
        if (startedAfterTheFailure)
            SetName();
        // While the message waits for an answer nothing is posted, not even the name request,
        // whichever side of the failure it was started on.
        Game.RunFor(5);
        Assert.Equal((1, 1), (Network.CurrentTryCount, peer.Bodies.Count));

        Game.Click(Texts.Get("error.message.network1.button"));
        RunUntilIdle();

        Assert.Equal(["friends 1", "name"], Heard);
        Assert.Equal(
            [MessageType.kFriendListRequest, MessageType.kFriendListRequest, MessageType.kUserSetProfileRequest],
            peer.Posted
        );
        Assert.Equal(peer.Bodies.First(), peer.Bodies.Skip(1).First());
    }

    [Fact]
    public void The_last_failure_s_message_is_not_replaced_by_a_request_that_waited_behind_it()
    {
        var peer = Serve(Status("503 Busy"));
        AskFriends();
        SetName();
        for (var tries = 1; tries < 3; tries++)
        {
            // The body count keeps the loop from clicking the previous failure's message a second
            // time.
            Game.RunUntil(() => ShownMessage != null && peer.Bodies.Count == tries);
            Game.Click(Texts.Get("error.message.network1.button"));
        }
        Game.RunFor(3);
        Assert.Equal((3, Texts.Get("error.message.network2")), (peer.Bodies.Count, ShownMessage));

        Game.Click(Texts.Get("common_ui_text_confirm"));
        Game.RunUntilSceneIsShown();
        Assert.True(IsAtLogin);
        // All three posts counted before the click were the friend request's, so the name request
        // left only after the player had confirmed.
        Assert.Equal(MessageType.kUserSetProfileRequest, peer.Posted.Last());
    }

    /// <summary>
    /// A missing result is accepted here because the result type has no fields; the same kind of
    /// reply to a friend list request counts as a failure in the cases above.
    /// </summary>
    [Fact]
    public void A_success_without_a_result_is_enough_for_a_result_that_has_no_fields()
    {
        var peer = Serve(Answer());
        Network.RequestMessage<StageEnterRequestMessage, StageEnterResultMessage>(
            new(),
            _ => Heard.Add("entered"),
            code => Heard.Add($"enter {code}"),
            false,
            NetworkManager.RequestTimeOut
        );
        RunUntilIdle();

        Assert.Equal(["entered"], Heard);
        Assert.Equal((null, 1), (ShownMessage, peer.Bodies.Count));
    }

    /// <summary>
    /// The first request uses replies 1 to 3 and succeeds on its last try. The second gets reply 4
    /// for all its tries, as the peer repeats its last one, which makes 6 posts.
    /// </summary>
    [Fact]
    public void A_friend_request_is_retried_at_once_and_silently_and_after_its_third_failure_the_player_is_told()
    {
        var peer = Serve(Status("500 Oops"), Status("500 Oops"), Answer(new FriendListResult()), Status("500 Oops"));
        AskFriends(isFriendRequest: true);
        RunUntilIdle();
        Assert.Equal((3, null), (peer.Bodies.Count, ShownMessage));
        Assert.Equal(["friends 0"], Heard);

        UI.OnLoadingActive(true);
        AskFriends(isFriendRequest: true);
        RunUntilIdle();

        Assert.Equal((6, false), (peer.Bodies.Count, UI.IsLoadingActive));
        Assert.Equal(Texts.Get("error.message.network2"), ShownMessage);
        Game.Settle();
        Game.PressBack();
        Game.RunUntilSceneIsShown();
        Assert.True(IsAtLogin);
    }

    private static (string?, string?, int) Session(RequestPacket envelope)
    {
        Assert.Equal(AuthenticaionType.kSession, envelope.AuthInfo!.AuthType);
        var session = ProtobufUtility.Deserialize<AuthenticationSessionInfo>(envelope.AuthInfo.Payload)!;
        return (session.UID, session.SessionKey, session.RequestNum);
    }

    /// <summary>
    /// Gives a body that decodes as Base64, so that a failure comes from the message bytes and not
    /// from the encoding.
    /// </summary>
    private static string Text(byte[] bytes) => HttpBinaryEncodingUtility.ToBase64UrlString(bytes);
}
