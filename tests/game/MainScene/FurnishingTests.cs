/*
 * Covers changing the furniture of the home: buying and trying on styles in the housing panel,
 * opening that panel with a long press, and the bar that counts down a quest's wait. Most tests
 * start from PorchWithTheDoor, which plays a new player up to the point where the door stands.
 * They then compare three places that must agree: the picture in the scene, the player's data and
 * what a fresh login returns. Input goes through real pointer events where timing matters, and
 * through clicks elsewhere.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene;

public sealed class FurnishingTests
{
    /// <summary>The porch's door: the second quest places its first style, and the panel offers all three.</summary>
    private const int Door = 2;

    /// <summary>The porch's bench, which a later quest places.</summary>
    private const int Bench = 5;

    [Fact]
    public void A_style_is_bought_once_for_a_double_ok_and_an_owned_one_is_put_back_for_free()
    {
        using var session = PorchWithTheDoor();
        var (player, game) = (session.Player, session.Game);
        var gold = player.Coin;
        var panel = OpenPanel(Door);
        var (placed, bought, other) = (Choice(0), Choice(1), Choice(2));

        game.Click(Card(panel, 1));
        // Choosing a card already shows the style on the door, before anything is paid.
        Assert.Equal(bought.resource, DoorPicture());
        // The answer comes in a later frame, so everything pressed within this one meets the pending request.
        var (ok, third) = (TestGame.Named(panel.Node, "OK").ScreenRect().Center, Card(panel, 2).ScreenRect().Center);
        // Sent as one batch: the second OK must not buy again, and the tap on the third card must
        // not change the style being bought.
        game.Send([.. Tap(ok), .. Tap(ok), .. Tap(third)]);
        Assert.True(panel.IsRequesting);
        Assert.Equal(bought, panel.CurrentHousingData);
        session.RunUntilAnswered();

        Assert.False(panel.IsActive());
        // The price has gone once, although OK was pressed twice.
        Assert.Equal(gold - bought.cost, player.Coin);
        Assert.Equal(bought.id, player.GetHousingItemInfo(Door)!.HousingID);
        Assert.Equal(bought.resource, DoorPicture());
        var server = session.LogInAfresh();
        Assert.Equal(player.Coin, server.Gold);
        Assert.Equal(bought.id, server.HousingGroupList.Single(group => group.HousingGroupID == Door).HousingID);
        Assert.DoesNotContain(server.HousingList, owned => owned.HousingID == other.id);

        panel = OpenPanel(Door);
        // An owned style, the placed one and one still for sale show different texts. Only the
        // last shows its price, 200.
        Assert.Equal(
            [Texts.Get("ui_housing_item_pannel_status_own"), Texts.Get("ui_housing_item_pannel_status_equip"), "200"],
            panel.HousingItemList.Select(view => view.InfoText)
        );
        Assert.Equal([false, true, false], panel.HousingItemList.Select(view => view.IsPlaced));
        game.Click(Card(panel, 0));
        game.Click(TestGame.Named(panel.Node, "OK"));
        session.RunUntilAnswered();

        // The coins are the same as after the purchase, so putting the first style back cost
        // nothing.
        Assert.Equal(gold - bought.cost, player.Coin);
        Assert.Equal(placed.resource, DoorPicture());
        server = session.LogInAfresh();
        Assert.Equal(placed.id, server.HousingGroupList.Single(group => group.HousingGroupID == Door).HousingID);
        Assert.Equal(player.Coin, server.Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cancel_or_back_puts_the_placed_piece_back_without_asking_the_server(bool isPlacedOwned)
    {
        using var session = PorchWithTheDoor();
        var (player, game) = (session.Player, session.Game);
        // A piece can stand in its place without being among the owned choices, as one that the story put there.
        if (!isPlacedOwned)
            player.HousingList!.RemoveAll(owned => owned.HousingID == Choice(0).id);
        var gold = player.Coin;

        var panel = OpenPanel(Door);
        // Every pet steps out of the room while the panel is open, and comes back with the home.
        var main = UIManager.Current.GetUI<UIMain>(UIType.kMain)!;
        // The main pet and those in the housing slots are checked through the whole hierarchy,
        // because a pet can also be hidden by a parent that is switched off.
        Node[] pets = [main.mainCharacter!.Node, .. main.HousingCharacterSlots.Select(slot => slot.Node)];
        Assert.All(pets, pet => Assert.False(pet.ActiveInHierarchy));
        game.Click(Card(panel, 2));
        // The third style is only tried on here. Closing the panel must bring back the first one.
        Assert.Equal(Choice(2).resource, DoorPicture());
        game.Click(TestGame.Named(panel.Node, "Close"));
        Assert.Equal(Choice(0).resource, DoorPicture());
        Assert.All(pets, pet => Assert.True(pet.ActiveInHierarchy));

        panel = OpenPanel(Door);
        game.Click(Card(panel, 1));
        // The second way out is the back key, which must undo the trial in the same way and lead
        // to the home.
        game.PressBack();
        game.RunFor(0.2f);

        Assert.False(panel.IsActive());
        Assert.Equal(Choice(0).resource, DoorPicture());
        Assert.True(UIManager.Current.GetUI(UIType.kMain)!.IsActive());
        // An idle network and unchanged coins show that trying a style on and leaving asked for
        // nothing.
        Assert.True(NetworkManager.Current.IsIdle);
        Assert.Equal(gold, player.Coin);
        Assert.Equal(
            Choice(0).id,
            session.LogInAfresh().HousingGroupList.Single(g => g.HousingGroupID == Door).HousingID
        );
    }

    [Fact]
    public void A_long_press_on_the_door_fills_the_gauge_and_opens_its_panel_and_a_short_press_switches_it()
    {
        using var session = PorchWithTheDoor();
        var game = session.Game;
        var icon = game.Find<HousingItemChangeIcon>();
        var panel = UIManager.Current.GetUI<UIHousing>(UIType.kHousing)!;
        var door = ScreenPoint(Door);

        // A press of 0.4 seconds is too short to show the icon, while 0.6 seconds below is enough.
        Hold(game, door, 0.4f);
        Release(game, door);
        Assert.False(icon.Node.ActiveSelf);

        game.PlayedSounds.Clear();
        Hold(game, door, 0.6f);
        Assert.True(icon.Node.ActiveSelf && icon.IsGaugeShown);
        Assert.Equal("Touch", HousingManager.Current.GetHousingItem(Door)!.Node.Get<Animator>()!.CurrentState);
        Assert.Contains(SoundType.out_furniture_gauge, game.PlayedSounds);
        // The pointer is still down, so the gauge runs to its end. The panel then opens without
        // waiting for the release.
        game.RunFor(HousingItemChangeIcon.GaugeSeconds);
        Assert.False(icon.Node.ActiveSelf);
        Assert.True(panel.IsActive());
        Assert.Equal(Door, panel.CurrentGroupID);
        Release(game, door);

        // The bench is placed for this part alone, so that a short press has another group to go to.
        var player = session.Player;
        // Changes the player's data on the client only. UpdateHousing then brings the bench into
        // the scene, so that it can be pressed.
        player.AddSettingHousingItem(Choice(0, Bench), 0, false);
        HousingManager.Current.UpdateHousing();
        // The earliest possible time lies in the past, so no waiting time is left on this quest.
        player.QuestClearList!.Add(new QuestClearInfo { QuestID = 4, ClearTime = DateTime.MinValue });
        // The third style is on trial when the bench is pressed. The panel must move to the bench
        // and the door must return to its placed style.
        game.Click(Card(panel, 2));
        game.Click(ScreenPoint(Bench));
        Assert.Equal(Bench, panel.CurrentGroupID);
        Assert.Equal(Choice(0).resource, DoorPicture());
    }

    [Fact]
    public void A_piece_that_is_open_but_not_placed_says_so_and_one_not_yet_open_says_nothing()
    {
        using var session = PorchWithTheDoor();
        var game = session.Game;
        var icon = game.Find<HousingItemChangeIcon>();
        var window = ScreenPoint(4);

        // Group 4 is not open yet, so even a press long enough for the door shows no icon.
        Hold(game, window, 0.6f);
        Assert.False(icon.Node.ActiveSelf);
        Release(game, window);

        // The story has opened the door, but for this part the player has not placed one there.
        var player = session.Player;
        player.HousingGroupList!.RemoveAll(group => group.HousingGroupID == Door);
        // The list was edited directly, so the lookup has to be built again for the removal to
        // count.
        player.InitHousingDict();
        Hold(game, ScreenPoint(Door), 0.6f);
        Assert.True(icon.Node.ActiveSelf && icon.IsMessageShown && !icon.IsGaugeShown);
        Assert.Contains(Texts.Get("ui_housing_messege_cant_change"), game.ShownTexts(icon.Node));
        // Holding on for two more seconds must still not open the panel.
        game.RunFor(2);
        Assert.False(UIManager.Current.GetUI(UIType.kHousing)!.IsActive());
        Release(game, ScreenPoint(Door));
        Assert.False(icon.Node.ActiveSelf);
    }

    [Fact]
    public void A_time_bar_counts_down_fills_and_turns_complete()
    {
        using var game = TestGame.In(SceneType.kMain);
        var bar = Resources
            .Require<Template>(HousingTimeBar.TemplatePath)
            .Instantiate(World.Scene.Find(UIManager.RootName)!["Canvas"])
            .Require<HousingTimeBar>();
        var tag = bar.ArrowRects[0];
        tag.Node.SetActive(true);
        // A quest without a waiting time has nothing to count down, so the first one with a
        // duration is taken.
        var quest = LogicDataManager.Current.QuestDataStorage.QuestDataDict.Values.First(q => q.duringTime > 0);
        var total = TimeSpan.FromMinutes(quest.duringTime);

        // ClearTime is the moment at which the wait ends. Set half the duration ahead, it leaves
        // half the time on the text and half the width on the bar.
        tag.SetInfo(new QuestClearInfo { QuestID = quest.id, ClearTime = TimeUtility.DeviceUtcNow + total / 2 });
        Assert.Equal((total / 2).ToString(@"hh\:mm\:ss"), tag.TimeText);
        Assert.Equal(HousingTimeBarItem.m_kBarSizeMax / 2, tag.BarWidth, 0.5f);
        Assert.False(tag.IsComplete);

        // Leaves 1.5 seconds. After 0.25 more, 1.25 remain and the text is cut down to 00:00:01.
        // After another 0.6, 0.65 remain, which reads 00:00:00 and already counts as complete.
        game.Clock.Advance(total / 2 - TimeSpan.FromSeconds(1.5));
        game.RunFor(0.25f);
        Assert.Equal("00:00:01", tag.TimeText);
        game.RunFor(0.6f);
        Assert.Equal("00:00:00", tag.TimeText);
        Assert.True(tag.IsComplete);
        Assert.Equal(HousingTimeBarItem.m_kBarSizeMax, tag.BarWidth, 0.01f);

        // Hours run past 24 and do not turn into days, so 30 hours must not read as 06:00:00.
        tag.SetInfo(new QuestClearInfo { QuestID = quest.id, ClearTime = TimeUtility.DeviceUtcNow.AddHours(30) });
        Assert.Equal("30:00:00", tag.TimeText);
    }

    /// <summary>A new player who has cleared two stages and finished the first two quests, back at home.</summary>
    private static ServerGame PorchWithTheDoor()
    {
        var session = ServerGame.Start();
        session.ClearStage(1);
        session.ClearStage(2);
        FinishQuest(session, 1);
        FinishQuest(session, 2);
        // Logs in again so that the client takes over what the server has recorded for the stages
        // and quests.
        session.Game.LogIn();
        session.RunUntilAnswered();
        return session;
    }

    /// <summary>
    /// Finishes a quest on the server with the furniture that its end script places. The rows of
    /// that script are grouped by place and the first row of each group is sent, as a player who
    /// takes the first style would do.
    /// </summary>
    private static void FinishQuest(ServerGame session, int questID)
    {
        var script = LogicDataManager.Current.QuestDataStorage.GetQuestData(questID)!.endScriptID;
        List<HousingGroupInfo> placed =
        [
            .. LogicDataManager
                .Current.HousingDataStorage.HousingDataDict.Values.Where(row => row.questScriptID == script)
                .GroupBy(row => row.groupID)
                .Select(group => new HousingGroupInfo { HousingGroupID = group.Key, HousingID = group.First().id }),
        ];
        // Set only by the answer's callback, so the final check fails if that callback never runs.
        var done = false;
        session.Facade.SendQuestClear(questID, placed, false, _ => done = true, null);
        session.RunUntilAnswered();
        Assert.True(done);
    }

    /// <summary>
    /// Opens the panel without the long press. SetInfo then picks the group whose styles it offers.
    /// </summary>
    private static UIHousing OpenPanel(int group)
    {
        var panel = UIManager.Current.Open<UIHousing>(UIType.kHousing)!;
        panel.SetInfo(group);
        return panel;
    }

    /// <summary>
    /// The styles a group offers are its rows of type 1, in stored order, and a test uses the same
    /// index for the panel's card. An index past the end throws.
    /// </summary>
    private static HousingData Choice(int index, int group = Door) =>
        LogicDataManager
            .Current.HousingDataStorage.GetGorupItemList(group)!
            .Where(row => row.type == 1)
            .ElementAt(index);

    private static Node Card(UIHousing panel, int index) => panel.HousingItemList[index].Node;

    /// <summary>
    /// Reads the door as drawn, so a style on trial shows here before the player's data changes.
    /// The bare name can be compared with a row's resource.
    /// </summary>
    private static string? DoorPicture() =>
        HousingManager.Current.GetHousingItem(Door)!.Node.Get<SpriteRenderer>()!.Picture is { } picture
            ? ChapterBundle.BareName(picture)
            : null;

    /// <summary>
    /// The result depends on where the camera stands when it is called.
    /// </summary>
    private static Vector2 ScreenPoint(int group) =>
        Camera.Main!.WorldToScreen(HousingManager.Current.GetGroupItemPos(group, HousingItem.PosType.Center));

    /// <summary>
    /// Leaves the pointer down, so the caller has to end the press with Release.
    /// </summary>
    private static void Hold(TestGame game, Vector2 at, float seconds)
    {
        game.Send(new InputEvent.PointerButton(at, IsDown: true));
        game.RunFor(seconds);
    }

    /// <summary>
    /// Only builds the events, so that several taps can go out in a single Send.
    /// </summary>
    private static InputEvent[] Tap(Vector2 at) =>
        [new InputEvent.PointerButton(at, IsDown: true), new InputEvent.PointerButton(at, IsDown: false)];

    private static void Release(TestGame game, Vector2 at) =>
        game.Send(new InputEvent.PointerButton(at, IsDown: false));
}
