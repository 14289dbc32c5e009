using StageEditor;

namespace Mellowtail.App;

/// <summary>The cover of one scene change. It also drives the target scene's initialise steps.</summary>
public abstract class SceneTransition : Component
{
    private const float SettleSeconds = 0.5f;

    // Loading the scene counts as the first half of the progress and its steps as the second.
    private const float LoadedProgress = 0.5f;

    private IReadOnlyList<string> m_initializeMethodNames = [];
    private Action? m_initializeCompleted;
    private int m_totalCallCount;

    /// <summary>True while it is covering or uncovering the screen.</summary>
    public bool isAnimating { get; protected set; }

    public static SceneMaster? MasterObject => World.Scene.Find(SceneMaster.NodeName)?.Get<SceneMaster>();

    public static string TemplatePath(SceneTransitionAnimationType type) => $"SceneTransition/UISceneTransition_{type}";

    /// <summary>Starts to cover the screen.</summary>
    public abstract void PlayAnimation();

    /// <summary>Uncovers the screen, then calls back.</summary>
    public abstract void EndAnimation(Action AnimationDone);

    /// <summary>Hears how far the change has come, from 0 to 1. None of the game's covers shows it.</summary>
    public virtual void SetProgressValue(float p) { }

    /// <summary>Runs the steps one after another on the scene's entry object, then calls back.</summary>
    public void StartTransition(IReadOnlyList<string> initializeMethodNames, Action InitializeCompleted)
    {
        m_initializeMethodNames = MasterObject is null ? [] : initializeMethodNames;
        m_initializeCompleted = InitializeCompleted;
        Initialize(done: true, 1);
    }

    public void DestroyObject() => Node.Destroy();

    /// <summary>A canvas above everything else that takes every click.</summary>
    protected static Node Cover(SceneTransition transition, params ReadOnlySpan<Node> content) =>
        SceneKit
            .Sheet(transition.GetType().Name, SortingLayers.Transition)
            .With(new Image { TakesHits = true }, transition)
            .Holding(content);

    protected override void OnWake()
    {
        Node.KeepAcrossScenes();
        if (EditorManager.Instance is null && ScreenManager.Instance is { } screen)
            Node.Get<Canvas>()?.ReferenceResolution = new Vector2(screen.ResoultionX, screen.ResoultionY);
    }

    private void Initialize(bool done, float progress)
    {
        var count = m_initializeMethodNames.Count;
        if (done && m_totalCallCount >= count)
        {
            StartRoutine(EndInitialization());
            return;
        }

        var stepsDone = done ? m_totalCallCount : m_totalCallCount - 1 + progress;
        SetProgressValue(float.Lerp(LoadedProgress, 1, stepsDone / count));
        if (!done)
            return;

        var name = m_initializeMethodNames[m_totalCallCount++];
        var step =
            MasterObject?.FindStep(name) ?? throw new InvalidOperationException($"The scene has no step \"{name}\".");
        step(Initialize);
    }

    private IEnumerator<Wait> EndInitialization()
    {
        SetProgressValue(1);
        yield return Yielders.WaitForSeconds(SettleSeconds);
        m_initializeCompleted?.Invoke();
    }
}
