namespace Mellowtail.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    private protected SceneObject() { }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Ends the object at once. Its plain fields and methods stay usable; a second call does nothing.</summary>
    public abstract void Destroy();
}
