using Mellowtail.App;
using Mellowtail.Stage;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Support;

public static class TestGameExtensions
{
    /// <summary>Options in which one built-in resource is replaced.</summary>
    public static HeadlessOptions Replacing(this HeadlessOptions options, string path, object resource)
    {
        var catalog = new ResourceCatalog(options.Resources.Art);
        catalog.Add(path, resource);
        catalog.Mount("", options.Resources.Find);
        return options with { Resources = catalog };
    }

    /// <summary>Runs until any popup has finished opening or closing, and its backdrop with it.</summary>
    public static void Settle(this TestGame game) => game.RunFor(Kit.CloseSeconds + 0.1f);

    /// <summary>
    /// Once a stage has been started, waits for its board, wins it there and then without a move, and goes on from the
    /// result screen back to the main scene.
    /// </summary>
    public static void WinStartedStage(this TestGame game)
    {
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kGame);
        game.RunUntilSceneIsShown();
        var session = GameManager.Current;
        game.RunUntil(() => session.gameState == GameState.InputWait && !session.CurrentTileBoard!.NowAction(), 15);
        session.SetGameState(GameState.StageClear);
        var result = game.Find<UIStageResult>();
        game.RunUntil(result.IsActive, withinSeconds: 30);
        game.RunFor(2);
        game.Click("Continue");
        game.RunUntil(() => World.Scene.Name == "MainScene");
        game.RunUntilSceneIsShown();
    }

    /// <summary>Whether a click in the middle of a node would reach it.</summary>
    public static bool CanBeClicked(this Node node) =>
        World.Input.HitTest(node.ScreenRect().Center)?.Node.IsWithin(node) == true;
}
