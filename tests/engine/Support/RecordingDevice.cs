/*
 * Stands in for a graphics device by copying what Render receives, so tests can inspect a frame
 * after it is drawn. Quads rebuilds each quad from four consecutive vertices and looks up its
 * texture, which must still be live.
 */
namespace Mellowtail.Engine.Tests;

/// <summary>Keeps the last frame and the live textures. Recording a frame allocates nothing.</summary>
internal sealed class RecordingDevice : IGraphicsDevice
{
    private readonly List<Vertex> m_vertices = [];
    private readonly List<Batch> m_batches = [];

    public Vector2 OutputSize { get; set; } = Screen.Size;
    public Dictionary<nint, Bitmap> Textures { get; } = [];
    public int TexturesMade { get; private set; }
    public PixelRect ScreenArea { get; private set; }
    public int BatchCount => m_batches.Count;

    /// <summary>In drawing order.</summary>
    public Quad[] Quads =>
        [
            .. from batch in m_batches
            from index in Enumerable.Range(batch.FirstQuad, batch.QuadCount)
            select new Quad([.. m_vertices.Slice(index * 4, 4)], batch, Textures[batch.Texture]),
        ];

    public nint CreateTexture(Bitmap bitmap)
    {
        // Handles count up from 1 and are not reused, so TexturesMade is also the last handle
        // given.
        Textures.Add(++TexturesMade, bitmap);
        return TexturesMade;
    }

    /// <summary>
    /// Fails the test when a texture is destroyed twice or was never made.
    /// </summary>
    public void DestroyTexture(nint texture) => Assert.True(Textures.Remove(texture));

    public void Render(PixelRect screen, Color background, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Batch> batches)
    {
        ScreenArea = screen;
        // Clearing keeps the lists' capacity, so frames of a size seen before allocate nothing.
        m_vertices.Clear();
        m_vertices.AddRange(vertices);
        m_batches.Clear();
        m_batches.AddRange(batches);
    }
}
