using System.Runtime.InteropServices;

namespace Mellowtail.Engine;

/// <summary>
/// Emits small pictures that fly, spin, grow and fade. It starts afresh whenever it is enabled. A particle's place is a
/// function of its age, so between frames there is nothing to do but to count.
/// </summary>
public sealed class ParticleSystem(params Picture[] pictures) : Renderer, IAnimated
{
    // Chance here is for looks alone and must not draw from the game's generator.
    private static readonly Random s_random = new(0);

    private readonly List<Particle> m_particles = [];
    private float m_time;
    private float m_owed;

    /// <summary>Each particle shows one of these.</summary>
    public Picture[] Pictures { get; set; } = pictures;

    /// <summary>Each particle takes one of these, on top of <see cref="Renderer.Color"/>.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    /// <summary>Seconds before anything is emitted.</summary>
    public float Delay { get; set; }

    /// <summary>Particles emitted all at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public Between Lifetime { get; set; } = 1;

    /// <summary>The half-size of the box round the node in which particles are born.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; set; }

    /// <summary>Degrees anticlockwise from the node's right.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>Gives each particle of the burst its own share of <see cref="Direction"/>, so that a few do not clump.</summary>
    public bool FansOut { get; set; }

    public Between Speed { get; set; }

    /// <summary>How quickly the starting speed dies away; 0 keeps it.</summary>
    public float Drag { get; set; }

    public Vector2 Gravity { get; set; }
    public Between Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Adds each particle's direction to its rotation, for streaks.</summary>
    public bool FacesDirection { get; set; }

    /// <summary>Times the picture's own size, at birth.</summary>
    public Between Scale { get; set; } = 1;

    /// <summary>What the scale has been multiplied by when the particle dies.</summary>
    public float Growth { get; set; } = 1;

    public Ease GrowthEase { get; set; } = Ease.Linear;

    /// <summary>The first part of its life, as a fraction, over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The last part of its life, as a fraction, over which a particle fades out.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Leaves particles where they were born when the node moves on.</summary>
    public bool InWorldSpace { get; set; }

    public int Count => m_particles.Count;

    /// <summary>Clears the particles and starts again.</summary>
    public void Play()
    {
        m_particles.Clear();
        (m_time, m_owed) = (-Delay, Burst);
    }

    // Nothing is emitted before the frame's advance, by when the caller has placed and aimed the node.
    void IAnimated.Advance(float seconds)
    {
        var kept = 0;
        var particles = CollectionsMarshal.AsSpan(m_particles);
        foreach (var particle in particles)
        {
            if (particle.Age + seconds < particle.Lifetime)
                particles[kept++] = particle with { Age = particle.Age + seconds };
        }
        CollectionsMarshal.SetCount(m_particles, kept);

        m_owed += Rate * (Math.Clamp(m_time + seconds, 0, Duration) - Math.Clamp(m_time, 0, Duration));
        m_time += seconds;
        for (; m_time >= 0 && m_owed >= 1; m_owed--)
            m_particles.Add(Emit());
    }

    internal override void Draw(DrawList list)
    {
        if (InWorldSpace)
            list.UseWorldSpace();

        var space = list.Transform;
        var detail = Math.Max(MathF.Ceiling(Scale.Max * Math.Max(Growth, 1) * 4) / 4, 0.25f);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(m_particles))
        {
            var (age, life) = (particle.Age, particle.Age / particle.Lifetime);
            var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var opacity = Math.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
            var color = Color * particle.Tint;

            list.Transform =
                Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, Growth, GrowthEase.Apply(life)))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + particle.Spin * age))
                * Matrix3x2.CreateTranslation(particle.Origin + particle.Velocity * coasted + Gravity * (age * age / 2))
                * space;
            list.Use(particle.Picture, detail);
            list.AddQuad(
                Rect.Around(Vector2.Zero, particle.Picture.Size),
                Rect.Unit,
                color.WithAlpha(color.A * Math.Min(opacity, 1))
            );
        }
    }

    protected override void OnEnable() => Play();

    private Particle Emit()
    {
        var direction = (FansOut && Count < Burst ? Direction.Share(Count, Burst) : Direction).Draw(s_random);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        var heading = new Vector2(cos, sin);
        var scatter = new Vector2(s_random.NextSingle() * 2 - 1, s_random.NextSingle() * 2 - 1);
        var space = InWorldSpace ? Node.WorldMatrix : Matrix3x2.Identity;
        return new Particle(
            Pictures[s_random.Next(Pictures.Length)],
            Tints[s_random.Next(Tints.Length)],
            Vector2.Transform(scatter * Extent + heading * Radius.Draw(s_random), space),
            Vector2.TransformNormal(heading * Speed.Draw(s_random), space),
            Rotation.Draw(s_random) + (FacesDirection ? direction + (InWorldSpace ? Node.WorldRotation : 0) : 0),
            Spin.Draw(s_random),
            Scale.Draw(s_random),
            Lifetime.Draw(s_random)
        );
    }

    private readonly record struct Particle(
        Picture Picture,
        Color Tint,
        Vector2 Origin,
        Vector2 Velocity,
        float Rotation,
        float Spin,
        float Scale,
        float Lifetime,
        float Age = 0
    );
}
