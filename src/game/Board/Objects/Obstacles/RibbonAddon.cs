/*
 * Shows a ribbon's remaining extra hits as loops that fall off, and builds the separate band that
 * joins neighbouring ribbons. SetCountTo puts the loops straight into a given state, while
 * DecreaseCountTo animates the ones lost since the last count. Both find a loop by its place among
 * the node's children, so the leaves must stay the only children and in index order.
 */
namespace Mellowtail.Board;

/// <summary>The loops of a ribbon, one for each extra hit that it takes.</summary>
public sealed class RibbonAddon : Component
{
    /// <summary>
    /// Each leaf loads a picture by its index, so raising this needs another ribbon_leaf picture.
    /// </summary>
    private const int LeafCount = 2;

    private static readonly AnimatorState[] s_leafStates =
    [
        BoardKit.Looping(new Clip(2).Rotate("Loop", (0, -3), (1, 3), (2, -3))),
        new(
            AnimatorHash.Destroy,
            new Clip(0.45f)
                .Scale("Loop", (0, 1), (0.15f, 1.4f, Ease.OutQuad))
                .MoveY("Loop", (0, 0), (0.12f, 10, Ease.OutQuad), (0.45f, -34, Ease.InQuad))
                .Rotate("Loop", (0, 0), (0.45f, 50))
                .Fade("Loop", (0.2f, 1), (0.45f, 0))
                .ThenOff()
        ),
    ];

    private static readonly AnimatorState[] s_linkStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Destroy,
            new Clip(0.15f).Squash("Band", (0, Vector2.One), (0.15f, new Vector2(1, 0))).ThenOff()
        ),
    ];

    public int CurrentCount { get; private set; }

    public static Node Build() =>
        new Node(nameof(RibbonAddon)).With(new RibbonAddon()).Holding([.. Enumerable.Range(0, LeafCount).Select(Leaf)]);

    /// <summary>The band from a ribbon to its neighbour on the right.</summary>
    public static Node BuildLink() =>
        new Node("LinkedRibbonAddon")
            .With(new Animator(s_linkStates))
            .Holding(BoardKit.Sprite("Band", "obstacles/ribbon_link", SortingLayers.BlockLayer, order: -2));

    public void SetCountTo(int targetValue)
    {
        CurrentCount = targetValue;
        foreach (var (index, leaf) in Node.Children.Index())
        {
            leaf.SetActive(index < targetValue);
            // A leaf shown again after falling may still be in its Destroy state, so it is put
            // back to swaying.
            leaf.Require<Animator>().Play(AnimatorHash.Idle);
        }
    }

    public void DecreaseCountTo(int targetValue)
    {
        targetValue = Math.Max(targetValue, 0);
        // Picks the leaves from targetValue up to the old count: going from 2 to 1 drops only leaf
        // 1. CurrentCount must therefore be overwritten afterwards.
        foreach (var leaf in Node.Children.Take(CurrentCount).Skip(targetValue))
            leaf.Require<Animator>().Play(AnimatorHash.Destroy);
        CurrentCount = targetValue;
    }

    private static Node Leaf(int index) =>
        new Node($"Leaf{index}")
            .With(new Animator(s_leafStates))
            .Holding(BoardKit.Sprite("Loop", $"obstacles/ribbon_leaf_{index}", SortingLayers.BlockLayer, order: 1));
}
