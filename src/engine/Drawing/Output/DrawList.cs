using System.Runtime.InteropServices;

namespace Mellowtail.Engine;

/// <summary>Gathers one frame's quads. A renderer adds them in its own space; they leave here in pixels.</summary>
internal sealed partial class DrawList(TextureCache textures)
{
    private readonly List<Vertex> m_vertices = [];
    private readonly List<Batch> m_batches = [];
    private Letterbox m_letterbox;
    private Renderer m_renderer = null!;
    private PixelRect m_clip;
    private nint m_texture;
    private float m_alpha;
    private float m_detail;

    /// <summary>From the space that quads are added in to pixels. It starts as the renderer's node's.</summary>
    public Matrix3x2 Transform { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(m_batches);

    private const int MaxClippedCorners = 8;

    private Rect ClipArea => new(m_clip.X, m_clip.Y, m_clip.Width, m_clip.Height);

    // UI that is neither turned nor scaled sits on whole pixels, which keeps text and outlines crisp.
    private bool SnapsToPixels =>
        m_renderer is Graphic
        && Math.Abs(Transform.M11 - m_letterbox.PixelsPerUnit) < 1e-3f
        && Math.Abs(Transform.M22 + m_letterbox.PixelsPerUnit) < 1e-3f;

    public void Clear(Letterbox letterbox)
    {
        m_letterbox = letterbox;
        m_vertices.Clear();
        m_batches.Clear();
    }

    public void Draw(in RenderQueue.Entry entry)
    {
        if (entry.Alpha * entry.Renderer.Color.A <= 0 || entry.Clip.IsEmpty)
            return;

        (m_renderer, m_alpha, m_clip) = (entry.Renderer, entry.Alpha, m_letterbox.ToPixels(entry.Clip));
        m_detail = entry.Detail;
        Transform = entry.ToScreen * m_letterbox.ScreenToPixels;
        entry.Renderer.Draw(this);
    }

    /// <summary>Takes the quads that follow in world space, for what stays behind when its node moves on.</summary>
    public void UseWorldSpace() => Transform = View.For(m_renderer.Node).WorldToScreen * m_letterbox.ScreenToPixels;

    /// <summary>Chooses the picture of the quads that follow.</summary>
    /// <param name="detail">How many times its own size it is shown at.</param>
    public void Use(Picture picture, float detail = 1) =>
        m_texture = textures.Get(picture, detail * m_detail, m_renderer.GrayScale);

    /// <param name="part">The part of the picture, in fractions of it from the bottom left.</param>
    public void AddQuad(Rect area, Rect part, Color color)
    {
        var topLeft = new Vertex(new(area.Left, area.Top), color, new(part.Left, 1 - part.Top));
        var bottomRight = new Vertex(new(area.Right, area.Bottom), color, new(part.Right, 1 - part.Bottom));
        if (Transform is not { M12: 0, M21: 0 })
        {
            AddCorners(topLeft, Mix(bottomRight, topLeft), bottomRight, Mix(topLeft, bottomRight));
            return;
        }

        (topLeft, bottomRight) = (ToPixels(topLeft), ToPixels(bottomRight));
        if (SnapsToPixels || part != Rect.Unit)
        {
            // A whole picture keeps its texture's size exactly; the parts of one must meet their neighbours instead.
            var corner = Snap(topLeft.Position);
            var opposite =
                part == Rect.Unit
                    ? corner + Vector2.Round(area.Size * m_letterbox.PixelsPerUnit)
                    : Snap(bottomRight.Position);
            (topLeft, bottomRight) = (topLeft with { Position = corner }, bottomRight with { Position = opposite });
        }

        // The software renderer garbles a stretched quad that crosses the clip, so upright ones are cut to it here.
        (topLeft, bottomRight) = (Clipped(topLeft, bottomRight), Clipped(bottomRight, topLeft));
        Append(topLeft, Mix(bottomRight, topLeft), bottomRight, Mix(topLeft, bottomRight));
    }

    /// <summary>Adds any four corners, in order round the quad. Texture coordinates run from the top left.</summary>
    public void AddCorners(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Span<Vertex> corners = [ToPixels(a), ToPixels(b), ToPixels(c), ToPixels(d)];
        var clip = ClipArea;
        var isInside = true;
        foreach (var corner in corners)
            isInside &= clip.Contains(corner.Position);
        if (isInside)
        {
            Append(corners);
            return;
        }

        // The software renderer drops a turned quad that reaches far past the clip, so it is cut to the clip too. What
        // is left is a polygon of up to eight corners, which goes out as a fan of quads from its first corner.
        Span<Vertex> polygon = stackalloc Vertex[MaxClippedCorners];
        var count = DrawClipping.Clip(corners, clip, polygon);
        for (var i = 1; i + 1 < count; i += 2)
            Append(polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)]);
    }

    // The nudge keeps an edge that lies on a half pixel from rounding one way for one quad and the other for its neighbour.
    private static Vector2 Snap(Vector2 pixel) => Vector2.Round(pixel + new Vector2(0.01f));

    /// <summary>The corner of an upright quad that is in line with one of two opposite corners on each axis.</summary>
    private static Vertex Mix(Vertex x, Vertex y) =>
        new(new(x.Position.X, y.Position.Y), x.Color, new(x.TextureCoordinate.X, y.TextureCoordinate.Y));

    private Vertex Clipped(Vertex corner, Vertex opposite)
    {
        var inside = Vector2.Clamp(corner.Position, ClipArea.Min, ClipArea.Max);
        if (inside == corner.Position)
            return corner;

        var cut = (inside - corner.Position) / (opposite.Position - corner.Position);
        return new Vertex(
            inside,
            corner.Color,
            Vector2.Lerp(corner.TextureCoordinate, opposite.TextureCoordinate, cut)
        );
    }

    // Rounding errors are dropped, or the software renderer would open a seam where a quad falls a hair short of a pixel.
    private Vertex ToPixels(Vertex vertex) =>
        vertex with
        {
            Position = Vector2.Round(Vector2.Transform(vertex.Position, Transform) * 256) / 256,
        };

    private void Append(params ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        if (new Rect(min, max).Intersect(ClipArea).IsEmpty)
            return;

        if (Batches is [.., var last] && (last.Texture, last.Blend, last.Clip) == (m_texture, m_renderer.Blend, m_clip))
            m_batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            m_batches.Add(new Batch(m_texture, m_renderer.Blend, m_clip, m_vertices.Count / 4, 1));

        foreach (var corner in corners)
            m_vertices.Add(corner with { Color = corner.Color.WithAlpha(corner.Color.A * m_alpha) });
    }
}
