namespace Mellowtail.Engine;

/// <summary>A piece of music or an effect. It holds notes, not samples: the mixer synthesises it as it plays.</summary>
public sealed class AudioClip
{
    internal AudioClip(string name, IEnumerable<SynthNote> notes, int blocks, float reverb)
    {
        Name = name;
        Notes = [.. notes.OrderBy(note => note.Start)];
        Blocks = blocks;
        Reverb = reverb;
    }

    /// <summary>Its name in the library, such as "SFX/ui_button_touched".</summary>
    public string Name { get; }

    /// <summary>Seconds until an effect has died away, or until a piece of music comes round again.</summary>
    public float Length => Blocks * Synth.BlockSeconds;

    internal SynthNote[] Notes { get; }
    internal int Blocks { get; }

    /// <summary>The share of the sound that is sent to the reverb.</summary>
    internal float Reverb { get; }

    public override string ToString() => Name;
}
