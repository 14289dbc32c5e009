/*
 * Turns the engine's textures and batches of quads into SDL calls on one renderer, which it owns
 * and destroys. A frame goes through Render: Clear paints the background and any bars, each batch
 * is drawn with its own clip and blend mode, and the result is presented. Textures travel as plain
 * numbers that hold SDL pointers, with 0 for one that could not be made.
 */
using SDL;
using static SDL.SDL3;

namespace Mellowtail.Desktop;

/// <summary>Draws quads with an SDL renderer, which may be a window's or a surface's.</summary>
public unsafe class SdlDevice : IGraphicsDevice, IDisposable
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] s_quadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Corner indices for consecutive quads from vertex 0, kept between frames and replaced only
    /// when a frame needs more.
    /// </summary>
    private int[] m_indices = [];

    internal SdlDevice(SDL_Renderer* renderer) =>
        Renderer = renderer != null ? renderer : throw DesktopException.FromSdl("Nothing can be drawn");

    public Vector2 OutputSize
    {
        get
        {
            int width,
                height;
            SDL_GetRenderOutputSize(Renderer, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Renderer* Renderer { get; }

    public nint CreateTexture(Bitmap bitmap)
    {
        var texture = SDL_CreateTexture(
            Renderer,
            SDL_PIXELFORMAT_RGBA32,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            bitmap.Width,
            bitmap.Height
        );
        if (texture == null)
        {
            // Failure is logged rather than thrown; the 0 makes Render skip the batches that use
            // this texture.
            Log.Warning($"No texture of {bitmap.Width}x{bitmap.Height} could be made: {SDL_GetError()}");
            return 0;
        }

        fixed (byte* pixels = bitmap.Pixels)
            SDL_UpdateTexture(texture, null, (nint)pixels, bitmap.Stride);
        return (nint)texture;
    }

    public void DestroyTexture(nint texture) => SDL_DestroyTexture((SDL_Texture*)texture);

    public void Render(PixelRect screen, Color background, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Batch> batches)
    {
        Clear(screen, background);
        // Six indices per quad of four vertices. Growing makes room for twice the quads needed, so
        // that slowly rising counts don't rebuild it each frame: 8 vertices are 2 quads and need
        // 12 indices, but Range yields 4 quads and 24 indices.
        if (m_indices.Length < vertices.Length / 4 * 6)
            m_indices =
            [
                .. Enumerable
                    .Range(0, vertices.Length / 2)
                    .SelectMany(quad => s_quadCorners.Select(corner => quad * 4 + corner)),
            ];

        // SDL gets raw pointers, so both arrays must stay pinned until the last batch is drawn.
        fixed (Vertex* first = vertices)
        fixed (int* indices = m_indices)
        {
            foreach (var batch in batches)
            {
                if (batch.Texture == 0)
                    continue;

                var (texture, clip) = (
                    batch.Texture,
                    new SDL_Rect
                    {
                        x = batch.Clip.X,
                        y = batch.Clip.Y,
                        w = batch.Clip.Width,
                        h = batch.Clip.Height,
                    }
                );
                // The clip and blend mode stay set in SDL until changed, so each batch sets both.
                SDL_SetRenderClipRect(Renderer, &clip);
                SDL_SetTextureBlendMode(
                    (SDL_Texture*)texture,
                    (SDL_BlendMode)(batch.Blend == BlendMode.Additive ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_BLEND)
                );
                // The engine's vertex has the same layout as SDL's.
                SDL_RenderGeometry(
                    Renderer,
                    (SDL_Texture*)texture,
                    (SDL_Vertex*)(first + batch.FirstQuad * 4),
                    batch.QuadCount * 4,
                    indices,
                    batch.QuadCount * 6
                );
            }
        }
        SDL_RenderPresent(Renderer);
    }

    public virtual void Dispose() => SDL_DestroyRenderer(Renderer);

    private void Clear(PixelRect screen, Color background)
    {
        // A screen area smaller or larger than the output means that the background can't simply
        // fill everything, so black goes down first.
        var hasBars = new Vector2(screen.Width, screen.Height) != OutputSize;
        // Lifts the clip that the previous frame's last batch left behind, which would otherwise
        // cut off the fill below.
        SDL_SetRenderClipRect(Renderer, null);
        SetDrawColor(hasBars ? Color.Black : background);
        SDL_RenderClear(Renderer);
        if (!hasBars)
            return;

        var area = new SDL_FRect
        {
            x = screen.X,
            y = screen.Y,
            w = screen.Width,
            h = screen.Height,
        };
        SetDrawColor(background);
        SDL_RenderFillRect(Renderer, &area);
    }

    private void SetDrawColor(Color color) => SDL_SetRenderDrawColorFloat(Renderer, color.R, color.G, color.B, 1);
}
