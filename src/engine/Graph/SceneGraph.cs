using System.Collections.Immutable;

namespace Mellowtail.Engine;

/// <summary>The root nodes of the world: those of the loaded scene and those that outlive it.</summary>
public sealed class SceneGraph
{
    private readonly Queue<SceneLoad> m_loads = [];

    /// <summary>The name of the scene that was loaded last.</summary>
    public string Name { get; private set; } = "";

    public ImmutableArray<Node> Roots { get; private set; } = [];

    private IEnumerable<Node> ActiveNodes => Roots.Where(root => root.ActiveSelf).SelectMany(root => root.Tree());

    /// <summary>Makes a node a root of the loaded scene.</summary>
    public Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) => ActiveNodes.FirstOrDefault(node => node.Name == name);

    /// <summary>Every component of a class or interface on an active node.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. ActiveNodes.SelectMany(node => node.Components.OfType<T>())];

    /// <summary>Replaces the loaded scene, at the start of the next frame, with the <see cref="Scene"/> resource of that name.</summary>
    public void Load(string name) => Enqueue(name, int.MaxValue);

    /// <summary>Like <see cref="Load"/>, but builds one root a frame while the present scene runs on.</summary>
    public SceneLoad LoadAsync(string name) => Enqueue(name, 1);

    internal void AddRoot(Node node) => Roots = Roots.Add(node);

    internal void RemoveRoot(Node node) => Roots = Roots.Remove(node);

    internal void ContinueLoading()
    {
        if (m_loads.TryPeek(out var load) && load.BuildSome())
            SwitchTo(m_loads.Dequeue());
    }

    internal void DestroyAll()
    {
        while (Roots is [.., var last])
            last.Destroy();
    }

    private void SwitchTo(SceneLoad load)
    {
        foreach (var root in Roots.Where(root => !root.OutlivesScene && !load.Built.Contains(root)))
            root.Destroy();

        // The whole scene is in place before any of it wakes, so that a waking component can find the rest.
        Name = load.Name;
        foreach (var root in load.Built.Where(root => root.IsAlive()))
        {
            root.Link(null);
            root.MarkActivity();
        }
        foreach (var root in load.Built)
            root.SyncComponents();
        load.Progress = 1;
    }

    private SceneLoad Enqueue(string name, int rootsPerFrame)
    {
        var load = new SceneLoad(name, Resources.Require<Scene>(name), rootsPerFrame);
        m_loads.Enqueue(load);
        return load;
    }
}
