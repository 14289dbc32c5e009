namespace Mellowtail.Board;

/// <summary>
/// Plays the timed actions of a piece or a belt's tube. A turn is planned first, by queueing actions, and played
/// afterwards. The board counts a mover as busy from its first queued action, so whoever queues one must start it.
/// </summary>
/// <param name="animator">Bounces when everything has been played.</param>
public sealed class TileMover(SpriteRenderer spriteRenderer, Animator? animator = null) : Component, IUpdatable
{
    private readonly Queue<TimeAction> m_queue = [];
    private readonly List<TimeAction> m_nowActivatingAction = [];
    private bool m_isStarted;
    private double m_elapsedTime;

    public SpriteRenderer SpriteRenderer { get; } = spriteRenderer;

    public TileBoard tileBoard { get; set; } = null!;

    private bool HasActions => m_queue.Count > 0 || m_nowActivatingAction.Count > 0;

    /// <summary>Queues an action to start after a delay, but never before those queued earlier.</summary>
    public void AddAction(TimeAction action, float startTime)
    {
        action.startTime = m_elapsedTime + startTime;
        m_queue.Enqueue(action);
        tileBoard.AddActionTile(this);
    }

    public void StartAction() => m_isStarted = true;

    /// <summary>Queues an action and starts the mover.</summary>
    public void Play(TimeAction action, float startTime = 0)
    {
        AddAction(action, startTime);
        StartAction();
    }

    /// <summary>Drops every action where it is, and stops.</summary>
    public void Reset()
    {
        m_isStarted = false;
        DropActions();
    }

    void IUpdatable.Update()
    {
        // Delays count from the moment of queueing, so the clock need not run while there is nothing to play.
        if (!m_isStarted || !HasActions || tileBoard.IsPaused)
            return;

        var deltaTime = Time.Delta;
        m_elapsedTime += deltaTime;
        while (m_queue.TryPeek(out var next) && m_elapsedTime + TimeAction.Tolerance >= next.startTime)
        {
            m_nowActivatingAction.Add(m_queue.Dequeue());
            next.StartAction();
        }

        for (var i = 0; i < m_nowActivatingAction.Count; i++)
            m_nowActivatingAction[i].Update(deltaTime);
        m_nowActivatingAction.RemoveAll(static action => action.IsFinished());

        if (HasActions)
            return;

        animator?.SetTrigger(AnimatorHash.Tiyong);
        tileBoard.RemoveActionTile(this);
    }

    protected override void OnDisable() => DropActions();

    private void DropActions()
    {
        if (!HasActions)
            return;

        m_queue.Clear();
        m_nowActivatingAction.Clear();
        tileBoard.RemoveActionTile(this);
    }
}
