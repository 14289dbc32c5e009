namespace Mellowtail.App;

/// <summary>Passes the back key, and the game's leaving for the background and returning, on to the rest of the game.</summary>
public sealed class SystemManager : TMonoSingleton<SystemManager>, IAppPauseListener
{
    private static readonly TimeSpan s_repeatGuard = TimeSpan.FromSeconds(0.2);

    private readonly List<Action<bool>> m_onApplicationPauseCallback = [];

    /// <summary>Raised when the back key goes down, and five times a second for as long as it stays down.</summary>
    public event Action? OnBackPressedCallback;

    /// <summary>While set, it alone gets the back key: for something that covers the whole game.</summary>
    public Action? BackKeyCapture { get; set; }

    /// <summary>Callbacks are called in the order in which they were first set, with true for a pause.</summary>
    public void SetAppPauseCallback(Action<bool> callback)
    {
        if (!m_onApplicationPauseCallback.Contains(callback))
            m_onApplicationPauseCallback.Add(callback);
    }

    void IAppPauseListener.OnAppPause(bool paused)
    {
        foreach (var callback in m_onApplicationPauseCallback.ToArray())
            callback(paused);
    }

    protected override void Initialize() => StartRoutine(PollBackKey());

    private IEnumerator<Wait> PollBackKey()
    {
        var lastPress = DateTime.MinValue;
        while (true)
        {
            // Measured both ways, so that setting the device's clock back does not lock the key.
            if (World.Input.IsKeyHeld(KeyCode.Escape) && (Time.UtcNow - lastPress).Duration() >= s_repeatGuard)
            {
                lastPress = Time.UtcNow;
                StartRoutine(AnnounceBackKey());
            }
            yield return Wait.NextFrame;
        }
    }

    // A routine of its own, so that a handler which throws does not end the polling.
    private IEnumerator<Wait> AnnounceBackKey()
    {
        (BackKeyCapture ?? OnBackPressedCallback)?.Invoke();
        yield break;
    }
}
