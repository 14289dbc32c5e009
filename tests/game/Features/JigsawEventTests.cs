/*
 * Plays the jigsaw event screen, once against a running server and otherwise on client data set by
 * hand. The server test moves the clock to an event's start and applies a fresh login before it
 * expects the client to know new clears or a new event. The other tests set the last cleared
 * stage, clears or tickets on ClientDataManager.Current and call UpdateCurrentData, which must
 * succeed before the screen is opened. Progress is read from the covers still lying on the picture
 * and from the reward items' texts.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

/// <summary>The shipped jigsaw: nine stages, with rewards at the third, the sixth and the ninth.</summary>
public sealed class JigsawEventTests
{
    /// <summary>
    /// Serves as a number of clears, and less one as the index of the stage whose entry holds the
    /// reward.
    /// </summary>
    private const int FirstReward = 3;

    /// <summary>
    /// Looked up at every use, so no reference is held while a test leaves for a stage and comes
    /// back.
    /// </summary>
    private static UIJigsawEvent Screen => UIManager.Current.GetUI<UIJigsawEvent>(UIType.kJigsawEvent)!;
    private static UIMain Main => UIManager.Current.GetUI<UIMain>(UIType.kMain)!;
    private static Node JigsawButton => TestGame.Named(Main.Node, "JigsawEventButton");

    [Fact]
    public void An_event_is_played_from_its_start_to_a_claimed_reward_and_the_next_one_starts_afresh()
    {
        using var session = ServerGame.Start();
        var game = session.Game;
        var player = session.Player;
        var enableLevel = LogicDataManager.Constants.JigsawEventEnableLevel;
        // Clearing the enabling level itself is not enough: the button is still hidden after this
        // loop and appears only with one more clear.
        for (var stage = 1; stage <= enableLevel; stage++)
            session.ClearStage(stage);
        player.ApplyLoginResult(session.LogInAfresh());
        StartOfNextEvent(game);
        Main.Open();
        Assert.False(JigsawButton.ActiveSelf);

        session.ClearStage(enableLevel + 1);
        player.ApplyLoginResult(session.LogInAfresh());
        Main.Open();
        Assert.True(JigsawButton.ActiveSelf);
        var jigsaw = JigsawEventManager.Current.CurrentData!;
        // Shows that the current event is the one the clock was moved to, and not one that had
        // been running for days.
        Assert.InRange(TimeUtility.ServerBaseUtcNow - jigsaw.startTime, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        // The countdown is expected to give the event's full length in days, though up to a minute
        // of it may have gone.
        Assert.Equal(
            Texts.Format("post_remain_day_text", (jigsaw.endTime - jigsaw.startTime).Days),
            CountdownOf(JigsawButton)
        );

        OpenFromTheMainScreen(game);
        Assert.Equal(9, CoversShown());
        Assert.Equal(["0/3", "0/6", "0/9"], Screen.RewardItems.Select(item => item.InfoText));

        var stages = jigsaw.jigsawEventStageDataList;
        for (var played = 0; played < FirstReward; played++)
        {
            Assert.Equal(stages[played].jigsawEventStage, Screen.CurrentStageNum);
            WinFromTheScreen(game);
            Assert.True(Screen.IsActive());
            // The screen comes back with the won piece still covered and lifts it within two
            // seconds: nine covers and then eight for the first win, seven at the end of the
            // third.
            Assert.Equal(9 - played, CoversShown());
            game.RunFor(2);
            Assert.Equal(8 - played, CoversShown());
        }
        var first = Screen.RewardItems[0];
        Assert.True(first.IsClaimable);
        Assert.False(Screen.RewardItems[1].IsClaimable);

        // Taken after the wins and just before the claim, so the difference is the reward alone.
        var coins = player.Coin;
        game.Click(TestGame.Named(first.Node, "GetRewardButton"));
        session.RunUntilAnswered();
        game.RunFor(0.5f);
        var rewardScreen = UIManager.Current.GetUI<UIReward>(UIType.kReward)!;
        Assert.True(rewardScreen.IsActive());
        rewardScreen.OnClickScreen();
        game.RunFor(1);
        Assert.True(first.IsClaimed);
        // The reward sits on the third stage's entry, index 2 in the list.
        Assert.Equal(coins + stages[FirstReward - 1].reward.RewardAmount, player.Coin);

        var server = session.LogInAfresh();
        Assert.Equal(player.Coin, server.Gold);
        // Compares the claimed tier as well as the stages, so a claim known only to the client
        // would be caught.
        Assert.Equal(
            ClearsOf(player.StageClearInfos!, jigsaw.eventID),
            ClearsOf(server.StageClearInfos!, jigsaw.eventID)
        );
        Assert.Equal(player.JigsawTicketInfo!.Count, server.JigsawTicketInfo!.Count);

        // The screen is still open as the event ends; the next one begins a second later.
        game.Clock.Advance(jigsaw.endTime - TimeUtility.ServerBaseUtcNow + TimeSpan.FromSeconds(1));
        game.RunFor(0.5f);
        Assert.Contains(Texts.Get("event_messege_end"), game.ShownTexts());
        game.Click(Texts.Get("common_ui_text_confirm"));
        game.RunFor(1.5f);
        Assert.False(Screen.IsActive());

        // The new login result is needed before the next event's ID, empty progress and full daily
        // tickets can be checked.
        player.ApplyLoginResult(session.LogInAfresh());
        Main.Open();
        Assert.NotEqual(jigsaw.eventID, JigsawEventManager.Current.CurrentData!.eventID);
        OpenFromTheMainScreen(game);
        Assert.Equal(9, CoversShown());
        Assert.Equal(["0/3", "0/6", "0/9"], Screen.RewardItems.Select(item => item.InfoText));
        Assert.Equal(LogicDataManager.Constants.JigsawEventDailyTicket, player.JigsawTicketInfo!.Count);
        Assert.Contains(Texts.Get("jigsaw_event_enter"), game.ShownTexts());
    }

    [Fact]
    public void A_clear_left_over_from_another_event_lifts_no_piece()
    {
        using var game = TestGame.In(SceneType.kMain);
        ClientDataManager.Current.LastClearedStage = LogicDataManager.Constants.JigsawEventEnableLevel + 1;
        // Event ID -1 is meant to match no event, so this clear of stage 1 must not be counted for
        // the current one.
        ClientDataManager.Current.StageClearInfos =
        [
            new StageClearInfo
            {
                PlayType = PlayType.KJigsaw,
                EventID = -1,
                Stage = 1,
            },
        ];
        var jigsaw = JigsawEventManager.Current;
        Assert.True(jigsaw.UpdateCurrentData());
        // Set by the test and never reset by it. The assertion further down therefore shows that
        // opening the screen uses the flag up even when no piece is lifted.
        jigsaw.ClearLoad = true;

        UIManager.Current.Open(UIType.kJigsawEvent);
        game.RunFor(2.5f);

        Assert.False(jigsaw.ClearLoad);
        Assert.Equal(9, CoversShown());
        Assert.True(TestGame.Named(Screen.Node, "EnterButton").ActiveSelf);
    }

    /// <summary>
    /// One count feeds all three rewards, each capped at its own goal. Four clears give 3/3, 4/6
    /// and 4/9 and leave 9 - 4 = 5 covers.
    /// </summary>
    [Theory]
    [InlineData(2, "2/3 2/6 2/9", 7)]
    [InlineData(4, "3/3 4/6 4/9", 5)]
    [InlineData(9, "3/3 6/6 9/9", 0)]
    public void Clears_past_a_rewards_count_fill_it_and_go_on_counting_for_the_next(
        int clears,
        string progress,
        int covers
    )
    {
        using var game = TestGame.In(SceneType.kMain);
        ClientDataManager.Current.LastClearedStage = LogicDataManager.Constants.JigsawEventEnableLevel + 1;
        var jigsaw = JigsawEventManager.Current;
        // Has to come before the clears are built, as they take their event ID and stage numbers
        // from CurrentData.
        Assert.True(jigsaw.UpdateCurrentData());
        ClientDataManager.Current.StageClearInfos =
        [
            .. jigsaw
                .CurrentData!.jigsawEventStageDataList.Take(clears)
                .Select(stage => new StageClearInfo
                {
                    PlayType = PlayType.KJigsaw,
                    EventID = jigsaw.CurrentData.eventID,
                    Stage = stage.jigsawEventStage,
                }),
        ];

        UIManager.Current.Open(UIType.kJigsawEvent);
        game.RunFor(0.3f);

        Assert.Equal(progress, string.Join(" ", Screen.RewardItems.Select(item => item.InfoText)));
        Assert.Equal(covers, CoversShown());
        Assert.Equal(clears == 9, TestGame.Named(Screen.Node, "DisableButtonAllClear").ActiveSelf);
    }

    [Fact]
    public void Out_of_tickets_and_ads_the_screen_counts_down_to_the_refill_and_then_offers_the_stage()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        player.LastClearedStage = LogicDataManager.Constants.JigsawEventEnableLevel + 1;
        // Both kinds of ticket are emptied, and the loop below uses up the ads, so that no way
        // into a stage is left.
        player.JigsawTicketInfo!.Count = player.JigsawGoldTicketInfo!.Count = 0;
        // Ends only because each recorded request counts towards the limit on this kind of ad.
        while (player.CanRequestAD(ADType.kJigsawEventTicket) == ADAvailableType.Available)
            player.AddAdRequestInfo(ADType.kJigsawEventTicket);
        Assert.True(JigsawEventManager.Current.UpdateCurrentData());

        UIManager.Current.Open(UIType.kJigsawEvent);
        game.RunFor(0.3f);
        var (enter, waiting) = (
            TestGame.Named(Screen.Node, "EnterButton"),
            TestGame.Named(Screen.Node, "DisableButtonDailyReset")
        );
        Assert.False(enter.ActiveSelf);
        Assert.True(waiting.ActiveSelf);

        // Works out the refill as the screen should: the reset time belonging to the last ticket
        // check, plus one day.
        var refill = TimeUtility
            .CalculateLastHourResetTime(
                player.JigsawTicketInfo.LastCheckTime,
                LogicDataManager.Constants.DailyRefreshTime
            )
            .AddDays(1);
        // Leaves five seconds on the countdown, so a single-digit value is showing after 0.3
        // seconds. The 5.5 seconds run later pass the refill by about 0.8.
        game.Clock.Advance(refill - TimeUtility.ServerBaseUtcNow - TimeSpan.FromSeconds(5));
        game.RunFor(0.3f);
        Assert.Contains("00:00:0", string.Join(" ", game.ShownTexts(waiting)));
        game.RunFor(5.5f);
        Assert.True(enter.ActiveSelf);
        Assert.False(waiting.ActiveSelf);
    }

    /// <summary>Plays the screen's stage from its popup, wins it and comes home, where the screen opens again.</summary>
    private static void WinFromTheScreen(TestGame game)
    {
        game.Click(TestGame.Named(Screen.Node, "EnterButton"));
        game.RunFor(0.5f);
        var popup = UIManager.Current.GetUI<UIStagePopup>(UIType.kStagePopup)!;
        // Confirms that the popup is for the jigsaw stage on offer, as the main game's stages have
        // numbers of their own.
        Assert.Equal((PlayType.KJigsaw, Screen.CurrentStageNum), (popup.PlayType, popup.StageNum));
        game.Click(TestGame.Named(popup.Node, "JigsawFree"));
        game.WinStartedStage();
        // Waits for the screen itself instead of a fixed time, and fails if it is not open again
        // within ten seconds.
        game.RunUntil(() => Screen.IsActive(), withinSeconds: 10);
    }

    // The main screen lays its buttons out in the frame after it opens.
    private static void OpenFromTheMainScreen(TestGame game)
    {
        game.RunFor(0.1f);
        game.Click(JigsawButton);
        game.RunFor(1.2f);
        Assert.True(Screen.IsActive());
        // Holds callers back until the zoom effect is over, so their clicks and readings do not
        // fall into the transition.
        game.RunUntil(() => !EffectManager.Current.IsEffectOn(EffectType.UIZoomOverlay));
    }

    /// <summary>
    /// Takes the first entry in the table's order that starts after now, so it relies on events
    /// being listed by start time. An event already running is skipped, and First throws when none
    /// is left.
    /// </summary>
    private static void StartOfNextEvent(TestGame game)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        var next = LogicDataManager
            .Current.JigsawEventDataStorage.JigsawEventDataDict.Values.First(jigsaw => jigsaw.startTime > now)
            .startTime;
        game.Clock.Advance(next - now);
    }

    /// <summary>
    /// Counts images 0 to 8 that are themselves active; each lifted piece has its image switched
    /// off.
    /// </summary>
    private static int CoversShown() =>
        Enumerable.Range(0, 9).Count(i => Screen.Node[$"Panel/JigsawPanel/JigsawImages/Image ({i})"].ActiveSelf);

    /// <summary>
    /// Single makes this fail if the button ever carries more than one label.
    /// </summary>
    private static string CountdownOf(Node button) => button.GetAllInChildren<Label>().Single().Text;

    /// <summary>
    /// Leaves out clears of other events and sorts by stage and then by tier, so client and server
    /// lists can be compared whatever their order.
    /// </summary>
    private static List<(int Stage, int Claimed)> ClearsOf(IEnumerable<StageClearInfo> clears, int eventID) =>
        [
            .. clears
                .Where(clear => clear.EventID == eventID)
                .Select(clear => (clear.Stage, clear.ReceivedRewardTier))
                .Order(),
        ];
}
