namespace Mellowtail.Engine;

/// <summary>The resources built into the game, by path: pictures, and whatever else the game adds.</summary>
public sealed class ResourceCatalog(ArtLibrary art)
{
    private readonly Dictionary<string, object> m_resources = [];
    private readonly List<(string Prefix, Func<string, object?> Find)> m_folders = [];

    public ArtLibrary Art { get; } = art;

    public void Add(string path, object resource) => m_resources.Add(path, resource);

    /// <summary>Serves the paths that begin with <paramref name="prefix"/>; <paramref name="find"/> gets the rest of the path.</summary>
    public void Mount(string prefix, Func<string, object?> find) => m_folders.Add((prefix, find));

    public object? Find(string path)
    {
        if (m_resources.TryGetValue(path, out var resource))
            return resource;

        foreach (var (prefix, find) in m_folders)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
                return find(path[prefix.Length..]);
        }
        return Art.Find(path);
    }
}
