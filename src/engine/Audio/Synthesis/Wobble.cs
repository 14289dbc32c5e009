namespace Mellowtail.Engine;

/// <summary>A slow sine wave that moves a note's pitch or loudness.</summary>
internal readonly record struct Wobble(float Hertz, float Depth)
{
    public float At(float seconds) => Depth * MathF.Sin(MathF.Tau * Hertz * seconds);
}
