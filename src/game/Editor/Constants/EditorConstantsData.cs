using Mellowtail.Board;

namespace StageEditor;

/// <summary>The editor's defaults for new stages and boards, from the constants file of its working folder.</summary>
public sealed class EditorConstantsData
{
    private const int GoalCount = 3;

    /// <summary>Width of a new board, in cells.</summary>
    public int SizeX { get; init; }

    /// <summary>Height of a new board, in cells.</summary>
    public int SizeY { get; init; }

    /// <summary>Move limit of a new stage.</summary>
    public int LimitMove { get; init; }

    /// <summary>The piece that fills a new board and is its one spawn entry; also the fill of a reset block layer.</summary>
    public TileInfo BoardTile { get; init; }

    /// <summary>The cell that fills a new or reset board; only its type and direction are used.</summary>
    public CellInfo BoardCell { get; init; } = new();

    /// <summary>The goal kinds of a new stage.</summary>
    public List<TileInfo> ClearTileList { get; init; } = [];

    /// <summary>The goal counts, parallel to <see cref="ClearTileList"/>.</summary>
    public List<int> ClearCountList { get; init; } = [];

    /// <summary>Reads the constants. A goal whose type is 0 is left out, and its count need not be there.</summary>
    public static EditorConstantsData Read(PList plist)
    {
        var data = new EditorConstantsData
        {
            SizeX = plist.GetInt("SizeX"),
            SizeY = plist.GetInt("SizeY"),
            LimitMove = plist.GetInt("LimitMove"),
            BoardTile = Tile(plist, "BoardTileType", "BoardTileColor", "BoardTileCount"),
            BoardCell = new CellInfo
            {
                CellType = (CellType)plist.GetInt("BoardCellType"),
                Direction = (Direction)plist.GetInt("BoardCellDirection"),
            },
        };
        for (var number = 1; number <= GoalCount; number++)
        {
            var goal = Tile(plist, $"ClearTileType{number}", $"ClearTileColor{number}", $"ClearTileCount{number}");
            if (goal.TileType == 0)
                continue;
            data.ClearTileList.Add(goal);
            data.ClearCountList.Add(plist.GetInt($"ClearCount{number}"));
        }
        return data;
    }

    private static TileInfo Tile(PList plist, string type, string color, string count) =>
        new((TileType)plist.GetInt(type), (TileColor)plist.GetInt(color), plist.GetInt(count));
}
