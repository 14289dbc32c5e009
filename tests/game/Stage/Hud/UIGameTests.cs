/*
 * Exercises the heads-up display of a running stage, from the item bar and settings to the coin
 * counter, skill gauge and the pet's bubble. Tests start a playable stage, change the player's
 * data or the session's state, then click a part or call the HUD and read back which nodes are
 * active and what they say. Changed data reaches the HUD through its update methods, so those
 * calls come after the change. A click is followed by a Step before its effect is read.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Stage;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage.Hud;

public sealed class UIGameTests
{
    private static UIGame Hud => GameManager.Hud ?? throw new InvalidOperationException("The scene has no HUD.");

    /// <summary>
    /// Takes a path of child names from the HUD's root and throws with that path when nothing is
    /// there.
    /// </summary>
    private static Node Part(string path) =>
        Hud.Node.Find(path) ?? throw new InvalidOperationException($"The HUD has no \"{path}\".");

    /// <summary>
    /// The stage is already running when the items are put in, hence the call that makes the HUD
    /// read them again. The caller disposes of the returned game.
    /// </summary>
    private static TestGame PlayingWithItems(int clearedStage, (ItemType Item, int Count)[] items)
    {
        var game = StageSessionTests.Playing(StageSessionTests.Board);
        var player = ClientDataManager.Current;
        player.LastClearedStage = clearedStage;
        player.ItemInfos = [.. items.Select(item => new ItemInfo { ItemID = (int)item.Item, Count = item.Count })];
        Hud.UpdateIngameItemInfo();
        game.Step();
        return game;
    }

    [Fact]
    public void The_item_bar_is_locked_below_its_level_and_shows_counts_or_a_buy_button_above_it()
    {
        using var game = PlayingWithItems(0, [(ItemType.IngameItemOneClear, 3)]);
        var unlock = LogicDataManager.Constants.InGameItemEnableLevel;
        // The bar opens once the stage after the last cleared one reaches the level: with a level
        // of 10, 8 cleared is locked and 9 is open.
        ClientDataManager.Current.LastClearedStage = unlock - 2;
        Hud.UpdateIngameItemInfo();
        Assert.True(Part("LockedItemBar").ActiveSelf);
        Assert.False(Part("ItemBar").ActiveSelf);
        Assert.DoesNotContain("3", game.ShownTexts(Hud.Node));

        ClientDataManager.Current.LastClearedStage = unlock - 1;
        Hud.UpdateIngameItemInfo();
        Assert.False(Part("LockedItemBar").ActiveSelf);
        // Pairs of buy button and count: the first slot holds 3 items and shows the count, the
        // other two hold none and show the button.
        Assert.Equal(
            [(false, true), (true, false), (true, false)],
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(slot =>
                        (
                            Part($"ItemBar/ItemSlot{slot}/PlusButton{slot}").ActiveSelf,
                            Part($"ItemBar/ItemSlot{slot}/Face/Count").ActiveSelf
                        )
                    ),
            ]
        );
        Assert.Equal("3", Part("ItemBar/ItemSlot0/Face/Count").GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_slot_arms_its_item_under_a_dim_that_goes_when_the_item_is_spent_and_the_count_drops()
    {
        using var game = PlayingWithItems(20, [(ItemType.IngameItemOneClear, 3), (ItemType.IngameItemSwap, 1)]);
        var session = GameManager.Current;

        game.Click(Part("ItemBar/ItemSlot0"));
        game.Step();
        Assert.Equal(GameState.UsingIngameItemOneClear, session.gameState);
        Assert.True(Part("ItemBackground").ActiveSelf);
        Assert.True(Part("ItemBackground/Highlight0").ActiveSelf);
        Assert.False(Part("ItemBackground/Highlight2").ActiveSelf);
        var shown = game.ShownTexts(Part("ItemBackground"));
        Assert.Contains(Texts.Get("item_ingame_onehammer_name"), shown);
        // The comment is a format string that takes the item's name, so it is filled in here
        // before comparing.
        Assert.Contains(
            string.Format(Texts.Get("item_ingame_onehammer_comment"), Texts.Get("item_ingame_onehammer_name")),
            shown
        );
        Assert.Contains("3", shown);

        // Arming spends nothing yet; the tap on a cell uses the item up, 3 to 2, and takes the dim
        // away.
        game.TapCell((2, 2));
        game.Step();
        Assert.False(Part("ItemBackground").ActiveSelf);
        Assert.Equal("2", Part("ItemBar/ItemSlot0/Face/Count").GetInChildren<Label>()!.Text);

        // A tap off the board puts the armed item back unspent.
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 10);
        // Slots do nothing while the session is busy, hence the wait for InputWait before this
        // click.
        game.Click(Part("ItemBar/ItemSlot2"));
        game.Step();
        game.Click(new Vector2(Screen.Width - 20, 20));
        game.Step();
        Assert.Equal(GameState.InputWait, session.gameState);
        Assert.False(Part("ItemBackground").ActiveSelf);
        Assert.Equal(1, ClientDataManager.Current.GetItemCount(ItemType.IngameItemSwap));
    }

    [Fact]
    public void A_slot_with_none_left_offers_the_item_and_no_slot_acts_while_the_board_is_busy()
    {
        using var game = PlayingWithItems(20, []);
        game.Click(Part("ItemBar/ItemSlot1"));
        game.Step();
        Assert.True(UIManager.Current.GetUI(UIType.kBuyItemPopup)?.IsActive());
        Assert.False(Part("ItemBackground").ActiveSelf);
        UIManager.Current.Close(UIType.kBuyItemPopup);

        GameManager.Current.SetGameState(GameState.Processing);
        // Calling the handlers directly tests their own check of the state, whatever the buttons
        // would let through.
        Hud.OnClickGameItem(0);
        Hud.OnClickBuyItem((int)ItemType.IngameItemOneClear);
        Assert.False(Part("ItemBackground").ActiveSelf);
        Assert.True(Hud.OnBackPressed());
    }

    [Fact]
    public void The_settings_switches_mute_and_store_and_a_tap_beside_the_panel_closes_it()
    {
        using var game = PlayingWithItems(20, []);
        game.Click(Part("TopButtons/SettingButton"));
        game.Step();
        Assert.True(Part("SettingPanel").ActiveSelf);

        game.Click(Part("SettingPanel/Row/MusicSwitch"));
        game.Step();
        Assert.False(SoundManager.Current.IsBGMOn());
        Assert.True(SoundManager.Current.IsFXOn());
        // The switch also stores its state in the preferences, 0 for off, and leaves the sound
        // effects on.
        Assert.Equal(0, World.Preferences.GetInt("Bgm"));

        game.Click(new Vector2(200, 200));
        game.Step();
        Assert.False(Part("SettingPanel").ActiveSelf);
        Assert.False(Part("SettingClose").ActiveSelf);
    }

    /// <summary>
    /// The last value is the time by which the banner must be gone. Half a second of it goes on the
    /// first look, so 0.7 seconds remain of 1.2 and 2.8 of 3.3.
    /// </summary>
    [Theory]
    [InlineData(ItemType.ReadyItemLineClear, false, 1.2f)]
    [InlineData(ItemType.ReadyItemHammer, true, 1.2f)]
    [InlineData(ItemType.ReadyItemDoubleUp, true, 3.3f)]
    public void A_ready_items_banner_hides_itself_before_play_goes_on(ItemType item, bool powered, float within)
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        Hud.ShowReadyItemAnimation(item, powered);
        game.RunFor(0.5f);
        Assert.True(Part("ReadyItem").ActiveSelf);
        Assert.Equal(powered, Part("ReadyItem/Card/Extra").ActiveSelf);
        game.RunFor(within - 0.5f);
        Assert.False(Part("ReadyItem").ActiveSelf);
    }

    [Fact]
    public void The_end_bonus_counts_its_coins_up_to_the_clears_reward_and_closes_the_counter()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var constants = LogicDataManager.Constants;
        // Two moves left fix the reward at ClearRewardCoin plus twice the amount per move. The
        // final match is started by hand, so no goal has to be met.
        GameManager.Current.clearConditionChecker.RemainMoves = 2;
        game.Board.StartRoutine(game.Board.FinalMatchProcess());
        game.RunUntil(() => Part("CoinCounter").ActiveSelf, withinSeconds: 3);
        // The counter opens at 0 and has to climb to the full reward before it closes.
        Assert.Equal(0, Hud.CoinReward);

        game.RunUntil(() => GameManager.Current.gameState == GameState.FinalMatching, withinSeconds: 5);
        game.Step();
        Assert.True(Part("TouchToSkip").ActiveSelf);
        game.RunUntil(() => !Part("CoinCounter").ActiveSelf, withinSeconds: 10);
        Assert.Equal(constants.ClearRewardCoin + 2 * constants.ClearRewardCoinPerMove, Hud.CoinReward);
        Assert.Equal(GameManager.Current.ClearRewardCoin, Hud.CoinReward);
    }

    [Fact]
    public void The_skill_gauge_stops_at_its_maximum_while_the_count_goes_on()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var skills = SkillManager.Current;
        // The test brings its own skill, so it does not depend on the shipped ones: red is the
        // colour that counts, and the 20 in param1 is the maximum the gauge shows.
        skills.CurrentActiveSkillData = new SkillData(
            900,
            new PList
            {
                ["skillType"] = (int)SkillType.IncreaseMoves,
                ["collectBlockColor"] = (int)TileColor.Red,
                ["param1"] = new List<object> { 20f },
                ["param2"] = new List<object> { 1f },
                ["isPassive"] = 0,
                ["createBlockType"] = 0,
                ["description"] = "",
                ["resultDescription"] = "",
                ["enhanceDescription"] = "",
                ["enhanceCountDisplay"] = "",
            }
        );
        Hud.SkillUIInitialize();
        Assert.True(Part("SkillGauge").ActiveSelf);
        // Tiles 4, 9, 14, 19 and 24 are blue, which makes 20 reds and 5 blues; the blues must not
        // count.
        for (var i = 0; i < 25; i++)
            skills.AddNormalBlock(i % 5 == 4 ? TileColor.Blue : TileColor.Red);

        Assert.Equal(20, skills.CurrentNormalBlockCount);
        // One more red raises the count to 21, while the gauge stays at 20 / 20 with a fill of 1.
        skills.AddNormalBlock(TileColor.Red);
        Assert.Equal(21, skills.CurrentNormalBlockCount);
        Assert.Equal(["20", "/", "20"], game.ShownTexts(Part("SkillGauge")));
        Assert.Equal(1, Part("SkillGauge/gauge_back/Fill").Get<Image>()!.FillAmount);

        // With no skill set, the gauge is hidden when the initializer runs again.
        skills.CurrentActiveSkillData = null;
        Hud.SkillUIInitialize();
        Assert.False(Part("SkillGauge").ActiveSelf);
    }

    [Fact]
    public void The_set_aside_continue_comes_back_with_a_tap_and_the_pets_bubble_hides_itself()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        Hud.EnableMinimumAddMoveAlpha();
        game.Step();
        // A tap in the middle of the screen is enough to bring the popup back and clear the
        // set-aside continue away.
        game.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Step();
        Assert.False(Part("MinimisedContinue").ActiveSelf);
        Assert.True(UIManager.Current.GetUI(UIType.kAddMovePopup)?.IsActive());

        Hud.ShowHint(null, null);
        game.RunFor(0.5f);
        Assert.True(Part("Character/Hint").ActiveSelf);
        // The bubble is hidden by the session's call here, and the half second gives it time to
        // close.
        GameManager.Current.HideImageHint();
        game.RunFor(0.5f);
        Assert.False(Part("Character/Hint").ActiveSelf);
    }

    [Fact]
    public void The_pets_bubble_shows_power_blocks_that_kept_the_colour_of_their_match()
    {
        using var game = StageSessionTests.Playing("B Y P\nG P B\n* | G\n\nmoves 5\ngoal B 9\ncells plain");
        // Red is written onto two blocks of row 0, as if left from their match, before the hint is
        // asked for.
        foreach (var x in (int[])[0, 1])
            game.BlockAt(x, 0).TileColor = TileColor.Red;
        GameManager.Current.ShowHint();

        var bubble = Part("Character/Hint").GetAllInChildren<Image>(includeInactive: true);
        // Single demands exactly one image of that name, hidden ones included, and its picture
        // must be set in spite of the colour.
        Assert.All(
            (string[])["Item", "Item2"],
            item => Assert.NotNull(bubble.Single(image => image.Node.Name == item).Picture)
        );
    }
}
