namespace Mellowtail.Engine.Tests;

/// <summary>A component that does whatever a test tells it to at each point of its life.</summary>
internal sealed class Probe : Component, IUpdatable, ILateUpdatable
{
    private readonly Dictionary<string, Action<Probe>> m_reactions = [];

    public Action<string>? Heard { get; init; }

    /// <param name="call">One of wake, enable, start, update, late, disable and destroy.</param>
    public Probe On(string call, Action<Probe> reaction)
    {
        m_reactions.Add(call, reaction);
        return this;
    }

    void IUpdatable.Update() => React("update");

    void ILateUpdatable.LateUpdate() => React("late");

    protected override void OnWake() => Hear("wake");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnDisable() => Hear("disable");

    protected override void OnDestroy() => Hear("destroy");

    private void Hear(string call)
    {
        React(call);
        Heard?.Invoke(call);
    }

    private void React(string call) => m_reactions.GetValueOrDefault(call)?.Invoke(this);
}
