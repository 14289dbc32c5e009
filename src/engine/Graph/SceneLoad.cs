namespace Mellowtail.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly Scene m_scene;
    private readonly int m_rootsPerFrame;
    private int m_next;

    internal SceneLoad(string name, Scene scene, int rootsPerFrame) =>
        (Name, m_scene, m_rootsPerFrame) = (name, scene, rootsPerFrame);

    public string Name { get; }

    /// <summary>Reaches 1 when the scene has replaced the previous one and has woken.</summary>
    public float Progress { get; internal set; }

    internal List<Node> Built { get; } = [];

    /// <summary>Builds this frame's share of the roots; true when none is left.</summary>
    internal bool BuildSome()
    {
        for (var i = 0; i < m_rootsPerFrame && m_next < m_scene.Roots.Count; i++)
            Guard.Run(m_scene.Roots[m_next++], build => Built.Add(build()));

        Progress = m_next / (m_scene.Roots.Count + 1f);
        return m_next == m_scene.Roots.Count;
    }
}
