namespace Mellowtail.App;

/// <summary>Switches its node off some seconds after each activation.</summary>
public sealed class DisableAfterTime(float time) : Component, IUpdatable
{
    private float m_elapsedTime;
    private bool m_isStarted = true;

    /// <summary>Counts only from <see cref="StartTimer"/>, anew on every activation.</summary>
    public bool IsManualStarter { get; init; }

    public void StartTimer() => m_isStarted = true;

    void IUpdatable.Update()
    {
        if (m_isStarted && (m_elapsedTime += Time.Delta) >= time)
            Node.SetActive(false);
    }

    protected override void OnEnable() => (m_elapsedTime, m_isStarted) = (0, !IsManualStarter);
}
