namespace Mellowtail.Engine;

/// <summary>Holds waiting routines in the order in which their waits began.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> m_waiting = [];
    private readonly Queue<Routine> m_atEndOfFrame = [];

    public void Add(Routine routine, bool atEndOfFrame)
    {
        if (atEndOfFrame)
            m_atEndOfFrame.Enqueue(routine);
        else
            m_waiting.Add(routine);
    }

    public void ResumeDue()
    {
        // Resumed routines append their next waits behind the part of the list that is being compacted.
        int count = m_waiting.Count,
            kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = m_waiting[i];
            if (!routine.TryResume())
                m_waiting[kept++] = routine;
        }
        m_waiting.RemoveRange(kept, count - kept);
    }

    /// <summary>True when any routine ran.</summary>
    public bool ResumeAtEndOfFrame()
    {
        var count = m_atEndOfFrame.Count;
        for (var i = 0; i < count; i++)
            m_atEndOfFrame.Dequeue().Resume();
        return count > 0;
    }
}
