/*
 * Checks when the piggy bank popup opens by itself and what it shows as its gold grows. The tests
 * write the player's stage and gold directly, call CheckPiggkBankState to settle the popup's state
 * from them, and then open it and read its texts and gauge. The last test instead changes scenes
 * and lets the arrival on the main screen open the bank. The seen flag lives in the preferences,
 * so the first view must come before the ordinary ones.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;
using static Mellowtail.Features.UIPiggyBankPopup;

namespace Mellowtail.Game.Tests.Features;

public sealed class PiggyBankTests
{
    /// <summary>
    /// Gauge width at full capacity. One coin short, a proportional gauge falls below it by 252.93
    /// divided by the capacity, which stays within the 0.1 tolerance used below for capacities of
    /// 2530 or more.
    /// </summary>
    private const float FullGauge = 252.93f;

    private static UIPiggyBankPopup Piggy => UIManager.Current.GetUI<UIPiggyBankPopup>(UIType.kPiggyBank)!;

    /// <summary>
    /// The first view opens only from the unlock stage on. After it, growth alone is not enough
    /// (one coin short stays closed) and neither is being full without growth; both together open
    /// it.
    /// </summary>
    [Theory]
    // Stages past the unlock, whether the bank was seen, its gold below the capacity, whether it grew since last shown.
    [InlineData(-1, false, 3000, false, false, PiggyBankState.kFirst)]
    [InlineData(0, false, 3000, false, true, PiggyBankState.kFirst)]
    [InlineData(0, true, 1, true, false, PiggyBankState.kCollecting)]
    [InlineData(4, true, 0, false, false, PiggyBankState.kFull)]
    [InlineData(4, true, 0, true, true, PiggyBankState.kFull)]
    public void The_bank_opens_by_itself_on_its_first_view_and_when_full_it_has_grown(
        int pastUnlock,
        bool seen,
        int belowCapacity,
        bool grown,
        bool opens,
        PiggyBankState state
    )
    {
        using var game = TestGame.In(SceneType.kMain);
        var (player, constants) = (ClientDataManager.Current, LogicDataManager.Constants);
        player.LastClearedStage = constants.PiggyBankMinLevel + pastUnlock;
        World.Preferences.SetInt(m_kKeyPiggkBank, seen ? 1 : 0);
        player.PiggyBank = constants.PiggyBankMaxGold - belowCapacity;
        // Growth is the difference between the present gold and the amount last shown, so one coin
        // less in PrePiggyBank counts as grown.
        player.PrePiggyBank = player.PiggyBank - (grown ? 1 : 0);

        // The tuple is evaluated from left to right, so the check runs first and the state is read
        // as it left it.
        Assert.Equal((opens, state), (Piggy.CheckPiggkBankState(), Piggy.CurrentState));
    }

    [Fact]
    public void After_its_first_view_the_bank_shows_its_gauge_and_the_back_key_closes_the_information_first()
    {
        using var game = TestGame.In(SceneType.kMain);
        var (player, capacity) = (ClientDataManager.Current, LogicDataManager.Constants.PiggyBankMaxGold);
        player.LastClearedStage = LogicDataManager.Constants.PiggyBankMinLevel;
        player.PiggyBank = 0;

        Assert.True(Piggy.CheckPiggkBankState());
        Open(game);
        Assert.Contains(Texts.Get("ui_popup_golden_pigbank_msg_get_bank"), game.ShownTexts(Piggy.Node));
        // Opening the greeting itself stores the flag and moves the state on to kCollecting, while
        // the text on screen is still that of the first view.
        Assert.Equal(1, World.Preferences.GetInt(m_kKeyPiggkBank));
        Assert.Equal(PiggyBankState.kCollecting, Piggy.CurrentState);
        game.Click(TestGame.Named(Piggy.Node, "OK"));
        game.RunFor(0.5f);
        Assert.False(Piggy.IsActive());

        Open(game);
        Assert.Contains($"0/{capacity}", game.ShownTexts(Piggy.Node));
        Assert.Equal(0, Piggy.GaugeWidth);

        player.PiggyBank = capacity - 1;
        // The gold was changed behind the popup's back, so its state is worked out again before it
        // reopens.
        Piggy.CheckPiggkBankState();
        Open(game);
        Assert.InRange(Piggy.GaugeWidth, FullGauge - 0.1f, FullGauge);
        Assert.True(Piggy.GaugeWidth < FullGauge);

        player.PiggyBank = capacity;
        Piggy.CheckPiggkBankState();
        Open(game);
        Assert.Contains($"MAX/{capacity}", game.ShownTexts(Piggy.Node));
        game.Click(TestGame.Named(Piggy.Node, "Break"));
        game.RunFor(0.5f);
        Assert.Contains(Texts.Get("shop_ui_purchase_unavailable"), game.ShownTexts());
        // Closes the message that purchases are unavailable and leaves the bank open beneath it.
        game.PressBack();
        game.RunFor(0.5f);

        game.Click(TestGame.Named(Piggy.Node, "Info"));
        game.Click(TestGame.Named(Piggy.Node, "Back"));
        Assert.False(Piggy.IsDescriptionShown);
        Assert.True(Piggy.IsActive());

        // The same information is now closed with the back key: the first press takes only the
        // information away, the second closes the bank.
        game.Click(TestGame.Named(Piggy.Node, "Info"));
        game.PressBack();
        Assert.False(Piggy.IsDescriptionShown);
        Assert.True(Piggy.IsActive());
        game.PressBack();
        game.RunFor(0.5f);
        Assert.False(Piggy.IsActive());
    }

    [Fact]
    public void Back_from_the_stage_that_unlocks_it_the_bank_greets_the_player()
    {
        using var game = TestGame.In(SceneType.kMain);
        ClientDataManager.Current.LastClearedStage = LogicDataManager.Constants.PiggyBankMinLevel;
        // The stage is chosen before the game scene is entered, because that scene plays the
        // current stage.
        StageManager.Current.SetCurrentStage(PlayType.kNormal, 1);

        game.GoTo(SceneType.kGame);
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        // The manager can be missing while scenes change, so the condition tolerates null and
        // simply keeps waiting.
        game.RunUntil(() => UIManager.Instance?.GetUI(UIType.kMain)?.IsActive() == true);
        game.RunFor(3);

        Assert.True(Piggy.IsActive());
        Assert.Contains(Texts.Get("ui_popup_golden_pigbank_msg_get_bank"), game.ShownTexts(Piggy.Node));
    }

    /// <summary>
    /// Closes the bank first if it is open, so that its texts and gauge are built afresh from the
    /// player's present gold.
    /// </summary>
    private static void Open(TestGame game)
    {
        if (Piggy.IsActive())
            Piggy.Close();
        game.RunFor(0.5f);
        UIManager.Current.Open(UIType.kPiggyBank);
        game.RunFor(0.5f);
    }
}
