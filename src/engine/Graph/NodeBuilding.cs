namespace Mellowtail.Engine;

/// <summary>Chainable setters, so that a layout can be written as one expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node Named(string name) => node.Also(n => n.Name = name);

        public Node At(float x, float y) => node.Also(n => n.Offset = new Vector2(x, y));

        public Node Sized(float width, float height) => node.Also(n => n.Size = new Vector2(width, height));

        public Node Scaled(float scale) => node.Also(n => n.Scale = new Vector2(scale));

        public Node Rotated(float degrees) => node.Also(n => n.Rotation = degrees);

        public Node Pivoted(Vector2 pivot) => node.Also(n => n.Pivot = pivot);

        public Node Inactive() => node.Also(n => n.SetActive(false));

        /// <summary>Hangs the node's pivot at a distance from one point of its parent.</summary>
        public Node Anchored(Vector2 anchor, float x = 0, float y = 0) =>
            node.Also(n => n.Anchors = new Rect(anchor, anchor)).At(x, y);

        /// <summary>Lines one point of the node up with the same point of its parent.</summary>
        public Node Docked(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).Anchored(anchor, x, y);

        /// <summary>Makes the node cover its parent but for a margin.</summary>
        public Node Stretched(Insets margin = default) => node.Stretched(Rect.Unit, margin);

        /// <summary>Makes the node cover a part of its parent but for a margin.</summary>
        public Node Stretched(Rect anchors, Insets margin = default)
        {
            node.Anchors = anchors;
            node.ExtraSize = -margin.Total;
            node.Offset = new Vector2(margin.Left, margin.Bottom) - margin.Total * node.Pivot;
            return node;
        }

        /// <summary>Hands the node out from the middle of an expression, typically into a field.</summary>
        public Node As(out Node field) => field = node;

        /// <summary>Hands a component of the node, or of a descendant, out from the middle of an expression.</summary>
        public Node As<T>(out T field)
            where T : Component
        {
            field = node.GetInChildren<T>(includeInactive: true) ?? node.Require<T>();
            return node;
        }

        public Node Also(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
