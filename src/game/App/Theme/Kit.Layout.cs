namespace Mellowtail.App;

public static partial class Kit
{
    private const float DefaultGap = 20;
    private const float ListGap = 10;
    private const float ListPadding = 12;
    private const float ScrollbarRoom = 22;

    /// <summary>Children one under another. It is as high as they are, and as wide as the column or popup that it is in.</summary>
    public static Node Column(float gap, params ReadOnlySpan<Node> children) =>
        new Node("Column")
            .With(new StackLayout(Axis.Vertical) { Gap = gap }, new SizeFitter { FitsWidth = false })
            .FillingWidth()
            .Holding(children);

    public static Node Column(params ReadOnlySpan<Node> children) => Column(DefaultGap, children);

    /// <summary>Children side by side, in a node that is just large enough.</summary>
    public static Node Row(float gap, params ReadOnlySpan<Node> children) =>
        new Node("Row").With(new StackLayout(Axis.Horizontal) { Gap = gap }, new SizeFitter()).Holding(children);

    public static Node Row(params ReadOnlySpan<Node> children) => Row(DefaultGap, children);

    /// <summary>A row as wide as its column, in which <see cref="Flexible"/> children share the spare room.</summary>
    public static Node Line(params ReadOnlySpan<Node> children) =>
        Row(children).FillingWidth().Also(row => row.Require<SizeFitter>().FitsWidth = false);

    public static Node Grid(int columns, Vector2 cellSize, float gap, params ReadOnlySpan<Node> children) =>
        new Node("Grid")
            .With(new GridLayout(columns, cellSize) { Gap = new Vector2(gap) }, new SizeFitter())
            .Holding(children);

    public static Node Space(float width, float height) => new Node("Space").Sized(width, height);

    /// <summary>A column on a sunken panel.</summary>
    public static Node Inset(params ReadOnlySpan<Node> children) =>
        Column(gap: 14, children).Named("Inset").Backed("ui/kit/inset", 20);

    /// <summary>A scrolling column as wide as the one that it is in. Its rows go under <see cref="ScrollView.Content"/>.</summary>
    public static Node List(float height, params ReadOnlySpan<Node> rows) => Scroller(height, Column(ListGap, rows));

    /// <summary>The frame of a <see cref="PooledScrollRect{T, Y}"/>, which sets the content's length itself.</summary>
    public static Node RecyclingList(float height) =>
        Scroller(
            height,
            new Node().With(new StackLayout(Axis.Vertical) { Alignment = Anchor.Top, StretchesChildren = true })
        );

    /// <summary>A scrolling row as wide as the column that it is in.</summary>
    public static Node Shelf(float height, params ReadOnlySpan<Node> items)
    {
        var content = Row(items).Named("Content").Docked(Anchor.Left);
        return Space(0, height)
            .Named("Shelf")
            .FillingWidth()
            .TakingHits()
            .With(new Mask(), new ScrollView(content, Axis.Horizontal))
            .Holding(content);
    }

    /// <summary>Puts a sliced picture behind a row or a column, with room round the children.</summary>
    public static Node Backed(this Node stack, string picture, Insets padding)
    {
        stack.Require<LayoutGroup>().Padding = padding;
        return stack.With(new Image(Resources.Picture(picture)));
    }

    public static Node FillingWidth(this Node node) => node.Also(n => n.GetOrAdd<LayoutElement>().FillsWidth = true);

    /// <summary>Takes a node out of its parent's stack, to be placed by its anchors.</summary>
    public static Node Floating(this Node node) => node.Also(n => n.GetOrAdd<LayoutElement>().Floats = true);

    public static Node Flexible(this Node node, float share = 1) =>
        node.Also(n => n.GetOrAdd<LayoutElement>().Flex = share);

    private static Node Scroller(float height, Node content)
    {
        var view = new ScrollView(
            content.Named("Content").Pivoted(Anchor.Top).Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight))
        );
        var handle = Picture("ui/kit/scroll_handle");
        return Plate("ui/kit/inset", 0, height)
            .Named("List")
            .FillingWidth()
            .TakingHits()
            .With(view)
            .Holding(
                new Node("Viewport")
                    .Stretched(new Insets(ListPadding, ListPadding, ListPadding + ScrollbarRoom, ListPadding))
                    .With(new Mask())
                    .Holding(content),
                Picture("ui/kit/scroll_track")
                    .Stretched(
                        new Rect(Anchor.BottomRight, Anchor.TopRight),
                        new Insets(-ScrollbarRoom - 4, 16, 12, 16)
                    )
                    .TakingHits()
                    .With(new Scrollbar(view, handle))
                    .Holding(handle)
            );
    }
}
