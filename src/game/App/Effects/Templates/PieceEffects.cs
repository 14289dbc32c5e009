using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>Matches and what comes of them. Each is shown on its piece's cell and ends itself.</summary>
internal static class PieceEffects
{
    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.NormalBlockDestroy_Red] = () => Pop(Tint.Red, Miniatures("heart")),
            [EffectType.NormalBlockDestroy_Green] = () => Pop(Tint.Green, Debris("blade", 6, Tint.Green)),
            [EffectType.NormalBlockDestroy_Blue] = () => Pop(Tint.Blue, Splash(8, 66, Tint.Blue, Tint.Ice)),
            [EffectType.NormalBlockDestroy_Pink] = () => Pop(Tint.Pink, Miniatures("paw")),
            [EffectType.NormalBlockDestroy_Purple] = () => Pop(Tint.Purple, Debris("strand", 6, Tint.Purple)),
            [EffectType.NormalBlockDestroy_Yellow] = () => Pop(Tint.Yellow, Debris("chunk", 7, Tint.Yellow)),
            [EffectType.Fusion] = Fusion,
            [EffectType.TileObjectiveEffect] = TileObjective,
            [EffectType.Wind] = Wind,
        };

    private static Node Pop(Color color, Node remains) =>
        Once(Flash(124, color), Ring(104, color, 0.3f), remains, Glint(84), Twinkles(3, 60));

    private static Node Miniatures(string piece) =>
        Fling($"board/pieces/{piece}", 5, (0.32f, 0.5f))
            .Tuned(pieces => (pieces.Rotation, pieces.Spin) = ((-30, 30), (-140, 140)));

    /// <summary>On a power block that has just been made, and is already there to be seen.</summary>
    private static Node Fusion() =>
        Once(
            ClosingRing(190, Tint.Cream, 0.18f),
            Gather(100, 0.2f, Tint.Golden),
            Group(Rays(210, 0.5f), Flash(130, Tint.Yellow), Ring(140, Tint.Yellow), Twinkles(8, 85, Tint.Golden))
                .After(0.15f)
        );

    /// <summary>On a piece that counts for a goal, under its flight and on top of its own burst.</summary>
    private static Node TileObjective() => Once(Ring(120, Tint.Cream, 0.4f), Stars(4, 72, Tint.Yellow, Tint.White));

    /// <summary>A gust that blows up through a cell; turn it for another direction.</summary>
    private static Node Wind() =>
        Once(
            Swell("board/cells/wind_arrow", Cell, Tint.White, 0.5f, from: 0.7f)
                .At(0, -20)
                .Toward(90, 0)
                .Tuned(arrow => (arrow.Speed, arrow.FadeIn) = (90, 0.25f)),
            Sparks(4, 70, Tint.Ice).At(0, -36).Toward(90, 0).Over(60, 20)
        );
}
