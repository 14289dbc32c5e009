namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>Whether a costume skill may turn the cell's piece into a power block: a plain piece, free to change.</summary>
    public bool CanChangeBySkill(int x, int y) =>
        GetTileAt(x, y) is { TileType: TileType.Normal } && !IsAreaLocked(x, y) && !HasFixedOverlayer(x, y);

    /// <summary>The pieces of the play window that a costume skill may change, column by column.</summary>
    public List<Tile> GetSkillChangableBlockList()
    {
        var blocks = new List<Tile>();
        for (var x = MatchStartX; x <= MatchEndX; x++)
        for (var y = MatchStartY; y <= MatchEndY; y++)
            if (CanChangeBySkill(x, y))
                blocks.Add(GetTileAt(x, y)!);
        return blocks;
    }
}
