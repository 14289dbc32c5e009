namespace Mellowtail.Engine;

public static class Layout
{
    /// <summary>Sizes and places everything on and below a node now, whether or not it is active.</summary>
    public static void Rebuild(Node node)
    {
        var group = node.Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        group?.SizeChildren();
        if (node.Get<SizeFitter>() is { Enabled: true } fitter)
            fitter.Fit();
        group?.PlaceChildren();

        // What is not in the flow may stretch with the node, so it comes after the node has its size.
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && (group is null || !LayoutGroup.IsInFlow(child)))
                Rebuild(child);
        }
    }
}
