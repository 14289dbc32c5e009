/*
 * Builds the spawn table panel's node tree and, on the way, fills the fields that SetSpawnInfo and
 * the click handlers work with. The Add and Remove row and the kept hint stand in for each other:
 * SetSpawnInfo shows one and hides the other. Table items are not built here but put under
 * m_itemHolder as tables need them. The drop-down is put together from a caption, a hidden sheet
 * and a builder for its option rows.
 */
namespace StageEditor;

public sealed partial class EditorTileSpawnInfoPanel
{
    /// <summary>
    /// The piece heading is 28 + 8 = 36 wide and the three number headings 52 each, 192 together,
    /// which leaves the rest of the panel's 244 for gaps and edges.
    /// </summary>
    private const float SlotSize = 28;
    private const float NumberWidth = 52;

    /// <summary>The spawn tables, in the middle of the left panels: the table's number with Add and Remove over it.</summary>
    public static Node Build()
    {
        var panel = new EditorTileSpawnInfoPanel();
        // The panel's contents are evaluated before the chained calls, so m_creatorDropDown is set
        // by the time the last step subscribes to it.
        return EditorKit
            .Panel(
                "TileSpawnInfoPanel",
                "editor_spawn_title",
                new(170, 236, 244, 250),
                EditorKit
                    .Row(
                        CompactDropdown(64).As(out panel.m_creatorDropDown),
                        EditorKit.Button("editor_spawn_add", panel.OnClickAdd, 70),
                        EditorKit.Button("editor_spawn_remove", panel.OnClickRemove, 82)
                    )
                    .As(out panel.m_controls),
                Kit.TextBox("", EditorKit.LabelStyle with { Color = Palette.SoftInk })
                    .Named("KeptHint")
                    .Sized(0, 66)
                    .FillingWidth()
                    .Localized("editor_spawn_kept")
                    .As(out panel.m_keptHint)
                    .Inactive(),
                EditorKit.Row(
                    EditorKit.Label("editor_spawn_piece", SlotSize + 8),
                    EditorKit.Label("editor_spawn_weight", NumberWidth),
                    EditorKit.Label("editor_spawn_board_most", NumberWidth),
                    EditorKit.Label("editor_spawn_game_most", NumberWidth)
                ),
                new Node("Tables")
                    .Sized(0, 128)
                    .FillingWidth()
                    .Holding(EditorKit.List("Scroll View").Also(list => panel.m_itemHolder = list["Viewport/Content"]))
            )
            .With(panel)
            .Also(_ => panel.m_creatorDropDown.ValueChanged += panel.OnClickDropDown);
    }

    /// <summary>A drop-down at the editor's size, its list of options over everything while it is open.</summary>
    private static Node CompactDropdown(float width)
    {
        // The anchors give the rows their width and the fitter only their height, so the list
        // grows with the number of options.
        var rows = new Node("Rows")
            .Pivoted(Anchor.Top)
            .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight))
            .With(
                new StackLayout(Axis.Vertical) { Gap = 2, StretchesChildren = true },
                new SizeFitter { FitsWidth = false }
            );
        // The high sorting order and the ignored masks keep an open list from being covered or cut
        // off by the panels around it.
        var sheet = new Node("Sheet")
            .Stretched()
            .With(new RenderGroup { SortingOrder = 500, IgnoresMasks = true })
            .Inactive();
        var caption = Kit.TextBox("", EditorKit.LabelStyle).Stretched(new Insets(10, 2, 24, 2)).Aligned(Anchor.Left);
        // The drop-down needs the sheet, and the sheet's outside button needs the drop-down's
        // CloseList, so the sheet is created empty and filled afterwards.
        var dropdown = new Dropdown(caption.Require<Label>(), sheet, rows, Option);
        // A click outside the list lands on a node twice the screen's size, large enough to cover
        // the screen from an off-centre drop-down, and closes the list. The list's own button has
        // no action: it takes clicks that fall between the options.
        sheet.Holding(
            new Node("Outside") { Size = 2 * Screen.Size }
                .TakingHits()
                .With(new Button(dropdown.CloseList)),
            Kit.Picture("ui/kit/field")
                .Named("List")
                .Stretched(new Rect(Anchor.BottomLeft, Anchor.BottomRight))
                .Pivoted(Anchor.Top)
                .TakingHits()
                .With(
                    new Button(),
                    new StackLayout(Axis.Vertical) { Padding = 4, StretchesChildren = true },
                    new SizeFitter { FitsWidth = false }
                )
                .Holding(rows)
        );
        return Kit.Plate("ui/kit/field", width, EditorKit.RowHeight)
            .Named("Dropdown")
            .TakingHits()
            .With(dropdown)
            .Holding(caption, Kit.Picture("ui/kit/chevron", 14).Anchored(Anchor.Right, -12), sheet);

        // An option that is not chosen keeps its plate but in a clear tint, so all rows have the
        // same size. The width of 0 is stretched by the rows' layout.
        static Node Option(string text, bool isChosen) =>
            Kit.Clickable(
                Kit.Plate("ui/kit/inset", 0, 26)
                    .Tinted(isChosen ? Color.White : Color.Clear)
                    .Holding(Kit.TextBox(text, EditorKit.LabelStyle).Stretched(new Insets(8, 0)).Aligned(Anchor.Left)),
                null
            );
    }
}
