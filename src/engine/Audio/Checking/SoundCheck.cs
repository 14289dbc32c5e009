namespace Mellowtail.Engine;

/// <summary>
/// Records every clip of a library and finds the ones that would sound wrong: silent, so loud that they would clip
/// when others play with them, music too short to be a tune, or music that jumps or clicks where it comes round.
/// </summary>
public static class SoundCheck
{
    /// <summary>Quieter than this at its peak, a clip cannot be heard over the rest.</summary>
    public const float SilentPeak = -40;

    /// <summary>
    /// The loudest that an effect may peak, and music, which lies under the effects. An effect over the music stays
    /// below full scale even where both peak at once, and two effects that do are caught by the mixer's limiter.
    /// </summary>
    public const float HighestPeak = -6;

    public const float HighestMusicPeak = -9;

    public const float ShortestMusic = 30;

    /// <summary>How much the level may change, either way, where music comes round.</summary>
    public const float LargestJump = 6;

    /// <summary>Music is what loops: the clips of this folder.</summary>
    public const string MusicFolder = "BGM/";

    /// <summary>Every clip's levels, in the library's order.</summary>
    public static List<ClipLevels> Measure(SoundLibrary library) =>
        [
            .. library
                .Names.AsParallel()
                .AsOrdered()
                .Select(name => library.Find(name)!)
                .Select(clip => ClipLevels.Of(ClipRecording.Of(clip, loops: clip.Name.StartsWith(MusicFolder)))),
        ];

    /// <summary>One line for each fault, naming the clip.</summary>
    public static IEnumerable<string> Problems(ClipLevels levels)
    {
        var name = $"sound: \"{levels.Name}\"";
        if (levels.Peak < SilentPeak)
            yield return $"{name} is silent: it peaks at {levels.Peak:0.0} dBFS, below {SilentPeak} dBFS.";
        var highest = levels.Seam == null ? HighestPeak : HighestMusicPeak;
        if (levels.Peak > highest)
            yield return $"{name} is too loud: it peaks at {levels.Peak:0.0} dBFS, above {highest} dBFS.";
        if (levels.Seam is not { } seam)
            yield break;

        if (levels.Length < ShortestMusic)
            yield return $"{name} lasts {levels.Length:0.0} s, less than the {ShortestMusic} s of a tune.";
        if (Math.Abs(seam.Jump) > LargestJump)
            yield return $"{name} jumps by {seam.Jump:+0.0;-0.0} dB where it comes round; at most {LargestJump} dB may.";
        if (seam.Roughness > 1)
            yield return $"{name} clicks where it comes round: its seam is {seam.Roughness:0.00} times as rough as its ends.";
    }
}
