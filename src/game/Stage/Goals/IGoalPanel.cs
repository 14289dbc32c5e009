namespace Mellowtail.Stage;

/// <summary>What the board and the stage ask of the display of the goals.</summary>
public interface IGoalPanel
{
    /// <summary>Where in the world a goal's entry is.</summary>
    Vector2 GetPosition(TileType tileType, TileColor tileColor);

    /// <summary>A collected piece has arrived.</summary>
    void DecreaseClearCondition(TileType tileType, TileColor tileColor);

    /// <summary>Shows what is really left of a goal.</summary>
    void UpdateSpecificClearCondition(TileType tileType, TileColor tileColor, IngameClearCondition totalClearCondition);

    /// <summary>Shows a new stage.</summary>
    void Initialize(int stageNumber, int remainMoves, IngameClearCondition totalClearCondition) { }

    /// <summary>Shows the moves that are left.</summary>
    /// <param name="isFinalMatching">
    /// For the end bonus and a continue, which show the count and nothing more. Otherwise the panel also warns when
    /// few moves are left.
    /// </param>
    void UpdateRemainMoveCount(int remainMoves, bool isFinalMatching) { }

    /// <summary>Where in the world the number of moves is.</summary>
    Vector2 GetRemainMovePosition() => Vector2.Zero;
}
