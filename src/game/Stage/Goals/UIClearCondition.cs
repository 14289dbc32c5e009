namespace Mellowtail.Stage;

/// <summary>The goal panel beside the board: the stage, the moves left and what is still to collect.</summary>
public sealed class UIClearCondition : UIBase, IGoalPanel
{
    public override UIType GetUIType() => UIType.kClearCondition;

    /// <summary>The sparkle on the count of moves, switched on when a continue adds moves.</summary>
    public Node? RemainMovesEffect => throw new NotImplementedException();

    public void InitializeClearCondition(int stageNum, int remainMove, IngameClearCondition totalClearCondition) =>
        throw new NotImplementedException();

    public void UpdateRemainMoveCount(int remainMove, bool isFinalMatching) => throw new NotImplementedException();

    public void UpdateSpecificClearCondition(
        TileType tileType,
        TileColor tileColor,
        IngameClearCondition totalClearCondition
    ) => throw new NotImplementedException();

    public void DecreaseClearCondition(TileType tileType, TileColor tileColor) => throw new NotImplementedException();

    public Vector2 GetPosition(TileType tileType, TileColor tileColor) => throw new NotImplementedException();
}
