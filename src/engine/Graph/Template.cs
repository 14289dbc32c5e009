namespace Mellowtail.Engine;

/// <summary>A recipe for a tree of nodes. Every copy is built afresh, with its references wired before it wakes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A detached copy, to be made part of a larger tree.</summary>
    public Node Build() => build();

    /// <summary>A copy under <paramref name="parent"/>, or at the root of the scene. If active, it has woken on return.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = build();
        copy.SetParent(parent);
        return copy;
    }
}
