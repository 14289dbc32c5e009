using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using ProtoBufClientData;
using VQClient.Logic;

namespace Mellowtail.Tools;

public sealed partial class TestGame
{
    /// <summary>The board in play.</summary>
    public TileBoard Board =>
        GameManager.Current.CurrentTileBoard ?? throw new InvalidOperationException("No stage is loaded.");

    /// <summary>
    /// A game on a stage that is written as text, which may be no more than a grid. See docs/stages.md.
    /// </summary>
    public static TestGame OnBoard(string stage, HeadlessOptions? options = null)
    {
        var game = In(SceneType.kGame, options);
        try
        {
            game.Load(stage);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Puts another stage in the game scene.</summary>
    public void Load(string stage) => Load(StageText.ParseStage(stage));

    public void Load(StageSpec stage)
    {
        GameManager.Current.LoadStage(stage);
        PlayedSounds.Clear();
    }

    /// <summary>A layer of the board as a grid; the blocks, unless another is given.</summary>
    public string Grid(Tile?[,]? layer = null) =>
        PieceText.Draw(
            Board.XSize,
            Board.YSize,
            (x, y) =>
                !Board.IsValidCell(x, y) ? null
                : (layer ?? Board.BlockLayer)[x, y] is { } tile
                    ? PieceText.Write(tile.TileType, tile.TileColor, tile.TileCount)
                : "."
        );

    public Tile BlockAt(int x, int y) =>
        Board.GetTileAt(x, y) ?? throw new InvalidOperationException($"There is no block at {x},{y}.");

    /// <summary>What is left of a goal.</summary>
    public int Remaining(TileType type, TileColor color = TileColor.None) =>
        GameManager.Current.clearConditionChecker.GetRemainCount(type, color);

    /// <summary>Takes blocks off the board, without counting them for any goal.</summary>
    public void Remove(params ReadOnlySpan<(int X, int Y)> cells)
    {
        foreach (var (x, y) in cells)
        {
            var block = BlockAt(x, y);
            block.ShowDestroyEffect(matchCount: 1);
            block.Destroy();
            Board.RemoveTileAt(x, y);
            GameManager.Current.tileSpawnChecker.RemoveSpawn(block.TileType, block.TileColor);
        }
        Board.MakeAllPaths();
    }

    /// <summary>Lets pieces fall until nothing moves. Matches that they make stay.</summary>
    public void Refill() => Run(Board.Refill());

    /// <summary>Runs one of the board's routines to its end, and returns the game seconds that it took.</summary>
    public double Run(IEnumerator<Wait> steps)
    {
        var (start, routine) = (Time.Now, Board.StartRoutine(steps));
        ThrowFaults();
        RunUntil(() => routine.IsDone);
        return Time.Now - start;
    }
}
