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

    /// <summary>Ends the routine for good. Harmless on a finished routine and from inside the routine itself.</summary>
    public void Stop()
    {
        // An awaiting routine may be about to be stopped too, so it must not run inside this call.
        foreach (var awaiter in Finish())
            awaiter.Suspend(NextFrame);
    }

    /// <summary>Goes on if the present wait is over. False when the routine is still in that same wait.</summary>
    internal bool TryResume()
    {
        if (!IsDone && (Time.Frame <= m_waitFrame || Time.Now + Tolerance < m_dueTime))
            return false;

        try
        {
            if (!IsDone && m_wait.Condition?.Invoke() == false)
                return false;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            Complete();
        }

        Resume();
        return true;
    }

    internal void Resume()
    {
        try
        {
            // A step may stop its own routine.
            while (!IsDone && m_steps.MoveNext() && !IsDone)
            {
                var wait = m_steps.Current;
                if (wait is not Routine { IsDone: true } && wait.Condition?.Invoke() != true)
                {
                    Suspend(wait);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        Complete();
    }

    private void Complete()
    {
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
