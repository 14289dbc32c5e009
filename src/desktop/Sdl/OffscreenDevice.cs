/*
 * Creates a surface in memory, hands it to a software renderer that the base class draws with, and
 * copies its pixels out on request. The surface belongs to this object and has to outlive the
 * renderer.
 */
using SDL;
using static SDL.SDL3;

namespace Mellowtail.Desktop;

/// <summary>Draws into memory with SDL's software renderer. It needs no display.</summary>
public sealed unsafe class OffscreenDevice : SdlDevice
{
    private readonly SDL_Surface* m_surface;

    public OffscreenDevice(int width = Screen.Width, int height = Screen.Height)
        : this(SDL_CreateSurface(width, height, SDL_PIXELFORMAT_RGBA32)) { }

    /// <summary>
    /// Takes the surface as a parameter so that the base renderer and the field share the same one.
    /// </summary>
    private OffscreenDevice(SDL_Surface* surface)
        : base(SDL_CreateSoftwareRenderer(surface)) => m_surface = surface;

    /// <summary>The frame that was drawn last.</summary>
    public Bitmap Capture()
    {
        var bitmap = new Bitmap(m_surface->w, m_surface->h);
        // Copies row by row, because a surface's pitch may be wider than the bitmap's stride.
        for (var y = 0; y < bitmap.Height; y++)
            new Span<byte>((byte*)m_surface->pixels + y * m_surface->pitch, bitmap.Stride).CopyTo(
                bitmap.Pixels.AsSpan(y * bitmap.Stride)
            );
        return bitmap;
    }

    public override void Dispose()
    {
        // The renderer goes first, since it draws into the surface.
        base.Dispose();
        SDL_DestroySurface(m_surface);
    }
}
