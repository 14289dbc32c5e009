namespace Mellowtail.Engine;

/// <summary>The textures made from pictures, each rasterised once for the scale at which it is shown.</summary>
internal sealed class TextureCache(IGraphicsDevice device) : IDisposable
{
    // While a window is being dragged to a new size, the old textures are stretched rather than made again each frame.
    private const int FramesUntilScaleSettles = 8;

    private readonly Dictionary<(Picture Picture, float Detail, bool IsGray), Entry> m_entries = [];
    private float m_pixelsPerUnit;
    private float m_requestedScale;
    private int m_requestFrame;
    private int m_frame;

    public void BeginFrame(float pixelsPerUnit)
    {
        m_frame++;
        if (pixelsPerUnit != m_requestedScale)
            (m_requestedScale, m_requestFrame) = (pixelsPerUnit, m_frame);

        if (
            m_pixelsPerUnit != m_requestedScale
            && (m_entries.Count == 0 || m_frame - m_requestFrame >= FramesUntilScaleSettles)
        )
        {
            Dispose();
            m_pixelsPerUnit = m_requestedScale;
        }
    }

    /// <param name="detail">How many times its own size the picture is shown at.</param>
    public nint Get(Picture picture, float detail, bool isGray)
    {
        if (!m_entries.TryGetValue((picture, detail, isGray), out var entry))
        {
            var bitmap = Rasterize(picture, detail);
            if (isGray)
                bitmap.Desaturate();
            m_entries[(picture, detail, isGray)] = entry = new Entry(device.CreateTexture(bitmap));
        }
        entry.LastFrame = m_frame;
        return entry.Texture;
    }

    public void EndFrame(bool unloadUnused)
    {
        foreach (var (key, entry) in m_entries)
        {
            if (entry.LastFrame != m_frame && (unloadUnused || key.Picture.IsDiscarded))
            {
                device.DestroyTexture(entry.Texture);
                m_entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in m_entries.Values)
            device.DestroyTexture(entry.Texture);
        m_entries.Clear();
    }

    // A picture that cannot be drawn is reported once and then stays blank.
    private Bitmap Rasterize(Picture picture, float detail)
    {
        try
        {
            return picture.Rasterize(detail * m_pixelsPerUnit);
        }
        catch (InvalidDataException error)
        {
            Log.Fault(error);
            return new Bitmap(1, 1);
        }
    }

    private sealed class Entry(nint texture)
    {
        public nint Texture { get; } = texture;
        public int LastFrame { get; set; }
    }
}
