/*
 * Flattens the node tree into a list of renderers, each with the transform, alpha, clip and detail
 * it inherits on the way down. Entries stay in the order visited; only a parallel list of packed
 * keys is sorted, and the indexer follows a key's low bits back to its entry. Places therefore
 * mean nothing until Collect has run, and change with the next run.
 */
using System.Runtime.InteropServices;

namespace Mellowtail.Engine;

/// <summary>The scene's renderers in drawing order. Drawing walks it forwards and the hit test backwards.</summary>
internal sealed class RenderQueue
{
    private const int IndexBits = 24;
    private const int OrderBits = 24;

    private readonly List<Entry> m_entries = [];
    private readonly List<long> m_sortKeys = [];

    public int Count => m_entries.Count;

    /// <summary>
    /// The reference points into the list's own storage, so it must not be held across a Collect.
    /// </summary>
    public ref readonly Entry this[int place] =>
        ref CollectionsMarshal.AsSpan(m_entries)[(int)(m_sortKeys[place] & (1 << IndexBits) - 1)];

    public void Collect()
    {
        m_entries.Clear();
        m_sortKeys.Clear();
        var view = View.Main;
        foreach (var root in World.Scene.Roots)
        {
            if (root.ActiveSelf)
                Visit(root, new Context(view.WorldToScreen, 1, view.Area, SortingLayer.Default.Rank, 0));
        }
        m_sortKeys.Sort();
    }

    /// <summary>The topmost graphic that takes hits at a point of the screen, as last collected.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        // What is drawn last lies on top, so the first match from the end wins.
        for (var place = Count - 1; place >= 0; place--)
        {
            ref readonly var entry = ref this[place];
            if (
                entry.Renderer is Graphic { TakesHits: true } graphic
                && entry.Clip.Contains(screenPoint)
                && graphic.Node.Rect.Contains(screenPoint, entry.ToScreen)
            )
                return graphic;
        }
        return null;
    }

    /// <summary>
    /// With no layer of its own, order 2 inside a group of order 10 gives 12; with its own layer it
    /// stays 2.
    /// </summary>
    private static (int Rank, int Order) Sorting(in Context outer, SortingLayer? layer, int order) =>
        layer is { } own ? (own.Rank, order) : (outer.Rank, outer.Order + order);

    private static void Enter(RenderGroup group, ref Context context)
    {
        (context.Rank, context.Order) = Sorting(context, group.SortingLayer, group.SortingOrder);
        context.Detail *= group.Detail;
        if (group.IgnoresMasks)
            context.Clip = Screen.Area;
        if (group.Camera.IsAlive())
        {
            // The matrix gathered so far leads through the outer camera, so it is rebuilt from the
            // node's world matrix. Outer masks are dropped along with it.
            var view = group.Camera.View;
            (context.ToScreen, context.Clip) = (group.Node.WorldMatrix * view.WorldToScreen, view.Area);
        }
    }

    /// <summary>
    /// The context is a copy, so changes made here reach the node's descendants but not its
    /// siblings.
    /// </summary>
    private void Visit(Node node, Context context)
    {
        context.ToScreen = node.LocalMatrix * context.ToScreen;
        context.Alpha *= node.Alpha;

        // Groups are entered in a pass of their own, so that they affect the node's renderers
        // whatever the order of its components.
        var masks = false;
        foreach (var component in node.Components)
        {
            if (component is RenderGroup { IsActiveAndEnabled: true } group)
                Enter(group, ref context);
            masks |= component is Mask { IsActiveAndEnabled: true };
        }

        foreach (var component in node.Components)
        {
            if (component is Renderer { IsActiveAndEnabled: true } renderer)
                Add(renderer, context);
        }

        // Narrowed only after the node's own renderers were added: a mask cuts its children, not
        // itself.
        if (masks)
            context.Clip = context.Clip.Intersect(node.Rect.Transform(context.ToScreen));
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                Visit(child, context);
        }
    }

    private void Add(Renderer renderer, in Context context)
    {
        var (rank, order) = Sorting(context, renderer.SortingLayer, renderer.SortingOrder);
        // Rank, order and index are packed from high bits to low, so equal sorting falls back to
        // hierarchy order. Rank 1 with order -1 lands just below rank 1 with order 0. The index
        // must stay below 2^24, and orders within ±2^23, or layers would run into each other.
        m_sortKeys.Add(((((long)rank << OrderBits) + order) << IndexBits) + m_entries.Count);
        m_entries.Add(new Entry(renderer, context.ToScreen, context.Alpha, context.Clip, context.Detail));
    }

    public readonly record struct Entry(Renderer Renderer, Matrix3x2 ToScreen, float Alpha, Rect Clip, float Detail);

    private record struct Context(Matrix3x2 ToScreen, float Alpha, Rect Clip, int Rank, int Order, float Detail = 1);
}
