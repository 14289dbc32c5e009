/*
 * Counts frames and sums scaled time: at Scale 0.5, a frame of 0.1 seconds moves Now by 0.05 while
 * UnscaledDelta stays 0.1.
 */
namespace Mellowtail.Engine;

internal sealed class FrameClock
{
    public int Frame { get; private set; }
    public double Now { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Now += Delta;
    }
}
