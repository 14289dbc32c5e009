namespace Mellowtail.Engine;

/// <summary>
/// A behaviour on a node. It wakes once, when its node is first active in the scene, and is enabled right after; it
/// starts once, at the beginning of a frame. For per-frame calls implement <see cref="IUpdatable"/>.
/// </summary>
public abstract partial class Component : SceneObject
{
    private Node? m_node;
    private bool m_enabled = true;
    private bool m_hasWoken;
    private bool m_isWaking;

    public Node Node => m_node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            Sync();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    private bool IsOnActiveNode => !IsDestroyed && m_node is { ActiveInHierarchy: true };

    /// <summary>Removes the component alone; <c>Node.Destroy()</c> ends its whole node.</summary>
    public sealed override void Destroy()
    {
        m_node?.Remove(this);
        End();
    }

    public override string ToString() => $"{GetType().Name} on {m_node}";

    internal void AttachTo(Node node)
    {
        if (m_node != null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        m_node = node;
    }

    // Handlers may activate, deactivate or destroy anything, so every step looks at the state afresh.
    internal void Sync()
    {
        if (IsOnActiveNode && !m_hasWoken)
        {
            m_hasWoken = m_isWaking = true;
            Guard.Run(this, static self => self.OnWake());
            m_isWaking = false;
        }

        if (!IsOnActiveNode)
            StopAllRoutines();

        var enabled = IsOnActiveNode && m_enabled && !m_isWaking;
        if (enabled == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = enabled;
        World.Current.Enlist(this, enabled);
        Guard.Run(this, enabled ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (m_hasWoken)
            Guard.Run(this, static self => self.OnDestroy());
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }
}
