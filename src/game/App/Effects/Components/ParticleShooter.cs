namespace Mellowtail.App;

/// <summary>Aims a stream of particles so that each reaches the target just as it dies.</summary>
public sealed class ParticleShooter(ParticleSystem particleSystem) : Component
{
    private const float UnitsPerParticle = 5;

    public Node? Target { get; set; }

    public void Shoot()
    {
        if (Target is null)
            return;

        var way = Target.WorldPosition - Node.WorldPosition;
        var travelDistance = way.Length();
        if (travelDistance < 1e-3f)
            return;

        Node.WorldRotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        particleSystem.Rate = travelDistance / UnitsPerParticle;
        particleSystem.Speed = travelDistance / particleSystem.Lifetime.Max;
    }
}
