namespace Mellowtail.App;

/// <summary>Names the sprite of an effect that its caller gives a picture to.</summary>
public sealed class SpriteRendererTargetter(SpriteRenderer targetRenderer) : Component
{
    public SpriteRenderer TargetRenderer { get; } = targetRenderer;
}
