using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>Far more sweeps than filling a whole board through one spawn point takes.</summary>
    private const int MaxSweepsPerCell = 4;

    private static readonly Direction[] s_straightSlides =
    [
        Direction.Up,
        Direction.Down,
        Direction.Right,
        Direction.Left,
    ];

    private static readonly (Direction Across, Direction Along)[] s_diagonalSlides =
    [
        (Direction.Right, Direction.Down),
        (Direction.Left, Direction.Down),
        (Direction.Right, Direction.Up),
        (Direction.Left, Direction.Up),
    ];

    /// <summary>
    /// Fills every hole that can be filled. The whole fall is planned at once, then played until nothing moves.
    /// </summary>
    public IEnumerator<Wait> Refill()
    {
        (insertTime, maxMatchSequence) = (0, 0);
        Sweep(() => FillTiles() + SpawnTiles());
        Sweep(DropTiles);
        foreach (var block in BlockLayer)
            block?.TileMover.StartAction();

        while (NowAction())
            yield return Wait.NextFrame;
    }

    /// <summary>Shifts every run of pieces above a hole one cell down its path.</summary>
    /// <returns>How many pieces wanted to move, counting those that have to wait for the next sweep.</returns>
    public int FillTiles()
    {
        var count = 0;
        foreach (var (path, _) in dropPaths)
        {
            for (var i = 0; i < path.Count - 1; i++)
            {
                var hole = GetCell(path[i]);
                if (BlockOf(hole) is null && BlockOf(GetCell(path[i + 1])) is { } above)
                {
                    MoveTileTo(above, hole.X, hole.Y);
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>
    /// Lets loose pieces pass portals and slide into free neighbouring cells, whatever the paths say.
    /// </summary>
    public int DropTiles()
    {
        var count = 0;
        for (var y = 0; y < YSize; y++)
        for (var x = 0; x < XSize; x++)
        {
            if (BlockLayer[x, y] is { } block && !HasFixedTile(x, y) && DropTargetOf(Cells[x, y]) is { } target)
            {
                MoveTileTo(block, target.X, target.Y);
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// The free neighbour that a loose piece slides to: one that flows on the way the piece is going.
    /// </summary>
    public Cell? FindNearNextCell(Cell fromCell)
    {
        foreach (var way in s_straightSlides)
        {
            if (
                fromCell.Direction != way.Opposite()
                && FreeCellAt(way.Step.X, way.Step.Y) is { } next
                && next.Direction == way
            )
                return next;
        }

        foreach (var (across, along) in s_diagonalSlides)
        {
            if (Follows(fromCell) && FreeCellAt(across.Step.X, along.Step.Y) is { } next && Follows(next))
                return next;

            bool Follows(Cell cell) => cell.Direction == across || cell.Direction == along;
        }
        return null;

        Cell? FreeCellAt(int stepX, int stepY)
        {
            var (x, y) = (fromCell.X + stepX, fromCell.Y + stepY);
            return IsValidCell(x, y) && BlockLayer[x, y] is null && WallCheck(fromCell.X, fromCell.Y, x, y)
                ? Cells[x, y]
                : null;
        }
    }

    /// <summary>
    /// Moves a block in the model now, and on screen after <see cref="insertTime"/>; once in a sweep at most.
    /// </summary>
    /// <param name="isSpawnTile">It sets out from where it stands, not from its cell.</param>
    /// <param name="isSpawnFromGenerator">A new piece grows instead of fading in.</param>
    public void MoveTileTo(Tile tile, int x, int y, bool isSpawnTile = false, bool isSpawnFromGenerator = false)
    {
        if (tile.AlreadyMoved)
            return;

        tile.AlreadyMoved = true;
        var (from, to) = (Cells[tile.X, tile.Y], Cells[x, y]);
        BlockLayer[from.X, from.Y] = null;
        BlockLayer[x, y] = tile;
        tile.SetCell(x, y);

        if (!tile.Visible)
        {
            tile.Visible = true;
            // Only its alpha changes: a fade from a clear black would pass through grey on the way in.
            tile.TileMover.AddAction(
                isSpawnTile && isSpawnFromGenerator
                    ? new TimeActionScaleChange(0, 1, moveTimePerCell, tile.Node)
                    : new TimeActionColorChange(
                        Color.White.WithAlpha(0),
                        Color.White,
                        moveTimePerCell,
                        tile.SpriteRenderer
                    ),
                insertTime
            );
        }

        var (start, end) = (isSpawnTile ? tile.Node.Position : PositionOf(from.X, from.Y), PositionOf(x, y));
        tile.TileMover.AddAction(
            from.IsInPortal && to.IsOutPortal
                ? new TimeActionLocalMovePortal(start, end, moveTimePerCell, tile.Node, from, to)
                : new TimeActionLocalMove(start, end, moveTimePerCell, tile.Node),
            insertTime
        );

        if (tile.TileType == TileType.MissionObject)
            PassCheckPoint(tile, to);
    }

    /// <summary>Counts a needed piece towards the stage's triggers at the first check point that it reaches.</summary>
    private static void PassCheckPoint(Tile tile, Cell cell)
    {
        var game = GameManager.Current;
        if (cell.CellType != CellType.CheckPoint || tile.MissionObjectCheckPointChecked || !game.NeedThisTile(tile))
            return;

        tile.MissionObjectCheckPointChecked = true;
        game.clearConditionChecker.destroyedBlocks.Increase(ClearCondition.GetKey(tile.TileType, tile.TileColor));
    }

    /// <summary>
    /// Repeats a pass until it moves nothing. What a pass does depends only on where the holes are, so once a pattern of
    /// holes returns, pieces are circling in a ring of gravity or portals and would never come to rest.
    /// </summary>
    private void Sweep(Func<int> pass)
    {
        HashSet<string> patterns = [PatternOfHoles()];
        while (patterns.Count <= MaxSweepsPerCell * Cells.Length)
        {
            foreach (var block in BlockLayer)
                block?.AlreadyMoved = false;
            if (pass() == 0)
                return;

            insertTime += moveTimePerCell;
            if (!patterns.Add(PatternOfHoles()))
                return;
        }
    }

    private string PatternOfHoles() =>
        string.Create(
            BlockLayer.Length,
            BlockLayer,
            static (pattern, blocks) =>
            {
                var i = 0;
                foreach (var block in blocks)
                    pattern[i++] = block is null ? '.' : '#';
            }
        );

    private Cell? DropTargetOf(Cell cell)
    {
        if (cell.IsInPortal)
            return PartnerOf(cell) is { } exit && BlockOf(exit) is null ? exit : null;
        return FindNearNextCell(cell) is { } next && !HasFixedTile(next.X, next.Y) ? next : null;
    }

    private Tile? BlockOf(Cell cell) => BlockLayer[cell.X, cell.Y];
}
