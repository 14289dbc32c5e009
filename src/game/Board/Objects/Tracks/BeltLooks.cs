namespace Mellowtail.Board;

/// <summary>A belt is a stream, with a swim ring under each block.</summary>
internal static class BeltLooks
{
    private static readonly AnimatorState s_drift = BoardKit.Looping(
        new Clip(2.4f)
            .MoveY("Near", (0, 26), (1.5f, -26, Ease.Linear))
            .Scale("Near", (0, 0), (0.3f, 0.8f), (1.2f, 0.9f), (1.5f, 0))
            .MoveY("Far", (0.9f, 26), (2.4f, -26, Ease.Linear))
            .Scale("Far", (0.9f, 0), (1.2f, 0.6f), (2.1f, 0.7f), (2.4f, 0))
    );

    public static Node Tube()
    {
        var tube = BoardKit.Sprite("Tube", "belts/tube", SortingLayers.TileLayer, order: 2);
        return tube.With(new TileMover(tube.Require<SpriteRenderer>()));
    }

    /// <summary>Bubbles that drift downwards; the belt turns them its way.</summary>
    public static Node Bubbles() =>
        new Node("Bubble").With(new Animator(s_drift)).Holding(Bubble("Near").At(-27, 0), Bubble("Far").At(27, 0));

    private static Node Bubble(string name) => BoardKit.Sprite(name, "belts/bubble", SortingLayers.TileLayer, order: 3);
}
