namespace Mellowtail.Board;

// The stage editor's own pictures. They are drawn in the board's cell of 76 units, as the pieces are, so that the
// editor scales all of them alike; the ones that its toggles show are static, for layouts that are built first.
public sealed partial class TileSpriteManager
{
    /// <summary>The toggle that takes away what the others of its row put: a piece, a wall, a generator, a buried object.</summary>
    public static Picture EraserIcon => Resources.Picture("editor/icons/eraser");

    /// <summary>A cell that makes its pieces from a spawn table.</summary>
    public static Picture GeneratorIcon => Resources.Picture("editor/generator");

    /// <summary>
    /// The type toggle of a kind that has no board picture of its own: the invisible block, which the board never
    /// shows, and the multi-cell block, which draws itself. None for any other kind.
    /// </summary>
    public static Picture? GetTypeIcon(TileType type) =>
        type switch
        {
            TileType.InvisibleBlock => Resources.Picture("editor/icons/invisible_block"),
            TileType.MultiBlock => Resources.Picture("editor/icons/multi_block"),
            _ => null,
        };

    /// <summary>A buried object of one size over the cells that it takes, for the editor's toggles.</summary>
    public static Picture? GetBelowTileObjectIcon(BelowTileObjectSize bSize) =>
        bSize.ToString() is ['x', var width, var height]
            ? Resources.Picture($"editor/below/below_{width}x{height}")
            : null;

    public Picture? GetCellSprite(CellType cellType) =>
        CellPicture(
            cellType switch
            {
                CellType.Empty => "cell_empty",
                CellType.Normal => "cell_normal",
                CellType.SpawnPoint => "cell_spawn_point",
                CellType.CheckPoint => "cell_checkpoint",
                CellType.EndPoint => "cell_end_point",
                _ => null,
            }
        );

    public Picture? GetDirectionSprite(Direction dir) =>
        CellPicture(Directions.All.Contains(dir) ? $"arrow_{Word(dir)}" : null);

    /// <summary>
    /// The walls on a cell's bottom and right edges, which are the only bits that the value may have. They lie inside
    /// the cell, so that a wall sits on the edge between two of the editor's buttons.
    /// </summary>
    public Picture? GetWallSprite(int wallValue) =>
        (Wall)wallValue switch
        {
            Wall.Down => Resources.Picture("editor/walls/wall_down"),
            Wall.Right => Resources.Picture("editor/walls/wall_right"),
            Wall.Down | Wall.Right => Resources.Picture("editor/walls/wall_double"),
            Wall.InvincibleDown => Resources.Picture("editor/walls/invincible_wall_down"),
            Wall.InvincibleRight => Resources.Picture("editor/walls/invincible_wall_right"),
            Wall.InvincibleDown | Wall.InvincibleRight => Resources.Picture("editor/walls/invincible_wall_double"),
            Wall.Right | Wall.InvincibleDown => Resources.Picture("editor/walls/wall_right_invincible_down"),
            Wall.Down | Wall.InvincibleRight => Resources.Picture("editor/walls/wall_down_invincible_right"),
            _ => null,
        };

    /// <summary>None for every end: the cells draw their portals as they play, and the editor shows the pair's number.</summary>
    public Picture? GetPortalSprite(PortalType pType) => null;

    private static Picture? CellPicture(string? name) =>
        name is null ? null : Resources.Picture($"editor/cells/{name}");
}
