namespace Mellowtail.App;

internal static partial class Fx
{
    private static readonly Vector2 s_gravity = new(0, -1500);

    /// <summary>Bits from "effects/debris" that are thrown up, tumble and fall.</summary>
    public static Node Debris(string bit, int count, params Color[] tints) =>
        Fling($"effects/debris/{bit}", count, (0.8f, 1.3f), tints);

    /// <summary>Any picture as debris. It falls down the screen however the effect is turned.</summary>
    public static Node Fling(string picture, int count, Between scale, params Color[] tints) =>
        Emitting(
            new(Resources.Picture(picture))
            {
                Burst = count,
                Lifetime = (0.45f, 0.65f),
                Radius = (8, 24),
                Direction = (-15, 195),
                Speed = (220, 480),
                Drag = 2,
                Gravity = s_gravity * 0.75f,
                Rotation = (0, 360),
                Spin = (-480, 480),
                Scale = scale,
                Growth = 0.6f,
                GrowthEase = Ease.InQuad,
                FadeOut = 0.3f,
                InWorldSpace = true,
            },
            tints
        );

    /// <summary>Drops of a liquid that fly out head first.</summary>
    public static Node Splash(int count, float reach, params Color[] tints) =>
        Spray("effects/debris/drop", count, reach, (0.85f, 1.3f), tints)
            .Tuned(drops => (drops.FacesDirection, drops.Gravity, drops.Growth) = (true, s_gravity / 4, 0.4f));

    /// <summary>The blot that a liquid leaves for a moment.</summary>
    public static Node Splat(float size, Color color) =>
        Swell("effects/debris/splat", size, color, 0.32f, from: 0.45f).Tuned(blot => blot.Rotation = (0, 360));

    /// <summary>One whole thing that is knocked off: it hops up, tips over and falls.</summary>
    public static Node Toss(string picture, float scale = 1) =>
        Fling(picture, 1, scale)
            .Toward(90, 28)
            .Tuned(thing =>
            {
                (thing.Radius, thing.Speed, thing.Drag, thing.Gravity) = (0, (420, 480), 0, s_gravity);
                (thing.Lifetime, thing.Rotation, thing.Spin) = (0.65f, 0, (-260, 260));
            });

    /// <summary>Paper that is shot out all round and flutters down.</summary>
    public static Node Confetti(int count, float reach, params Color[] tints) =>
        Emitting(
            new(Resources.Picture("ui/kit/confetti"), Resources.Picture("ui/kit/streamer"))
            {
                Burst = count,
                Lifetime = (0.5f + reach / 1200, 0.7f + reach / 800),
                Speed = (reach * 2, reach * 5),
                Drag = 5,
                Gravity = s_gravity / 5,
                Rotation = (0, 360),
                Spin = (-400, 400),
                Scale = (0.45f + reach / 1400, 0.65f + reach / 800),
            },
            tints
        );

    /// <summary>A mallet named "Hammer" that rests with its face on the origin. Turning it clockwise raises it.</summary>
    public static Node Hammer(string prop, float scale) =>
        Group(Sprite("Mallet", $"effects/props/{prop}", scale).At(0, 77 * scale))
            .Named("Hammer")
            .At(126 * scale, 52 * scale)
            .Rotated(90);

    /// <summary>Throws the particles on and below the node harder, or more gently.</summary>
    public static Node Faster(this Node node, float factor) =>
        node.Tuned(particles => particles.Speed = (particles.Speed.Min * factor, particles.Speed.Max * factor));
}
