namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>The last destruction wave that has been marked in this turn.</summary>
    public int maxMatchSequence { get; set; }

    /// <summary>The effects of the present destruction wave, which the next wave switches off.</summary>
    public List<Node> ManagedEffectDuringSequence { get; } = [];

    /// <summary>Marks a block for a destruction wave, unless it was made in this turn.</summary>
    public void DestroyTile(int x, int y, MatchResult matchResult, int overrideSequence)
    {
        if (GetTileAt(x, y) is { MatchResult: not MatchResult.JustMade } block)
            (block.MatchResult, block.MatchSequenceID) = (matchResult, overrideSequence);
    }
}
