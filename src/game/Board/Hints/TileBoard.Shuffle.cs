using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>The shuffle's announcement has the board to itself for this long before pieces move.</summary>
    private const float ShuffleAnnounceTime = 1.37f;
    private const float ShuffleMoveTime = 0.5f;

    /// <summary>The best swap of the last search; the first found of the best kind.</summary>
    public TileChain? GetPossibleTileChain() =>
        PossibleSwaps.Count > 0 ? PossibleSwaps.MaxBy(chain => chain.matchType) : null;

    /// <summary>
    /// Deals the plain pieces out anew until a swap is possible, at most <see cref="MaximumShuffleCount"/> times.
    /// </summary>
    public IEnumerator<Wait> Shuffle()
    {
        shuffleCount = 0;
        do
        {
            EffectManager.Current.ShowEffect(EffectType.Shuffle, GameManager.Current.GetCurrentCenterPos());
            SoundManager.Current.PlayFX(SoundType.in_block_shuffle);
            yield return Wait.Seconds(ShuffleAnnounceTime);

            DealShuffledPieces();
            shuffleCount++;
            DetectPossibleSwaps();
            ApplyShuffle();
            yield return Wait.Seconds(ShuffleMoveTime);
        } while (PossibleSwaps.Count == 0 && shuffleCount < MaximumShuffleCount);
    }

    /// <summary>Lets every block play what has been queued for it.</summary>
    public void ApplyShuffle()
    {
        foreach (var block in PiecesOf(BlockLayer))
            block.TileMover.StartAction();
    }

    /// <summary>
    /// Pairs half the plain pieces, drawn at random, with the others in board order, and swaps each pair. The motions
    /// are queued but not started.
    /// </summary>
    private void DealShuffledPieces()
    {
        var left = BlocksInMatchArea().Where(block => block.CanShuffle && IsUnbound(block.X, block.Y)).ToList();
        foreach (var block in left)
            block.TileMover.Reset();

        var drawn = new List<Tile>();
        for (var i = left.Count / 2; i > 0; i--)
        {
            var pick = Rng.Range(0, left.Count);
            drawn.Add(left[pick]);
            left.RemoveAt(pick);
        }

        for (var i = 0; i < drawn.Count; i++)
        {
            SwapTile(drawn[i].X, drawn[i].Y, left[i].X, left[i].Y);
            QueueShuffleMove(drawn[i]);
            QueueShuffleMove(left[i]);
        }
        if (left.Count > drawn.Count)
            QueueShuffleMove(left[^1]);
    }

    private void QueueShuffleMove(Tile block) =>
        block.TileMover.AddAction(new TimeActionLocalMoveShuffle(block, XSize, YSize, ShuffleMoveTime), 0);
}
