namespace StageEditor;

public sealed partial class EditorEvents
{
    /// <summary>The root that reads the keys and the wheel.</summary>
    public static Node Build() => new Node("EditorEvents").With(new EditorEvents());
}
