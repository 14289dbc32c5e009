namespace Mellowtail.Stage;

/// <summary>The stage in play.</summary>
public sealed partial class GameManager : TMonoSingleton<GameManager>, IUpdatable
{
    public GameState gameState { get; private set; }

    /// <summary>Whether the player may act: a move is awaited, or an in-game item is armed.</summary>
    public bool Inputable => gameState is GameState.InputWait or >= GameState.UsingIngameItemOneClear;

    public void SetGameState(GameState newState)
    {
        gameState = newState;
        if (newState == GameState.InputWait)
            RestartWindTimer();
    }

    void IUpdatable.Update() => UpdateWind();
}
