namespace StageEditor;

public abstract partial class EditorMainBoard
{
    /// <summary>The frame in which every board is shown.</summary>
    public static readonly EditorKit.Place Frame = new(414, 60, 660, 550);

    /// <summary>A layer board, named after its layer as the editor finds it.</summary>
    public static Node Build<T>(BoardType type)
        where T : EditorMainBoard, new() => EditorKit.Area($"{type}Board", Frame).With(new T());

    /// <summary>The mark of the camera's centre in integral mode, over the board.</summary>
    public static Node BuildIntegralArea() => EditorKit.Area("IntegralAreaPanel", Frame).Inactive();
}
