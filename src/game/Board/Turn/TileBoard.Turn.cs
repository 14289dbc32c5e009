using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    public const int MaximumShuffleCount = 3;

    /// <summary>How long a selected power block waits for its partner before the selection lapses.</summary>
    private const float PowerBlockSelectionTime = 1;

    private const string SelectionSortingLayer = "BelowUI";

    /// <summary>How long a swap takes, and the pause after a move is spent.</summary>
    public float swapTime { get; set; } = 0.1f;

    /// <summary>The destroy passes of this move that removed at least one block.</summary>
    public int MatchCount { get; set; }

    /// <summary>The shuffles tried by the last shuffle of this move.</summary>
    public int shuffleCount { get; set; }

    /// <summary>A busy flag that the input respects. The turn is guarded by the game state instead, so it stays false.</summary>
    public bool nowProcessing { get; set; }

    /// <summary>A cell is selected, and the next tap decides what it swaps with.</summary>
    public bool selected { get; private set; }

    public int prevSelectedX { get; private set; }
    public int prevSelectedY { get; private set; }

    /// <summary>The seconds until the selection lapses by itself; it runs only while above 0.</summary>
    public float deselectTime { get; set; }

    /// <summary>A tap, or one end of a swipe: selects a piece, or swaps the selected one with a neighbour.</summary>
    /// <param name="isSwiped">The start of a swipe, which always begins a selection of its own.</param>
    public void SelectTile(int x, int y, bool isSwiped)
    {
        if (isSwiped && selected)
            Deselect();
        if (!IsValidMatchArea(x, y) || HasFixedTile(x, y))
            return;

        if (selected)
        {
            if (Math.Abs(x - prevSelectedX) + Math.Abs(y - prevSelectedY) <= 1)
            {
                maxMatchSequence = 0;
                if (WallCheck(prevSelectedX, prevSelectedY, x, y))
                    TrySwap(prevSelectedX, prevSelectedY, x, y);
                else
                    WallFailSwap(prevSelectedX, prevSelectedY, x, y);
            }
        }
        else if (BlockLayer[x, y] is null)
            return;
        else
            (prevSelectedX, prevSelectedY) = (x, y);

        selected = !selected;
        // A lapse left over from a power block must not end a later selection.
        deselectTime = 0;
        if (selected && BlockLayer[x, y]!.IsPowerBlock())
            SetSelectionTimer();
        GameManager.Current.SetSelectionObject(selected, Cells[x, y].Node.WorldPosition, SelectionSortingLayer);
    }

    /// <summary>Swaps two neighbouring pieces, and plays the move that the swap makes or swaps them back.</summary>
    public void TrySwap(int prevX, int prevY, int x, int y)
    {
        (MatchCount, insertTime) = (0, 0);
        var swaps = PossibleSwaps.FindAll(chain => chain.tileSwap?.Equal(prevX, prevY, x, y) == true);
        var (first, second) = (BlockLayer[prevX, prevY], BlockLayer[x, y]);
        if (
            (first is null && second is null)
            || !CanSwap(first, noTileIsOk: true)
            || !CanSwap(second, noTileIsOk: true)
            || HasFixedTile(prevX, prevY)
            || HasFixedTile(x, y)
        )
            return;

        first?.Node.KillTweens();
        second?.Node.KillTweens();
        PlaySwap(prevX, prevY, x, y);
        if (first?.IsPowerBlock() == true || second?.IsPowerBlock() == true)
        {
            GameManager.Current.ComboCountingBegin();
            StartRoutine(PowerBlockSwapMatchProcess(x, y, prevX, prevY, swaps));
        }
        else if (swaps.Count == 0)
        {
            insertTime += swapTime;
            // Each piece now stands in the other's cell, so the same call takes them back, the other passing over.
            PlaySwap(prevX, prevY, x, y);
            SoundManager.Current.PlayFX(SoundType.in_match_fail);
        }
        else
        {
            GameManager.Current.ComboCountingBegin();
            StartRoutine(SwapMatchProcess(swaps));
        }
    }

    /// <summary>
    /// The two pieces bump against the wall between them and come back. Nothing else happens. The second cell may lie
    /// off the board, for a drag over its edge.
    /// </summary>
    public void WallFailSwap(int prevX, int prevY, int x, int y)
    {
        var middle = (PositionOf(prevX, prevY) + PositionOf(x, y)) / 2;
        foreach (var piece in (Tile?[])[GetTileAt(prevX, prevY), GetTileAt(x, y)])
        {
            if (piece is null || !CanSwap(piece, noTileIsOk: false))
                continue;

            var (home, bump) = (PositionOf(piece), (PositionOf(piece) + middle) / 2);
            piece.TileMover.AddAction(new TimeActionLocalMove(home, bump, moveTimePerCell, piece.Node), 0);
            piece.TileMover.Play(new TimeActionLocalMove(bump, home, moveTimePerCell, piece.Node), moveTimePerCell);
        }
    }

    public void Deselect()
    {
        selected = false;
        GameManager.Current.SetSelectionObject(false, Vector2.Zero, SelectionSortingLayer);
    }

    public void SetSelectionTimer() => deselectTime = PowerBlockSelectionTime;

    /// <summary>Lets the selection of a power block lapse. Once a frame, from the stage session.</summary>
    public void TileBoardUpdate()
    {
        if (deselectTime <= 0)
            return;

        deselectTime -= Time.Delta;
        if (deselectTime <= 0)
            Deselect();
    }

    /// <summary>
    /// A move without a power block: spends the move, resolves the swap's matches and settles the board. Without
    /// matches it only settles the board.
    /// </summary>
    public IEnumerator<Wait> SwapMatchProcess(List<TileChain>? chains)
    {
        var game = GameManager.Current;
        game.SetGameState(GameState.Processing);
        if (chains is null)
        {
            yield return StartRoutine(FillDropTiles(false, false, false, false, false));
            yield break;
        }

        spreadBlockWasDestroyed = false;
        game.MoveForward();
        yield return Yielders.WaitForSeconds(swapTime);

        foreach (var chain in chains)
        {
            if (chain.SomeTileDestroyed(this))
            {
                chain.matchType = MatchResult.JustDestroy;
                chain.SetAllTileMatchType();
            }

            if (chain.matchType <= MatchResult.Horizontal3Match)
                DestroyTileChain(chain);
            else
                TileChainToItem(chain);
        }

        yield return StartRoutine(DestroyProcess());
        yield return StartRoutine(FillDropTiles(false, true, true, true, false));
    }

    /// <summary>
    /// Exchanges the pieces of two cells at once, and shows it: the piece from the first cell passes over the other.
    /// </summary>
    private void PlaySwap(int fromX, int fromY, int toX, int toY)
    {
        SwapTile(fromX, fromY, toX, toY);
        Show(BlockLayer[toX, toY], fromX, fromY, toX, toY, expandFirst: true);
        if (fromX != toX || fromY != toY)
            Show(BlockLayer[fromX, fromY], toX, toY, fromX, fromY, expandFirst: false);

        void Show(Tile? piece, int x, int y, int x2, int y2, bool expandFirst) =>
            piece?.TileMover.Play(
                new TimeActionLocalMoveSwap(
                    PositionOf(x, y),
                    PositionOf(x2, y2),
                    swapTime,
                    piece.Node,
                    expandFirst,
                    piece.SpriteRenderer
                ),
                insertTime
            );
    }
}
