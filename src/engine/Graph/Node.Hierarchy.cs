using System.Collections.Immutable;

namespace Mellowtail.Engine;

public sealed partial class Node
{
    public Node? Parent { get; private set; }

    /// <summary>The children in order, as a snapshot: destroying or moving them while walking it is safe.</summary>
    public ImmutableArray<Node> Children { get; private set; } = [];

    /// <summary>The place among the parent's children; later siblings are drawn on top. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || IsDestroyed)
                return;

            var others = Parent.Children.Remove(this);
            Parent.Children = others.Insert(Math.Clamp(value, 0, others.Length), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Appends children and returns the node, for building trees in one expression.</summary>
    public Node Holding(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Makes the node the last child of <paramref name="parent"/>, or a root of the scene when that is null.</summary>
    public void SetParent(Node? parent, Keep keep = Keep.LocalPlacement)
    {
        if (IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var (position, rotation, scale) =
            keep == Keep.WorldPlacement ? (WorldPosition, WorldRotation, WorldScale) : default;
        Link(parent);
        if (keep == Keep.WorldPlacement)
        {
            WorldPosition = position;
            WorldRotation = rotation;
            Scale = parent?.WorldScale is { X: not 0, Y: not 0 } outer ? scale / outer : scale;
        }

        if (parent is { IsDestroyed: true })
            Destroy();
        else
            Refresh();
    }

    /// <summary>Whether the node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    internal void Link(Node? parent)
    {
        Unlink();
        Parent = parent;
        m_isSceneRoot = parent is null;
        if (parent is null)
            World.Scene.AddRoot(this);
        else
            parent.Children = parent.Children.Add(this);
    }

    private void Unlink()
    {
        if (Parent != null)
            Parent.Children = Parent.Children.Remove(this);
        else if (m_isSceneRoot)
            World.Scene.RemoveRoot(this);
    }
}
