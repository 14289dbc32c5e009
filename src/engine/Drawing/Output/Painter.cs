/*
 * Turns the world into one device frame: the render queue is collected, the draw list makes
 * batches of its entries, and the device renders them. What is left of the frame's pixel budget
 * then goes to pictures waiting to be prepared.
 */
namespace Mellowtail.Engine;

/// <summary>Draws the world on a device, and owns the textures that this takes.</summary>
public sealed class Painter : IDisposable
{
    private readonly IGraphicsDevice m_device;
    private readonly TextureCache m_textures;
    private readonly DrawList m_list;
    private int m_unloadRequests;

    public Painter(IGraphicsDevice device)
    {
        m_device = device;
        m_textures = new TextureCache(device);
        m_list = new DrawList(m_textures);
    }

    public void Draw(World world)
    {
        var letterbox = new Letterbox(m_device.OutputSize);
        // Comes before any drawing, as a settled change of scale destroys every texture made so
        // far.
        m_textures.BeginFrame(letterbox.PixelsPerUnit);
        m_list.Clear(letterbox);

        var queue = world.RenderQueue;
        queue.Collect();
        for (var place = 0; place < queue.Count; place++)
            m_list.Draw(queue[place]);
        World.Input.NoteWhatIsShown(queue);

        m_device.Render(
            letterbox.ToPixels(Screen.Area),
            Camera.Main?.Background ?? Color.Black,
            m_list.Vertices,
            m_list.Batches
        );
        if (world.PicturesToPrepare is { } waiting && !m_textures.Prepare(waiting))
            world.PicturesToPrepare = null;
        // Runs after Render, which still needs the textures. Unused ones go when the request count
        // has changed since the last frame, otherwise only those of discarded pictures.
        m_textures.EndFrame(unloadUnused: m_unloadRequests != world.UnloadRequests);
        m_unloadRequests = world.UnloadRequests;
    }

    public void Dispose() => m_textures.Dispose();
}
