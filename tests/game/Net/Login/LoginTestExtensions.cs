using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Net.Login;

internal static class LoginTestExtensions
{
    /// <summary>Runs until a text is on screen and whatever shows it has finished opening.</summary>
    public static void RunUntilShowing(this TestGame game, string text, float withinSeconds = 30)
    {
        game.RunUntil(() => LogicDataManager.Instance != null && game.ShownTexts().Contains(text), withinSeconds);
        game.RunUntilSceneIsShown();
        game.Settle();
    }

    /// <summary>Runs until the text of a key is on screen, as <see cref="RunUntilShowing"/> does.</summary>
    public static void RunUntilShowingKey(this TestGame game, string key, float withinSeconds = 30)
    {
        game.RunUntil(
            () => LogicDataManager.Instance != null && game.ShownTexts().Contains(Texts.Get(key)),
            withinSeconds
        );
        game.RunUntilSceneIsShown();
        game.Settle();
    }
}
