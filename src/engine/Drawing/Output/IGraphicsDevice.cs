namespace Mellowtail.Engine;

/// <summary>Something that draws textured quads: a window, or a picture in memory.</summary>
public interface IGraphicsDevice
{
    /// <summary>The size of the output in pixels.</summary>
    Vector2 OutputSize { get; }

    nint CreateTexture(Bitmap bitmap);

    void DestroyTexture(nint texture);

    /// <summary>Draws one frame: black, then <paramref name="background"/> over the screen's area, then the batches.</summary>
    /// <param name="vertices">Four to a quad, in order round it.</param>
    void Render(PixelRect screen, Color background, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Batch> batches);
}
