namespace Mellowtail.Engine;

/// <summary>A component that sizes or places nodes. Active ones are applied at the end of every frame.</summary>
public abstract class LayoutController : Component
{
    private protected LayoutController() { }

    internal void RebuildIfOutermost()
    {
        for (var node = Node.Parent; node != null; node = node.Parent)
        {
            if (FirstEnabledOn(node) != null)
                return;
        }

        if (FirstEnabledOn(Node) == this)
            Layout.Rebuild(Node);
    }

    private static LayoutController? FirstEnabledOn(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is LayoutController { Enabled: true } controller)
                return controller;
        }
        return null;
    }
}
