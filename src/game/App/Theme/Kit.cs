namespace Mellowtail.App;

/// <summary>The theme kit. Every screen is composed from its parts, which are plain nodes that can be changed further.</summary>
public static partial class Kit
{
    /// <summary>A picture at its own size.</summary>
    public static Node Picture(string path)
    {
        var picture = Resources.Picture(path);
        return new Node(Path.GetFileName(path)) { Size = picture.Size }.With(new Image(picture));
    }

    /// <summary>A picture fitted into a square.</summary>
    public static Node Picture(string path, float size) =>
        Picture(path).Sized(size, size).Also(node => node.Require<Image>().Mode = ImageMode.Fit);

    /// <summary>A sliced picture at any size.</summary>
    public static Node Plate(string path, float width, float height) => Picture(path).Sized(width, height);

    /// <summary>Covers its parent in a colour.</summary>
    public static Node Fill(Color color) =>
        new Node("Fill").Stretched().With(new Image(Engine.Picture.Solid) { Color = color });

    /// <summary>Darkens its parent's area and takes every click on it.</summary>
    public static Node Dim(float opacity = 0.6f) => Fill(Palette.Shadow.WithAlpha(opacity)).TakingHits();

    /// <summary>Takes every click on its parent's area, unseen.</summary>
    public static Node Blocker() => new Node("Blocker").Stretched().TakingHits();

    /// <summary>The root of a screen: it covers the canvas, is named after its class, and is hidden until opened.</summary>
    public static Node Screen(Component screen, params ReadOnlySpan<Node> content) =>
        new Node(screen.GetType().Name).Stretched().With(screen).Holding(content).Inactive();

    public static Node Gauge(float width, float height = 36) =>
        Plate("ui/kit/gauge_back", width, height)
            .Named("Gauge")
            .Holding(
                new Node("Fill")
                    .Stretched(4)
                    .With(new Image(Resources.Picture("ui/kit/gauge_fill")) { Mode = ImageMode.FilledAcross })
                    .As(out Image fill),
                Text("", TextStyle.OnArt with { Size = 22, Outline = new Outline(Palette.Ink, 3) })
                    .As(out Label caption)
            )
            .With(new Gauge(fill, caption));

    public static Node TakingHits(this Node node) =>
        node.Also(n => (n.Get<Graphic>() ?? n.Add(new Image())).TakesHits = true);

    public static Node Tinted(this Node node, Color color) => node.Also(n => n.Require<Renderer>().Color = color);
}
