/*
 * Gives the opening board its random colours and tries to make it start with a move.
 * InitializeTileColor draws for the blocks still marked Random, SuitsOpening judges a draw, and
 * CountSetUpPiece books the result with SpawnChecker, so that later draws see the caps partly
 * used. DetectInitialPossibleSwaps expects a coloured board: while no move exists it takes the
 * counts back, restores the Random marks and has InitializeTileColor run again.
 */
using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const int MaxRecolorings = 50;

    /// <summary>
    /// The opening pieces that count against stage-wide caps, so that a new colouring can take them back.
    /// </summary>
    private readonly Dictionary<int, int> countInStageCount = [];

    /// <summary>Colours the blocks that the stage leaves to chance, avoiding ready-made lines and squares.</summary>
    private void InitializeTileColor()
    {
        foreach (var block in BlockLayer)
        {
            if (block is not { TileColor: TileColor.Random, NotUseRandomColor: false })
                continue;

            var draws = 0;
            // The fiftieth draw is kept without a test, so a crowded board may still open with a
            // line or a piece over its cap.
            do block.TileColor = GameManager.Current.GetRandomTileColorBasedOnSpawnableInfo(this, block.TileType);
            while (++draws < MaxDraws && !SuitsOpening(block));

            block.RefreshLooks();
            CountSetUpPiece(block.TileType, block.TileColor);
        }
    }

    /// <summary>Colours the board again while it offers no move.</summary>
    private void DetectInitialPossibleSwaps(TileBoardSpec tileBoardSpec)
    {
        // After 50 recolourings the board stays as it is, even without a move.
        for (var tries = 0; !DetectPossibleSwaps() && tries < MaxRecolorings; tries++)
        {
            SpawnChecker.InitializeBoardLimitation(tileBoardSpec);
            // The stage counts span several boards, so they cannot restart from zero as the
            // board's do; the recorded amounts come off before the record is cleared.
            SpawnChecker.DecreaseStageCount(countInStageCount);
            countInStageCount.Clear();

            foreach (var block in PiecesOf(BlockLayer))
            {
                // The block already carries its drawn colour; only the spec still tells which
                // colours were left to chance.
                var storedColor = (TileColor)tileBoardSpec.BlockLayerColor[Utility.GetIndex(block.X, block.Y, XSize)];
                if (storedColor != TileColor.Random)
                    CountSetUpPiece(block.TileType, storedColor);
                else if (block.TileType != TileType.RandomBox)
                    block.TileColor = TileColor.Random;
            }
            InitializeTileColor();
        }
    }

    private bool SuitsOpening(Tile block)
    {
        if (!SpawnChecker.CanSpawn(block.TileType, block.TileColor))
            return false;
        if (!block.CanMatch)
            return true;

        // With its colour at left and below, a block might close a square; at left and right, it
        // closes a line. Both count 2 and are refused, without a look at the diagonal.
        var neighboursOfItsColor = 0;
        foreach (var side in Directions.All)
        {
            var (near, far) = (BlockTowards(side, 1), BlockTowards(side, 2));
            if (near?.TileColor == block.TileColor && ++neighboursOfItsColor == 2)
                return false;
            if (AreAlike(block, near) && AreAlike(block, far))
                return false;
        }
        return true;

        Tile? BlockTowards(Direction side, int distance) =>
            GetCellAt(block.X + side.Step.X * distance, block.Y + side.Step.Y * distance) is { } cell
                ? BlockOf(cell)
                : null;
    }

    private void CountSetUpPiece(TileType type, TileColor color)
    {
        SpawnChecker.AddSpawn(type, color);
        // DecreaseStageCount indexes the stage quotas directly, so a recorded key without one
        // would throw there.
        if (!SpawnChecker.HasStageLimitation(type, color))
            return;

        var key = ClearCondition.GetKey(type, color);
        countInStageCount[key] = countInStageCount.GetValueOrDefault(key) + 1;
    }
}
