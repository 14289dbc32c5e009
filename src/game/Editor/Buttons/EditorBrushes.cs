namespace StageEditor;

/// <summary>The four brushes, of which the shown board's is visible, and the input of the brush's count.</summary>
public static class EditorBrushes
{
    public static Node Build() =>
        new Node("Current")
            .Stretched()
            .Holding(
                Brush<EditorBoardTileButton>(BoardType.Block),
                Brush<EditorBoardCellButton>(BoardType.Cell),
                Brush<EditorBoardTileButton>(BoardType.Tile),
                Brush<EditorBoardTileButton>(BoardType.Over)
            );

    public static Node BuildCountPanel() =>
        EditorKit
            .Area("CountPanel", new(1162, 60, 168, 80))
            .Holding(new Node("Input (0)").Stretched().Holding(EditorKit.Field("InputField_Count", 120)));

    private static Node Brush<T>(BoardType type)
        where T : EditorBoardButton, new() => EditorKit.Area($"Current{type}", new(1078, 60, 80, 80)).With(new T());
}
