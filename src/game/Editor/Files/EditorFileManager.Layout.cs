namespace StageEditor;

public sealed partial class EditorFileManager
{
    /// <summary>The file list at the top left, with the notice of files that could not be read or written under it.</summary>
    public static Node Build()
    {
        var files = new EditorFileManager();
        return SceneKit
            .Sheet(nameof(EditorFileManager), SortingLayers.UI)
            .With(files)
            .Holding(
                EditorKit
                    .Area("FileScrollView", new(0, 56, 170, 150))
                    .With(new Image(Resources.Picture("ui/kit/inset")))
                    .Holding(
                        EditorKit
                            .Heading("editor_files_title")
                            .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(8, 6, 8, -30)),
                        EditorKit
                            .List("Scroll View")
                            .Stretched(new Insets(8, 36, 4, 8))
                            .Also(list => files.m_fileButtonsGroup = list["Viewport/Content"])
                    ),
                // Over the top of the board, until clicked away.
                Kit.Clickable(
                        Card("Notice", new(414, 60, 660, 80), Palette.Stop, new Insets(12, 6), out files.m_notice),
                        null
                    )
                    .Docked(Anchor.TopLeft, 414, -60)
                    .As(out files.m_noticeGo)
                    .Also(notice => notice.Require<Button>().Clicked += () => notice.SetActive(false))
                    .Inactive(),
                // The same place, for a moment after a save or a refusal.
                Card("Saved", new(454, 66, 580, 56), Palette.Ink, new Insets(12, 4), out files.m_saved)
                    .As(out files.m_savedGo)
                    .Inactive()
            );
    }

    // A card over the board with one line of text on it.
    private static Node Card(string name, EditorKit.Place area, Color color, Insets margins, out Label text) =>
        EditorKit
            .Area(name, area)
            .With(new Image(Resources.Picture("ui/kit/card")))
            .Holding(Kit.TextBox("", EditorKit.LabelStyle with { Color = color }).Stretched(margins).As(out text));
}
