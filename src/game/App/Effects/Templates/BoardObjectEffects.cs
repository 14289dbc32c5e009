using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>Walls, mud, lawns and the board's other objects. Each is shown on its cell and ends itself, unless it says otherwise.</summary>
internal static class BoardObjectEffects
{
    private const float MudLands = 0.36f;

    private static readonly AnimatorState[] s_mudSpreads =
    [
        MudSpread(AnimatorHash.Start, Vector2.Zero),
        MudSpread(AnimatorHash.Up, Vector2.UnitY),
        MudSpread(AnimatorHash.Down, -Vector2.UnitY),
        MudSpread(AnimatorHash.Left, -Vector2.UnitX),
        MudSpread(AnimatorHash.Right, Vector2.UnitX),
    ];

    private static readonly Clip s_presentRattles = new Clip(0.6f)
        .Rotate("Box", (0, 0), (0.08f, 7), (0.18f, -7), (0.28f, 5), (0.38f, 0))
        .Squash("Box", (0, new(1)), (0.14f, new(0.96f, 1.1f)), (0.4f, new(1.05f, 0.95f)), (0.6f, new(1)))
        .Scale("Glow", (0, 0.85f), (0.3f, 1.1f), (0.6f, 0.85f));

    private static readonly Clip s_pupPopsOut = new Clip(0.9f)
        .Scale("Pup", (0, 0), (0.22f, 1, Ease.OutBack), (0.7f, 1), (0.9f, 0, Ease.InBack))
        .MoveY("Pup", (0, 0), (0.3f, 34, Ease.OutQuad), (0.9f, 10))
        .Rotate("Pup", (0.15f, 0), (0.35f, 12), (0.55f, -12), (0.75f, 0));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.WallRightDestroy] = () => Once(RightWall()),
            [EffectType.WallDownDestroy] = () => Once(Group(RightWall()).Rotated(-90)),
            [EffectType.FillingTileCreate] = Lawn,
            [EffectType.LinkedRibbonDestroy] = Rosette,
            [EffectType.SpreadBlockSpread] = SpreadingMud,
            [EffectType.SpreadBlockDestroy] = BurstMud,
            [EffectType.MultiBlockBackDestroy] = Crate,
            [EffectType.RandomBoxLoopEffect] = OpenedPresent,
            [EffectType.RandomBoxTarget] = PresentLands,
            [EffectType.AreaLockExplosion] = Trellis,
            [EffectType.DogBoomEffect] = Pup,
        };

    /// <summary>Along the cell's right edge. The board turns it by -90 degrees for the bottom edge.</summary>
    private static Node RightWall() =>
        Group(Puffs(4, 26, 40, Tint.Dust), Debris("plank", 6).Faster(0.6f), Debris("splinter", 2, Palette.Wood))
            .Over(0, 60)
            .Holding(Beam(130, Tint.Cream, 0.2f).Rotated(90))
            .At(Cell / 2, 0);

    /// <summary>While a new tile of lawn grows for 0.5 s under the piece.</summary>
    private static Node Lawn() =>
        Once(
            Ring(110, Tint.Green, 0.45f),
            Debris("blade", 6, Tint.Green).Over(44, 30).Faster(0.7f),
            Spray("effects/debris/daisy", 3, 52, (0.8f, 1.1f)).After(0.1f)
        );

    private static Node Rosette() =>
        Once(
            Ring(104, Tint.Red),
            Debris("strand", 4, Tint.Red),
            Toss("board/obstacles/ribbon_0", 0.7f),
            Twinkles(4, 58, Tint.Golden)
        );

    /// <summary>Hops in from next door, in the direction that the state names, and covers the cell when its picture changes after 0.5 s.</summary>
    private static Node SpreadingMud() =>
        Effect(
                Group(Splat(136, Tint.DarkMud), Splash(8, 90, Tint.Mud)).After(MudLands),
                Sprite("Mud", "board/obstacles/mud")
            )
            .With(new Animator(s_mudSpreads))
            .Ending(s_mudSpreads[0].Clip.Length);

    private static AnimatorState MudSpread(string state, Vector2 way)
    {
        var stretched = new Vector2(0.65f) + Vector2.Abs(way) * 0.35f;
        return new(
            state,
            new Clip(0.62f)
                .Move("Mud", (0.06f, -way * Cell), (MudLands, Vector2.Zero, Ease.InQuad))
                .Squash("Mud", (0, new(0.3f)), (0.26f, stretched), (0.4f, new(1.2f, 0.92f)), (0.5f, new(1)))
                .Fade("Mud", (0, 0), (0.08f, 1), (0.54f, 1), (0.62f, 0))
        );
    }

    private static Node BurstMud() =>
        Once(Splat(116, Tint.Mud), Splash(9, 78, Tint.Mud, Tint.DarkMud), Debris("chunk", 4, Tint.Mud));

    /// <summary>At the middle of an emptied crate, which is usually two cells square.</summary>
    private static Node Crate() =>
        Once(
            Ring(250, Tint.Teal, 0.4f),
            Group(
                    Puffs(9, 100, 66, Tint.Dust),
                    Fling("effects/debris/splinter", 12, (1.1f, 1.7f), Palette.Accent).Faster(1.3f),
                    Debris("chunk", 4, Tint.Yellow)
                )
                .Over(70, 70)
        );

    /// <summary>Stands in for an opened present: its <see cref="TargetFollower"/> is given the piece, and the board switches it off.</summary>
    private static Node OpenedPresent() =>
        Effect(
                Glow(120, Tint.Yellow),
                Sprite("Box", "board/boxes/random_box_open"),
                Wake(Sparkle, 9, (0.4f, 0.7f), Tint.Golden).Toward(90, 40).Over(44, 10).Faster(2).At(0, 16)
            )
            .Looping(s_presentRattles)
            .With(new TargetFollower { followScale = true });

    /// <summary>Hides the moment at which a present's gift replaces a piece.</summary>
    private static Node PresentLands() =>
        Once(Puffs(7, 48, 50, Tint.White), Ring(130, Tint.Yellow), Confetti(9, 110, Tint.Rainbow));

    /// <summary>At the badge of an area lock, as it springs open.</summary>
    private static Node Trellis() =>
        Once(
            Flash(150, Tint.Yellow),
            Ring(150, Tint.Yellow),
            Debris("splinter", 8, Palette.Wood).Over(40, 40),
            Toss("icons/signs/lock", 0.7f)
        );

    private static Node Pup() =>
        Once(
            s_pupPopsOut,
            Puffs(8, 76, 60, Tint.Dust),
            Spray("icons/signs/paw", 6, 120, (0.4f, 0.6f), Tint.Yellow, Tint.Pink),
            Sprite("Pup", "cast/heads/waffle", 0.9f)
        );
}
