namespace Mellowtail.Engine;

public sealed partial class Node
{
    /// <summary>The descendant at a path such as "a/b (0)/c", active or not. The empty path is the node itself.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if (
                path[..(slash < 0 ? path.Length : slash)].SequenceEqual(child.Name)
                && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"There is no \"{path}\" in {this}.");

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must exist.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on the node or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on the node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on the node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    /// <summary>The node and its descendants, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false) =>
        Children
            .Where(child => includeInactive || child.ActiveSelf)
            .SelectMany(child => child.Tree(includeInactive))
            .Prepend(this);
}
