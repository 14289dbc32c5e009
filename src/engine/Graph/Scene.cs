namespace Mellowtail.Engine;

/// <summary>A recipe for a scene: one builder for each root node, in order.</summary>
public sealed class Scene(params Func<Node>[] roots)
{
    internal IReadOnlyList<Func<Node>> Roots { get; } = roots;
}
