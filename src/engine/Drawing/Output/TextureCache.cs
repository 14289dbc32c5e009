using System.Diagnostics;

namespace Mellowtail.Engine;

/// <summary>The textures made from pictures, each rasterised once for the scale at which it is shown.</summary>
internal sealed class TextureCache(IGraphicsDevice device) : IDisposable
{
    // While a window is being dragged to a new size, the old textures are stretched rather than made again each frame.
    private const int FramesUntilScaleSettles = 8;

    // Rasterising takes time in proportion to pixels. A frame that has made this many already shows pictures that it
    // has at another size at that size, and makes the right one in a later frame, so that a burst of new effects is
    // spread over several frames instead of stalling one.
    private const int PixelsPerFrame = 160_000;

    /// <summary>How long a frame may spend on pictures that have yet to be shown.</summary>
    private static readonly TimeSpan PreparingTime = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<(Picture Picture, float Detail, bool IsGray), Entry> m_entries = [];
    private readonly Dictionary<(Picture Picture, bool IsGray), List<float>> m_details = [];
    private int m_pixelsMade;
    private float m_pixelsPerUnit;
    private float m_requestedScale;
    private int m_requestFrame;
    private int m_frame;

    public void BeginFrame(float pixelsPerUnit)
    {
        m_frame++;
        m_pixelsMade = 0;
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
            if (m_pixelsMade >= PixelsPerFrame && NearestMade(picture, detail, isGray) is { } standIn)
                return Mark(standIn);

            var bitmap = Rasterize(picture, detail);
            if (isGray)
                bitmap.Desaturate();
            m_pixelsMade += bitmap.Width * bitmap.Height;
            m_entries[(picture, detail, isGray)] = entry = new Entry(device.CreateTexture(bitmap));
            DetailsOf(picture, isGray).Add(detail);
        }
        return Mark(entry);
    }

    /// <summary>
    /// Rasterises pictures at their own size, unless they have a texture already, for a few milliseconds and within what
    /// is left of the frame's share of pixels.
    /// </summary>
    /// <returns>False when <paramref name="pictures"/> has run out.</returns>
    public bool Prepare(IEnumerator<Picture> pictures)
    {
        var start = Stopwatch.GetTimestamp();
        while (m_pixelsMade < PixelsPerFrame && Stopwatch.GetElapsedTime(start) < PreparingTime)
        {
            if (!MoveNext(pictures))
                return false;
            if (!m_details.ContainsKey((pictures.Current, false)))
                Get(pictures.Current, 1, isGray: false);
        }
        return true;
    }

    // A list that fails to load its next picture has ended; the fault is reported once, as when drawing.
    private static bool MoveNext(IEnumerator<Picture> pictures)
    {
        try
        {
            return pictures.MoveNext();
        }
        catch (InvalidDataException error)
        {
            Log.Fault(error);
            return false;
        }
    }

    public void EndFrame(bool unloadUnused)
    {
        foreach (var (key, entry) in m_entries)
        {
            if (entry.LastFrame != m_frame && (unloadUnused || key.Picture.IsDiscarded))
            {
                device.DestroyTexture(entry.Texture);
                m_entries.Remove(key);
                Forget(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in m_entries.Values)
            device.DestroyTexture(entry.Texture);
        m_entries.Clear();
        m_details.Clear();
    }

    private nint Mark(Entry entry)
    {
        entry.LastFrame = m_frame;
        return entry.Texture;
    }

    private List<float> DetailsOf(Picture picture, bool isGray)
    {
        if (!m_details.TryGetValue((picture, isGray), out var details))
            m_details[(picture, isGray)] = details = [];
        return details;
    }

    private Entry? NearestMade(Picture picture, float detail, bool isGray)
    {
        if (!m_details.TryGetValue((picture, isGray), out var details) || details.Count == 0)
            return null;

        var nearest = details[0];
        foreach (var made in details)
        {
            if (Math.Abs(MathF.Log2(made / detail)) < Math.Abs(MathF.Log2(nearest / detail)))
                nearest = made;
        }
        return m_entries[(picture, nearest, isGray)];
    }

    private void Forget((Picture Picture, float Detail, bool IsGray) key)
    {
        var details = m_details[(key.Picture, key.IsGray)];
        details.Remove(key.Detail);
        if (details.Count == 0)
            m_details.Remove((key.Picture, key.IsGray));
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
