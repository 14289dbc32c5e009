using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    public const int MaximumShuffleCount = 3;

    /// <summary>How long a swap takes, and the pause after a move is spent.</summary>
    public float swapTime { get; set; } = 0.1f;

    /// <summary>The destroy passes of this move that removed at least one block.</summary>
    public int MatchCount { get; set; }

    /// <summary>The shuffles tried by the last shuffle of this move.</summary>
    public int shuffleCount { get; set; }

    public void SelectTile(int x, int y, bool isSwiped) => throw new NotImplementedException();

    public void Deselect() => throw new NotImplementedException();

    public void TileBoardUpdate() => throw new NotImplementedException();

    public IEnumerator<Wait> SwapMatchProcess(List<TileChain>? chains) => throw new NotImplementedException();

    public IEnumerator<Wait> FillDropTiles(
        bool isFinalMatch,
        bool needConveyorBeltProcess,
        bool needPraiseCheck,
        bool needSpreadBlock,
        bool isReadyItemProcess
    ) => throw new NotImplementedException();
}
