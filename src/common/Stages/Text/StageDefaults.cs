using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>
/// What stage text means where it says nothing. The parser fills these in and the writer leaves them out.
/// </summary>
internal static class StageDefaults
{
    public const int MoveLimit = 30;

    /// <summary>What a line-clear slot adds to the number of a row.</summary>
    public const int RowSlot = 100;

    public static List<TileSpawnInfo> SpawnTable() =>
        [
            new()
            {
                TileType = (int)TileType.Normal,
                TileColor = (int)TileColor.Random,
                Probability = 1,
            },
        ];

    /// <summary>
    /// The middle column and row of the opening view; no line where the board is too thin for the sweep.
    /// </summary>
    public static (byte First, byte Second) LineClearSlots(StageSpec stage)
    {
        var board = stage.TileBoardSpecList[0];
        var view = board.OpeningWindow(stage);
        return (
            (byte)(view.Width < 3 ? 0 : view.Min.X + view.Width / 2),
            (byte)(view.Height < 3 ? 0 : RowSlot + view.Min.Y + view.Height / 2)
        );
    }

    /// <summary>
    /// A cell is a spawn point when it is the first of its line, seen along its gravity, and no portal feeds it.
    /// </summary>
    public static CellType TypeOfCell(TileBoardSpec board, Point at)
    {
        var gravity = board.GravityAt(at);
        if (gravity == Direction.None || board.PortalAt(at)?.PortalType == PortalType.Out)
            return CellType.Normal;

        var upstream = gravity.Opposite();
        for (var behind = at + upstream; board.Bounds().Contains(behind); behind += upstream)
        {
            if (board.HasCell(behind))
                return CellType.Normal;
        }
        return CellType.SpawnPoint;
    }

    /// <summary>A belt or way piece runs straight, unless its only feed is from the side.</summary>
    public static ConveyorBeltDirection Course(TileBoardSpec board, TrackKind track, Point at, Direction exit)
    {
        bool Feeds(Direction side) =>
            board.PieceAt(at + side, Layer.Tile) is var piece
            && track.Includes(piece)
            && TrackKind.ExitOf(piece) == side.Opposite();

        var behind = exit.Opposite();
        var entry = Feeds(behind) ? behind : Directions.All.FirstOrDefault(side => side != exit && Feeds(side), behind);
        return Directions.Course(entry, exit);
    }
}
