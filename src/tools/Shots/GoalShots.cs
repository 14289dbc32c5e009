/*
 * Defines the shots of a stage's goals and of what interrupts play. The panel, banner and pause
 * shots go through ShowBoard, which loads a stage written as text and then applies an optional
 * step. The continue offers need a real session instead, so OutOfMoves enters stage 1 through the
 * network layer, waits for play to begin and then forces the moves to zero.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using ProtoBufClientData;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The goal panel beside the board, the start banner, the continue offer and the pause popup.</summary>
internal static class GoalShots
{
    /// <summary>
    /// Each row is the one above shifted left by one, so no two neighbouring pieces share a colour
    /// and nothing matches while the panel is shown.
    /// </summary>
    private const string Grid = """
        R G B Y P V R
        G B Y P V R G
        B Y P V R G B
        Y P V R G B Y
        P V R G B Y P
        V R G B Y P V
        """;

    public static IEnumerable<Shot> All =>
        [
            OnBoard("goals_panel_one", "moves 20\ngoal R 12"),
            OnBoard("goals_panel_two", "moves 5\ngoal G 20, bomb 3"),
            OnBoard(
                "goals_panel_three",
                "moves 14\ngoal B 30, Y 8, missile 4",
                game =>
                {
                    // The yellow goal is met, and a piece has just landed on the blue one.
                    var session = GameManager.Current;
                    // The count is written straight into the dictionary, so the panel must be told
                    // to reread it afterwards.
                    session.clearConditionChecker.totalClearCondition.ClearConditionDict[
                        ClearCondition.GetKey(TileType.Normal, TileColor.Yellow)
                    ] = 0;
                    session.GoalPanel!.UpdateSpecificClearCondition(
                        TileType.Normal,
                        TileColor.Yellow,
                        session.clearConditionChecker.totalClearCondition
                    );
                    // Only the panel is told about the blue piece; the short run that follows
                    // stops while its reaction is still fresh.
                    session.GoalPanel.DecreaseClearCondition(TileType.Normal, TileColor.Blue);
                    game.RunFor(0.1f);
                }
            ),
            OnBoard(
                "goals_banner",
                "moves 20\ngoal R 12, chain 6",
                game =>
                {
                    UIManager
                        .Current.Open<UIStartGoalPopup>(UIType.kStartGoalPopup)!
                        .InitializeClearCondition(GameManager.Current.clearConditionChecker.totalClearCondition);
                    game.RunFor(0.6f);
                }
            ),
            OnBoard(
                "goals_pause",
                "moves 9\ngoal G 14, power 5, Y 0",
                game =>
                {
                    UIManager.Current.Open<UIStageExitPopup>(UIType.kStageExitPopup)!.SetInfo(isFail: false);
                    game.RunFor(0.6f);
                }
            ),
            new("goals_continue_ad", game => OutOfMoves(game, continueCount: 1)),
            new("goals_continue_gold", game => OutOfMoves(game, continueCount: 3)),
        ];

    private static Shot OnBoard(string name, string goals, Action<TestGame>? then = null) =>
        new(name, game => ShowBoard(game, goals, then));

    private static void ShowBoard(TestGame game, string goals, Action<TestGame>? then)
    {
        game.GoTo(SceneType.kGame);
        // The goals text brings its own line break: "moves 20\ngoal R 12" becomes two lines below
        // the grid.
        game.Load($"{Grid}\n\n{goals}\ncells plain");
        game.RunFor(0.3f);
        then?.Invoke(game);
    }

    // A player in stage 1, entered on the server as the stage popup would, whose moves have just run out.
    private static void OutOfMoves(TestGame game, int continueCount)
    {
        game.GoTo(SceneType.kMain);
        QLPNetworkManager.Current.SendStageEnter(1, PlayType.kNormal, 0, [], () => { }, null, false, false);
        // The stage entry has to be answered before the stage is chosen and its scene opened.
        game.RunUntil(() => NetworkManager.Current.IsIdle);
        StageManager.Create().SetCurrentStage(PlayType.kNormal, 1);
        game.GoTo(SceneType.kGame);
        var session = GameManager.Current;
        // Waits for the opening sequence to hand over to the player, so that it cannot overwrite
        // the state forced below.
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 10);

        // No move is actually played, so the counter, the panel and the state are each set by
        // hand, the state last because it brings up the popup.
        session.clearConditionChecker.RemainMoves = 0;
        session.GoalPanel?.UpdateRemainMoveCount(0, isFinalMatching: false);
        session.SetGameState(GameState.MoveCountZero);
        var popup = UIManager.Current.GetUI<UIAddMovePopup>(UIType.kAddMovePopup)!;
        game.RunUntil(popup.IsActive, withinSeconds: 3);
        // The popup already shows the offer for the session's own count, so it is filled again
        // only for a different one. With a session count of 1, the ad shot keeps the popup as it
        // opened and the gold shot calls SetInfo(3).
        if (continueCount != session.AddMoveCount)
            popup.SetInfo(continueCount);
        game.RunFor(1.2f);
    }
}
