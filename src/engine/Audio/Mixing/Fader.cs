namespace Mellowtail.Engine;

/// <summary>A gain that slides to a new value, because a jump would click.</summary>
internal sealed class Fader(float gain)
{
    private const float FullTravelSeconds = 0.02f;
    private const float MaxStep = Synth.BlockSeconds / FullTravelSeconds;

    public float Gain { get; set; } = gain;

    public void Apply(Span<Vector2> block, float target)
    {
        var next = Math.Clamp(target, Gain - MaxStep, Gain + MaxStep);
        var slope = (next - Gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
            block[i] *= Gain + slope * i;
        Gain = next;
    }
}
