/*
 * Checks the way from one scene to another: the loading scenes in between, the state of the UI and
 * the stage while a cover lies over them, and what happens to requests, errors and effects that
 * fall into a change. Most tests start a change through SceneManager, look at the state right
 * after the call, and then run the game until the scene is shown. ScenesUntilShown does that last
 * part while noting the scene names it passes.
 */
using Mellowtail.App;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;
using static Mellowtail.App.SceneTransitionAnimationType;

namespace Mellowtail.Game.Tests.App;

public sealed class SceneChangeTests
{
    private static SceneManager Scenes => SceneManager.Current;

    [Fact]
    public void The_game_goes_from_the_logo_to_the_login_with_its_version_trimmed()
    {
        // The line break at the end of the version file must not reach ClientVersion.
        using var game = new TestGame(TestGame.Options().Replacing(ApplicationMain.VersionFile, "1.2.3\r\n"));

        Assert.Equal(["LogoScene", "LoadingScene", "LoginScene"], ScenesUntilShown(game));
        // The loading scene is passed through but does not count as the previous scene.
        Assert.Equal((SceneType.kLogo, SceneType.kLogin), (Scenes.PreScene, Scenes.CurrentScene));
        Assert.Equal("1.2.3", ApplicationMain.ClientVersion);
        Assert.Equal(60, game.Platform.TargetFrameRate);
    }

    [Theory]
    [InlineData(kFadeInOut)]
    [InlineData(kGameTip)]
    [InlineData(kZoomOverlay)]
    public void A_change_drops_the_old_UI_at_once_and_calls_back_when_its_cover_is_gone(
        SceneTransitionAnimationType cover
    )
    {
        using var game = TestGame.In(SceneType.kMain);
        var (oldBar, calls) = (
            UIManager.Current.GetUI<UICurrency>(UIType.kCurrency)!,
            new List<(bool IsComplete, int Covers)>()
        );
        // A routine of 99 seconds on the old UI cannot end by itself during the test, so its being
        // done shows that the change stopped it.
        var countdown = UIManager
            .Current.GetUI<UIBase>(UIType.kMain)!
            .StartRoutine(Mellowtail.Core.Utility.SleepEndEvent(99, null));
        // With game time frozen, the change can finish only if its cover and loading do not depend
        // on the time scale.
        Time.Scale = 0;

        Scenes.ChangeScene(
            SceneType.kMain,
            () => calls.Add((Scenes.IsSceneLoadedCompletly, World.Scene.FindAll<SceneTransition>().Count)),
            cover
        );
        // No frame has run since ChangeScene, so these checks hold from the call itself: routines
        // are stopped, popups refuse to open and the old bar takes no clicks.
        Assert.True(countdown.IsDone);
        Assert.Null(UIManager.Current.Open(UIType.kMessagePopup));
        Assert.False(oldBar.Node["Bar/Gold"].CanBeClicked());
        // This press must be ignored; otherwise the quit question would count as an open popup
        // further down.
        game.PressBack();

        Assert.Equal(["MainScene", "LoadingSceneWithoutTitle", "MainScene"], ScenesUntilShown(game));
        // One call only, made when the cover has gone but before the scene counts as completely
        // loaded.
        Assert.Equal([(false, 0)], calls);
        Assert.False(oldBar.IsAlive());
        Assert.False(UIManager.Current.IsPopupOpened());
        Assert.True(UIManager.Current.GetUI<UICurrency>(UIType.kCurrency)!.Node["Bar/Gold"].CanBeClicked());
    }

