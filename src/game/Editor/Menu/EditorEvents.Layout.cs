namespace StageEditor;

public sealed partial class EditorEvents
{
    private const float CursorWidth = 4;

    /// <summary>The layer names of the overview's slots, in the order of the boards.</summary>
    private static readonly string[] s_slotKeys =
    [
        "editor_overview_block",
        "editor_overview_cell",
        "editor_overview_tile",
        "editor_overview_over",
    ];

    /// <summary>The root that reads the keys and the wheel.</summary>
    public static Node Build() => new Node("EditorEvents").With(new EditorEvents());

    /// <summary>
    /// The other views of the boards, over the board's frame and hidden until asked for: the overview of all four at
    /// half size, and the layers stacked.
    /// </summary>
    public static Node BuildBoardViews()
    {
        var frame = EditorMainBoard.Frame;
        var (width, height) = (frame.Width / 2, frame.Height / 2);
        var slots = new Node[s_slotKeys.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var (x, y) = (i % 2 * width, -(i / 2) * height);
            slots[i] = new Node($"Slot ({i})")
                .Sized(frame.Width, frame.Height)
                .Docked(Anchor.TopLeft, 2 * x, 2 * y)
                .Holding(
                    new Node("Name")
                        .Sized(280, 56)
                        .Docked(Anchor.TopLeft, 12, -12)
                        .With(new Image(Mellowtail.Engine.Picture.Solid) { Color = Palette.Paper.WithAlpha(0.85f) })
                        .Holding(
                            EditorKit
                                .Label(s_slotKeys[i])
                                .Also(label => label.Require<Label>().FontSize = 36)
                                .Stretched(new Insets(12, 4))
                                .Aligned(Anchor.Left)
                        )
                );
        }

        return EditorKit
            .Area("BoardViews", new(0, 0, 1334, 750))
            .Holding(
                EditorKit
                    .Area("Overview", new(frame.X, frame.Y, frame.Width * 2, frame.Height * 2))
                    .Scaled(0.5f)
                    .With(new Image(Resources.Picture("ui/kit/inset")))
                    .Holding(slots)
                    .Holding(Cursor(frame.Width, frame.Height))
                    .Inactive(),
                EditorKit.Area("Total", frame).Inactive()
            );
    }

    // A frame round the selected slot, in the accent colour.
    private static Node Cursor(float width, float height) =>
        new Node("Cursor")
            .Sized(width, height)
            .Docked(Anchor.TopLeft)
            .Holding(
                Bar(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(0, 0, 0, -CursorWidth)),
                Bar(new Rect(Anchor.BottomLeft, Anchor.BottomRight), new Insets(0, -CursorWidth, 0, 0)),
                Bar(new Rect(Anchor.BottomLeft, Anchor.TopLeft), new Insets(0, 0, -CursorWidth, 0)),
                Bar(new Rect(Anchor.BottomRight, Anchor.TopRight), new Insets(-CursorWidth, 0, 0, 0))
            );

    private static Node Bar(Rect anchors, Insets margin) =>
        new Node("Bar")
            .Stretched(anchors, margin)
            .With(new Image(Mellowtail.Engine.Picture.Solid) { Color = Palette.Accent });
}
