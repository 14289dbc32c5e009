namespace Mellowtail.Engine;

/// <summary>A run of quads that can be drawn in one call.</summary>
public readonly record struct Batch(nint Texture, BlendMode Blend, PixelRect Clip, int FirstQuad, int QuadCount);
