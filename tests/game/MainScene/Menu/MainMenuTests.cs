/*
 * Exercises the main menu's tabs and the panel that asks for more stars. The Open helper opens the
 * popup, picks a tab and lets the animation time pass, and the tests then tap nodes or call the
 * menu's methods. OpenWithType serves both to change tabs and to refresh the one on show.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.MainScene.Menu;

public sealed class MainMenuTests
{
    [Fact]
    public void A_quest_beyond_the_stars_asks_for_more_and_the_back_key_closes_that_first_and_then_the_menu()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        // With no stars the quest cannot be paid for, so the tap must lead to the request for more
        // and leave the count at 0.
        player.Star = 0;
        var menu = Open(game, UIMainPopup.toggleType.kQuest);

        game.Click(TestGame.Named(menu.UIQuestPanel.Node, "StarComplete"));
        game.RunFor(0.5f);
        Assert.True(menu.IsNeedStarShown);
        Assert.Equal(0, player.Star);

        // The two layers close one per press: first the request for stars, with the menu still
        // open behind it, then the menu.
        game.PressBack();
        game.RunFor(0.5f);
        Assert.False(menu.IsNeedStarShown);
        Assert.True(menu.IsActive());

        game.PressBack();
        game.RunFor(0.5f);
        Assert.False(menu.IsActive());
    }

    [Fact]
    public void Play_now_opens_the_next_stage_and_after_the_last_one_says_so_and_keeps_the_menu()
    {
        using var game = TestGame.In(SceneType.kMain);
        var menu = Open(game, UIMainPopup.toggleType.kQuest);
        // Opens the request directly, without a failed quest, because PlayNow is tapped on it
        // next.
        menu.OpenNeedStar();
        game.RunFor(0.5f);

        game.Click(TestGame.Named(menu.Node, "PlayNow"));
        game.RunFor(0.5f);
        Assert.False(menu.IsActive());
        Assert.True(UIManager.Current.GetUI(UIType.kStagePopup)!.IsActive());
        // Clears the stage popup away so the second half starts from the plain home again.
        UIManager.Current.Close(UIType.kStagePopup);
        game.RunFor(0.5f);

        // With the total cleared no next stage is left, so the same action must show the message
        // and leave the menu open instead of swapping it for the stage popup.
        ClientDataManager.Current.LastClearedStage = Mellowtail.Stage.StageManager.Current.TotalStages;
        menu = Open(game, UIMainPopup.toggleType.kQuest);
        menu.OnClickPlayNow();
        game.RunFor(0.5f);
        Assert.Contains(Texts.Get("ui_message_all_level_clear_popup_message"), game.ShownTexts());
        Assert.True(menu.IsActive());
    }

    [Fact]
    public void Each_tab_shows_its_own_panel_and_choosing_the_shown_tab_again_fills_it_again()
    {
        using var game = TestGame.In(SceneType.kMain);
        var menu = Open(game, UIMainPopup.toggleType.kFriends);
        // The order is quest, mail, friends, options, so only the third may be active.
        Assert.Equal(
            [false, false, true, false],
            [
                menu.UIQuestPanel.Node.ActiveSelf,
                menu.UIMailPanel.Node.ActiveSelf,
                menu.UIFriendPanel.Node.ActiveSelf,
                menu.UIOption.Node.ActiveSelf,
            ]
        );

        menu.OpenWithType(UIMainPopup.toggleType.kQuest);
        game.RunFor(0.5f);
        Assert.Equal("0%", menu.UIQuestPanel.GaugeText);
        Assert.False(menu.UIFriendPanel.Node.ActiveSelf);
        // Changes the data alone. The gauge moves from 0% to 20% because the quest tab, already
        // shown, is chosen once more and reads the data again.
        ClientDataManager.Current.ClearQuest(1, DateTime.MinValue);
        menu.OpenWithType(UIMainPopup.toggleType.kQuest);
        game.RunFor(0.5f);
        Assert.Equal("20%", menu.UIQuestPanel.GaugeText);
    }

    [Fact]
    public void The_friends_tab_lists_the_invitations_that_the_main_screen_marks()
    {
        using var game = TestGame.In(SceneType.kMain);
        var menu = Open(game, UIMainPopup.toggleType.kFriends);
        var friends = menu.UIFriendPanel;
        // The list is filled through the network, so the checks wait until no request is open.
        friends.UpdateForAlert();
        game.RunUntil(() => NetworkManager.Current.IsIdle);

        Assert.Equal(UIFriendPanel.FirendsToggleType.kRecieve, friends.ToggleType);
        // Holds with or without invitations: the flag must agree with the list, and the text below
        // carries whatever count the list has, zero included.
        Assert.Equal(friends.HasRecieveFriendInfos, friends.ShownItems.Any());
        Assert.Contains(
            Texts.Format("friend_ui_resent_num", friends.ShownItems.Count()),
            game.ShownTexts(friends.Node)
        );
    }

    /// <summary>
    /// The popup is opened first and the tab chosen on it afterwards. The 0.6 seconds let both
    /// finish before a test taps anything.
    /// </summary>
    private static UIMainPopup Open(TestGame game, UIMainPopup.toggleType tab)
    {
        var menu = UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)!;
        menu.OpenWithType(tab);
        game.RunFor(0.6f);
        return menu;
    }
}
