using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>Shows a collected piece reaching the goal panel, which counts down as it lands.</summary>
    /// <param name="overrideStartTransform">Where the bottle of a multi-cell block sets out.</param>
    public void CreateFlyingTileToUI(Tile targetTile, Node? overrideStartTransform = null)
    {
        if (GameManager.Current.GoalPanel is not { } panel)
            return;

        var (type, color) = (targetTile.TileType, targetTile.TileColor);
        EffectManager.Current.ShowEffect(EffectType.TileObjectiveEffect, targetTile.Node);
        if (!Tile.CanFlyingToClearUI(type))
            DecreaseClearConditionInUI(type, color);
        else if (type == TileType.MultiBlock)
            FlyToGoal(Flights.BottleFrom(overrideStartTransform ?? targetTile.Node), panel, type, color);
        else
            FlyToGoal(Flights.PictureOf(targetTile), panel, type, color);
    }

    /// <summary>Flies an object that was buried to the goal panel.</summary>
    public void CreateFlyingJerkyToUI(Picture? sprite, Vector2 fromPosition)
    {
        if (GameManager.Current.GoalPanel is not { } panel)
            return;

        SoundManager.Current.PlayFX(SoundType.in_mission_ice_find);
        FlyToGoal(
            Flights.Showing(EffectType.FlyingJerky, sprite, fromPosition),
            panel,
            TileType.BelowTileObject,
            TileColor.None
        );
    }

    /// <summary>Counts the goal panel's entry of a kind down by one, while there is a panel.</summary>
    public void DecreaseClearConditionInUI(TileType tileType, TileColor tileColor) =>
        GameManager.Current.GoalPanel?.DecreaseClearCondition(tileType, tileColor);

    private void FlyToGoal(Node? effect, IGoalPanel panel, TileType type, TileColor color) =>
        Flights.ToCollector(effect, panel.GetPosition(type, color), () => DecreaseClearConditionInUI(type, color));

    /// <summary>Counts a block that is replaced, not destroyed, for the skill gauge, the goals and the locks.</summary>
    private void Collect(Tile block)
    {
        if (block.TileType == TileType.Normal)
            SkillManager.Current.AddNormalBlock(block);
        if (GameManager.Current.NeedThisTile(block))
        {
            CreateFlyingTileToUI(block);
            GameManager.Current.AddMatchedTile(block);
        }
        AreaLockCheckProcess(block);
    }
}
