namespace Mellowtail.App;

/// <summary>Reports on an initialise step: <paramref name="done"/> exactly once, and any progress from 0 to 1 before that.</summary>
public delegate void StepReport(bool done, float progress);

/// <summary>A scene's entry object, which runs the initialise steps that the scene table lists.</summary>
public abstract class SceneMaster : Component
{
    public const string NodeName = "SceneMaster";

    public abstract void SceneInitialize(StepReport taskDone);

    /// <summary>The step of that name. A scene with further steps adds them here.</summary>
    public virtual Action<StepReport>? FindStep(string name) =>
        name == nameof(SceneInitialize) ? SceneInitialize : null;
}
