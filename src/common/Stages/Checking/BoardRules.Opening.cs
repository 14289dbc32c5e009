namespace Mellowtail.Stages;

// Nothing settles a board before the first move: it opens exactly as drawn, apart from its random colours.
internal sealed partial class BoardRules
{
    /// <summary>The smallest matches: three in a line and a square.</summary>
    private static readonly Point[][] s_matchShapes =
    [
        [new(0, 0), new(1, 0), new(2, 0)],
        [new(0, 0), new(0, 1), new(0, 2)],
        [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
    ];

    private IEnumerable<Point[]> Shapes =>
        m_cells.SelectMany(at => s_matchShapes.Select(shape => Array.ConvertAll(shape, step => at + step)));

    private void CheckOpening(IEnumerable<int> taughtCells)
    {
        foreach (var shape in Shapes.Where(shape => shape.All(CanMatch)))
        {
            Require(
                shape[0],
                shape.Select(at => board.PieceAt(at).Color).Distinct().ToList() is not [not TileColor.Random],
                "the board opens with a ready-made match"
            );
        }
        Require(HasPowerBlockToFire() || HasSwapThatCanMatch(), "the board opens without a possible move");

        foreach (var at in taughtCells.Select(index => new Point(index % board.XSize, index / board.XSize)))
        {
            Require(
                at,
                board.HasCell(at) && board.PieceAt(at) is not { Type: TileType.Normal, Color: TileColor.Random },
                "a tutorial teaches this cell, so it needs a fixed piece"
            );
        }
    }

    private bool CanMatch(Point at) =>
        board.PieceAt(at).Type == TileType.Normal
        && !m_locked.Contains(at)
        && board.PieceAt(at, Layer.Over).Type != TileType.HoldBlock;

    private bool CanSwap(Point at) =>
        windows[0].Contains(at) && board.HasCell(at) && board.PieceAt(at).Swaps && !IsLockedOrCovered(at);

    private IEnumerable<Point> SwapPartners(Point at) =>
        Directions
            .All.Where(side => CanSwap(at) && CanSwap(at + side) && !m_openingFlow.HasWall(at, side))
            .Select(side => at + side);

    /// <summary>A rainbow needs a partner; the others fire where they stand.</summary>
    private bool HasPowerBlockToFire() =>
        m_cells
            .Where(at => CanSwap(at) && board.PieceAt(at).IsPowerBlock)
            .Any(at => board.PieceAt(at).Type != TileType.Rainbow || SwapPartners(at).Any(CanMatch));

    /// <summary>A random colour counts as any colour, since set-up draws again until there is a move.</summary>
    private bool HasSwapThatCanMatch()
    {
        bool CanBeAlike(List<Point> cells) =>
            cells.TrueForAll(at => windows[0].Contains(at) && CanMatch(at))
            && cells.Select(at => board.PieceAt(at).Color).Except([TileColor.Random]).Count() <= 1;

        return Shapes.Any(shape =>
            shape.Any(gap => SwapPartners(gap).Except(shape).Any(from => CanBeAlike([from, .. shape.Except([gap])])))
        );
    }
}
