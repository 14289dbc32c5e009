using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    /// <summary>The pieces that the hint is moving.</summary>
    public List<Tile> hintedTiles { get; } = [];

    public void MoveForward() => throw new NotImplementedException();

    public bool IsGameOver() => throw new NotImplementedException();

    public bool IsAllCleared() => throw new NotImplementedException();

    public void ComboCountingBegin() => throw new NotImplementedException();

    public void IncreaseCombo() => throw new NotImplementedException();

    /// <returns>Whether the move earned the praise.</returns>
    public bool ComboFinish() => throw new NotImplementedException();

    /// <returns>0 when no trigger fired, 1 when the play area moved within the board, 2 when play moved on.</returns>
    public int CheckTriggerQueue() => throw new NotImplementedException();

    public void AddPowerblockCreation(TileType tileType) => throw new NotImplementedException();

    public void SetSelectionObject(bool active, Vector2 position, string sortingLayer) =>
        throw new NotImplementedException();

    public void ShakeStageBuilder(int shakeType) => throw new NotImplementedException();

    /// <summary>Where effects that belong to the whole board are shown.</summary>
    public Vector2 GetCurrentCenterPos() => throw new NotImplementedException();
}
