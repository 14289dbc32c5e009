using Mellowtail.App;
using Mellowtail.Stage;
using Mellowtail.Tests;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

/// <summary>A stage played by a guest who is logged in to the real local server, which holds the play open.</summary>
internal static class ServerStage
{
    private const int UntutoredNumber = 900;

    /// <summary>
    /// Enters the stage on the server, and plays the board given in its place from its opening. The board is numbered
    /// apart from the real stages, so that no tutorial of theirs comes up.
    /// </summary>
    public static ServerGame Playing(string board, int stage = 1)
    {
        var session = ServerGame.Start();
        try
        {
            // The first visit's tutorial points at the play button, which these stages are not entered by.
            TutorialManager.Current.SkipTutorial(false);
            Enter(session, stage);
            session.Game.GoTo(SceneType.kGame);
            StageManager.Current.SetCurrentStage(PlayType.kNormal, stage);
            session.Game.Load($"stage {UntutoredNumber}\n{board}");
            GameManager.Current.StartRoutine(GameManager.Current.PreProcess());
            session.Game.RunUntil(() => GameManager.Current.gameState == GameState.InputWait, withinSeconds: 10);
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    public static void Enter(ServerGame session, int stage)
    {
        var entered = false;
        session.Facade.SendStageEnter(stage, PlayType.kNormal, 0, [], () => entered = true, null, false, false);
        session.RunUntilAnswered();
        Assert.True(entered, $"stage {stage} was not entered: {string.Join(" | ", session.Game.ShownTexts())}");
    }
}
