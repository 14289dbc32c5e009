namespace Mellowtail.Engine;

public abstract partial class Component
{
    private List<Routine>? m_routines;

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends, is stopped or this component's node is
    /// deactivated. On an inactive node it never runs. Yield the result from another routine to await it.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsOnActiveNode)
        {
            (m_routines ??= []).Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
        }
        return routine;
    }

    public void StopAllRoutines()
    {
        while (m_routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => m_routines?.Remove(routine);
}
