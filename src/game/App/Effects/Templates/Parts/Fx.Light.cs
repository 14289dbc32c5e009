namespace Mellowtail.App;

internal static partial class Fx
{
    public const string Sparkle = "ui/kit/sparkle";
    public const string Streak = "effects/light/streak";
    public const string Puff = "effects/light/puff";
    public const string Star = "effects/debris/star";

    // A thrown particle covers nearly all of its reach, speed / drag, within its life.
    private const float BurstDrag = 7;

    // Light is soft and brief, so anything larger is stretched from a texture of about this size.
    private const float SharpestLight = 480;

    /// <summary>One picture that swells to <paramref name="size"/> from a fraction of it, and fades.</summary>
    public static Node Swell(string picture, float size, Color color, float seconds, float from = 0.3f)
    {
        var shape = Resources.Picture(picture);
        return Emitting(
                new(shape)
                {
                    Burst = 1,
                    Lifetime = seconds,
                    Scale = size * from / shape.Size.X,
                    Growth = 1 / from,
                    GrowthEase = Ease.OutCubic,
                    FadeOut = 0.5f,
                },
                [color]
            )
            .With(new RenderGroup { Detail = Math.Min(1, SharpestLight / size) });
    }

    public static Node Flash(float size, Color color, float seconds = 0.25f) =>
        Swell("effects/light/glow", size, color, seconds, from: 0.6f).Shining();

    /// <summary>A shock wave. It is paler than its colour, so that it shows on pieces of that colour too.</summary>
    public static Node Ring(float size, Color color, float seconds = 0.35f) =>
        Swell("effects/light/ring", size, Paler(color), seconds);

    /// <summary>The white four-pointed glint of a first instant.</summary>
    public static Node Glint(float size) => Swell(Sparkle, size, Tint.White, 0.16f, from: 0.5f);

    /// <summary>A ring that closes in on the middle.</summary>
    public static Node ClosingRing(float size, Color color, float seconds) =>
        Swell("effects/light/ring", size / 4, Paler(color), seconds, from: 4)
            .Tuned(ring => (ring.GrowthEase, ring.FadeIn, ring.FadeOut) = (Ease.InSine, 0.4f, 0.15f));

    public static Node RainbowRing(float size, float seconds = 0.4f) =>
        Swell("effects/light/rainbow_ring", size, Color.White, seconds);

    /// <summary>The jagged star of a hit, with a paler one inside.</summary>
    public static Node Bang(float size, Color color, float seconds = 0.25f) =>
        Group(
                Swell("effects/light/bang", size, color, seconds, from: 0.45f),
                Swell("effects/light/bang_core", size * 0.7f, Tint.White, seconds * 0.85f, from: 0.45f)
            )
            .Tuned(star => (star.Rotation, star.FadeOut) = ((0, 360), 0.25f));

    /// <summary>A blade of light that shoots out to the left and the right.</summary>
    public static Node Beam(float length, Color color, float seconds = 0.3f) =>
        Group(
            Swell("effects/light/beam", length, color, seconds),
            Swell("effects/light/beam", length * 0.6f, Tint.White, seconds)
        );

    /// <summary>Curved gusts that turn clockwise as they widen.</summary>
    public static Node Whirl(float size, Color color, float seconds) =>
        Swell("effects/light/whirl", size, color, seconds, from: 0.5f).Tuned(whirl => whirl.Spin = -720);

    public static Node Rays(float size, float seconds) =>
        Swell("ui/kit/rays", size, Tint.Sunlight, seconds)
            .Shining()
            .Tuned(rays => (rays.Spin, rays.FadeOut) = (-50, 0.4f));

    /// <summary>Streaks that shoot outwards.</summary>
    public static Node Sparks(int count, float reach, params Color[] tints) =>
        Spray(Streak, count, reach, (0.45f + reach / 500, 0.7f + reach / 300), tints)
            .Tuned(sparks => (sparks.FacesDirection, sparks.Lifetime) = (true, (0.25f, 0.4f)));

