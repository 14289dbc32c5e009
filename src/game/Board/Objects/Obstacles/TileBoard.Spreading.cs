using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const float SpreadTime = 0.5f;

    /// <summary>A spreading block was destroyed in this move, so none grows at its end.</summary>
    public bool spreadBlockWasDestroyed { get; set; }

    /// <summary>
    /// Lets a spreading block take one cell beside it: a plain piece if it can, else a hole, else a power block.
    /// </summary>
    public void SpreadBlockProcess()
    {
        var reach = BlocksInMatchArea()
            .Where(block =>
                block.TileType == TileType.SpreadBlock
                && IsValidCell(block.X, block.Y)
                && !IsAreaLocked(block.X, block.Y)
            )
            .SelectMany(block => s_sidesToSearch.Select(side => (X: block.X + side.Step.X, Y: block.Y + side.Step.Y)))
            .Where(at => IsValidMatchArea(at.X, at.Y) && IsValidCell(at.X, at.Y) && !HasFixedTile(at.X, at.Y))
            .Select(at => Cells[at.X, at.Y])
            .ToList();
        if (
            (
                PickFrom(block => block?.TileType == TileType.Normal)
                ?? PickFrom(block => block is null)
                ?? PickFrom(block => block?.IsPowerBlock() == true)
            ) is
            { } target
        )
            SpreadTo(target);

        Cell? PickFrom(Predicate<Tile?> isWanted) =>
            reach.FindAll(cell => isWanted(BlockOf(cell))) is { Count: > 0 } cells ? Rng.Pick(cells) : null;
    }

    /// <summary>The side on which a spreading block stands that is not held.</summary>
    public Direction FindNearSpreadBlockLocation(Cell centerCell) =>
        Array.Find(
            s_sidesToSearch,
            side =>
                GetBlockInMatchArea(centerCell.X + side.Step.X, centerCell.Y + side.Step.Y)
                    is { TileType: TileType.SpreadBlock } block
                && OverLayer[block.X, block.Y]?.TileType != TileType.HoldBlock
        );

    private void SpreadTo(Cell target)
    {
        var block =
            BlockOf(target)
            ?? CreateBlock(TileType.SpreadBlock, TileColor.None, 0, target.X, target.Y, manuallySetSprite: true);
        block.Become(new TileInfo(TileType.SpreadBlock));
        // The player may move meanwhile, so the wait has to end with the block, before the pool hands it out again.
        block.StartRoutine(DelayedSetSprite(block, TileSpriteManager.Current.SpreadBlock, SpreadTime));

        var heading = FindNearSpreadBlockLocation(target) switch
        {
            Direction.Down => AnimatorHash.Up,
            Direction.Left => AnimatorHash.Right,
            Direction.Right => AnimatorHash.Left,
            Direction.Up => AnimatorHash.Down,
            _ => null,
        };
        EffectManager.Current.ShowEffect(EffectType.SpreadBlockSpread, target.Node.WorldPosition, heading);
        MakeAllPaths();
        SoundManager.Current.PlayFX(SoundType.in_obstacle_multiblock_spread);
        GameManager.Current.IncreaseClearCondition(TileType.SpreadBlock, TileColor.None);
    }
}
