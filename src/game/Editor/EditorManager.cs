namespace StageEditor;

/// <summary>The stage editor's hub. It exists from the editor's start on, also during a test play.</summary>
public sealed partial class EditorManager : TMonoSingleton<EditorManager>
{
    /// <summary>The editor's scene, which a test play loads directly in order to return.</summary>
    public const string SceneName = "StageEditorScene";

    /// <summary>The stage being edited, and so the one that a test play plays.</summary>
    public StageSpec CurrentStageSpec { get; private set; } = new();
}
