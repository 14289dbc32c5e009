/*
 * Builds the kit's switches, check boxes, tabs, text fields and dropdowns. The toggles all go
 * through ToggleOf, which lays the mark on the face and hands both to Responsive for the hover,
 * press and disabled looks. A dropdown keeps its list in an inactive sheet under its own box, and
 * Unfold sizes and places that list each time it opens.
 */
namespace Mellowtail.App;

public static partial class Kit
{
    private const float FieldHeight = 60;
    private const float OptionHeight = 48;
    private const float MaxDropdownHeight = 340;

    /// <summary>A sliding on-off switch.</summary>
    public static Node Switch(Action<bool>? onChange = null) =>
        ToggleOf(Picture("ui/kit/switch_off").Named("Switch"), Picture("ui/kit/switch_on"), onChange);

    public static Node CheckBox(Action<bool>? onChange = null) =>
        ToggleOf(Picture("ui/kit/checkbox").Named("CheckBox"), Picture("ui/kit/tick").At(4, 5), onChange);

    /// <summary>A row of tabs with the first one chosen. Each has a <see cref="ToggleItem"/> whose id is its index.</summary>
    public static Node Tabs(float tabWidth, Action<int> onSelect, params string[] keys)
    {
        // One group is shared by all the tabs of this row, and each call makes its own.
        var group = new ToggleGroup();
        return Row(gap: 8, [.. keys.Select(Tab)]).Named("Tabs");

        Node Tab(string key, int index)
        {
            // The chosen look is a whole second face laid over the plain one, so both carry the
            // same key and must keep the same size.
            var on = Face(
                "ui/kit/tab_on",
                TextStyle.Title with
                {
                    Size = 28,
                    Outline = new Outline(Palette.DeepAccent, 3),
                }
            );
            // No handler is passed here, because the one below must be attached only after the
            // first tab is switched on.
            var tab = ToggleOf(Face("ui/kit/tab_off", TextStyle.Body), on.Stretched(), null)
                .Named(key)
                .With(new ToggleItem(index))
                .As(out Toggle toggle);
            (toggle.Group, toggle.IsOn) = (group, index == 0);
            // Attached after IsOn is set, so choosing the first tab above does not call onSelect;
            // the caller shows the first page itself.
            toggle.ValueChanged += isOn =>
            {
                // The event also reports a tab being switched off, which must not count as a
                // selection.
                if (isOn)
                    onSelect(index);
            };
            return tab;

            Node Face(string picture, TextStyle style) =>
                Plate(picture, tabWidth, 62)
                    .Holding(TextBox("", style).Stretched(new Insets(14, 4, 14, 8)).Localized(key));
        }
    }

    /// <summary>Makes a toggle of anything that has a size, with a mark that shows over it while it is on.</summary>
    /// <param name="sound">What the player hears on switching it, when not the usual select and deselect.</param>
    public static Node ToggleOf(Node face, Node checkMark, Action<bool>? onChange, SoundPlayerForUIToggle? sound = null)
    {
        // The mark becomes a child of the face before the wrapping, so it swells and greys along
        // with it. A null onChange adds no handler.
        var toggle = new Toggle { CheckMark = checkMark };
        toggle.ValueChanged += onChange;
        return Responsive(face.Holding(checkMark), toggle).With(sound ?? new SoundPlayerForUIToggle());
    }

    /// <summary>A one-line text field.</summary>
    public static Node Field(float width, string placeholder = "") =>
        Plate("ui/kit/field", width, FieldHeight)
            .Named("Field")
            .TakingHits()
            .Holding(
                new Node("Area")
                    .Stretched(new Insets(18, 4))
                    .With(new Mask())
                    .Holding(
                        TextBox(placeholder, TextStyle.Body with { Color = Palette.SoftInk.WithAlpha(0.6f) })
                            .Stretched()
                            .Aligned(Anchor.Left)
                            .As(out Label hint),
                        TextBox("", TextStyle.Body with { MinSize = 0 })
                            .Stretched()
                            .Holding(
                                new Node("Caret")
                                    .Sized(3, 32)
                                    .With(new Image(Engine.Picture.Solid) { Color = Palette.Accent })
                                    .As(out Node caret)
                                    .Inactive()
                            )
                            .As(out Label text)
                    )
            )
            .With(new TextInput(text, caret, hint));

    public static Node Dropdown(float width, params string[] options)
    {
        // The height stays 0 until Unfold measures the rows on opening.
        var list = List(height: 0).As(out ScrollView view);
        list.Require<Image>().Picture = Resources.Picture("ui/kit/field");
        // Drawn in a high sorting order and free of masks, so that a scrolling parent neither
        // covers nor clips the open list.
        var sheet = new Node("Sheet")
            .Stretched()
            .With(new RenderGroup { SortingOrder = 500, IgnoresMasks = true })
            .Inactive();
        // The wider right inset keeps a long caption off the chevron.
        var caption = TextBox("", TextStyle.Body).Stretched(new Insets(18, 4, 52, 4)).Aligned(Anchor.Left);
        var dropdown = new Dropdown(caption.Require<Label>(), sheet, view.Content, Option) { Options = options };

        dropdown.Opened += () => Unfold(list, view, dropdown);

        // A click anywhere else closes the list, and one on the list's own frame must not reach the box under it.
        sheet.Holding(
            new Node("Outside") { Size = 2 * Engine.Screen.Size }
                .TakingHits()
                .With(new Button(dropdown.CloseList)),
            list.Sized(width, 0).With(new Button())
        );
        return Plate("ui/kit/field", width, FieldHeight)
            .Named("Dropdown")
            .TakingHits()
            .With(dropdown)
            .Holding(caption, Picture("ui/kit/chevron").Anchored(Anchor.Right, -30), sheet);

        // The row has no click action of its own. Its width of 0 is only a start, as FillingWidth
        // takes the list's width, and a row that is not chosen keeps its plate but tints it clear.
        static Node Option(string text, bool isChosen) =>
            Clickable(
                    Plate("ui/kit/inset", 0, OptionHeight)
                        .Tinted(isChosen ? Color.White : Color.Clear)
                        .Holding(TextBox(text, TextStyle.Body).Stretched(new Insets(14, 0)).Aligned(Anchor.Left)),
                    null
                )
                .FillingWidth();
    }

    // The list hangs below its box, or stands on it where the screen has no room, and starts at the chosen row.
    private static void Unfold(Node list, ScrollView view, Dropdown dropdown)
    {
        // The rows need a layout pass first, or the content height read next would be out of date.
        Layout.Rebuild(list);
        // Three rows come to 3 * 48 + 2 * 10 + 24 = 188; seven would need 420 and are held to 340,
        // leaving the rest to scrolling.
        var height = Math.Min(view.Content.Size.Y + 2 * ListPadding, MaxDropdownHeight);
        // Screen heights count up from the bottom edge, so the box's bottom is the room beneath
        // it.
        var fitsBelow = dropdown.Node.ScreenRect().Bottom >= height;
        // Pivot and anchor are opposite edges, so the list's top meets the box's bottom, or the
        // reverse when it stands above.
        list.Sized(list.Size.X, height)
            .Pivoted(fitsBelow ? Anchor.Top : Anchor.Bottom)
            .Anchored(fitsBelow ? Anchor.Bottom : Anchor.Top);
        // Leaves two rows in view above the chosen one: for row 5 the distance is 3 * 58 = 174.
        // Rows 0 and 1 give a negative distance. The step must match the row height and gap that
        // the list is built with.
        view.Distance = (dropdown.Value - 2) * (OptionHeight + ListGap);
    }
}
