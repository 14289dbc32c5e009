namespace Korvane.Library;

/// <summary>Keeps what it has loaded from the built-in resources, and remembers what it did not find.</summary>
public sealed class ResourceManager : TMonoSingleton<ResourceManager>
{
    private readonly Dictionary<string, object?> m_cachePool = [];

    public T? Load<T>(string path)
        where T : class
    {
        if (!m_cachePool.TryGetValue(path, out var resource))
            m_cachePool[path] = resource = Resources.Load<T>(path);
        return (T?)resource;
    }
}
