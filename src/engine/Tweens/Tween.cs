namespace Mellowtail.Engine;

/// <summary>
/// A value that changes over time. It reads its starting value when its delay is over, runs whether or not its target
/// is active, and ends silently when it is killed or its target is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly Func<float> m_begin;
    private readonly Action<float> m_apply;
    private float m_duration;
    private float m_elapsed;
    private Ease m_ease = Ease.OutQuad;
    private bool m_isBySpeed;
    private bool m_isYoyo;
    private bool m_hasBegun;
    private Action? m_onStart;
    private Action? m_onComplete;

    /// <param name="begin">Reads the starting value and returns the distance to cover.</param>
    /// <param name="apply">Sets the value for an eased progress.</param>
    internal Tween(SceneObject target, float duration, Func<float> begin, Action<float> apply)
    {
        (Target, m_duration, m_begin, m_apply) = (target, duration, begin, apply);
        World.Current.Tweens.Add(this);
    }

    public bool IsDone
    {
        get => field || Target.IsDestroyed;
        private set;
    }

    internal SceneObject Target { get; }

    /// <summary>Without this a tween slows towards its end, as <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        m_ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        m_elapsed = -seconds;
        return this;
    }

    /// <summary>Takes the figure that was given as the duration to be a speed, in units a second.</summary>
    public Tween BySpeed()
    {
        m_isBySpeed = true;
        return this;
    }

    /// <summary>Runs there and back until it is killed.</summary>
    public Tween Yoyo()
    {
        m_isYoyo = true;
        return this;
    }

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        m_onStart = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        m_onComplete = action;
        return this;
    }

    /// <summary>Leaves the value where it is and calls nothing.</summary>
    public void Kill() => IsDone = true;

    internal void Advance(float seconds)
    {
        m_elapsed += seconds;
        if (!IsDone && !m_hasBegun && m_elapsed >= 0)
            Begin();
        if (IsDone || !m_hasBegun)
            return;

        var progress = m_duration > 0 ? m_elapsed / m_duration : 1;
        if (m_isYoyo)
        {
            m_apply(m_ease.Apply(1 - Math.Abs(progress % 2 - 1)));
            return;
        }

        var hasArrived = progress >= 1 - 1e-5f;
        m_apply(hasArrived ? 1 : m_ease.Apply(progress));
        if (hasArrived && !IsDone)
        {
            IsDone = true;
            Guard.Run(m_onComplete);
        }
    }

    private void Begin()
    {
        m_hasBegun = true;
        Guard.Run(m_onStart);
        var distance = m_begin();
        if (m_isBySpeed)
            m_duration = m_duration > 0 ? distance / m_duration : 0;
    }
}
