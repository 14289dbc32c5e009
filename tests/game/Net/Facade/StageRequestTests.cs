/*
 * Tests entering, clearing, failing and continuing stages through the facade, with attention to
 * what happens before, during and after the server's answer. State is noted first, a request is
 * sent, the game runs until the queue is idle, and the client is then compared with the noted
 * values and often with a fresh login. Some checks are made before the game runs, to show that a
 * request is pending or was never queued.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using VQProtocol;

namespace Mellowtail.Tests;

public class StageRequestTests
{
    [Fact]
    public void AStageEnterGoesOutOnceHoweverOftenItIsPressed()
    {
        using var session = ServerGame.Start();
        var (entered, failed) = (0, 0);
        void Press() =>
            session.Facade.SendStageEnter(
                1,
                PlayType.kNormal,
                0,
                [],
                () => entered++,
                (_, _) => failed++,
                false,
                false
            );

        // The second press falls while the first is pending. It is dropped silently: it counts
        // neither as an enter nor as a failure.
        Press();
        Press();
        Assert.True(session.IsLoading);
        session.RunUntilAnswered();

        Assert.Equal((1, 0), (entered, failed));
        Assert.False(session.IsLoading);

        // Once the answer is in, the same request may go out again, so the guard lasts only as
        // long as the request.
        Press();
        session.RunUntilAnswered();
        Assert.Equal(2, entered);
    }

    [Fact]
    public void TheReadyItemsOfAStageEnterAreSpentOnBothSides()
    {
        using var session = ServerGame.Start();
        // The same list is searched before and after the request, so the test relies on the client
        // updating it in place.
        var items = session.Player.ItemInfos!;
        var before = items.Single(item => item.ItemID == (int)ItemType.ReadyItemHammer).Count;
        var entered = false;

        session.Facade.SendStageEnter(
            1,
            PlayType.kNormal,
            0,
            [new ItemInfo { ItemID = (int)ItemType.ReadyItemHammer, Count = 1 }],
            () => entered = true,
            null,
            false,
            false
        );
        session.RunUntilAnswered();

        Assert.True(entered);
        var hammer = items.Single(item => item.ItemID == (int)ItemType.ReadyItemHammer);
        Assert.Equal(before - 1, hammer.Count);
        var server = session.LogInAfresh().ItemInfos.Single(item => item.ItemID == hammer.ItemID);
        Assert.Equal((hammer.Count, hammer.UseCount), (server.Count, server.UseCount));
    }

    [Fact]
    public void AClearGivesTheServersRewardAndTheServerAgrees()
    {
        using var session = ServerGame.Start();
        var level = LevelClearEventManager.Create();
        var player = session.Player;
        // Noted before the stage is entered, so that the later differences come from this one
        // play.
        var (coins, score) = (player.Coin, level.GetCurrentLevelClearEventScore());
        Enter(session, 1);

        var cleared = false;
        session.Facade.SendStageClear(1, 4, true, [], PlayType.kNormal, () => cleared = true, null);
        session.RunUntilAnswered();

        Assert.True(cleared);
        var constants = LogicDataManager.Constants;
        // The stage ends with 4 moves left, each worth ClearRewardCoinPerMove on top of the fixed
        // reward. With constants of 50 and 5, say, the gain would be 50 + 4 * 5 = 70.
        Assert.Equal(coins + constants.ClearRewardCoin + 4 * constants.ClearRewardCoinPerMove, player.Coin);
        var server = session.LogInAfresh();
        Assert.Equal((server.Gold, server.PiggyBank), (player.Coin, player.PiggyBank));
        // The score is only checked when a season is set, so the test also passes when SeasonID is
        // 0.
        if (level.SeasonID != 0)
            Assert.Equal(score + 1, level.GetCurrentLevelClearEventScore());
    }

    [Fact]
    public void AFailedStageGivesNothingAndCountsForNoEvent()
    {
        using var session = ServerGame.Start();
        var level = LevelClearEventManager.Create();
        var player = session.Player;
        var (coins, piggyBank, score) = (player.Coin, player.PiggyBank, level.GetCurrentLevelClearEventScore());
        Enter(session, 1);

        var done = false;
        // The false marks the stage as failed; the request is still answered, but coins, piggy
        // bank and event score must stay as noted.
        session.Facade.SendStageClear(1, 0, false, [], PlayType.kNormal, () => done = true, null);
        session.RunUntilAnswered();

        Assert.True(done);
        Assert.Equal(
            (coins, piggyBank, score),
            (player.Coin, player.PiggyBank, level.GetCurrentLevelClearEventScore())
        );
        Assert.Equal(coins, session.LogInAfresh().Gold);
    }

    [Fact]
    public void AnEndContentsPlayWithoutItsStageListFailsWithoutSending()
    {
        using var session = ServerGame.Start();
        EndContentManager.Create();
        (string, string)? failure = null;

        // The manager exists but no run has been fetched, so the clear is turned down on the
        // client. The failure callback runs within the call itself, which is why the result is
        // checked without running the game.
        session.Facade.SendStageClear(1, 3, true, [], PlayType.kEndContents, () => { }, (a, b) => failure = (a, b));

        Assert.Equal(("kStageClearRequest", "kEndContentsPlayNotFound"), failure);
        Assert.False(session.IsLoading);
        Assert.True(NetworkManager.Current.IsIdle);
    }

    [Fact]
    public void ARefusedStageEnterIsExplainedByThePolicyAndFreesTheButton()
    {
        using var session = ServerGame.Start();
        var calls = 0;

        // No honest player can enter a stage this far ahead.
        session.Facade.SendStageEnter(500, PlayType.kNormal, 0, [], () => calls++, (_, _) => calls++, false, false);
        session.RunUntilAnswered();

        // Both callbacks would raise calls, so 0 shows that the refusal reaches neither and is
        // told to the player by the notice alone.
        Assert.Equal(0, calls);
        Assert.False(session.IsLoading);
        Assert.Contains(Texts.Get("error.message.network2"), session.Game.ShownTexts());
        session.Facade.SendStageEnter(1, PlayType.kNormal, 0, [], () => calls++, null, false, false);
        // A queue that is no longer idle shows that the new enter was accepted, so the refused one
        // does not hold it back.
        Assert.False(NetworkManager.Current.IsIdle);
    }

    [Fact]
    public void AContinueWaitsForTheServerBeforeItsCallerGoesOn()
    {
        using var session = ServerGame.Start();
        Enter(session, 1);
        var continued = false;

        session.Facade.SendStageContinue(PlayType.kNormal, 1, () => continued = true, isAD: true);
        // Checked before the game runs, so a continue granted without waiting for the server would
        // fail here.
        Assert.False(continued);
        session.RunUntilAnswered();

        Assert.True(continued);
    }

    /// <summary>
    /// Enters a normal stage and waits for the answer; the assert stops a test from going on with a
    /// stage it never entered.
    /// </summary>
    private static void Enter(ServerGame session, int stage)
    {
        var entered = false;
        session.Facade.SendStageEnter(stage, PlayType.kNormal, 0, [], () => entered = true, null, false, false);
        session.RunUntilAnswered();
        Assert.True(entered);
    }
}
