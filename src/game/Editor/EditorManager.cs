namespace StageEditor;

/// <summary>Exists from the moment the stage editor is first opened, during its test plays too.</summary>
public sealed class EditorManager : TMonoSingleton<EditorManager>;
