/*
 * Checks the stage popup by running the game headlessly: what it offers for the player's state,
 * what a tap on it starts, and what reaches the server. Tests about spending or requests use a
 * ServerGame and its session, while the others use a TestGame and write the state straight into
 * ClientDataManager. That state is written before Open is called, since the popup is judged on
 * what it shows once SetInfo has run and the game has settled. Button and Slot turn short names
 * into node paths, and EnterStageOne puts the game into the game scene, where the popup acts as a
 * retry.
 */
using Mellowtail.App;
using Mellowtail.Board;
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

namespace Mellowtail.Game.Tests.Stage;

public sealed class StagePopupTests
{
    /// <summary>
    /// Slot subtracts one from an item's id to get its node number, while GetSlotState takes the
    /// position: 0 for the whistle, 1 for the hammer and 2 for the double-up.
    /// </summary>
    private const int Whistle = (int)ItemType.ReadyItemLineClear;
    private const int Hammer = (int)ItemType.ReadyItemHammer;
    private const int DoubleUp = (int)ItemType.ReadyItemDoubleUp;

    /// <summary>
    /// Looked up on every use, so it follows the UIManager that is current in the running test and
    /// not one kept from an earlier game.
    /// </summary>
    private static UIStagePopup Popup => UIManager.Current.GetUI<UIStagePopup>(UIType.kStagePopup)!;

