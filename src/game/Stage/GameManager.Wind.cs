namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    /// <summary>The seconds of idling between two waves of wind.</summary>
    public const float WindInterval = 5;

    /// <summary>Keeps the timer from running out while a wave is under way.</summary>
    public const float WindHoldTime = 999;

    /// <summary>The wind timer of a stage that has just been loaded.</summary>
    private const float WindEffectStartTime = 1;

    private bool isFirstWind;
    private Routine? m_wind;

    public float windRemainTime { get; set; }

    private void RestartWindTimer() => (windRemainTime, isFirstWind) = (isFirstWind ? 0 : WindInterval, false);

    private void UpdateWind()
    {
        if (gameState != GameState.InputWait || CurrentTileBoard is not { IsWindActivated: true } board)
            return;
        if ((windRemainTime -= Time.Delta) > 0)
            return;

        m_wind?.Stop();
        m_wind = StartRoutine(board.ShowWindEffects());
    }
}
