namespace Mellowtail.Board;

/// <summary>What the board's templates are put together from.</summary>
internal static class BoardKit
{
    /// <summary>A picture from the board's art, by its sheet and name.</summary>
    public static Picture Art(string picture) => Resources.Picture($"board/{picture}");

    public static Node Sprite(string name, string? picture, SortingLayer layer, int order = 0) =>
        new Node(name).With(
            new SpriteRenderer(picture is null ? null : Art(picture)) { SortingLayer = layer, SortingOrder = order }
        );

    /// <summary>
    /// Lets a part that is drawn where it lies in the whole turn and stretch about a point of its own.
    /// </summary>
    public static Node Jointed(this Node part, float x, float y) =>
        new Node(part.Name).At(x, y).Holding(part.At(-x, -y));

    public static Node Number(TextStyle style, SortingLayer layer, int order, float width) =>
        Kit.TextBox("", style)
            .Sized(width, 40)
            .Also(node =>
            {
                var label = node.Require<Label>();
                (label.SortingLayer, label.SortingOrder, label.Wraps) = (layer, order, false);
            });

    public static AnimatorState Looping(Clip clip, string name = AnimatorHash.Idle) => new(name, clip) { Loops = true };

    /// <summary>A state that plays once and returns to idling.</summary>
    public static AnimatorState Once(string name, Clip clip) => new(name, clip) { Next = AnimatorHash.Idle };

    /// <summary>Ends a clip by switching off the node that plays it.</summary>
    public static Clip ThenOff(this Clip clip) => clip.EventAtEnd<Animator>(animator => animator.Node.SetActive(false));

    /// <summary>A jelly-like wobble, flat first, that dies away over the length of the clip.</summary>
    public static Clip Wobble(this Clip clip, string path, float amount) =>
        clip.Squash(
            path,
            (0, Vector2.One),
            (clip.Length * 0.25f, new Vector2(1 + amount, 1 - amount), Ease.OutQuad),
            (clip.Length * 0.6f, new Vector2(1 - amount / 2, 1 + amount / 2)),
            (clip.Length, Vector2.One)
        );

    /// <summary>Swells for a moment, then shrinks to nothing.</summary>
    public static Clip Pop(this Clip clip, string path) =>
        clip.Scale(path, (0, 1), (clip.Length * 0.35f, 1.18f, Ease.OutQuad), (clip.Length, 0, Ease.InQuad));
}