    public static Node Twinkles(int count, float reach, params Color[] tints) =>
        Spray(Sparkle, count, reach, (0.45f + reach / 800, 0.8f + reach / 500), tints);

    public static Node Stars(int count, float reach, params Color[] tints) =>
        Spray(Star, count, reach, (0.7f + reach / 800, 1 + reach / 400), tints)
            .Tuned(stars => (stars.Rotation, stars.Spin, stars.Growth) = ((0, 72), (-300, 300), 0.5f));

    /// <summary>Small clouds of about <paramref name="size"/> that roll outwards and melt away.</summary>
    public static Node Puffs(int count, float reach, float size, params Color[] tints) =>
        Spray(Puff, count, reach, (size / 130, size / 90), tints)
            .Tuned(puffs => (puffs.Spin, puffs.GrowthEase, puffs.Gravity) = ((-90, 90), Ease.InQuad, new(0, 120)));

    /// <summary>Pictures that fly outwards, slow down and shrink.</summary>
    public static Node Spray(string picture, int count, float reach, Between scale, params Color[] tints) =>
        Emitting(
            new(Resources.Picture(picture))
            {
                Burst = count,
                Lifetime = (0.35f, 0.55f),
                Radius = reach * 0.2f,
                Speed = (reach * BurstDrag * 0.4f, reach * BurstDrag * 1.05f),
                Drag = BurstDrag,
                Scale = scale,
                Growth = 0.25f,
                FadeOut = 0.3f,
            },
            tints
        );

    /// <summary>Streaks that are drawn in from <paramref name="reach"/>, the last arriving after <paramref name="seconds"/>.</summary>
    public static Node Gather(float reach, float seconds, params Color[] tints)
    {
        var life = Math.Min(0.3f, seconds * 0.7f);
        return Emitting(
            new(Resources.Picture(Streak))
            {
                Burst = 6,
                Rate = 40,
                Duration = seconds - life,
                Lifetime = life,
                Radius = (reach * 0.85f, reach * 1.1f),
                Speed = -reach * 0.8f / life,
                FacesDirection = true,
                Rotation = 180,
                Scale = (0.4f + reach / 500, 0.6f + reach / 350),
                Growth = 0.5f,
                FadeIn = 0.3f,
                FadeOut = 0.2f,
            },
            tints
        );
    }

    /// <summary>A steady stream of pictures that stay behind when the effect moves on.</summary>
    public static Node Wake(string picture, float rate, Between scale, params Color[] tints) =>
        Emitting(
            new(Resources.Picture(picture))
            {
                Rate = rate,
                Lifetime = (0.22f, 0.4f),
                Radius = (0, 14),
                Speed = (20, 90),
                Scale = scale,
                Growth = 0.3f,
                InWorldSpace = true,
            },
            tints
        );

    /// <summary>Limits the streams on and below the node to a stretch of time.</summary>
    public static Node For(this Node node, float seconds) => node.Tuned(particles => particles.Duration = seconds);

    /// <summary>A ribbon of light along the way that the effect has come.</summary>
    public static Node Trail(float width, Color color, float seconds = 0.2f) =>
        new Node().With(
            new TrailRenderer(Resources.Picture("effects/light/trail"))
            {
                Width = width,
                Color = color,
                Seconds = seconds,
            }
        );

    /// <summary>A soft darkness that sets an effect off from the pieces behind them.</summary>
    public static Node Shade(float size, float seconds) =>
        Swell("effects/light/shade", size, Palette.Shadow, seconds, from: 0.9f)
            .Tuned(shade => (shade.FadeIn, shade.FadeOut) = (0.15f / seconds, 0.25f / seconds));

    /// <summary>A steady light, named "Glow".</summary>
    public static Node Glow(float size, Color color) =>
        Sprite("Glow", "effects/light/glow", size / 100).Tinted(color).Shining();

    /// <summary>Adds the node's picture to what is behind it, as light.</summary>
    public static Node Shining(this Node node) => node.Also(n => n.Require<Renderer>().Blend = BlendMode.Additive);

    private static Color Paler(Color color) => Color.Lerp(color, Tint.White, 0.35f);
}
