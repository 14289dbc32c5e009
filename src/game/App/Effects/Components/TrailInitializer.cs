namespace Mellowtail.App;

/// <summary>Lets the user of a pooled flyer wipe its trails, so that it draws no streak from where it last was.</summary>
public sealed class TrailInitializer(params TrailRenderer[] trailRenderers) : Component
{
    public void ClearTrail()
    {
        foreach (var trail in trailRenderers)
            trail.Clear();
    }
}
