namespace Mellowtail.Engine;

/// <summary>A list that may change while it is being called. Those who join during a round wait for the next.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> m_members = [];
    private bool m_hasGaps;
    private int m_rounds;

    public IEnumerable<T> Members => m_members.OfType<T>();

    public void Add(T member) => m_members.Add(member);

    public void Remove(T member)
    {
        for (var i = 0; i < m_members.Count; i++)
        {
            if (m_members[i] == member)
            {
                m_members[i] = null;
                m_hasGaps = true;
                break;
            }
        }
    }

    /// <summary>Adds or removes <paramref name="candidate"/> if it is of this roster's kind.</summary>
    public void Enlist(object candidate, bool joins)
    {
        if (candidate is not T member)
            return;

        if (joins)
            Add(member);
        else
            Remove(member);
    }

    public void Call(Action<T> call)
    {
        m_rounds++;
        for (int i = 0, count = m_members.Count; i < count; i++)
        {
            if (m_members[i] is { } member)
                Guard.Run(member, call);
        }
        m_rounds--;
        CloseGaps();
    }

    public void CloseGaps()
    {
        if (!m_hasGaps || m_rounds > 0)
            return;

        m_members.RemoveAll(static member => member is null);
        m_hasGaps = false;
    }
}
