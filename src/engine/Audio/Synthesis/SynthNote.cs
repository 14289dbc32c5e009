namespace Mellowtail.Engine;

/// <summary>One note of a clip.</summary>
/// <param name="Start">The block that it starts on.</param>
/// <param name="Held">Seconds until it is let go, during which its pitch runs through its contour.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record SynthNote(Instrument Instrument, int Start, float Held, Contour Pitch, float Gain, float Pan)
{
    /// <summary>How long it can be heard.</summary>
    public int Blocks => Synth.Blocks(Instrument.Lifetime(Held)) + 1;
}
