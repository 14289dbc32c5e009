/*
 * Checks each piece by itself: that it lies on a cell, is in the layer its type belongs to, and
 * has a colour and count its type can have. CheckPieces walks the layers and asks LayerOf and
 * Fault, and Fault takes its upper limits from Highest. Fault looks only at the piece and a
 * plane's target, so the table rules use it too for entries that lie nowhere.
 */
namespace Mellowtail.Stages;

internal sealed partial class BoardRules
{
    /// <summary>
    /// The ranges depend on the numeric order of TileType. A type without a layer gives null, which
    /// equals no layer, so such a piece fails wherever it lies.
    /// </summary>
    private static Layer? LayerOf(TileType type) =>
        type switch
        {
            >= TileType.Normal and <= TileType.MultiBlock => Layer.Block,
            TileType.ChainBlock or TileType.HoldBlock => Layer.Over,
            >= TileType.FillingTile and <= TileType.MissionWayPortal and not TileType.BelowTileObject => Layer.Tile,
            _ => null,
        };

    /// <summary>The highest colour and count, as stored, that a kind has a meaning and a picture for.</summary>
    private static (int Color, int Count) Highest(TileType type) =>
        type switch
        {
            TileType.Plane => ((int)TileColor.Yellow, int.MaxValue),
            >= TileType.Normal and <= TileType.Rainbow => ((int)TileColor.Yellow, 0),
            TileType.FixBlock => (0, 5),
            TileType.FixBlockSpecial or TileType.LinePowerObstacleBlock or TileType.MovableObstacleBlock => (0, 2),
            TileType.CatBox or TileType.NonCatBox => (0, 2),
            TileType.ChainBlock or TileType.HoldBlock or TileType.ObstacleTile => (0, 2),
            TileType.MissionWayTerminal => (1, 0),
            TileType.LinkedRibbon => ((int)TileColor.Yellow, 2),
            TileType.RandomBox => (3, int.MaxValue),
            TileType.MultiBlock => (0, int.MaxValue),
            TileType.ConveyorBelt or TileType.MissionWay => ((int)ConveyorBeltDirection.UR, 0),
            TileType.ConveyorBeltPortal or TileType.MissionWayPortal => ((int)ConveyorBeltDirection.UR, int.MaxValue),
            _ => (0, 0),
        };

    /// <summary>What is wrong with a piece's colour or count, if anything.</summary>
    private string? Fault(PieceSpec piece)
    {
        var highest = Highest(piece.Type);
        // Only a Normal piece may have the Random colour; for other kinds the lowest is None.
        var lowestColor = piece.Type == TileType.Normal ? TileColor.Random : TileColor.None;
        if (
            piece.Color < lowestColor
            || (int)piece.Color > highest.Color
            || piece.Count < 0
            || piece.Count > highest.Count
        )
            return $"{PieceText.Write(piece)} has a colour or a number that its kind does not come in";

        // A plane's count packs its target as x * 100 + y, so 305 means (3, 5). A count of 0 means
        // no target and skips the test, which also means that (0, 0) cannot be named.
        var target = new Point(piece.Count / 100, piece.Count % 100);
        return piece is { Type: TileType.Plane, Count: > 0 } && !board.HasCell(target)
            ? $"the plane's target {target} is not a cell"
            : null;
    }

    private void CheckPieces()
    {
        // Goes over the places without a cell too, since a piece left on one is a fault to report.
        foreach (var at in board.Points())
        foreach (var layer in Enum.GetValues<Layer>())
        {
            var piece = board.PieceAt(at, layer);
            if (piece.Type == TileType.None)
                continue;

            var word = PieceText.Write(piece);
            Require(at, board.HasCell(at), $"{word} lies where there is no cell");
            Require(at, LayerOf(piece.Type) == layer, $"{word} is in the wrong layer");
            if (Fault(piece) is { } fault)
                Require(at, false, fault);
        }
        foreach (var at in board.Find(Layer.Block, TileType.HideObject))
            Require(at, board.PieceAt(at, Layer.Over).Type == TileType.HoldBlock, "a duck needs honey over it");
    }
}
