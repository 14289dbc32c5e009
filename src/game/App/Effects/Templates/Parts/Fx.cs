namespace Mellowtail.App;

/// <summary>
/// What effects are made of. Every part is a node, so it can be placed, turned and grouped like any other, and every
/// part starts afresh when its effect is activated. Sizes and reaches are in world units, times in seconds.
/// </summary>
internal static partial class Fx
{
    public const float Cell = Board.TileBoard.TempWidth;

    /// <summary>An effect on the board that stays until it is switched off.</summary>
    public static Node Effect(params ReadOnlySpan<Node> parts) =>
        Group(parts).With(new RenderGroup { SortingLayer = SortingLayers.BelowUI });

    /// <summary>An effect on the board that switches itself off when its last particle has died.</summary>
    public static Node Once(params ReadOnlySpan<Node> parts) => Effect(parts).Ending(0);

    /// <summary>Like <see cref="Once(ReadOnlySpan{Node})"/>, and not before its clip has played.</summary>
    public static Node Once(Clip clip, params ReadOnlySpan<Node> parts) =>
        Effect(parts).Playing(clip).Ending(clip.Length);

    public static Node Group(params ReadOnlySpan<Node> parts) => new Node().Holding(parts);

    /// <summary>A picture for a clip to move. Without a path it is blank, for the effect's caller to fill.</summary>
    public static Node Sprite(string name, string? picture = null, float scale = 1)
    {
        var sprite = new SpriteRenderer(picture is null ? null : Resources.Picture(picture));
        sprite.Size = sprite.Picture?.Size * scale;
        return new Node(name).With(sprite);
    }

    /// <summary>Large outlined lettering, named "Text". Without a key it is blank, for the effect's caller to fill.</summary>
    public static Node Lettering(string? key, float size, Color color, Color outline, float width = 480)
    {
        var style = new TextStyle(size, color, new Outline(outline, size / 9));
        var text = Kit.TextBox("", style).Sized(width, size * 1.6f);
        return key is null ? text : text.With(new PooledText(key));
    }

    extension(Node node)
    {
        public Node OnLayer(SortingLayer layer) => node.Also(n => n.Require<RenderGroup>().SortingLayer = layer);

        public Node Playing(Clip clip) => node.With(new Animator(new AnimatorState(AnimatorHash.Start, clip)));

        /// <summary>Switches the effect off when its last particle has died, and not before <paramref name="seconds"/>.</summary>
        public Node Ending(float seconds) =>
            node.With(new DisableAfterTime(node.Emitters.Select(LastDeath).Append(seconds).Max()));

        /// <summary>Holds back all particles on and below the node.</summary>
        public Node After(float seconds) => node.Tuned(particles => particles.Delay += seconds);

        /// <summary>Sends all particles on and below the node one way, give or take <paramref name="spread"/> degrees.</summary>
        public Node Toward(float degrees, float spread) =>
            node.Tuned(particles => particles.Direction = (degrees - spread, degrees + spread));

        /// <summary>Scatters the births of all particles on and below the node over a box.</summary>
        public Node Over(float width, float height) =>
            node.Tuned(particles => particles.Extent = new Vector2(width, height) / 2);

        public Node Tuned(Action<ParticleSystem> change) => node.Also(n => n.Emitters.ForEach(change));

        private List<ParticleSystem> Emitters => node.GetAllInChildren<ParticleSystem>(includeInactive: true);
    }

    private static float LastDeath(ParticleSystem particles) =>
        particles.Delay + (particles.Rate > 0 ? particles.Duration : 0) + particles.Lifetime.Max;

    private static Node Emitting(ParticleSystem particles, Color[] tints)
    {
        particles.FansOut = true;
        if (tints.Length > 0)
            particles.Tints = tints;
        return new Node().With(particles);
    }
}
