using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// The cell board: cell types, gravity directions, walls, portals and spawn tables. A wall is kept on the cell whose
/// bottom or right edge it lies on; the record holds it on both cells.
/// </summary>
public sealed class EditorCellBoard : EditorMainBoard
{
    /// <summary>The bits of a wall on a cell's top or left edge, which belong to the neighbour above or to the left.</summary>
    private const int MirroredWalls = (int)(Wall.Left | Wall.Up | Wall.InvincibleLeft | Wall.InvincibleUp);

    public override BoardType BoardType => BoardType.Cell;

    private IEnumerable<EditorBoardCellButton> Cells => BoardTileList.Cast<EditorBoardCellButton>();

    /// <summary>
    /// Shows the stored cells, with the walls of their bottom and right edges only, and pairs the portals by their id:
    /// an id with one In and one Out end is a pair, numbered by its place among the pairs; any other end is dropped.
    /// </summary>
    public override void InitMainboard()
    {
        var spec = Spec;
        if (spec.CellType is not { Length: > 0 })
        {
            foreach (var cell in Cells)
                cell.SetCell(new CellInfo());
            return;
        }

        var extras = spec.CellAdditionalInfos ?? [];
        var pairs = PairPortals(extras);
        var editor = EditorManager.Current;
        editor.PortalList.Clear();
        editor.PortalList.AddRange(pairs);
        foreach (var (i, cell) in Cells.Index())
        {
            var info = new CellInfo
            {
                CellType = (CellType)At(spec.CellType, i),
                Direction = (Direction)At(spec.CellDirection, i),
            };
            if (extras.TryGetValue(i, out var extra))
            {
                info.Wall = extra.Wall & ~MirroredWalls;
                info.SpawnTableIndex = extra.SpawnTableIndex;
            }
            if (pairs.FindIndex(pair => pair.In == i || pair.Out == i) is var k and >= 0)
                info.PortalInfo = new PortalInfo
                {
                    PortalType = pairs[k].In == i ? PortalType.In : PortalType.Out,
                    PortalID = k + 1,
                };
            cell.SetCell(info);
        }
    }

    /// <summary>
    /// Writes the cells back, with every wall on both of its cells. Only cells with a wall, a portal or a spawn table
    /// get an extra record, and only the two ends of a closed pair are written as a portal.
    /// </summary>
    public override void SaveBoardData()
    {
        var spec = Spec;
        var count = spec.XSize * spec.YSize;
        var (types, directions, extras) = (new int[count], new int[count], new Dictionary<int, CellAdditionalInfo>());
        UpdateWallData();
        var portals = WrittenPortals();
        foreach (var (i, cell) in Cells.Take(count).Index())
        {
            var info = cell.CellInfo;
            types[i] = unchecked((byte)info.CellType);
            directions[i] = unchecked((byte)info.Direction);
            var portal = portals.GetValueOrDefault(i);
            if (info.Wall != 0 || portal != null || info.SpawnTableIndex != 0)
                extras[i] = new CellAdditionalInfo
                {
                    Wall = info.Wall,
                    PortalInfo = portal,
                    SpawnTableIndex = info.SpawnTableIndex,
                };
        }
        (spec.CellType, spec.CellDirection, spec.CellAdditionalInfos) = (types, directions, extras);
    }

    /// <summary>Whether the cell at a position is not there; a position off the board is no empty cell.</summary>
    public bool IsCellEmpty(int index) =>
        index >= 0
        && index < BoardTileList.Count
        && ((EditorBoardCellButton)BoardTileList[index]).CellInfo.CellType == CellType.Empty;

    /// <summary>Makes the top row spawn points.</summary>
    public void SetBaseSpawnPoint()
    {
        foreach (var cell in Cells.Skip(Spec.XSize * (Spec.YSize - 1)))
            cell.SetCellType((int)CellType.SpawnPoint);
    }

    public void RemovePortal(int index)
    {
        if (index >= 0 && index < BoardTileList.Count)
            ((EditorBoardCellButton)BoardTileList[index]).RemovePortal();
    }

    public void SetPortalID(int index, int pID)
    {
        if (index >= 0 && index < BoardTileList.Count)
            ((EditorBoardCellButton)BoardTileList[index]).SetPortalID(pID);
    }

    /// <summary>
    /// Puts every wall of a cell's bottom or right edge on the neighbour that shares the edge too, after clearing the
    /// neighbours' copies of walls that are gone. The board's own walls never leave it.
    /// </summary>
    public void UpdateWallData()
    {
        var width = Spec.XSize;
        var cells = Cells.ToList();
        foreach (var cell in cells)
            cell.CellInfo.Wall &= ~MirroredWalls;
        foreach (var (i, cell) in cells.Index())
        {
            var (x, y) = (i % width, i / width);
            foreach (var (own, mirror, isRightEdge) in s_mirrors)
            {
                if (!cell.HasWall(own))
                    continue;
                if (isRightEdge && x < width - 1)
                    cells[i + 1].CellInfo.Wall |= (int)mirror;
                else if (!isRightEdge && y > 0)
                    cells[i - width].CellInfo.Wall |= (int)mirror;
            }
        }
    }

    /// <summary>Each wall bit of a cell's own edges, the bit that the neighbour across that edge gets, and the edge.</summary>
    private static readonly (Wall Own, Wall Mirror, bool IsRightEdge)[] s_mirrors =
    [
        (Wall.Right, Wall.Left, true),
        (Wall.Down, Wall.Up, false),
        (Wall.InvincibleRight, Wall.InvincibleLeft, true),
        (Wall.InvincibleDown, Wall.InvincibleUp, false),
    ];

    /// <summary>The pairs of the stored portals in id order: each id that has exactly one In and one Out end.</summary>
    private static List<(int In, int Out)> PairPortals(Dictionary<int, CellAdditionalInfo> extras) =>
        [
            .. extras
                .Where(entry => entry.Value.PortalInfo is { PortalType: not PortalType.None })
                .GroupBy(entry => entry.Value.PortalInfo!.PortalID)
                .OrderBy(ends => ends.Key)
                .Select(ends => ends.ToList())
                .Where(ends =>
                    ends.Count == 2
                    && ends.Any(end => end.Value.PortalInfo!.PortalType == PortalType.In)
                    && ends.Any(end => end.Value.PortalInfo!.PortalType == PortalType.Out)
                )
                .Select(ends =>
                    (
                        ends.First(end => end.Value.PortalInfo!.PortalType == PortalType.In).Key,
                        ends.First(end => end.Value.PortalInfo!.PortalType == PortalType.Out).Key
                    )
                ),
        ];

    /// <summary>
    /// The portal record of each cell that is an end of a closed pair whose two cells still hold a portal, numbered
    /// 1, 2, 3 … in the order of the pairs.
    /// </summary>
    private Dictionary<int, PortalInfo> WrittenPortals()
    {
        var portals = new Dictionary<int, PortalInfo>();
        var id = 0;
        foreach (var (inCell, outCell) in EditorManager.Current.PortalList)
        {
            if (!HoldsPortal(inCell) || !HoldsPortal(outCell))
                continue;
            id++;
            portals[inCell] = new PortalInfo { PortalType = PortalType.In, PortalID = id };
            portals[outCell] = new PortalInfo { PortalType = PortalType.Out, PortalID = id };
        }
        return portals;
    }

    private bool HoldsPortal(int index) =>
        index >= 0
        && index < BoardTileList.Count
        && ((EditorBoardCellButton)BoardTileList[index]).CellInfo.PortalInfo != null;

    private static int At(int[]? values, int i) => values is not null && i < values.Length ? values[i] : 0;
}