    [Theory]
    [InlineData(kFadeInOut)]
    [InlineData(kGameTip)]
    public void A_stage_starts_only_when_the_fade_has_uncovered_it(SceneTransitionAnimationType cover)
    {
        using var game = TestGame.In(SceneType.kMain);
        var states = new List<GameState>();

        Scenes.ChangeScene(SceneType.kGame, () => states.Add(GameManager.Current.gameState), cover);
        // Stops halfway through the fade, when the stage is the current scene but still partly
        // covered. The state noted here comes first in the list, which also proves that the
        // callback has not run yet.
        game.RunUntil(() => Scenes.CurrentScene == SceneType.kGame && game.Find<SceneTransition>().Node.Alpha < 0.5f);
        states.Add(GameManager.Current.gameState);
        game.RunUntilSceneIsShown();

        Assert.Equal([GameState.None, GameState.LoadingComplete], states);
    }

    [Fact]
    public void A_change_asked_for_during_another_runs_after_it()
    {
        using var game = TestGame.In(SceneType.kLogin);
        var arrivals = new List<string>();

        Scenes.ChangeScene(SceneType.kMain, () => arrivals.Add(World.Scene.Name), kFadeInOut);
        // Far enough in for the first change to be under way, but not finished.
        game.RunFor(0.6f);
        Scenes.ChangeScene(SceneType.kLogin, () => arrivals.Add(World.Scene.Name), kFadeInOut);
        // The second request waits without a cover of its own. Both callbacks run, each in the
        // scene it asked for, and one wait for a shown scene spans the two changes.
        Assert.Single(World.Scene.FindAll<SceneTransition>());
        game.RunUntilSceneIsShown();

        Assert.Equal(["MainScene", "LoginScene"], arrivals);
        Assert.Equal((SceneType.kMain, SceneType.kLogin), (Scenes.PreScene, Scenes.CurrentScene));
    }

    [Fact]
    public void An_error_during_a_change_waits_for_the_new_scene()
    {
        // Logged in, so that the home's own requests on arrival succeed.
        using var game = TestGame.In(SceneType.kMain);
        game.GoTo(SceneType.kLogin);
        var retries = 0;

        Scenes.ChangeScene(SceneType.kMain, null, kFadeInOut);
        // Ordinary popups are refused during a change, but an error must not be lost: it shows up
        // in the new scene, where its button can be clicked.
        UIManager.Current.OpenErrorMessage("kMail", "time-out", "Again", () => retries++);
        game.RunUntilSceneIsShown();
        game.Click("Again");
        Assert.Equal(1, retries);

        game.GoTo(SceneType.kLogin);
        Assert.False(UIManager.Current.IsPopupOpened());
    }

    [Fact]
    public void The_zoom_overlay_and_every_other_effect_stay_until_they_end_or_the_scene_changes()
    {
        using var game = TestGame.In(SceneType.kMain);
        var overlay = EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay)!;
        // Two seconds without a change show that the overlay does not time out; PlayEnd has to end
        // it.
        game.RunFor(2);
        Assert.True(overlay.ActiveSelf);

        overlay.Require<UIZoomOverlay>().PlayEnd();
        game.RunUntil(() => !overlay.ActiveSelf, withinSeconds: 1);

        EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
        EffectManager.Current.ShowEffect(EffectType.RainbowTargetGlow);
        game.GoTo(SceneType.kLogin);
        Assert.False(EffectManager.Current.IsEffectOn(EffectType.UIZoomOverlay));
        Assert.False(EffectManager.Current.IsEffectOn(EffectType.RainbowTargetGlow));
    }

    /// <summary>
    /// Collects the names in the order they appear, beginning with the scene that is current at the
    /// call. The condition doubles as the recorder, so a scene is noted when a check finds a name
    /// other than the last. After ChangeScene the loaded flag is down, which keeps the wait from
    /// ending at once.
    /// </summary>
    private static List<string> ScenesUntilShown(TestGame game)
    {
        var names = new List<string>();
        game.RunUntil(() =>
        {
            if (World.Scene.Name != (names.LastOrDefault() ?? ""))
                names.Add(World.Scene.Name);
            return SceneManager.Instance?.IsSceneLoadedCompletly == true;
        });
        return names;
    }
}
