namespace Korvane.Library;

/// <summary>Hands out the oldest of its objects that is free again, and makes a new one only when none is.</summary>
public sealed class ObjectPool<T>
{
    private readonly List<T> m_objectPoolList = [];
    private readonly Predicate<T> m_reuser;
    private readonly Func<T> m_creator;
    private readonly Action<T> m_initilizer;

    /// <param name="Reuser">Whether an object is free. The pool keeps no mark of its own.</param>
    /// <param name="InitializeFunc">Prepares an object as it is handed out.</param>
    public ObjectPool(int initializeCount, Predicate<T> Reuser, Func<T> CreateFunc, Action<T> InitializeFunc)
    {
        (m_reuser, m_creator, m_initilizer) = (Reuser, CreateFunc, InitializeFunc);
        for (var i = 0; i < initializeCount; i++)
            m_objectPoolList.Add(m_creator());
    }

    public T PopObject()
    {
        var index = m_objectPoolList.FindIndex(m_reuser);
        if (index < 0)
        {
            index = m_objectPoolList.Count;
            m_objectPoolList.Add(m_creator());
        }

        m_initilizer(m_objectPoolList[index]);
        return m_objectPoolList[index];
    }
}
