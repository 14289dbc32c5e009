namespace StageEditor;

public sealed partial class EditorBelowTileObjectPanel
{
    /// <summary>The objects' drawings, over the tile board's frame; they take no hits.</summary>
    public static Node Build()
    {
        var panel = new EditorBelowTileObjectPanel();
        return new Node("BelowTileObjectPanel")
            .Sized(EditorMainBoard.kBoardSizeX, EditorMainBoard.kBoardSizeY)
            .Docked(Anchor.TopLeft)
            .With(panel)
            .As(out panel.m_boardRect);
    }
}
