namespace Mellowtail.Engine;

/// <summary>A component that sizes or places nodes. Active ones are applied at the end of every frame.</summary>
public abstract class LayoutController : Component
{
    private protected LayoutController() { }

    internal void RebuildIfOutermost()
    {
        var isNested = Node.Parent?.GetInParents<LayoutController>() is { Enabled: true };
        if (!isNested && Node.Get<LayoutController>() == this)
            Layout.Rebuild(Node);
    }
}
