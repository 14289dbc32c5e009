namespace Mellowtail.Board;

/// <summary>One match, or one possible swap.</summary>
public sealed class TileChain
{
    public MatchResult matchType { get; set; }

    /// <summary>The pieces of a match with its core last, or a power block and then its partner.</summary>
    public List<Tile> tileList { get; } = [];

    /// <summary>How far the core is from the middle of its lines.</summary>
    public int ChainPriority { get; set; }

    /// <summary>The swap that would make the chain.</summary>
    public TileSwap? tileSwap { get; set; }

    /// <summary>The piece that becomes the power block.</summary>
    public Tile GetCoreTile() => tileList[^1];

    /// <summary>Whether a piece of the chain has left its cell or has already been marked.</summary>
    public bool SomeTileDestroyed(TileBoard board) =>
        tileList.Exists(tile => board.BlockLayer[tile.X, tile.Y] != tile || tile.AlreadyMatched);

    /// <summary>Marks the pieces that carry no mark yet with the chain's type.</summary>
    public void SetAllTileMatchType()
    {
        foreach (var tile in tileList.Where(tile => tile.MatchResult == MatchResult.Fail))
            tile.MatchResult = matchType;
    }
}
