namespace StageEditor;

/// <summary>
/// The editor's own small controls. The editor is a tool that shows a lot at once, so its parts are the game's kit at
/// a desk's size: the same pictures and palette, with text that still reads on a 1334 x 750 screen.
/// </summary>
public static class EditorKit
{
    public const float RowHeight = 32;

    /// <summary>Where an area lies on the screen: its top-left corner, in points from the screen's top-left, y going down.</summary>
    public readonly record struct Place(float X, float Y, float Width, float Height);

    private const float Padding = 8;

    public static readonly TextStyle HeadingStyle = new(19, Palette.Ink, MinSize: 12);
    public static readonly TextStyle LabelStyle = new(16, Palette.Ink, MinSize: 10);

    /// <summary>A sunken panel with a heading over a column of content, placed as <see cref="Area"/> places it.</summary>
    public static Node Panel(string name, string titleKey, Place place, params ReadOnlySpan<Node> content) =>
        Area(name, place)
            .With(new Image(Resources.Picture("ui/kit/inset")))
            .Holding(
                new Node("Content")
                    .Stretched(Padding)
                    .With(new StackLayout(Axis.Vertical) { Gap = 6, Alignment = Anchor.Top })
                    .Holding(Heading(titleKey).FillingWidth())
                    .Holding(content)
            );

    /// <summary>An empty area, placed by its top-left corner within a parent that covers the screen.</summary>
    public static Node Area(string name, Place place) =>
        new Node(name).Sized(place.Width, place.Height).Docked(Anchor.TopLeft, place.X, -place.Y);

    public static Node Heading(string key) => Kit.TextBox("", HeadingStyle).Sized(0, 24).Localized(key);

    public static Node Label(string key, float width = 0) =>
        Kit.TextBox("", LabelStyle).Sized(width, 22).Localized(key);

    /// <summary>A label of text that is no translation, such as a number or a file name.</summary>
    public static Node Text(string text, float width = 0) => Kit.TextBox(text, LabelStyle).Sized(width, 22);

    public static Node Button(string key, Action onClick, float width = 72) =>
        Kit.Clickable(
            Kit.Plate("ui/kit/button_cream", width, RowHeight)
                .Holding(Kit.TextBox("", LabelStyle).Stretched(new Insets(6, 2)).Localized(key))
                .Named(key),
            onClick
        );

    /// <summary>A toggle that looks like a tab: pale while off, in the accent colour while on. Its text is "Label".</summary>
    public static Node Toggle(string text, Action<bool>? onChange, float width = 72)
    {
        var label = Kit.TextBox(text, LabelStyle).Named("Label").Stretched(new Insets(4, 2)).Require<Label>();
        var node = Kit.ToggleOf(
            Kit.Plate("ui/kit/tab_off", width, RowHeight),
            Kit.Plate("ui/kit/tab_on", width, RowHeight).Stretched(),
            isOn => label.Color = isOn ? Color.White : Palette.Ink
        );
        node["Face"].Holding(label.Node);
        node.Require<Toggle>().ValueChanged += onChange;
        return node;
    }

    /// <summary>A toggle whose text comes from the texts.</summary>
    public static Node LocalizedToggle(string key, Action<bool>? onChange, float width = 72) =>
        Toggle("", onChange, width).Also(node => node["Face/Label"].Localized(key));

    /// <summary>A one-line text input; the label that shows the text is called "Text".</summary>
    public static Node Field(string name, float width, string placeholder = "") =>
        Kit.Plate("ui/kit/field", width, RowHeight)
            .Named(name)
            .TakingHits()
            .Holding(
                new Node("Area")
                    .Stretched(new Insets(10, 2))
                    .With(new Mask())
                    .Holding(
                        Kit.TextBox(placeholder, LabelStyle with { Color = Palette.SoftInk.WithAlpha(0.6f) })
                            .Named("Placeholder")
                            .Stretched()
                            .Aligned(Anchor.Left)
                            .As(out Label hint),
                        Kit.TextBox("", LabelStyle)
                            .Stretched()
                            .Aligned(Anchor.Left)
                            .Holding(
                                new Node("Caret")
                                    .Sized(2, 18)
                                    .With(new Image(Mellowtail.Engine.Picture.Solid) { Color = Palette.Accent })
                                    .As(out Node caret)
                                    .Inactive()
                            )
                            .As(out Label text)
                    )
            )
            .With(new TextInput(text, caret, hint));

    /// <summary>
    /// A field that takes digits only, at most <paramref name="maxLength"/> of them. A click into it takes the whole
    /// number, so that the digits typed next replace it.
    /// </summary>
    public static Node DigitField(string name, float width, int maxLength, string placeholder = "") =>
        Field(name, width, placeholder)
            .Also(field =>
            {
                var input = field.Require<TextInput>();
                input.Accepts = char.IsAsciiDigit;
                input.MaxLength = maxLength;
                input.SelectsAllOnFocus = true;
            });

    /// <summary>
    /// A scrolling column that fills its parent, with the rows under "Viewport/Content" and a scroll bar at the right.
    /// </summary>
    public static Node List(string name)
    {
        var content = new Node("Content")
            .Pivoted(Anchor.Top)
            .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight))
            .With(
                new StackLayout(Axis.Vertical) { Gap = 4, StretchesChildren = true },
                new SizeFitter { FitsWidth = false }
            );
        var view = new ScrollView(content) { WheelStep = RowHeight * 3 };
        var handle = Kit.Picture("ui/kit/scroll_handle");
        return new Node(name)
            .Stretched()
            .TakingHits()
            .With(view)
            .Holding(
                new Node("Viewport").Stretched(new Insets(2, 2, 16, 2)).With(new Mask()).Holding(content),
                Kit.Picture("ui/kit/scroll_track")
                    .Named("Scrollbar")
                    .Stretched(new Rect(Anchor.BottomRight, Anchor.TopRight), new Insets(-12, 4, 2, 4))
                    .TakingHits()
                    .With(new Scrollbar(view, handle))
                    .Holding(handle)
            );
    }

    public static Node Row(params ReadOnlySpan<Node> children) => Kit.Row(6, children);

    public static Node Column(params ReadOnlySpan<Node> children) => Kit.Column(6, children);
}
