using System.Diagnostics.CodeAnalysis;

namespace Mellowtail.Board;

/// <summary>
/// Finds the paths along which a board's pieces flow: first every straight run, then a way from each cell up to a spawn
/// point, which may cut corners. Every path begins at its downstream end.
/// </summary>
/// <param name="forWind">The wind passes fixed pieces, and in its search walls too.</param>
internal sealed class PathFinder(TileBoard board, bool forWind)
{
    private readonly List<DropPath> m_paths = [];
    private readonly bool[] m_alreadyCalculated = new bool[board.Cells.Length];

    public List<DropPath> FindAll()
    {
        StoreFromEveryCell(MakeUpPath);
        Array.Clear(m_alreadyCalculated);
        StoreFromEveryCell(DFS);
        return [.. m_paths.OrderBy(path => path.weight)];
    }

    /// <summary>The side, across a flow, whose diagonal the search lists first and so tries last.</summary>
    private static Direction FirstSideOf(Direction flow) =>
        flow switch
        {
            Direction.Down => Direction.Left,
            Direction.Left => Direction.Down,
            Direction.Right => Direction.Up,
            _ => Direction.Right,
        };

    private void StoreFromEveryCell(Func<Cell, DropPath?> find)
    {
        foreach (var cell in board.Cells)
        {
            if (!m_alreadyCalculated[IndexOf(cell)] && IsOpen(cell) && find(cell) is { path.Count: >= 2 } path)
                StoreDropPath(path);
        }
    }

    /// <summary>Adds a path unless another covers it, and removes those that it covers.</summary>
    private void StoreDropPath(DropPath newDropPath)
    {
        for (var i = 0; i < m_paths.Count; i++)
        {
            if (m_paths[i].path.Count < newDropPath.path.Count)
            {
                if (newDropPath.Covers(m_paths[i]))
                    m_paths.RemoveAt(i--);
            }
            else if (m_paths[i].Covers(newDropPath))
            {
                return;
            }
        }

        m_paths.Add(newDropPath);
        foreach (var index in newDropPath.path)
            m_alreadyCalculated[index] = true;
    }

    private DropPath MakeUpPath(Cell start)
    {
        var path = new List<int>();
        var hasJumped = false;
        // A piece in an entry portal goes only through it, so the walk reaches one only by a jump.
        for (var cell = start; IsOpen(cell) && !path.Contains(IndexOf(cell)) && (hasJumped || !cell.IsInPortal); )
        {
            path.Add(IndexOf(cell));
            hasJumped = cell.IsOutPortal;
            cell = hasJumped ? board.PartnerOf(cell) : StraightUpstreamOf(cell);
        }
        return new DropPath(path);
    }

    private Cell? StraightUpstreamOf(Cell cell)
    {
        var flow = cell.Direction;
        if (flow == Direction.None || board.GetCellAt(cell.X - flow.Step.X, cell.Y - flow.Step.Y) is not { } upstream)
            return null;
        return upstream.Direction == flow.Opposite() || upstream.HasWallOn(flow) ? null : upstream;
    }

    private DropPath? DFS(Cell start)
    {
        var stack = new Stack<Cell>([start]);
        var visited = new HashSet<Cell>();
        var parents = new Dictionary<Cell, Cell>();
        while (stack.TryPop(out var cell))
        {
            if (!visited.Add(cell) || cell.CellType == CellType.Empty)
                continue;
            if (cell.CellType == CellType.SpawnPoint)
                return MakePathForDFS(cell, parents);

            foreach (var source in GetPrevCells(cell))
            {
                if (visited.Contains(source))
                    continue;
                parents[source] = cell;
                stack.Push(source);
            }
        }
        return null;
    }

    /// <summary>The cells from which a piece may come, the likeliest last.</summary>
    private IEnumerable<Cell> GetPrevCells(Cell cell)
    {
        if (board.PartnerOf(cell) is { IsInPortal: true } entry && !IsFixed(entry))
        {
            yield return entry;
            yield break;
        }

        var flow = cell.Direction;
        if (flow == Direction.None)
            yield break;

        var (x, y) = (cell.X - flow.Step.X, cell.Y - flow.Step.Y);
        var (sideX, sideY) = FirstSideOf(flow).Step;
        if (SourceAt(x + sideX, y + sideY, cell) is { } first)
            yield return first;
        if (SourceAt(x - sideX, y - sideY, cell) is { } second)
            yield return second;
        if (!cell.IsOutPortal && SourceAt(x, y, cell) is { } straight)
            yield return straight;
    }

    private Cell? SourceAt(int x, int y, Cell target) =>
        board.GetCellAt(x, y) is var source
        && IsOpen(source)
        && source.Direction != target.Direction.Opposite()
        && (forWind || board.WallCheck(x, y, target.X, target.Y))
            ? source
            : null;

    private DropPath MakePathForDFS(Cell spawnPoint, Dictionary<Cell, Cell> nodeParents)
    {
        List<int> path = [IndexOf(spawnPoint)];
        var weight = 0;
        for (var cell = spawnPoint; nodeParents.TryGetValue(cell, out var parent); cell = parent)
        {
            if (!cell.IsOutPortal && Math.Abs(parent.X - cell.X) + Math.Abs(parent.Y - cell.Y) > 1)
                weight++;
            path.Add(IndexOf(parent));
        }
        path.Reverse();
        return new DropPath(path, weight);
    }

    private bool IsOpen([NotNullWhen(true)] Cell? cell) => cell is { CellType: not CellType.Empty } && !IsFixed(cell);

    private bool IsFixed(Cell cell) => !forWind && board.HasFixedTile(cell.X, cell.Y);

    private int IndexOf(Cell cell) => Utility.GetIndex(cell.X, cell.Y, board.XSize);
}
