using System.Collections.Immutable;

namespace Mellowtail.Engine;

/// <summary>
/// An object of the scene graph: a place, a rectangle, children and components. A new node is detached and nothing on
/// it wakes, so a whole tree can be built and wired before it is put under a live parent or added to the scene.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    private float m_alpha = 1;
    private bool m_isSceneRoot;
    private bool m_needsSync;

    public string Name { get; set; } = name;

    /// <summary>The layer that point queries filter by.</summary>
    public string Layer { get; set; } = "Default";

    /// <summary>Multiplies the opacity of everything drawn on and below this node. Clamped to 0..1.</summary>
    public float Alpha
    {
        get => m_alpha;
        set => m_alpha = Math.Clamp(value, 0, 1);
    }

    /// <summary>The node's own flag, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The components, as a snapshot that later changes do not disturb.</summary>
    public ImmutableArray<Component> Components { get; private set; } = [];

    internal bool OutlivesScene { get; private set; }

    /// <summary>Wakes, enables or disables everything on and below the node before it returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Keeps the node when the scene is replaced. It has an effect only while the node is a root.</summary>
    public void KeepAcrossScenes() => OutlivesScene = true;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active node it has woken and been enabled when this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        Components = Components.Add(component);
        if (IsDestroyed)
            component.End();
        else
            component.Sync();
        return component;
    }

    /// <summary>Adds components and returns the node, for building trees in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        // Parent stays set, so that whoever still holds the node can ask where it was.
        Unlink();
        DestroyTree();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => Components = Components.Remove(component);

    /// <summary>Brings the flags of a whole tree up to date before any component hears of the change.</summary>
    internal void MarkActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? m_isSceneRoot);
        if (active == ActiveInHierarchy)
            return;

        (ActiveInHierarchy, m_needsSync) = (active, true);
        foreach (var child in Children)
            child.MarkActivity();
    }

    // The mark stays on a node until it has been told, even if a handler moves it or changes its own flag meanwhile.
    internal void SyncComponents()
    {
        if (!m_needsSync)
            return;

        m_needsSync = false;
        foreach (var component in Components)
            component.Sync();
        foreach (var child in Children)
            child.SyncComponents();
    }

    private void Refresh()
    {
        MarkActivity();
        SyncComponents();
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var component in Components)
            component.End();
        foreach (var child in Children)
        {
            if (child.Parent == this)
                child.DestroyTree();
        }
    }
}
