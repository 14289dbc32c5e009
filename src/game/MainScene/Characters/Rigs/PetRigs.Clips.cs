namespace Mellowtail.MainScene;

public static partial class PetRigs
{
    private static readonly Vector2 s_rest = Vector2.One;

    /// <summary>Every pet moves alike; only the sound of its feet and how far a fright lays back its ears differ.</summary>
    private static Dictionary<string, Clip> ClipsFor(string stepSignal, bool isCat)
    {
        // A dog's ears hang over its face; pressed in as far as a cat's, they would hide its eyes.
        var earTuck = isCat ? 26 : 8;
        return new()
        {
            // Breathing, one blink and a lazy wag, looping.
            ["idle"] = new Clip(2.4f)
                .Squash("body", (0, s_rest), (1.2f, new(1.015f, 1.035f)), (2.4f, s_rest))
                .Rotate("tail", Wag(2.4f, 0.3f, 12, -4))
                .Rotate("ear-left", (0, 0), (2.0f, 0), (2.15f, 6), (2.4f, 0))
                .Rotate("ear-right", (0, 0), (2.0f, 0), (2.15f, -6), (2.4f, 0))
                .Attach("eyes", Blink(1.6f)),
            // A curious tilt of the head.
            ["idle_sub1"] = new Clip(1.8f)
                .Rotate("head", (0, 0), (0.4f, 9), (1.3f, 9), (1.8f, 0))
                .Rotate("ear-right", (0, 0), (0.4f, -12), (1.3f, -12), (1.8f, 0))
                .Squash("body", (0, s_rest), (0.9f, new(1.01f, 1.02f)), (1.8f, s_rest))
                .Rotate("tail", Wag(1.8f, 0.3f, 8, -4))
                .Attach("eyes", Blink(0.9f)),
            // A long, contented stretch.
            ["idle_sub2"] = new Clip(2.0f)
                .Squash("body", (0, s_rest), (0.5f, new(0.97f, 1.07f)), (1.3f, new(0.97f, 1.07f)), (1.8f, s_rest))
                .Rotate("head", (0, 0), (0.5f, -6), (1.3f, -6), (1.8f, 0))
                .Rotate("tail", Wag(2.0f, 0.2f, 16, -8))
                .Attach("eyes", (0, null), (0.4f, "happy"), (1.5f, null)),
            // A trotting bob with the legs swinging; a footfall at each low point.
            ["move"] = new Clip(0.6f)
                .MoveY("root", (0, 0), (0.15f, 9), (0.3f, 0), (0.45f, 9), (0.6f, 0))
                .Rotate("leg-left", (0, 0), (0.15f, 14), (0.3f, 0), (0.45f, -14), (0.6f, 0))
                .Rotate("leg-right", (0, 0), (0.15f, -14), (0.3f, 0), (0.45f, 14), (0.6f, 0))
                .Rotate("head", (0, 0), (0.15f, 2), (0.3f, 0), (0.45f, -2), (0.6f, 0))
                .Rotate("tail", Wag(0.6f, 0.15f, 14, -6))
                .Signal(0.29f, stepSignal)
                .Signal(0.59f, stepSignal),
            // A startled hop with the ears thrown up.
            ["surprise"] = new Clip(0.9f)
                .MoveY("root", (0, 0), (0.16f, 26, Ease.OutQuad), (0.38f, 0, Ease.InQuad), (0.9f, 0))
                .Squash(
                    "body",
                    (0, s_rest),
                    (0.1f, new(0.92f, 1.1f)),
                    (0.4f, new(1.1f, 0.9f)),
                    (0.6f, s_rest),
                    (0.9f, s_rest)
                )
                .Rotate("ear-left", (0, 0), (0.14f, -20), (0.6f, -20), (0.9f, 0))
                .Rotate("ear-right", (0, 0), (0.14f, 20), (0.6f, 20), (0.9f, 0))
                .Rotate("tail", (0, 0), (0.14f, 24), (0.7f, 24), (0.9f, 0)),
            // Two little hops, eyes smiling.
            ["happy"] = new Clip(1.2f)
                .MoveY("root", (0, 0), (0.2f, 14), (0.4f, 0), (0.7f, 14), (0.9f, 0), (1.2f, 0))
                .Squash(
                    "body",
                    (0, s_rest),
                    (0.4f, new(1.06f, 0.95f)),
                    (0.5f, s_rest),
                    (0.9f, new(1.06f, 0.95f)),
                    (1.0f, s_rest)
                )
                .Rotate("head", (0, 0), (0.3f, 6), (0.8f, -6), (1.2f, 0))
                .Rotate("tail", Wag(1.2f, 0.1f, 18, -10))
                .Attach("eyes", (0, "happy"), (1.15f, null)),
            // A big jump and a wiggle of joy.
            ["happy_very"] = new Clip(1.6f)
                .MoveY(
                    "root",
                    (0, 0),
                    (0.12f, -4),
                    (0.35f, 42, Ease.OutQuad),
                    (0.6f, 0, Ease.InQuad),
                    (0.9f, 18),
                    (1.1f, 0),
                    (1.6f, 0)
                )
                .Squash(
                    "body",
                    (0, s_rest),
                    (0.12f, new(1.1f, 0.9f)),
                    (0.3f, new(0.94f, 1.08f)),
                    (0.62f, new(1.12f, 0.88f)),
                    (0.75f, s_rest),
                    (1.12f, new(1.06f, 0.94f)),
                    (1.25f, s_rest)
                )
                .Rotate("head", (0, 0), (0.35f, 8), (0.7f, -8), (1.0f, 8), (1.4f, 0))
                .Rotate("ear-left", (0, 0), (0.35f, -16), (0.6f, 6), (0.9f, 0))
                .Rotate("ear-right", (0, 0), (0.35f, 16), (0.6f, -6), (0.9f, 0))
                .Rotate("tail", Wag(1.6f, 0.08f, 20, -12))
                .Attach("eyes", (0, "happy"), (1.55f, null)),
            // A cross crouch, a shake of the head, a stiff tail and a cross vein by the ear.
            ["angry"] = new Clip(1.2f)
                .Squash("body", (0, s_rest), (0.2f, new(1.05f, 0.95f)), (1.0f, new(1.05f, 0.95f)), (1.2f, s_rest))
                .Rotate("head", (0, 0), (0.3f, -5), (0.45f, 5), (0.6f, -5), (0.75f, 5), (0.9f, 0))
                .Rotate("ear-left", (0, 0), (0.2f, 14), (1.0f, 14), (1.2f, 0))
                .Rotate("ear-right", (0, 0), (0.2f, -14), (1.0f, -14), (1.2f, 0))
                .Rotate("tail", (0, 0), (0.2f, -18), (1.0f, -18), (1.2f, 0))
                .Attach("eyes", (0, "angry"), (1.15f, null)),
            // Cowering and trembling with wide eyes and a drop of sweat, the tail tucked away.
            ["scared"] = new Clip(1.2f)
                .Squash("body", (0, s_rest), (0.15f, new(1.06f, 0.9f)), (1.05f, new(1.06f, 0.9f)), (1.2f, s_rest))
                .MoveX("root", Tremble(1.2f, 0.06f, 4))
                .Rotate("head", (0, 0), (0.15f, -4), (1.05f, -4), (1.2f, 0))
                .Rotate("ear-left", (0, 0), (0.15f, earTuck), (1.05f, earTuck), (1.2f, 0))
                .Rotate("ear-right", (0, 0), (0.15f, -earTuck), (1.05f, -earTuck), (1.2f, 0))
                .Rotate("tail", (0, 0), (0.15f, 30), (1.05f, 30), (1.2f, 0))
                .Attach("eyes", (0, "scared"), (1.1f, null)),
        };
    }

    /// <summary>A tail swinging between two angles every <paramref name="beat"/> seconds, at rest at both ends.</summary>
    private static Key<float>[] Wag(float length, float beat, float high, float low)
    {
        var keys = new List<Key<float>> { (0, 0) };
        for (var (time, up) = (beat, true); time < length - beat / 2; time += beat, up = !up)
            keys.Add((time, up ? high : low));
        keys.Add((length, 0));
        return [.. keys];
    }

    private static Key<float>[] Tremble(float length, float beat, float reach)
    {
        var keys = new List<Key<float>> { (0, 0) };
        for (var (time, side) = (beat, 1); time < length - beat / 2; time += beat, side = -side)
            keys.Add((time, side * reach));
        keys.Add((length, 0));
        return [.. keys];
    }

    private static Key<string?>[] Blink(float at) => [(0, null), (at, "closed"), (at + 0.12f, null)];
}
