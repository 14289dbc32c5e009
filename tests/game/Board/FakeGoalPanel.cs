/*
 * Registers itself as the session's goal panel on construction, so GameManager.Current must
 * already exist, and then logs tile types in call order, arrivals at a goal in one list and goal
 * refreshes in the other, dropping colours and conditions.
 */
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

/// <summary>Stands in for the goal panel from the moment it is made.</summary>
internal sealed class FakeGoalPanel : IGoalPanel
{
    public FakeGoalPanel() => GameManager.Current.GoalPanel = this;

    public List<TileType> Arrivals { get; } = [];
    public List<TileType> Refreshes { get; } = [];

    public Vector2 GetPosition(TileType tileType, TileColor tileColor) => new(-560, 200);

    public void DecreaseClearCondition(TileType tileType, TileColor tileColor) => Arrivals.Add(tileType);

    public void UpdateSpecificClearCondition(
        TileType tileType,
        TileColor tileColor,
        IngameClearCondition totalClearCondition
    ) => Refreshes.Add(tileType);
}
