using System.Collections.Concurrent;

namespace Mellowtail.Engine;

/// <summary>The running game: its scene, its clock and its input. There is one at a time, used from one thread.</summary>
public sealed partial class World : IDisposable
{
    private static World? s_current;

    private readonly ConcurrentQueue<Action> m_messages = [];
    private readonly SceneGraph m_scene = new();
    private readonly Input m_input = new();

    public World(WorldServices services)
    {
        if (s_current != null)
            throw new InvalidOperationException("The previous world has not been disposed.");

        Services = services;
        s_current = this;
    }

    public static World Current => s_current ?? throw new InvalidOperationException("There is no world.");

    public static SceneGraph Scene => Current.m_scene;
    public static Input Input => Current.m_input;
    public static IPlatform Platform => Current.Services.Platform;
    public static Preferences Preferences => Current.Services.Preferences;
    public static IKeyStore KeyStore => Current.Services.KeyStore;
    public static AudioMixer Audio => Current.Services.Audio;
    public static Http Http => Current.Services.Http;

    public WorldServices Services { get; }

    /// <summary>Runs an action at the start of the next frame. This alone may be called from any thread.</summary>
    public void Post(Action message) => m_messages.Enqueue(message);

    public void Dispose()
    {
        if (s_current != this)
            return;

        m_scene.DestroyAll();
        Services.Http.Dispose();
        s_current = null;
    }
}
