/*
 * Holds the table of variant lists and builds from it one grid of toggles for each list, all
 * stretched over the same area. Build gives the toggles their numbers, values and captions but no
 * pictures. Initialize later collects them by layout name and number, then calls SetPictures,
 * which walks the same table again for pictures and tints.
 */
using System.Globalization;
using Mellowtail.Board;

namespace StageEditor;

public sealed partial class EditorColorPanel
{
    /// <summary>
    /// The grid is 260 - 2 * 8 = 244 wide. Three gaps of 6 leave 226 for four toggles, so a toggle
    /// can be at most 56.5 wide before a row no longer fits.
    /// </summary>
    private const int Columns = 4;
    private const float Gap = 6;

    /// <summary>
    /// The variants of one list: the name of its layout, the number of its first toggle, each toggle's value, and
    /// what a toggle of a value shows.
    /// </summary>
    private sealed record Variants(
        string Layout,
        int From,
        int[] Values,
        Func<int, Picture?> Picture,
        Func<int, string>? Caption = null,
        Func<int, string?>? CaptionKey = null,
        Func<int, Color>? Tint = null
    );

    // The ribbon groups: ribbons join only within a group, so each group is told by its own colour.
    private static readonly Color[] s_ribbonGroupTints =
    [
        Color.White,
        Color.Rgb(0x8FD0FF),
        Color.Rgb(0xA8E88A),
        Color.Rgb(0xFFD36B),
    ];

    /// <summary>
    /// A property, so that the manager is looked up at each use. The table below is made when the
    /// class is initialised, which can be before the manager exists; its lambdas reach for it only
    /// when SetPictures calls them.
    /// </summary>
    private static TileSpriteManager Sprites => TileSpriteManager.Current;

    /// <summary>
    /// Each entry's name, first number and count of values must match its Collect call in
    /// Initialize. The first value is the one chosen when the list opens. Belt values must also
    /// equal their positions, since SetColorForType sets them again by index. For below-tile
    /// objects 0 is the eraser and v stands for size v - 1, so the size named x22 is captioned 2×2.
    /// </summary>
    private static readonly Variants[] s_variants =
    [
        new("ColorLayout", 1, [.. Enumerable.Range(1, 7)], v => Sprites.GetSprite(TileType.Normal, (TileColor)v, 0)),
        new("DirectionLayout", 1, [.. Enumerable.Range(1, 4)], v => Sprites.GetDirectionSprite((Direction)v)),
        new(
            "WallLayout",
            0,
            [0, 1, 4, 5, 16, 20, 64, 65, 80],
            v => v == 0 ? TileSpriteManager.EraserIcon : Sprites.GetWallSprite(v)
        ),
        new(
            "PortalLayout",
            0,
            [(int)PortalType.None, (int)PortalType.In],
            v => v == 0 ? TileSpriteManager.EraserIcon : Sprites.GetPortalSprite((PortalType)v),
            CaptionKey: v => v == 0 ? null : "editor_value_portal"
        ),
        new("GeneratorLayout", 0, [0, 1], v => v == 0 ? TileSpriteManager.EraserIcon : TileSpriteManager.GeneratorIcon),
        new(
            "PowerBlockLayout",
            0,
            [.. Enumerable.Range(0, PowerBlockCount)],
            v => SpriteManager.Current.GetSprite(TileType.PowerBlockInClearCondition, (TileColor)v, 0)
        ),
        new(
            "ConveyorBeltLayout",
            0,
            [.. Enumerable.Range(0, ConveyorBeltCount)],
            v => Sprites.GetSprite(TileType.ConveyorBelt, (TileColor)v, 0)
        ),
        new(
            "BelowTileObjectLayout",
            0,
            [.. Enumerable.Range(0, Enum.GetValues<BelowTileObjectSize>().Length + 1)],
            v =>
                v == 0
                    ? TileSpriteManager.EraserIcon
                    : TileSpriteManager.GetBelowTileObjectIcon((BelowTileObjectSize)(v - 1)),
            Caption: v => v == 0 ? "" : $"{(BelowTileObjectSize)(v - 1)}"[1..].Insert(1, "×")
        ),
        new(
            "MissionWayTerminalLayout",
            0,
            [0, 1],
            v => Sprites.GetSprite(TileType.MissionWayTerminal, (TileColor)v, 0),
            CaptionKey: v => v == 0 ? "editor_value_start" : "editor_value_end"
        ),
        new(
            "LinkedRibbonLayout",
            0,
            [0, 1, 2, 3],
            _ => Sprites.GetSprite(TileType.LinkedRibbon, TileColor.None, 0),
            Caption: v => v.ToString(CultureInfo.InvariantCulture),
            Tint: v => s_ribbonGroupTints[v]
        ),
        new(
            "RandomBoxLayout",
            0,
            [0, 1, 2, 3],
            _ => Sprites.GetSprite(TileType.RandomBox, TileColor.None, 0),
            Caption: v => $"+{v}"
        ),
    ];

    /// <summary>The variants under the type toggles, all lists in one place, of which one shows at a time.</summary>
    public static Node Build() =>
        EditorKit
            .Area("ColorPanel", new(1074, 446, 260, 304))
            .With(new EditorColorPanel(), new Image(Resources.Picture("ui/kit/inset")))
            .Holding(
                EditorKit
                    .Heading("editor_color_title")
                    .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(8, 6, 8, -30))
            )
            .Holding([.. s_variants.Select(Layout)]);

    /// <summary>
    /// Captions are fixed here, while pictures wait for SetPictures. A list with neither kind of
    /// caption passes an empty text and a null key.
    /// </summary>
    private static Node Layout(Variants variants)
    {
        // One group for each list, so that choosing a variant in one does not touch the choice in
        // another.
        var group = new ToggleGroup();
        return new Node(variants.Layout)
            .Stretched(new Insets(8, 36, 8, 8))
            .With(
                new GridLayout(Columns, new Vector2(EditorColorToggle.Size))
                {
                    Gap = new Vector2(Gap),
                    Alignment = Anchor.Top,
                }
            )
            .Holding([
                .. variants.Values.Select(
                    (value, i) =>
                        EditorColorToggle.Build(
                            variants.From + i,
                            value,
                            group,
                            variants.Caption?.Invoke(value) ?? "",
                            variants.CaptionKey?.Invoke(value)
                        )
                ),
            ]);
    }

    // Pictures come from the sprite managers, which the editor makes once its scene has started.
    private void SetPictures()
    {
        // Runs after Collect, so each toggle has had its own Initialize before it gets a picture.
        foreach (var variants in s_variants)
        foreach (var (i, value) in variants.Values.Index())
        {
            // The number in the name is a position counted from From, not the value: the wall
            // value 5 is at i = 3 and so belongs to ColorToggle (3), while the colour 1 is at i =
            // 0 and belongs to ColorToggle (1).
            var toggle = Node[$"{variants.Layout}/ColorToggle ({variants.From + i})"].Require<EditorColorToggle>();
            // The value is kept with the picture because TurnOnToggle finds a variant by its
            // value, and SetColorForType hands that value to the brush.
            toggle.SetInfo(variants.Picture(value), value);
            // The four ribbon toggles share one picture, so only the tint and the caption tell
            // them apart. The tint is read by value, so s_ribbonGroupTints needs an entry for each
            // ribbon value.
            toggle.Tint = variants.Tint?.Invoke(value) ?? Color.White;
        }
    }
}
