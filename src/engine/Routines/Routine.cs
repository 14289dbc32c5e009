namespace Mellowtail.Engine;

/// <summary>A running sequence of steps and waits. Yielding it from another routine awaits its end, however that comes.</summary>
public sealed class Routine : Wait
{
    // Sums of frame times fall a hair short of round figures, which must not cost a frame.
    private const double Tolerance = 1e-5;

    private readonly Component m_owner;
    private readonly IEnumerator<Wait> m_steps;
    private List<Routine>? m_awaiters;
    private Wait m_wait = NextFrame;
    private int m_waitFrame;
    private double m_dueTime;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (m_owner, m_steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal bool IsDue => Time.Frame > m_waitFrame && Time.Now + Tolerance >= m_dueTime;

    /// <summary>Ends the routine for good. Harmless on a finished routine and from inside the routine itself.</summary>
    public void Stop()
    {
        // An awaiting routine may be about to be stopped too, so it must not run inside this call.
        foreach (var awaiter in Finish())
            awaiter.Suspend(NextFrame);
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone)
            {
                if (m_wait.Condition?.Invoke() == false)
                {
                    Suspend(m_wait);
                    return;
                }

                if (!m_steps.MoveNext())
                    break;

                m_wait = m_steps.Current;
                if (m_wait is not (Routine { IsDone: true } or { Condition: not null }))
                {
                    Suspend(m_wait);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        foreach (var awaiter in Finish())
            awaiter.Resume();
    }

    private void Suspend(Wait wait)
    {
        if (IsDone)
            return;

        (m_wait, m_waitFrame, m_dueTime) = (wait, Time.Frame, Time.Now + wait.Duration);
        if (wait is Routine awaited)
            (awaited.m_awaiters ??= []).Add(this);
        else
            World.Current.Routines.Add(this, atEndOfFrame: wait == EndOfFrame);
    }

    private Routine[] Finish()
    {
        if (IsDone)
            return [];

        IsDone = true;
        m_owner.Forget(this);
        return m_awaiters?.ToArray() ?? [];
    }
}
