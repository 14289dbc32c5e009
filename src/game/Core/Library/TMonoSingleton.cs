namespace Korvane.Library;

/// <summary>The base of every manager: one live instance of each, which outlives scenes if its node is a root.</summary>
public abstract class TMonoSingleton<T> : Component
    where T : TMonoSingleton<T>, new()
{
    private static T? s_instance;

    /// <summary>The instance, or null when there is none. It never creates one.</summary>
    public static T? Instance => s_instance.IfAlive();

    /// <summary>The instance, for callers that rely on the order in which the managers are created.</summary>
    public static T Current =>
        Instance ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created.");

    /// <summary>The instance, made and initialised first if there is none.</summary>
    public static T Create() => Instance ?? World.Scene.Add(new Node(typeof(T).Name)).Add<T>();

    /// <summary>A node that carries the manager, for those that are placed in a scene.</summary>
    public static Node Place() => new Node(typeof(T).Name).With(new T());

    /// <summary>Runs once, as the instance is registered.</summary>
    protected virtual void Initialize() { }

    protected sealed override void OnWake()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }

        s_instance = (T)this;
        Node.KeepAcrossScenes();
        Initialize();
    }
}
