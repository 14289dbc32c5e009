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
}
