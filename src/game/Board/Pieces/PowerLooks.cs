/*
 * Builds the node tree and looping idle animation of a power block. Tile.ShowPowerLook calls Build
 * when a piece first needs a look, then keeps the result under the piece's body. Look hangs the
 * chosen parts under a node named Toy, and the clips reach them by path, so a part's name must
 * match its clip's path.
 */
namespace Mellowtail.Board;

/// <summary>The five power blocks, each idling in a pulsing light.</summary>
internal static class PowerLooks
{
    /// <summary>
    /// Motions that run to this end finish in their starting pose, a full turn included, so the
    /// loop does not jump.
    /// </summary>
    private const float Beat = 1.6f;

    private static readonly AnimatorState s_missile = Idle(clip =>
        clip.MoveX("Toy", (0, -2), (Beat / 2, 2), (Beat, -2)).Squash("Toy/Flame", Flicker(new Vector2(1.3f, 0.88f)))
    );

    private static readonly AnimatorState s_bomb = Idle(clip =>
        clip.Scale("Toy", (0, 1), (0.15f, 1.08f), (0.3f, 1), (0.45f, 1.06f), (0.7f, 1))
            .Squash("Toy/Spark", Flicker(new Vector2(1.35f)))
            .Rotate("Toy/Spark", (0, 0), (Beat, 360, Ease.Linear))
    );

    private static readonly AnimatorState s_plane = Idle(clip =>
        clip.Rotate("Toy", (0, -8), (Beat / 2, 8), (Beat, -8)).MoveY("Toy", (0, 0), (0.4f, 2), (1.2f, -2), (Beat, 0))
    );

    private static readonly AnimatorState s_rainbow = Idle(clip =>
        clip.Rotate("Toy/Swirl", (0, 0), (Beat, -360, Ease.Linear))
    );

    /// <summary>
    /// The vertical missile is the horizontal one turned whole, so its sway turns too. Any kind not
    /// listed gets the rainbow's look.
    /// </summary>
    public static Node Build(TileType powerBlock) =>
        powerBlock switch
        {
            TileType.HorizontalMissile => Missile(),
            TileType.VerticalMissile => Missile().Rotated(90),
            TileType.Bomb => Look(s_bomb, Part("Ball", "bomb_body"), Part("Spark", "bomb_spark").At(22, 25)),
            TileType.Plane => Look(s_plane, Part("Wing", "plane")),
            _ => Look(s_rainbow, Part("Swirl", "rainbow_swirl"), Part("Shine", "rainbow_shine")),
        };

    private static Node Missile() =>
        Look(s_missile, Part("Flame", "missile_flame").Jointed(-20, 0), Part("Hull", "missile_body"));

    private static Node Look(AnimatorState idle, params ReadOnlySpan<Node> parts) =>
        new Node()
            .With(new Animator(idle))
            .Holding(
                Part("Glow", "glow", order: -3),
                new Node("Toy").Holding(parts),
                Part("Glint", "glint").At(-17, 17)
            );

    private static Node Part(string name, string picture, int order = 0) =>
        BoardKit.Sprite(name, $"powers/{picture}", SortingLayers.BlockLayer, order);

    private static AnimatorState Idle(Func<Clip, Clip> addMotion) =>
        BoardKit.Looping(
            addMotion(
                new Clip(Beat)
                    .Scale("Glow", (0, 0.9f), (Beat / 2, 1.08f), (Beat, 0.9f))
                    .Scale("Glint", (1, 0), (1.2f, 1.1f), (1.45f, 0))
                    .Rotate("Glint", (1, 0), (1.45f, 90, Ease.Linear))
            )
        );

    /// <summary>
    /// Seventeen keys 0.1 apart, from 0 to 1.6: even ones sit at scale one, odd ones at the peak,
    /// so both ends match.
    /// </summary>
    private static Key<Vector2>[] Flicker(Vector2 peak) =>
        [.. Enumerable.Range(0, 17).Select(i => new Key<Vector2>(i * Beat / 16, i % 2 == 0 ? Vector2.One : peak))];
}
