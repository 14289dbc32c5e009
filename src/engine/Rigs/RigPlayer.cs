namespace Mellowtail.Engine;

/// <summary>Shows a rig in a skin and plays one animation at a time, in the world or inside a canvas.</summary>
public sealed class RigPlayer : Renderer, IAnimated
{
    private readonly Dictionary<string, Node> m_bones = [];
    private readonly Dictionary<string, string?> m_variants = [];
    private readonly Queue<(string Name, bool Loops)> m_queue = [];
    private ClipPlayer? m_player;
    private int m_plays;
    private (Skin Skin, int Version, SkinAtlas Atlas)? m_atlas;

    /// <summary>Raised with the name of each signal that the animation passes.</summary>
    public event Action<string>? Signalled;

    /// <summary>Raised with an animation's name each time it has played through.</summary>
    public event Action<string>? Completed;

    public Rig? Rig { get; private set; }
    public Skin Skin { get; set; } = new();
    public string? Animation { get; private set; }

    /// <summary>The pace of the present animation; each new one starts at 1.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Replaces the character and leaves it in its rest pose.</summary>
    public void SetRig(Rig rig, Skin skin)
    {
        (Rig, Skin, Animation) = (rig, skin, null);
        m_player?.Reset();
        m_queue.Clear();
        m_bones.Clear();
        foreach (var bone in rig.Bones)
        {
            // Bones form a detached tree: they are posed like nodes but are no part of the scene.
            var node = m_bones[bone.Name] = new Node(bone.Name) { Offset = bone.Position, Rotation = bone.Rotation };
            if (bone.Parent != null)
                node.SetParent(m_bones[bone.Parent]);
        }
        m_player = new ClipPlayer(Node, path => path.Length == 0 ? Node : m_bones[path]);
        // A pet idles through its animations at random, for as long as the room is shown.
        foreach (var clip in rig.Animations.Values)
            m_player.Bind(clip);
    }

    /// <summary>Starts an animation now and forgets those queued. False, and no change, when the rig has none of that name.</summary>
    public bool Play(string animation, bool loop = false)
    {
        if (Rig?.Animations.ContainsKey(animation) != true)
            return false;

        m_queue.Clear();
        Begin(animation, loop);
        return true;
    }

    /// <summary>Plays an animation when those before it have played through.</summary>
    public void Queue(string animation, bool loop = false)
    {
        if (Animation is null)
            Play(animation, loop);
        else if (Rig!.Animations.ContainsKey(animation))
            m_queue.Enqueue((animation, loop));
    }

    void IAnimated.Advance(float seconds)
    {
        if (m_player is null || Animation is not { } animation)
            return;

        var (lapsBefore, plays) = (m_player.Laps, m_plays);
        var hasEnded = m_player.Advance(seconds * Speed);
        var hasPlayedThrough = plays == m_plays && m_player.Laps > lapsBefore;
        if (hasPlayedThrough)
            Completed?.Invoke(animation);
        if (plays == m_plays && (hasEnded || hasPlayedThrough) && m_queue.TryDequeue(out var next))
            Begin(next.Name, next.Loops);
    }

    internal string? VariantOf(string slot) => m_variants.GetValueOrDefault(slot);

    internal void SetVariant(string slot, string? variant) => m_variants[slot] = variant;

    internal void Raise(string signal) => Signalled?.Invoke(signal);

    internal override void Draw(DrawList list)
    {
        if (Rig is null)
            return;

        // Characters are shown at many sizes; half steps keep them sharp without a texture for every one.
        var detail = Math.Max(MathF.Ceiling(Math.Abs(Node.WorldScale.Y) * 2 - 0.25f) / 2, 0.5f);
        var (transform, color, atlas) = (list.Transform, Color, AtlasOf(Skin));
        list.Use(atlas.Picture, detail);
        for (var i = 0; i < Rig.Slots.Count; i++)
        {
            var slot = Rig.Slots[i];
            if (Skin.Find(slot.Name, VariantOf(slot.Name)) is not (Picture picture, var center))
                continue;

            var bone = m_bones[slot.Bone];
            list.Transform = bone.WorldMatrix * transform;
            var part = atlas.PartOf(picture) ?? Rect.Unit;
            list.AddQuad(Rect.Around(center, picture.Size), part, color.WithAlpha(color.A * OpacityOf(bone)));
        }
        list.Transform = transform;
    }

    protected override void OnDestroy() => m_atlas?.Atlas.Picture.IsDiscarded = true;

    /// <summary>The skin's pictures in one texture, made again when the skin is replaced or changed.</summary>
    private SkinAtlas AtlasOf(Skin skin)
    {
        if (m_atlas is { } made && made.Skin == skin && made.Version == skin.Version)
            return made.Atlas;

        m_atlas?.Atlas.Picture.IsDiscarded = true;
        var atlas = new SkinAtlas(skin.Pictures);
        m_atlas = (skin, skin.Version, atlas);
        return atlas;
    }

    private static float OpacityOf(Node? bone) => bone is null ? 1 : bone.Alpha * OpacityOf(bone.Parent);

    private void Begin(string animation, bool loop)
    {
        (Animation, Speed) = (animation, 1);
        m_plays++;
        m_player!.Play(Rig!.Animations[animation], loop);
    }
}
