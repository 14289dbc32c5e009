using System.Runtime.InteropServices;

namespace Mellowtail.Tools;

/// <summary>Passes frames on to a device, and can send it the latest one again with none of the engine's work.</summary>
internal sealed class RecordingDevice(IGraphicsDevice device) : IGraphicsDevice
{
    private readonly List<Vertex> m_vertices = [];
    private readonly List<Batch> m_batches = [];
    private PixelRect m_screen;
    private Color m_background;

    public Vector2 OutputSize => device.OutputSize;

    /// <summary>How many textures have been made through it.</summary>
    public int TexturesMade { get; private set; }

    public nint CreateTexture(Bitmap bitmap)
    {
        TexturesMade++;
        return device.CreateTexture(bitmap);
    }

    public void DestroyTexture(nint texture) => device.DestroyTexture(texture);

    public void Render(PixelRect screen, Color background, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Batch> batches)
    {
        (m_screen, m_background) = (screen, background);
        m_vertices.Clear();
        m_vertices.AddRange(vertices);
        m_batches.Clear();
        m_batches.AddRange(batches);
        Replay();
    }

    public void Replay() =>
        device.Render(
            m_screen,
            m_background,
            CollectionsMarshal.AsSpan(m_vertices),
            CollectionsMarshal.AsSpan(m_batches)
        );
}
