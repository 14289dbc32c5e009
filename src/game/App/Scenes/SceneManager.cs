namespace Mellowtail.App;

/// <summary>
/// Changes scenes: a transition covers the screen, an empty scene replaces the old one, the target loads, its UI is
/// registered and its initialise steps run, and only then is it uncovered.
/// </summary>
public sealed class SceneManager : TMonoSingleton<SceneManager>
{
    private readonly Queue<Change> m_changes = [];

    /// <summary>Becomes the target of a change as that starts to load.</summary>
    public SceneType CurrentScene { get; private set; } = SceneType.kLogo;

    /// <summary>The scene that was current when the latest change began.</summary>
    public SceneType PreScene { get; private set; }

    /// <summary>False from a request until its transition is gone and its callback has run.</summary>
    public bool IsSceneLoadedCompletly { get; private set; }

    public static string ShownLogEntry(SceneType scene) => $"Scene {scene} is shown.";

    /// <summary>Starts a change, or lines it up when another is under way.</summary>
    /// <param name="withTitle">Whether the scene in between shows the title picture.</param>
    public void ChangeScene(
        SceneType scene,
        Action? loadedCallback,
        SceneTransitionAnimationType animationType,
        bool withTitle = false
    )
    {
        m_changes.Enqueue(new Change(scene, loadedCallback, animationType, withTitle));
        if (m_changes.Count == 1)
            StartRoutine(RunChange(m_changes.Peek()));
    }

    private IEnumerator<Wait> RunChange(Change change)
    {
        if (
            CurrentScene == SceneType.kMain
            && UIManager.Instance?.GetUI(UIType.kMain) is UIBase main
            && main.IsActive()
        )
            main.StopAllRoutines();

        IsSceneLoadedCompletly = false;
        PreScene = CurrentScene;
        Time.Scale = 1;
        UIManager.Current.DisposeUIs();

        var transition = Resources
            .Require<Template>(SceneTransition.TemplatePath(change.AnimationType))
            .Instantiate()
            .Require<SceneTransition>();
        transition.PlayAnimation();
        yield return Wait.Until(() => !transition.isAnimating);

        // Whoever showed an effect goes with the old scene, and would never take it down: a stage left in the middle
        // of a blast would leave its glows over the next room.
        EffectManager.Instance?.AllEffectsOff();
        World.Scene.Load(change.WithTitle ? LoadingScenes.WithTitleName : LoadingScenes.WithoutTitleName);
        yield return Wait.NextFrame;

        GC.Collect();
        Resources.UnloadUnused();

        var row = LogicDataManager.Current.SceneDataStorage.SceneDataDict[change.Scene];
        var load = World.Scene.LoadAsync(row.sceneName);
        CurrentScene = change.Scene;
        while (load.Progress < 1)
        {
            transition.SetProgressValue(load.Progress);
            yield return Wait.NextFrame;
        }

        UIManager.Current.InitUI();
        yield return Wait.NextFrame;

        transition.StartTransition(
            row.initializeMethods,
            () => transition.EndAnimation(() => Finish(change, transition))
        );
    }

    private void Finish(Change change, SceneTransition transition)
    {
        transition.DestroyObject();
        World.Platform.KeepsScreenAwake = false;
        Log.Info(ShownLogEntry(change.Scene));
        try
        {
            change.LoadedCallback?.Invoke();
        }
        finally
        {
            IsSceneLoadedCompletly = true;
            m_changes.Dequeue();
            if (m_changes.TryPeek(out var next))
                StartRoutine(RunChange(next));
        }
    }

    private sealed record Change(
        SceneType Scene,
        Action? LoadedCallback,
        SceneTransitionAnimationType AnimationType,
        bool WithTitle
    );
}