    [Fact]
    public void The_main_screens_play_button_leads_into_stage_one_on_the_server()
    {
        // Tutorials must count as unseen here, or the wait for the tutorial below would never be
        // met.
        using var game = new TestGame(TestGame.Options(hasSeenTutorials: false));
        game.GoTo(SceneType.kMain);
        var main = game.Find<UIMain>();
        Assert.Equal("1", main.NextStageText);

        // The first visit's tutorial points at the play button, and the tap on it goes through.
        game.RunUntil(() => TutorialManager.Current.IsShowingTutorial);
        game.Click(TutorialManager.FindTarget("PlayButton")!);
        game.Settle();
        Assert.False(TutorialManager.Current.IsShowingTutorial);
        Assert.True(Popup.IsActive());
        Assert.Equal((PlayType.kNormal, 1), (Popup.PlayType, Popup.StageNum));
        // The expected title is built from the same text entry with the stage number put in, so
        // rewording the text does not break the test.
        Assert.Contains(string.Format(Texts.Get("ui_popup_stage_title_level"), 1), game.ShownTexts(Popup.Node));

        game.Click(Start());
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kGame);
        // The current scene changes before the new scene is on view, so this second wait is needed
        // before the loading overlay can be expected to be gone.
        game.RunUntilSceneIsShown();
        Assert.Equal((1, PlayType.kNormal), (StageManager.Current.StageNum, StageManager.Current.PlayType));
        Assert.False(UIManager.Current.IsLoadingActive);
    }

    [Fact]
    public void Without_lives_the_start_offers_lives_and_sends_nothing()
    {
        using var session = ServerGame.Start();
        // Only the client's copy of the lives is emptied, so the refusal has to come from the
        // client itself; the idle network below confirms that the server was not asked.
        session.Player.LifeInfo!.Value = 0;
        Open(session.Game, PlayType.kNormal, 1);

        session.Game.Click(Start());
        session.Game.Settle();

        Assert.True(UIManager.Current.GetUI(UIType.kBuyLifePopup)!.IsActive());
        Assert.True(NetworkManager.Current.IsIdle);
        Assert.Equal(SceneType.kMain, SceneManager.Current.CurrentScene);
    }

    [Fact]
    public void The_chosen_ready_items_are_spent_on_the_server_and_an_empty_slot_cannot_be_chosen()
    {
        using var session = ServerGame.Start();
        var game = session.Game;
        // The hammers are bought through the shop and not written into the client's data, because
        // the server must hold them too for the fresh login at the end to show one fewer.
        BuyHammers(session);
        // Clears every stage below the enable level, so that the level itself is the next to play.
        // With an enable level of 9, say, the loop would clear 1 to 8.
        for (var stage = 1; stage < LogicDataManager.Constants.ReadyItemEnableLevel; stage++)
            session.ClearStage(stage);
        // The result screen counts a clear in; here only the server has seen them.
        session.Player.LastClearedStage = LogicDataManager.Constants.ReadyItemEnableLevel - 1;
        // Counted after the purchase and the clears, so that anything they added is already in the
        // number that the spending is measured against.
        var hammers = session.Player.GetItemCount(ItemType.ReadyItemHammer);
        UIManager.Current.CloseAll();
        // The clears brought a double-up each; as far as the popup knows, they are spent.
        session.Player.ItemInfos!.Single(item => item.ItemID == DoubleUp).Count = 0;
        Open(game, PlayType.kNormal, LogicDataManager.Constants.ReadyItemEnableLevel);

        game.Click(Slot(Hammer, "Toggle"));
        game.Click(Slot(DoubleUp, "Toggle"));
        // Both slots got the same tap. The hammer, which is in stock, becomes chosen; the
        // double-up, with a count of 0, stays unchosen and shows its plus image.
        Assert.Equal((ReadyItemState.Use, ReadyItemState.None), (Popup.GetSlotState(1), Popup.GetSlotState(2)));
        Assert.True(Slot(DoubleUp, "PlusImage").ActiveSelf);

        game.Click(Start());
        // Checked before the scene change is awaited: the click itself hands the choice to
        // GameManager, which carries it into the stage.
        Assert.Equal(
            (ReadyItemState.None, ReadyItemState.Use, ReadyItemState.None),
            (
                GameManager.Current.LineClearItemState,
                GameManager.Current.HammerItemState,
                GameManager.Current.DoubleUpItemState
            )
        );
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kGame);
        Assert.Equal(hammers - 1, session.Player.GetItemCount(ItemType.ReadyItemHammer));
        // A fresh login reads the server's own record, so this does not merely repeat the client's
        // count. The use count is 1 because this was the first hammer spent.
        var server = session.LogInAfresh().ItemInfos.Single(item => item.ItemID == Hammer);
        Assert.Equal((hammers - 1, 1), (server.Count, server.UseCount));
    }

    [Fact]
    public void The_use_gauge_fills_in_five_steps_and_the_sixth_use_is_powered_up()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        (float Uses, float Width, ReadyItemState State)[] cases =
        [
            (0, 0, ReadyItemState.Use),
            (4, 70.4f, ReadyItemState.Use),
            (5, 88, ReadyItemState.PowerUpUse),
            (6, 0, ReadyItemState.Use),
            (11, 88, ReadyItemState.PowerUpUse),
        ];
        var enableLevel = LogicDataManager.Constants.ReadyItemEnableLevel;
        foreach (var (uses, width, state) in cases)
        {
            // Puts the player just at the enable level, so the slots are unlocked in every round
            // and only the use count differs.
            player.LastClearedStage = enableLevel - 1;
            player.ItemInfos =
            [
                new ItemInfo
                {
                    ItemID = Whistle,
                    Count = 2,
                    UseCount = (int)uses,
                },
            ];
            Open(game, PlayType.kNormal, enableLevel);
            // The widths repeat every six uses at 17.6 a step: 4 uses give 70.4, 5 give the full
            // 88, 6 start again at 0, and 11 are 5 past a multiple of six, so 88 again. A full
            // gauge means that the next use is the powered-up one.
            Assert.Equal(width, Popup.GetGaugeWidth(0), 3);
            Assert.Equal(state == ReadyItemState.PowerUpUse, Slot(Whistle, "Power").ActiveSelf);

            // Emptied just before the tap, so a sound from an earlier round or from opening the
            // popup cannot satisfy the check below.
            game.PlayedSounds.Clear();
            game.Click(Slot(Whistle, "Toggle"));
            Assert.Equal(state, Popup.GetSlotState(0));
            var poweredUp = state == ReadyItemState.PowerUpUse;
            Assert.Contains(poweredUp ? SoundType.ui_power_item_select : SoundType.ui_item_select, game.PlayedSounds);
            // The slot is still chosen at this point. Closing the popup drops the choice, as the
            // check after the loop shows, so the next round's tap chooses again.
            Popup.Close();
            game.Settle();
        }

        // Reopened, the popup starts with nothing chosen; one stage earlier the items are locked away.
        Open(game, PlayType.kNormal, enableLevel);
        Assert.Equal(ReadyItemState.None, Popup.GetSlotState(0));
        player.LastClearedStage = enableLevel - 2;
        Open(game, PlayType.kNormal, enableLevel - 1);
        Assert.False(Popup.Node["Frame/ItemBack/EnableItem"].ActiveSelf);
        Assert.True(Popup.Node["Frame/ItemBack/DisableItem"].ActiveSelf);
    }

    [Fact]
    public void The_wardrobe_comes_with_six_clears_and_the_boosted_start_after_its_level()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        // The two limits differ at the edge. The wardrobe appears as soon as six stages are
        // cleared, but the boost button is still hidden with exactly boostLevel cleared and
        // appears one clear later. The third case also relies on boostLevel being at least 6.
        var boostLevel = LogicDataManager.Constants.ADBoostEnableLevel;
        (int Cleared, bool Wardrobe, bool Boost)[] cases =
        [
            (5, false, false),
            (6, true, false),
            (boostLevel, true, false),
            (boostLevel + 1, true, true),
        ];
        foreach (var (cleared, wardrobe, boost) in cases)
        {
            player.LastClearedStage = cleared;
            // Stage 1 is opened in every round, so the buttons can differ only through the number
            // of cleared stages.
            Open(game, PlayType.kNormal, 1);
            Assert.Equal(wardrobe, Popup.Node["Frame/CharacterBack/CostumeButton"].ActiveSelf);
            Assert.Equal(boost, Button("ADBoost").ActiveSelf);
            Popup.Close();
            game.Settle();
        }
    }

    [Fact]
    public void The_arrows_cycle_through_the_five_pets_and_show_each_ones_name()
    {
        using var game = TestGame.In(SceneType.kMain);
        // The cases fix the order Sesame, Waffle, Pretzel, Olive: right goes one on, left goes one
        // back, so Pretzel leads to Olive or to Waffle.
        var player = ClientDataManager.Current;
        (CharacterType From, bool IsRight, CharacterType To)[] cases =
        [
            (CharacterType.Sesame, true, CharacterType.Waffle),
            (CharacterType.Waffle, false, CharacterType.Sesame),
            (CharacterType.Pretzel, true, CharacterType.Olive),
            (CharacterType.Pretzel, false, CharacterType.Waffle),
        ];
        foreach (var (from, isRight, to) in cases)
        {
            // Set before opening, so that the popup begins from this pet and the arrow moves one
            // step away from it.
            player.CurrentCharacterID = (int)from;
            Open(game, PlayType.kNormal, 1);
            game.Click(Popup.Node[isRight ? "Frame/CharacterBack/ButtonRight" : "Frame/CharacterBack/ButtonLeft"]);
            game.RunFor(0.2f);
            Assert.Equal((int)to, player.CurrentCharacterID);
            Assert.Contains(
                LogicDataManager.Current.StringBagStorage.GetCharacterName(to),
                game.ShownTexts(Popup.Node)
            );
            // The stored id, the name and the figure are checked separately, since the id could
            // change while the popup still showed the old pet.
            Assert.Equal(to, Popup.Node.GetInChildren<SkeletonAnimationCharacterSetter>()!.CharacterType);
        }
    }

    [Fact]
    public void A_jigsaw_stage_offers_only_the_first_way_in_that_the_player_has()
    {
        using var game = TestGame.In(SceneType.kMain);
        var player = ClientDataManager.Current;
        // Each case closes the way in that the case before it used. A free ticket wins even while
        // the ad and the gold ticket are also open, then comes the ad, then gold; with all three
        // used up no button is left, not even the plain Start.
        var now = TimeUtility.ServerBaseUtcNow;
        (int Free, bool AdWatched, int Gold, string? Shown)[] cases =
        [
            (1, false, 1, "JigsawFree"),
            (0, false, 1, "JigsawAD"),
            (0, true, 1, "JigsawGold"),
            (0, true, 0, null),
        ];
        string[] buttons = ["Start", "JigsawFree", "JigsawAD", "JigsawGold"];
        foreach (var (free, adWatched, gold, shown) in cases)
        {
            player.JigsawTicketInfo = new CountInfo { Count = free, LastCheckTime = now };
            player.JigsawGoldTicketInfo = new CountInfo { Count = gold, LastCheckTime = now };
            // Starts each round with no ad watched; otherwise a request added in one round would
            // still count in the next.
            player.ADRequestInfoList = [];
            if (adWatched)
                player.AddAdRequestInfo(ADType.kJigsawEventTicket);
            Open(game, PlayType.KJigsaw, 1);
            // Asks for active in the hierarchy because the jigsaw buttons sit under a node of
            // their own: a button that is on under a parent that is off is not on offer.
            var active = buttons.Where(name => Button(name).ActiveInHierarchy).ToList();
            Assert.Equal(shown is null ? [] : [shown], active);
        }
    }

    [Fact]
    public void An_ad_start_into_a_jigsaw_event_that_has_ended_takes_the_overlay_down_and_sends_nothing()
    {
        using var session = ServerGame.Start();
        var game = session.Game;
        var player = session.Player;
        // Without a free ticket the popup falls back to the ad button, which the test goes on to
        // click.
        player.JigsawTicketInfo = new CountInfo { Count = 0, LastCheckTime = TimeUtility.ServerBaseUtcNow };
        Open(game, PlayType.KJigsaw, 1);
        // Raised by hand so that the check at the end means something: the start that comes to
        // nothing has to lower the flag again.
        GameManager.Current.IsAdBoostStarted = true;

        game.Click(Button("JigsawAD"));
        // Waits until no ad panel is left in the scene; only then does the start go on to find
        // that the event is over.
        game.RunUntil(() => World.Scene.FindAll<PlaceholderAdPanel>().Count == 0);
        game.RunFor(0.2f);

        Assert.False(session.IsLoading);
        Assert.True(NetworkManager.Current.IsIdle);
        Assert.Contains(Texts.Get("stage_popup_event_over"), game.ShownTexts());
        Assert.False(GameManager.Current.IsAdBoostStarted);
        Assert.Equal(SceneType.kMain, SceneManager.Current.CurrentScene);
    }

    [Fact]
    public void The_retry_popup_restarts_the_stage_in_place_and_its_back_key_goes_home()
    {
        using var session = ServerGame.Start();
        var game = session.Game;
        // Enough clears for the wardrobe, which a retry does not offer.
        session.Player.LastClearedStage = 6;
        // The popup has to be opened from inside the game scene to act as a retry, with its mark,
        // its restart text and no wardrobe.
        EnterStageOne(game);
        Open(game, PlayType.kNormal, 1);
        Assert.True(Popup.Node["Frame/RetryMark"].ActiveSelf);
        Assert.False(Popup.Node["Frame/CharacterBack/CostumeButton"].ActiveSelf);
        Assert.Contains(Texts.Get("common_ui_text_restart"), game.ShownTexts(Popup.Node));
        // Kept to tell a real restart from a popup that merely closed: afterwards the scene must
        // hold a different board object, and only one.
        var board = World.Scene.FindAll<TileBoard>().Single();

        Popup.OnClickPlay(false);
        session.RunUntilAnswered();
        game.RunFor(0.5f);
        Assert.Equal(SceneType.kGame, SceneManager.Current.CurrentScene);
        Assert.False(Popup.IsActive());
        Assert.NotSame(board, World.Scene.FindAll<TileBoard>().Single());

        Open(game, PlayType.kNormal, 1);
        // Back reports the key as handled, and the popup then leaves the stage for the main scene
        // instead of just closing over it.
        Assert.True(Popup.OnBackPressed());
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain);
    }

    [Fact]
    public void The_back_key_on_a_retrys_event_over_message_goes_home()
    {
        using var session = ServerGame.Start();
        var game = session.Game;
        EnterStageOne(game);
        // An event stage opened over a running stage: play is refused with a message, and no
        // request goes out.
        Open(game, PlayType.kEndContents, 1);

        Popup.OnClickPlay(false);
        game.Settle();
        Assert.Contains(Texts.Get("stage_popup_event_over"), game.ShownTexts());
        Assert.True(NetworkManager.Current.IsIdle);

        // The key goes to the message and not to the stage popup. Its handling must lead home as
        // well, or the player would be left on a stage with nothing to play.
        Assert.True(UIManager.Current.GetUI<UIMessagePopup>(UIType.kMessagePopup)!.OnBackPressed());
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kMain);
    }

    // The stage's own opening and tutorial hold the touches; the popup is driven through its buttons' handlers here.
    private static void EnterStageOne(TestGame game)
    {
        // The stage is set before the scene change, because the game scene loads whatever stage is
        // current when it is entered.
        StageManager.Current.SetCurrentStage(PlayType.kNormal, 1);
        game.GoTo(SceneType.kGame);
    }

    private static void Open(TestGame game, PlayType playType, int stage)
    {
        // SetInfo has to follow Open, and the settle lets the popup finish opening before a test
        // reads or taps its nodes.
        UIManager.Current.Open<UIStagePopup>(UIType.kStagePopup)!.SetInfo(playType, stage);
        game.Settle();
    }

    private static Node Start() => Button("Start");

    /// <summary>
    /// The jigsaw buttons lie one level deeper than the others: "Start" gives Frame/Buttons/Start,
    /// while "JigsawAD" gives Frame/Buttons/Jigsaw/JigsawAD.
    /// </summary>
    private static Node Button(string name) =>
        Popup.Node[
            name.StartsWith("Jigsaw", StringComparison.Ordinal)
                ? $"Frame/Buttons/Jigsaw/{name}"
                : $"Frame/Buttons/{name}"
        ];

    /// <summary>
    /// The node numbers start at 0 and the item ids at 1, so id 2 leads to "BoostItems (1)".
    /// </summary>
    private static Node Slot(int itemId, string part) =>
        Popup.Node[$"Frame/ItemBack/EnableItem/BoostItems ({itemId - 1})/{part}"];

    /// <summary>
    /// Buys hammers in the item shop as a player would, so that client and server agree on the
    /// count. It waits for the server once after the purchase and again after the confirm tap, so
    /// no request is still open when the caller goes on.
    /// </summary>
    private static void BuyHammers(ServerGame session)
    {
        var buy = UIManager.Current.Open<UIBuyItemPopup>(UIType.kBuyItemPopup)!;
        buy.SetItemInfo(RewardType.kItem, Hammer, UIType.kStagePopup);
        session.Game.Settle();
        buy.OnClickBuytem();
        session.RunUntilAnswered();
        session.Game.Click(Texts.Get("common_ui_text_confirm"));
        session.Game.Settle();
        session.RunUntilAnswered();
    }
}
