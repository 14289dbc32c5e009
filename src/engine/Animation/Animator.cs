namespace Mellowtail.Engine;

/// <summary>
/// A state machine of clips. Each activation starts it afresh in its first state, with the animated values back at
/// rest. The states hold nothing of one animator, so a static array can serve every copy of a template.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component, IAnimated
{
    private AnimatorState m_state = states[0];
    private ClipPlayer? m_player;
    private (AnimatorState State, int Frame)? m_playedWhileOff;

    public float Speed { get; set; } = 1;

    public string CurrentState => m_state.Name;

    /// <summary>1 when the current state has played through once. It runs on from there.</summary>
    public float NormalizedTime => Player.NormalizedTime;

    private ClipPlayer Player => m_player ??= new ClipPlayer(Node, path => Node[path]);

    public bool HasState(string name) => Find(name) != null;

    /// <summary>
    /// Starts a state from its beginning and shows it at once; an unknown name is ignored. On an inactive animator the
    /// state takes the place of the first one if the activation follows in the same frame.
    /// </summary>
    public void Play(string name)
    {
        if (Find(name) is not { } state)
            return;

        if (IsActiveAndEnabled)
            Enter(state);
        else
            m_playedWhileOff = (state, Time.Frame);
    }

    /// <summary>Follows the current state's transition for this trigger. Without one the trigger is dropped.</summary>
    public void SetTrigger(string trigger)
    {
        var from = IsActiveAndEnabled ? m_state : OpeningState();
        if (from.Follow(trigger) is { } next)
            Play(next);
    }

    void IAnimated.Advance(float seconds)
    {
        if (Player.Advance(seconds * Speed) && IsActiveAndEnabled && m_state.Next is { } next)
            Play(next);
    }

    protected override void OnEnable()
    {
        var opening = OpeningState();
        m_playedWhileOff = null;
        Enter(opening);
    }

    protected override void OnDisable() => Player.Interrupt();

    private AnimatorState OpeningState() =>
        m_playedWhileOff is var (state, frame) && frame == Time.Frame ? state : states[0];

    private AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private void Enter(AnimatorState state)
    {
        m_state = state;
        Player.Play(state.Clip, state.Loops);
        state.Entered?.Invoke(this);
    }
}
