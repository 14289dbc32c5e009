namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>Saves the stage's edits into its records and plays it in the game scene.</summary>
    public void Play() => throw new NotImplementedException();
}
