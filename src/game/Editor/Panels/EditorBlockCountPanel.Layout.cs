/*
 * Builds the hidden count panel with all its items made up front, so that each count reuses them.
 * Initialize has to find the items by name before UpdateCount can fill them and show the panel.
 */
using System.Numerics;
using Mellowtail.Board;

namespace StageEditor;

public sealed partial class EditorBlockCountPanel
{
    /// <summary>The count of every kind on the board, over the board's frame and over everything while it is shown.</summary>
    public static Node Build()
    {
        // In six columns the 66 items take 11 rows of 42, 462 before gaps, so the panel's height
        // of 550 limits m_kMaxSize.
        var panel = new EditorBlockCountPanel { m_cellSprite = Resources.Picture("editor/cells/cell_normal") };
        return EditorKit
            .Area("BlockCountPanel", new(414, 60, 660, 550))
            .With(new Image(Resources.Picture("ui/kit/card")), panel)
            .TakingHits()
            .Holding(
                EditorKit
                    .Heading("editor_count_title")
                    .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(14, 6, 14, -30)),
                Kit.Grid(
                        6,
                        new Vector2(EditorBlockCountItem.Width, EditorBlockCountItem.Height),
                        4,
                        [.. Enumerable.Range(0, m_kMaxSize).Select(EditorBlockCountItem.Build)]
                    )
                    .Docked(Anchor.TopLeft, 14, -32)
            )
            .Inactive();
    }
}
