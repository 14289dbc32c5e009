/*
 * Copies the chosen parts of the target's placement on each late update, and leaves the node as it
 * is while the target is null or no longer alive.
 */
namespace Mellowtail.App;

/// <summary>Copies another node's placement after everything else has moved.</summary>
public sealed class TargetFollower : Component, ILateUpdatable
{
    public Node? target { get; set; }
    public bool followPosition { get; init; } = true;
    public bool followRotation { get; init; }
    public bool followScale { get; init; }

    void ILateUpdatable.LateUpdate()
    {
        if (!target.IsAlive())
            return;

        if (followPosition)
            Node.WorldPosition = target.WorldPosition;
        // Scale is copied as it stands, not as a world value.
        if (followScale)
            Node.Scale = target.Scale;
        if (followRotation)
            Node.WorldRotation = target.WorldRotation;
    }
}
