/*
 * Finishes quests from the menu's quest tab with stars or gold and compares the client's player
 * with what the server keeps. Progress is prepared on the session directly, with ClearStage for
 * stars and SendQuestClear for quests, and StartAgain then logs in so that the client takes it
 * over. From there a test opens the tab, clicks an entry and plays the end script through, and
 * LogInAfresh gives the server's record. In that record a ClearTime of DateTime.MinValue marks a
 * finished quest and a time still to come a running one. The price test needs no session, but it
 * changes shared constants and has to put them back.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;

namespace Mellowtail.Game.Tests.MainScene.Menu;

public sealed class QuestListTests
{
    /// <summary>
    /// A quest of chapter 1 that runs for a time once its stars are paid. ReachLivingRoomQuest
    /// finishes the quests of that chapter with a lower id first.
    /// </summary>
    private const int TimedQuest = 104;

    /// <summary>
    /// One cleared stage gives one star, which is just the price of quest 1, so the count goes from
    /// 1 to 0.
    /// </summary>
    [Fact]
    public void Stars_paid_for_a_quest_play_its_end_script_and_a_fresh_login_finds_it_finished()
    {
        using var session = ServerGame.Start();
        session.ClearStage(1);
        StartAgain(session);
        var player = session.Player;
        Assert.Equal(1, player.Star);
        var menu = OpenQuests(session);

        session.Game.Click(TestGame.Named(Entry(menu, 1).Node, "StarComplete"));
        session.Game.RunFor(0.1f);
        // The star is gone as soon as the button is pressed, before the script has played.
        Assert.Equal(0, player.Star);
        PlayThroughScript(session);

        // The end of the script brings the tab back with the next quest.
        session.Game.RunFor(0.6f);
        Assert.True(menu.IsActive());
        Assert.Equal("20%", menu.UIQuestPanel.GaugeText);
        // Single also proves that one entry is showing; hidden entries stay in the list and are
        // filtered out.
        Assert.Equal(2, Assert.Single(menu.UIQuestPanel.UIQuestItemList, entry => entry.Node.ActiveSelf).QuestData?.id);
        var server = session.LogInAfresh();
        Assert.Equal(0, server.Star);
        // A MinValue time on both sides means that the quest is finished and not waiting for a
        // timer.
        Assert.Contains(server.QuestClearList, quest => quest.QuestID == 1 && quest.ClearTime == DateTime.MinValue);
        Assert.Contains(player.QuestClearList!, quest => quest.QuestID == 1 && quest.ClearTime == DateTime.MinValue);
    }

    /// <summary>
    /// The style is picked on the housing panel between paying and the script, then followed into
    /// the room's picture and the server's housing id.
    /// </summary>
    [Fact]
    public void The_style_taken_for_a_quest_is_what_its_end_script_shows_and_what_the_server_keeps()
    {
        const int Door = 2;
        using var session = ServerGame.Start();
        // Two stages are cleared because quest 1, sent directly below, uses up a star before quest
        // 2 is paid for in the menu.
        session.ClearStage(1);
        session.ClearStage(2);
        var done = false;
        session.Facade.SendQuestClear(1, [], false, _ => done = true, null);
        session.RunUntilAnswered();
        // The flag is set by the success callback alone, so a refused request stops the test here
        // and not in some later step.
        Assert.True(done);
        StartAgain(session);
        var menu = OpenQuests(session);

        session.Game.Click(TestGame.Named(Entry(menu, 2).Node, "StarComplete"));
        var panel = UIManager.Current.GetUI<UIHousing>(UIType.kHousing)!;
        session.Game.RunUntil(panel.IsActive, withinSeconds: 5);
        session.Game.RunFor(1);
        Assert.True(panel.IsQuest);
        // The second style of the list, remembered before the click so that its picture and id can
        // be compared later.
        var taken = panel.HousingItemList[1].HousingData!;
        session.Game.Click(panel.HousingItemList[1].Node);
        session.Game.Click(TestGame.Named(panel.Node, "OK"));
        var script = UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!;
        // The door must change while the script is still running, so this is awaited before any
        // tap moves the script on.
        session.Game.RunUntil(() => DoorPicture() == taken.resource, withinSeconds: 5);
        Assert.True(script.IsActive());
        PlayThroughScript(session);

        // Checked again after the script, since its end must not bring the former picture back.
        Assert.Equal(taken.resource, DoorPicture());
        var server = session.LogInAfresh();
        Assert.Equal(taken.id, server.HousingGroupList.Single(group => group.HousingGroupID == Door).HousingID);

        // Gives the bare name of the door's picture, or null while the item, its renderer or its
        // picture is missing, so that RunUntil can ask again and again while the room changes.
        static string? DoorPicture() =>
            HousingManager.Current.GetHousingItem(Door)?.Node.Get<SpriteRenderer>()?.Picture is { } picture
                ? ChapterBundle.BareName(picture)
                : null;
    }

    /// <summary>
    /// Pays the stars, which starts the timer, then tries gold from the wrong room and from the
    /// right one.
    /// </summary>
    [Fact]
    public void A_timed_quest_runs_on_the_server_clock_and_gold_finishes_it_in_the_playable_chapters_room_only()
    {
        using var session = ServerGame.Start();
        ReachLivingRoomQuest(session, TimedQuest);
        var player = session.Player;
        var menu = OpenQuests(session);

        session.Game.Click(TestGame.Named(Entry(menu, TimedQuest).Node, "StarComplete"));
        // Time passes on both sides of the server's answer, so that the click is sent and the
        // entry then redrawn with its timer.
        session.Game.RunFor(1.5f);
        session.RunUntilAnswered();
        session.Game.RunFor(1.2f);
        var entry = Entry(menu, TimedQuest);
        Assert.Equal("20", entry.GoldPriceText);
        // Some of the time has already run, so the seconds are left open.
        Assert.StartsWith("00:04:", entry.RemainTimeText);
        var running = session.LogInAfresh().QuestClearList.Single(quest => quest.QuestID == TimedQuest);
        // Compared with the server clock and not the device's, because that is the clock the
        // quest's end is set by.
        Assert.True(running.ClearTime > TimeUtility.ServerBaseUtcNow);

        // From an earlier chapter's room the button only takes the player to the right one.
        var gold = player.Coin;
        // Pretends that the player stands in chapter 0 while chapter 1 is playable. The handler is
        // called directly, and the gold must stay untouched while the chapter goes back to 1.
        player.CurrentChapter = 0;
        entry.OnClickGoldComplete();
        session.Game.RunFor(0.6f);
        session.Game.RunUntilSceneIsShown();
        Assert.Equal((gold, 1), (player.Coin, player.CurrentChapter));

        Settle(session);
        // The home was entered again, so the menu is opened and looked up anew.
        menu = OpenQuests(session);
        session.Game.Click(TestGame.Named(Entry(menu, TimedQuest).Node, "GoldComplete"));
        session.Game.RunFor(0.1f);
        // The 20 shown on the entry is taken at once, before the end script.
        Assert.Equal(gold - 20, player.Coin);
        PlayThroughScript(session);
        Assert.Equal(DateTime.MinValue, player.QuestClearList!.Single(quest => quest.QuestID == TimedQuest).ClearTime);

        var server = session.LogInAfresh();
        Assert.Equal(player.Coin, server.Gold);
        Assert.Equal(DateTime.MinValue, server.QuestClearList.Single(quest => quest.QuestID == TimedQuest).ClearTime);
    }

    /// <summary>
    /// The expected prices count started blocks. At 10 gold per 30 minutes, 120 minutes are four
    /// blocks and cost 40, 89 minutes left still touch three and cost 30, and 29 minutes left cost
    /// one block, 10. In the last row 4.5 minutes of a 5 minute block cost the full 20.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 120, 40, 89, 30)]
    [InlineData(10, 30, 120, 40, 29, 10)]
    [InlineData(20, 5, 5, 20, 4.5, 20)]
    public void A_timed_quest_costs_its_whole_time_at_first_and_then_a_block_for_each_part_that_is_left(
        int price,
        int blockMinutes,
        int minutes,
        int firstPrice,
        double minutesLeft,
        int laterPrice
    )
    {
        using var game = TestGame.In(SceneType.kLogin);
        var constants = LogicDataManager.Constants;
        // The constants are shared, so the old values are kept and restored in the finally block;
        // even a failed assertion then leaves other tests their usual prices.
        var kept = (constants.QuestClearPrice, constants.QuestClearBaseMiniute);
        (constants.QuestClearPrice, constants.QuestClearBaseMiniute) = (price, blockMinutes);
        try
        {
            Assert.Equal(firstPrice, UIQuestItem.FirstGoldPrice(minutes));
            Assert.Equal(laterPrice, UIQuestItem.GoldPrice(TimeSpan.FromMinutes(minutesLeft)));
        }
        finally
        {
            (constants.QuestClearPrice, constants.QuestClearBaseMiniute) = kept;
        }
    }

    private static UIMainPopup OpenQuests(ServerGame session) => OpenQuests(session.Game);

    /// <summary>
    /// Opens the menu on the quest tab and gives it time to appear. Unlike MenuHost.OpenMenu it
    /// does not wait for the network.
    /// </summary>
    private static UIMainPopup OpenQuests(TestGame game)
    {
        var menu = UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)!;
        menu.OpenWithType(UIMainPopup.toggleType.kQuest);
        game.RunFor(0.6f);
        return menu;
    }

    /// <summary>
    /// Finds the visible entry of a quest. Single throws when there is none or more than one, so a
    /// missing entry fails right here.
    /// </summary>
    private static UIQuestItem Entry(UIMainPopup menu, int questID) =>
        menu.UIQuestPanel.UIQuestItemList.Single(entry => entry.Node.ActiveSelf && entry.QuestData?.id == questID);

    // Taps through whatever script is playing, and waits for what its end asks of the server.
    private static void PlayThroughScript(ServerGame session)
    {
        var game = session.Game;
        var script = UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!;
        game.RunUntil(script.IsActive, withinSeconds: 5);
        // The limit of 200 taps, 0.3 seconds apart, allows a minute of game time; a script that
        // never ends then fails the assertion below and does not hang the run.
        for (var taps = 0; script.IsActive() && taps < 200; taps++)
        {
            // Skipping is preferred whenever it is offered, and a tap on the screen moves the
            // script on otherwise.
            if (script.IsSkipShown)
                script.OnClickSkip();
            else
                script.OnClickScreen(0);
            game.RunFor(0.3f);
        }
        Assert.False(script.IsActive());
        session.RunUntilAnswered();
        game.RunFor(0.5f);
    }

    // Finishes, on the server, the prologue and the living room's quests before the given one, and starts again.
    private static void ReachLivingRoomQuest(ServerGame session, int questID)
    {
        var quests = LogicDataManager.Current.QuestDataStorage;
        var earlier = quests
            .GetChapterQuestIDList(0)!
            .Concat(quests.GetChapterQuestIDList(1)!.Where(id => id < questID));
        // Counts on across the quests, since each star comes from a further stage: quests needing
        // 1 and 2 stars would use stage 1, then stages 2 and 3.
        var stage = 1;
        foreach (var id in earlier)
        {
            for (var star = 0; star < quests.GetQuestData(id)!.needStar; star++)
                session.ClearStage(stage++);
            var done = false;
            session.Facade.SendQuestClear(id, [], false, _ => done = true, null);
            session.RunUntilAnswered();
            Assert.True(done, $"quest {id}");
        }
        // Earns the stars of the wanted quest but leaves it unpaid, so that the test can pay for
        // it in the menu.
        for (var star = 0; star < quests.GetQuestData(questID)!.needStar; star++)
            session.ClearStage(stage++);
        StartAgain(session);
    }

    // Logs in again, as after a restart, on a device where the nickname was chosen, and lets the scripts and
    // popups of the arrival go by.
    private static void StartAgain(ServerGame session)
    {
        // Has to be set before the login.
        World.Preferences.SetInt(UIProfile.NicknamePreference, 1);
        UIManager.Current.CloseAll();
        session.Game.LogIn();
        Settle(session);
    }

    /// <summary>
    /// Clears scripts and popups in several passes, because the end of one may bring up another.
    /// The ten presses of the back key keep a popup that will not close from looping forever. The
    /// last wait also ends when the covering node cannot be found, as null counts as not active
    /// there.
    /// </summary>
    private static void Settle(ServerGame session)
    {
        for (var pass = 0; pass < 4; pass++)
        {
            session.RunUntilAnswered();
            session.Game.RunFor(1);
            while (UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!.IsActive())
                PlayThroughScript(session);
            for (var press = 0; press < 10 && UIManager.Current.IsPopupOpened(); press++)
            {
                session.Game.PressBack();
                session.Game.RunFor(0.5f);
            }
        }
        // A new chapter's title card holds the screen for a while.
        session.Game.RunUntil(
            () => World.Scene.Find(UIManager.RootName)?["TopmostCanvas/AlphaTouchDisable"].ActiveSelf != true,
            withinSeconds: 5
        );
    }
}
