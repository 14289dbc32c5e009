using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

// The stages: started from the play button or the popup, and played move by move to a win.
public sealed partial class Journey
{
    /// <summary>Starts the next stage from the play button and wins it, and comes back to the quest list.</summary>
    public void PlayNextStage()
    {
        // A notice of the arrival may still come over the home after it has been cleared.
        for (var tries = 0; !StagePopup.IsActive(); tries++)
        {
            Expect(tries < 5, "the play button does not open the stage popup");
            CloseMenu();
            Game.Click(Game.Find<UIMain>().Node["PlayCorner/Play/PlayButton"]);
            Settle();
        }
        WinStage();
        OpenQuests();
    }

    /// <summary>
    /// Starts the stage from its popup and plays it move by move, through its tutorial, until it is won, starting it
    /// again after a loss; then goes on from the result and comes home.
    /// </summary>
    public void WinStage()
    {
        Expect(StagePopup.IsActive(), "the stage popup is not open");
        var stage = StagePopup.StageNum;
        for (var tries = 1; ; tries++)
        {
            Expect(tries <= MaxTries, $"stage {stage} was lost {MaxTries} times");
            Game.Click(StagePopup.Node["Frame/Buttons/Start"]);
            Game.RunUntil(() =>
                SceneManager.Current.CurrentScene == SceneType.kGame && GameManager.Instance is not null
            );
            Game.RunUntilSceneIsShown();
            // A stage started again from its popup keeps its session, which still holds the end of the last game.
            Game.RunUntil(() => GameManager.Current.gameState is not (GameState.GameOver or GameState.MoveCountZero));
            Stages = (Stages.Won, Stages.Played + 1);
            if (PlayToTheEnd())
                break;
            // The continue, if one is offered, is declined, and the stage popup comes back to start again.
            Game.RunUntil(() => IsContinueOffered || StagePopup.IsActive(), withinSeconds: 30);
            if (IsContinueOffered)
            {
                Game.RunFor(Kit.OpenSeconds + 0.1f);
                Game.PressBack();
            }
            Game.RunUntil(() => StagePopup.IsActive(), withinSeconds: 30);
            RunUntilAnswered();
            Settle();
        }

        Stages = (Stages.Won + 1, Stages.Played);
        var result = Game.Find<UIStageResult>();
        Game.RunUntil(result.IsActive, withinSeconds: 60);
        Game.RunFor(2);
        Expect(
            Player.LastClearedStage >= stage,
            $"stage {stage} was won but the last cleared is {Player.LastClearedStage}"
        );
        Game.Click(Texts.Get("ui_stage_result_continue"));
        Game.RunUntil(() => World.Scene.Name == "MainScene");
        Game.RunUntilSceneIsShown();
        Game.RunFor(2);
        RunUntilAnswered();
        if (Stages.Won is 5 or 50)
            HeapAfterWins[Stages.Won] = GC.GetTotalMemory(forceFullCollection: true);
    }

    private static bool IsContinueOffered => UIManager.Current.GetUI(UIType.kAddMovePopup)?.IsActive() == true;

    /// <summary>Plays the stage in play until it ends; whether it was won.</summary>
    private bool PlayToTheEnd()
    {
        var session = GameManager.Current;
        var moves = new BotMoves(m_chance, random: false);
        for (var frames = 0; ; frames++)
        {
            Expect(
                frames < 10_000,
                $"stage {StageManager.Current.StageNum} never ended: {session.gameState}, {session.clearConditionChecker.RemainMoves} moves left, popups {UIManager.Current.IsPopupOpened()}, busy {session.CurrentTileBoard?.NowAction()}"
            );
            if (TutorialManager.Current.IsShowingTutorial)
            {
                FollowTutorial();
                continue;
            }
            if (session.gameState is GameState.StageClear or GameState.FinalMatching or GameState.FinalMatchFinished)
                return true;
            if (session.gameState is GameState.MoveCountZero or GameState.GameOver)
                return false;
            if (session.gameState != GameState.InputWait || session.CurrentTileBoard?.NowAction() != false)
            {
                Game.Step();
                continue;
            }
            if (UIManager.Current.IsPopupOpened())
            {
                Game.PressBack();
                Settle();
                continue;
            }
            foreach (var pointerEvent in moves.Choose(session.CurrentTileBoard).Events(session.CurrentTileBoard))
                Game.Send(pointerEvent);
            Game.RunFor(0.2f);
        }
    }

    /// <summary>
    /// Does what a tutorial asks: on the board, the swap or the tap that its finger shows; elsewhere, a tap that moves
    /// it on.
    /// </summary>
    private void FollowTutorial()
    {
        Game.RunFor(0.5f);
        if (!TutorialManager.Current.IsShowingTutorial)
            return;
        if (TutorialManager.Current.ShownBoardStep is ({ moveEnable: true } step, var board))
        {
            var (x, y) = (step.blockIndex % board.XSize, step.blockIndex / board.XSize);
            var from = board.Cells[x, y].Node.ToScreen(Vector2.Zero);
            var to = (TutorialManager.DirectionType)step.direction switch
            {
                TutorialManager.DirectionType.Up => board.Cells[x, y + 1].Node.ToScreen(Vector2.Zero),
                TutorialManager.DirectionType.Right => board.Cells[x + 1, y].Node.ToScreen(Vector2.Zero),
                _ => from,
            };
            // A finger that only touches asks for the double tap that sets a power block off.
            if (to == from)
            {
                Game.Click(from);
                Game.RunFor(0.1f);
                Game.Click(from);
            }
            else
                Game.Drag(from, to);
            Game.RunFor(1);
        }
        else
        {
            Game.Click(new Vector2(40, 40));
            Game.RunFor(0.5f);
        }
    }
}
