/*
 * Exercises the friend requests against the local server: search, add, list, life gifts, removal
 * and the error notice. The Send helpers turn each callback-style request into a plain call that
 * runs the game until the queue is idle and fails if no answer came. The tests can therefore read
 * as a sequence, each step working on the state the one before left on the server.
 */
using Mellowtail.Core;
using Mellowtail.Net;
using VQProtocol;

namespace Mellowtail.Tests;

public class FriendRequestTests
{
    [Fact]
    public void AFriendIsFoundAddedAndListedAndTheirLifeCollected()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        // A life is lost first, so the count starts below a new player's when the friend's life is
        // added.
        LoseALife(session);

        var found = Send<List<FriendInfo>>(session, done => session.Facade.SendFriendSearchReqeust("HN41RBQ7", done));
        var friend = Assert.Single(found).FriendUID!;
        Send(session, done => session.Facade.SendFriendAddRequest(friend, done));
        // The list callback takes two arguments, which are packed into a tuple because Send
        // carries a single value.
        var (friends, links) = Send<(List<FriendInfo>, List<FriendRelationshipInfo>)>(
            session,
            done => session.Facade.SendFriendListRequest((list, relations) => done((list, relations)))
        );
        Assert.Contains(friends, info => info.FriendUID == friend);
        Assert.NotEmpty(links);

        var lives = player.LifeInfo!.Value;
        var seen = -1;
        Send(
            session,
            done =>
                session.Facade.SendFriendReceiveLifeRequest(
                    [friend],
                    () =>
                    {
                        // The count is noted inside the callback, which runs before the life is
                        // added. With 4 lives at the start, seen is 4 and the count is 5 once the
                        // request is finished.
                        seen = player.LifeInfo.Value;
                        done();
                    }
                )
        );
        Assert.Equal(lives, seen);
        Assert.Equal(lives + 1, player.LifeInfo.Value);
        Assert.Equal(player.LifeInfo.Value, session.LogInAfresh().LifeInfo!.Value);

        Send(session, done => session.Facade.SendFriendSendLifeRequest([friend], done));
        Send(session, done => session.Facade.SendFriendRemoveRequest(friend, done));
        var (left, _) = Send<(List<FriendInfo>, List<FriendRelationshipInfo>)>(
            session,
            done => session.Facade.SendFriendListRequest((list, relations) => done((list, relations)))
        );
        Assert.DoesNotContain(left, info => info.FriendUID == friend);
        Assert.Empty(
            Send<List<FriendInfo>>(session, done => session.Facade.SendFriendAddRequestListRequest(true, done))
        );
    }

    [Fact]
    public void AFriendErrorShowsItsNoticeAndNeverReachesTheCaller()
    {
        using var session = ServerGame.Start();
        var friend = Send<List<FriendInfo>>(session, done => session.Facade.SendFriendRecommendRequest(done))[
            0
        ].FriendUID!;
        var added = 0;

        session.Facade.SendFriendAddRequest(friend, () => added++);
        session.RunUntilAnswered();
        // Adding the same friend again is refused: added stays at 1, the loading overlay goes away
        // and the notice is shown.
        session.Facade.SendFriendAddRequest(friend, () => added++);
        session.RunUntilAnswered();

        Assert.Equal(1, added);
        Assert.False(session.IsLoading);
        Assert.Contains(Texts.Get("friend_messege_error_aleady_friend"), session.Game.ShownTexts());
    }

    // A failed stage costs a life on the server; the client takes its count from a new login.
    private static void LoseALife(ServerGame session)
    {
        var done = 0;
        session.Facade.SendStageEnter(1, PlayType.kNormal, 0, [], () => done++, null, false, false);
        session.RunUntilAnswered();
        session.Facade.SendStageClear(1, 0, false, [], PlayType.kNormal, () => done++, null);
        session.RunUntilAnswered();
        Assert.Equal(2, done);
        session.Player.ApplyLoginResult(session.LogInAfresh());
    }

    /// <summary>
    /// Done is kept apart from the value, so a null or default answer still counts as an answer,
    /// while a callback that never ran fails the assert.
    /// </summary>
    private static T Send<T>(ServerGame session, Action<Action<T>> request)
    {
        (bool Done, T Value) answer = default!;
        request(value => answer = (true, value));
        session.RunUntilAnswered();
        Assert.True(answer.Done);
        return answer.Value;
    }

    /// <summary>
    /// Gives a callback without a value a dummy true, so that the generic Send can check that it
    /// ran.
    /// </summary>
    private static void Send(ServerGame session, Action<Action> request) =>
        Send<bool>(session, done => request(() => done(true)));
}
