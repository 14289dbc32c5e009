/*
 * Plays up to twelve in-game items on each of stages 1 to 10 and checks the board between them.
 * The test loads a stage into the running session, then repeats one cycle: RunUntilInput waits for
 * rest, the invariants are checked, and a random item goes to a cell from Target or to two cells
 * from Pair. Game and item choice are both seeded with the stage number, so a failing stage can be
 * replayed. Control leaves the cycle when the uses run out, the stage ends or the item finds
 * nothing to act on.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Board;

/// <summary>Plays every item on the real stages and checks the board each time it waits for the player.</summary>
public class ItemPlayTests
{
    private const int ItemUses = 12;
    private const float RestWithinSeconds = 60;

    public static TheoryData<int> Stages => [.. BotStage.Load(BotStage.Normal, 1, 10).Select(stage => stage.Number)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Items_always_hand_back_a_settled_board(int number)
    {
        // The same number as both bounds loads exactly one stage, which Single insists on.
        var stage = BotStage.Load(BotStage.Normal, number, number).Single();
        using var game = TestGame.In(SceneType.kGame, TestGame.Options() with { Seed = number });
        var session = GameManager.Current;
        var chance = new Random(number);
        game.RunUntil(() => session.gameState == GameState.LoadingComplete);
        session.LoadStage(stage.Spec);
        (session.LineClearItemState, session.HammerItemState, session.DoubleUpItemState) = (
            ReadyItemState.PowerUpUse,
            ReadyItemState.PowerUpUse,
            ReadyItemState.Use
        );
        session.StartRoutine(session.PreProcess());

        for (var use = 0; use < ItemUses && RunUntilInput(game); use++)
        {
            var board = session.CurrentTileBoard!;
            Assert.Empty(BoardInvariants.Check(board, isOpening: use == 0));
            // Raised cells must be back on their normal layer by now. A cell left raised by the
            // previous item would pass for a target of the next one.
            Assert.All(board.Cells.Cast<Cell>(), cell => Assert.Equal(ObjectLayers.Cell, cell.Node.Layer));

            // The upper bound of Next is exclusive, so the + 1 lets the swap item be drawn too.
            var item = (GameState)
                chance.Next((int)GameState.UsingIngameItemOneClear, (int)GameState.UsingIngameItemSwap + 1);
            // This has to come before Target, which recognises the allowed cells only by the layer
            // they are raised to here.
            board.ChangeLayerForItem(item);
            var moves = session.clearConditionChecker.RemainMoves;
            // The pattern fails on a null pair. A swap without a pair then also fails the next
            // condition and ends in the last branch, which undoes the layers and stops.
            if (item == GameState.UsingIngameItemSwap && Pair(board, chance) is var (from, to))
                board.StartRoutine(board.IngameItemSwapProcess(from, to));
            else if (item != GameState.UsingIngameItemSwap && Target(board, chance) is { } target)
                board.StartRoutine(board.IngameItemProcess(item, target.X, target.Y));
            else
            {
                board.ResetLayer();
                break;
            }
            game.Step();
            // Using an item must not cost the player a move.
            Assert.Equal(moves, session.clearConditionChecker.RemainMoves);
        }

        // After the twelfth use the loop ends without waiting for that item, so the board is
        // brought to rest and checked once more.
        if (RunUntilInput(game))
            Assert.Empty(BoardInvariants.Check(session.CurrentTileBoard!, isOpening: false));
        if (session.gameState is GameState.StageClear or GameState.FinalMatching)
            game.RunUntil(() => session.gameState == GameState.FinalMatchFinished, RestWithinSeconds);
        Assert.Equal(ReadyItemState.Use, session.CurrentStageUsingDoubleUpItemState);
    }

    /// <summary>False when the stage is over.</summary>
    private static bool RunUntilInput(TestGame game)
    {
        var session = GameManager.Current;
        // InputWait alone does not mean rest: a pause, a running board action or a tile still in
        // flight also has to end. A state outside the three listed ones stops the wait at once, as
        // the stage is then over.
        game.RunUntil(
            () =>
                session.gameState is not (GameState.InputWait or GameState.Processing or GameState.PreProcessing)
                || (
                    session.gameState == GameState.InputWait
                    && !session.IsPaused
                    && session.CurrentTileBoard is { } board
                    && !board.NowAction()
                    && !EffectManager.Current.IsEffectOn(EffectType.FlyingTile)
                ),
            RestWithinSeconds
        );
        game.Step();
        // The state is read after one further step, so a stage that leaves InputWait during that
        // step also gives false.
        return session.gameState == GameState.InputWait;
    }

    private static Cell? Target(TileBoard board, Random chance) =>
        Pick(
            chance,
            board
                .Cells.Cast<Cell>()
                .Where(cell => cell.Node.Layer == GameManager.TopmostLayer && cell.CellType != CellType.Empty)
        );

    /// <summary>
    /// Looks only up and right from each cell, so two neighbours form one option and not two. The
    /// neighbour may lie beyond the edge, so IsMovableBlock has to reject it before Cells is
    /// indexed. Null means that no two movable neighbours are free of a wall between them.
    /// </summary>
    private static (Cell, Cell)? Pair(TileBoard board, Random chance)
    {
        var options = board
            .Cells.Cast<Cell>()
            .Where(cell => board.IsMovableBlock(cell.X, cell.Y))
            .SelectMany(cell =>
                new[] { (Wall.Up, 0, 1), (Wall.Right, 1, 0) }
                    .Where(side =>
                        !cell.HasWall(side.Item1) && board.IsMovableBlock(cell.X + side.Item2, cell.Y + side.Item3)
                    )
                    .Select(side => (cell, board.Cells[cell.X + side.Item2, cell.Y + side.Item3]))
            )
            .ToList();
        return options.Count == 0 ? null : options[chance.Next(options.Count)];
    }

    private static Cell? Pick(Random chance, IEnumerable<Cell> cells) =>
        cells.ToList() is { Count: > 0 } list ? list[chance.Next(list.Count)] : null;
}
