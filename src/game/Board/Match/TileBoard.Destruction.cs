namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>The last destruction wave that has been marked in this turn.</summary>
    public int maxMatchSequence { get; set; }

    /// <summary>The effects of the present destruction wave, which the next wave switches off.</summary>
    public List<Node> ManagedEffectDuringSequence { get; } = [];

    /// <summary>The pause after a wave that removed a block.</summary>
    public float defaultDestroyWaitTime { get; set; } = 0.5f;

    /// <summary>A sweep has shortened the pause; whoever set it puts it back.</summary>
    public bool destroyWaitTimeIsOverrided { get; set; }

    /// <summary>Marks a block for a destruction wave, unless it was made in this turn.</summary>
    public void DestroyTile(int x, int y, MatchResult matchResult, int overrideSequence, TimeAction? motion = null)
    {
        if (GetTileAt(x, y) is { MatchResult: not MatchResult.JustMade } block)
            (block.MatchResult, block.MatchSequenceID) = (matchResult, overrideSequence);
    }

    public void DestroyUnderLayerTile(bool hasFillingTile, int x, int y, int destroySequence) =>
        throw new NotImplementedException();

    public bool HasFillingTile(int x, int y) => throw new NotImplementedException();

    public bool HasFillingTileForSwap(int x, int y) => throw new NotImplementedException();

    public IEnumerator<Wait> DestroyProcess() => throw new NotImplementedException();
}
