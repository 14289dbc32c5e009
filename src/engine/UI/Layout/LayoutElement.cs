namespace Mellowtail.Engine;

/// <summary>Tells the parent's layout group how to treat a node.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the node where its own anchors put it.</summary>
    public bool Floats { get; set; }

    /// <summary>Makes the node as wide as the column that it is in.</summary>
    public bool FillsWidth { get; set; }

    /// <summary>The least room that the node takes up in a stack, whatever its own size.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Above 0, the node's length in a stack is this share of the room that the others leave.</summary>
    public float Flex { get; set; }
}
