namespace StageEditor;

public sealed partial class EditorReadyItemLineClearPanel
{
    /// <summary>The bars of the two lines over the board's frame. They take no hits, so a click picks a line on the board.</summary>
    public static Node Build()
    {
        var panel = new EditorReadyItemLineClearPanel();
        var thickness = 3 * EditorMainBoard.kCellSize;
        return EditorKit
            .Area("ReadyItemLineClearPanel", new(414, 60, EditorMainBoard.kBoardSizeX, EditorMainBoard.kBoardSizeY))
            .With(panel)
            .Holding(
                Bar("HorizontalArea", EditorMainBoard.kBoardSizeX, thickness)
                    .As(out panel.m_horizontalAeraRect)
                    .As(out panel.m_horizontalmage),
                Bar("VerticalArea", thickness, EditorMainBoard.kBoardSizeY)
                    .As(out panel.m_verticalRect)
                    .As(out panel.m_verticalImage)
            )
            .Inactive();
    }

    private static Node Bar(string name, float width, float height) =>
        new Node(name).Sized(width, height).Docked(Anchor.BottomLeft).With(new Image(Mellowtail.Engine.Picture.Solid));
}
