namespace Mellowtail.Engine;

/// <summary>A named clip of an animator, and the ways out of it.</summary>
public sealed class AnimatorState(string name, Clip clip)
{
    private readonly Dictionary<string, string> m_transitions = [];

    public string Name { get; } = name;
    public Clip Clip { get; } = clip;
    public bool Loops { get; init; }

    /// <summary>The state that follows when the clip ends. Without one the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Called each time an animator enters the state.</summary>
    public Action<Animator>? Entered { get; init; }

    /// <summary>Lets a trigger lead from this state to another.</summary>
    public AnimatorState On(string trigger, string nextState)
    {
        m_transitions.Add(trigger, nextState);
        return this;
    }

    internal string? Follow(string trigger) => m_transitions.GetValueOrDefault(trigger);
}
