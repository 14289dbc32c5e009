namespace Mellowtail.Board;

/// <summary>One linear change to a piece, played once by its <see cref="TileMover"/>.</summary>
/// <param name="targetTime">How long it takes, in seconds.</param>
public abstract class TimeAction(float targetTime)
{
    /// <summary>Sums of frame times fall a hair short of round figures, which must not cost a frame.</summary>
    internal const float Tolerance = 1e-5f;

    private float m_elapsedTime;
    private bool m_isFinished;

    /// <summary>When it starts, on the clock of its mover.</summary>
    internal double startTime { get; set; }

    public bool IsFinished() => m_isFinished;

    public virtual void StartAction() { }

    public void Update(float deltaTime)
    {
        if (m_isFinished)
            return;

        if (m_elapsedTime == 0)
            OnFirstUpdate();
        // A frame of no length must not count as the first twice.
        m_elapsedTime += Math.Max(deltaTime, float.Epsilon);
        m_isFinished = m_elapsedTime + Tolerance >= targetTime;
        Apply(m_isFinished ? 1 : m_elapsedTime / targetTime);
        if (m_isFinished)
            OnFinish();
    }

    /// <summary>Shows the state at a progress from 0 to 1. The last call is with exactly 1.</summary>
    protected abstract void Apply(float progress);

    protected virtual void OnFirstUpdate() { }

    protected virtual void OnFinish() { }
}
