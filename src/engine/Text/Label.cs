namespace Mellowtail.Engine;

/// <summary>Text in its node's rectangle. It is laid out and rasterised only when something about it changes.</summary>
public sealed class Label(string text = "") : Graphic, IHasPreferredSize
{
    private FontFace? m_face;
    private Memo<Shape, TextBlock> m_unwrapped;
    private Memo<Shape, TextBlock> m_wrapped;
    private Memo<(Shape, Vector2, float), TextBlock> m_fitted;
    private Memo<(TextBlock, Color, Outline, float), Picture> m_picture;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 28;

    /// <summary>Above 0, text that does not fit the rectangle shrinks as far as this size.</summary>
    public float MinFontSize { get; set; }

    /// <summary>Where the text sits in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Outline Outline { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Whether colour tags are read. Turn it off for any text that a player wrote.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>The size that the text is shown at, after any shrinking.</summary>
    public float ShownFontSize => Fitted.FontSize;

    public int LineCount => Fitted.LineCount;

    /// <summary>Whether the text, after any shrinking, is larger than the rectangle.</summary>
    public bool Overflows => !Fits(Fitted, Node.Size);

    private Shape Unwrapped => new(Text, Markup, m_face ?? FontFace.Current, FontSize, float.PositiveInfinity);
    private Shape Wrapped => Wraps ? Unwrapped with { MaxWidth = Node.Size.X } : Unwrapped;
    private TextBlock Fitted =>
        m_fitted.Get((Wrapped, Node.Size, MinFontSize), static key => Shrink(key.Item1, key.Item2, key.Item3));

    /// <summary>The width of a text on one line, in this label's font and size.</summary>
    public float Measure(string sample) => (Unwrapped with { Text = sample }).Lay().Size.X;

    float IHasPreferredSize.PreferredLength(Axis axis) =>
        MathF.Ceiling(
            axis == Axis.Horizontal
                ? m_unwrapped.Get(Unwrapped, static shape => shape.Lay()).Size.X
                : m_wrapped.Get(Wrapped, static shape => shape.Lay()).Size.Y
        );

    internal override void Draw(DrawList list)
    {
        if (Text.Length == 0)
            return;

        // The colour is painted in so that it leaves the outline and tagged words alone; only opacity is applied later.
        var (block, previous) = (Fitted, m_picture.Value);
        var picture = m_picture.Get(
            (block, Color.WithAlpha(1), Outline, Alignment.X),
            static key => key.Item1.ToPicture(key.Item2, key.Item3, key.Item4)
        );
        if (previous != picture)
            previous?.IsDiscarded = true;

        var area = Node.Rect;
        var center = area.Min + (area.Size - block.Size) * Alignment + block.Size / 2;
        list.Use(picture);
        list.AddQuad(Rect.Around(center, picture.Size), Rect.Unit, Color.White.WithAlpha(Color.A));
    }

    protected override void OnWake() => m_face = FontFace.Current;

    protected override void OnDestroy() => m_picture.Value?.IsDiscarded = true;

    private static bool Fits(TextBlock block, Vector2 room) =>
        block.Size.X <= room.X + 0.5f && block.Size.Y <= room.Y + 0.5f;

    private static TextBlock Shrink(Shape shape, Vector2 room, float minFontSize)
    {
        var block = shape.Lay();
        while (minFontSize > 0 && block.FontSize > minFontSize && (block.CutsWords || !Fits(block, room)))
            block = (shape with { FontSize = Math.Max(block.FontSize - 1, minFontSize) }).Lay();
        return block;
    }

    private readonly record struct Shape(string Text, bool Markup, FontFace Face, float FontSize, float MaxWidth)
    {
        public TextBlock Lay() => new(Text, Markup, Face, FontSize, MaxWidth);
    }
}
