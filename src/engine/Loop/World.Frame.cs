namespace Mellowtail.Engine;

public sealed partial class World
{
    /// <summary>After a stall the game slows down instead of leaping ahead.</summary>
    public const float MaxFrameSeconds = 0.1f;

    private readonly Queue<Component> m_unstarted = [];
    private readonly Roster<IUpdatable> m_updatables = new();
    private readonly Roster<ILateUpdatable> m_lateUpdatables = new();
    private readonly Roster<IAnimated> m_animated = new();
    private readonly Roster<IAppPauseListener> m_pauseListeners = new();
    private readonly Roster<Canvas> m_canvases = new();
    private readonly Roster<LayoutController> m_layouts = new();
    private bool m_isPaused;

    internal FrameClock Clock { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Roster<BoxCollider> Colliders { get; } = new();
    internal RenderQueue RenderQueue { get; } = new();
    internal Camera? MainCamera { get; set; }
    internal FontFace? Font { get; set; }

    /// <summary>Counts the calls of <see cref="Resources.UnloadUnused"/>, for whoever holds textures.</summary>
    internal int UnloadRequests { get; set; }

    /// <summary>Pictures to rasterise ahead of their first showing, as drawing finds the time.</summary>
    internal IEnumerator<Picture>? PicturesToPrepare { get; set; }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>. Drawing it is up to a <see cref="Painter"/>.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(Math.Clamp(seconds, 0, MaxFrameSeconds));

        for (var count = m_messages.Count; count > 0 && m_messages.TryDequeue(out var message); count--)
            Guard.Run(message);
        m_scene.ContinueLoading();
        m_input.Dispatch();

        while (m_unstarted.TryDequeue(out var component))
            component.StartOnce();

        m_updatables.Call(static target =>
        {
            if (((Component)target).HasStarted)
                target.Update();
        });
        Routines.ResumeDue();
        Tweens.Advance(Clock.Delta);
        m_animated.Call(static target => target.Advance(Time.Delta));
        m_lateUpdatables.Call(static target =>
        {
            if (((Component)target).HasStarted)
                target.LateUpdate();
        });

        SettleUI();
        if (Routines.ResumeAtEndOfFrame())
            SettleUI();
        Colliders.CloseGaps();
    }

    /// <summary>Tells the game that it has gone to the background, or has returned.</summary>
    public void SetPaused(bool paused)
    {
        if (m_isPaused == paused)
            return;

        m_isPaused = paused;
        m_pauseListeners.Call(listener => listener.OnAppPause(paused));
    }

    internal void Enlist(Component component, bool joins)
    {
        if (joins && !component.HasStarted)
            m_unstarted.Enqueue(component);

        m_updatables.Enlist(component, joins);
        m_lateUpdatables.Enlist(component, joins);
        m_animated.Enlist(component, joins);
        m_pauseListeners.Enlist(component, joins);
        m_canvases.Enlist(component, joins);
        m_layouts.Enlist(component, joins);
        Colliders.Enlist(component, joins);
    }

    private void SettleUI()
    {
        m_canvases.Call(static canvas => canvas.FollowCamera());
        m_layouts.Call(static controller => controller.RebuildIfOutermost());
    }
}
