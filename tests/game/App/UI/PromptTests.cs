/*
 * Checks when the UI manager opens the rating popup and the stage exit popup by itself. Both have
 * to be registered under their UI type first, or come from the home test's own set, and the tests
 * then vary one condition at a time. The rating depends on the last cleared stage, a raised
 * chance, other open popups and the day; the exit popup on scene, game state, tutorial and popups.
 */
using Mellowtail.App;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Stage;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

/// <summary>The popups that the UI manager opens of its own accord.</summary>
public sealed class PromptTests : HomeTest
{
    /// <summary>
    /// Stages 15 to 149 are allowed, both ends included. A chance of 0 never asks and a chance of
    /// 100 does, which keeps luck out of the test.
    /// </summary>
    [Theory]
    [InlineData(14, 100, false)]
    [InlineData(15, 100, true)]
    [InlineData(149, 100, true)]
    [InlineData(150, 100, false)]
    [InlineData(15, 0, false)]
    public void A_rating_is_asked_for_only_in_the_middle_of_the_game(int clearedStage, int chance, bool isAsked)
    {
        var popup = BlankPopup.Registered<BlankPopup>(UIType.kRateUs);
        Player.LastClearedStage = clearedStage;
        UI.RaiseRatingPopupChance(chance);

        Assert.Equal((isAsked, isAsked), (UI.CheckRatingPopup(), popup.IsActive()));
    }

    [Fact]
    public void The_chance_of_a_rating_is_kept_through_a_bad_moment_and_used_at_most_once_a_day()
    {
        Player.LastClearedStage = 20;
        UI.RaiseRatingPopupChance(100);
        UI.OpenAlertMessage("Busy");
        Assert.False(UI.CheckRatingPopup());

        UI.Close(UIType.kMessagePopup);
        // The chance is not raised again after the refusal, so this passes only if the refused
        // check left it unspent.
        Assert.True(UI.CheckRatingPopup());

        UI.Close(UIType.kRateUs);
        UI.RaiseRatingPopupChance(100);
        Assert.False(UI.CheckRatingPopup());
        // The chance raised just before is refused on the same day but kept, so moving the clock
        // on by a day is enough to release it.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(UI.CheckRatingPopup());
    }

    [Theory]
    [InlineData(SceneType.kGame, GameState.InputWait, false, false, true)]
    [InlineData(SceneType.kGame, GameState.Processing, false, false, false)]
    [InlineData(SceneType.kGame, GameState.UsingIngameItemSwap, false, false, false)]
    [InlineData(SceneType.kGame, GameState.InputWait, true, false, false)]
    [InlineData(SceneType.kGame, GameState.InputWait, false, true, false)]
    [InlineData(SceneType.kMain, GameState.InputWait, false, false, false)]
    public void Leaving_the_game_pauses_only_a_stage_that_is_waiting_for_a_move(
        SceneType scene,
        GameState state,
        bool inTutorial,
        bool underPopup,
        bool isPaused
    )
    {
        Game.GoTo(scene);
        var popup = BlankPopup.Registered<UIStageExitPopup>(UIType.kStageExitPopup);
        GameManager.Current.SetGameState(state);
        TutorialManager.Create().IsShowingTutorial = inTutorial;
        if (underPopup)
            UI.OpenAlertMessage("Busy");

        // Pausing and resuming the world stands for leaving the app and coming back. The time
        // scale has to be 1 again afterwards, whether or not the exit popup opened.
        Game.World.SetPaused(true);
        Game.World.SetPaused(false);

        Assert.Equal((isPaused, 1), (popup.IsActive(), Time.Scale));
    }
}
