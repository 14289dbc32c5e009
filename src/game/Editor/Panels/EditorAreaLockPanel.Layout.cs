namespace StageEditor;

public sealed partial class EditorAreaLockPanel
{
    private const string ControlsName = "AreaLock";
    private const string KindSlotName = "EditorAreaTileButton";

    /// <summary>The locks' drawings, over the over board's frame. They take no hits but their remove buttons.</summary>
    public static Node Build()
    {
        var panel = new EditorAreaLockPanel();
        return new Node("AreaLockPanel")
            .Sized(EditorMainBoard.kBoardSizeX, EditorMainBoard.kBoardSizeY)
            .Docked(Anchor.TopLeft)
            .With(panel)
            .As(out panel.m_boardRect);
    }

    /// <summary>
    /// The kind, count and add button of a new lock. The board information holds them under the board, shown with
    /// every board, so that the kind slot can take a piece of any board's brush.
    /// </summary>
    public static Node BuildControls() =>
        EditorKit
            .Row(
                EditorKit.Label("editor_lock_title", 52),
                new Node("Kind")
                    .Sized(40, 40)
                    .With(new Image(Resources.Picture("ui/kit/inset")))
                    .Holding(EditorBoardTileButton.Slot<EditorAreaTileButton>(KindSlotName, 40)),
                EditorKit.Label("editor_lock_count", 52),
                EditorKit.DigitField("Count", 60, maxLength: 4, placeholder: "0"),
                EditorKit.Button("editor_lock_add", () => EditorManager.Current.AreaLockPanel.OnClickAddItem(), 76)
            )
            .Named(ControlsName);
}
