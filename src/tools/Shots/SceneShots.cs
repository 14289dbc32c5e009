/*
 * Builds the shots of whole scenes and of the transitions between them. It also holds ShowPlayer,
 * which other shot classes call to give the home a player with fixed coins, stars and lives before
 * they open their own UI.
 */
using Mellowtail.App;
using Mellowtail.Net;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Tools;

internal static class SceneShots
{
    public static IEnumerable<Shot> All =>
        [
            new("scene_logo", game => game.RunFor(0.7f)),
            new("scene_loading", game => game.RunUntil(() => World.Scene.Name == "LoadingScene")),
            new("scene_login", SceneType.kLogin, game => game.Step()),
            new("scene_home", SceneType.kMain, game => ShowPlayer(game, lives: 3)),
            new(
                "scene_home_unlimited_lives",
                SceneType.kMain,
                game => ShowPlayer(game, lives: 5, unlimitedHours: 29.5)
            ),
            Transition("transition_fade", SceneTransitionAnimationType.kFadeInOut, seconds: 0.9f),
            Transition("transition_game_tip", SceneTransitionAnimationType.kGameTip, seconds: 0.9f),
            Transition("transition_zoom", SceneTransitionAnimationType.kZoomOverlay, seconds: 0.25f),
        ];

    /// <summary>Fills the currency bar as for someone who has played for a while.</summary>
    public static void ShowPlayer(TestGame game, int lives = 5, double unlimitedHours = 0)
    {
        var (player, now) = (ClientDataManager.Current, TimeUtility.ServerBaseUtcNow);
        (player.Coin, player.Star) = (12_480, 7);
        // The last refresh lies 200 seconds back, so a refill is already 3 minutes 20 seconds
        // under way.
        player.LifeInfo = new RefreshableInfo { Value = lives, LastRefreshTime = now.AddSeconds(-200) };
        // With 0 hours the unlimited time ends now, so none is left; 29.5 leaves a day, 5 hours
        // and 30 minutes.
        player.UnlimitedLife = now.AddHours(unlimitedHours);
        // The bar is updated only after all the fields are set, then gets 1.1 seconds to settle.
        UIManager.Current.UpdateCurrency(isInit: true);
        game.RunFor(1.1f);
    }

    /// <summary>From the title back into the home, logged in first so that the home has its player to show.</summary>
    private static Shot Transition(string name, SceneTransitionAnimationType type, float seconds) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                game.GoTo(SceneType.kLogin);
                SceneManager.Current.ChangeScene(SceneType.kMain, null, type);
                // The time is shorter than the transition, so that it is caught midway.
                game.RunFor(seconds);
            }
        );
}
