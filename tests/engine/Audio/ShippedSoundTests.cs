/*
 * Plays shipped effects and tunes through a mixer and holds the result to limits on length, level,
 * offset and silence. Both tests hand a per-clip check to CheckAll, which picks clips by name
 * prefix from one shared library and runs the check on them in parallel. State shared between
 * checks therefore has to stand concurrent use.
 */
using System.Collections.Concurrent;
using Mellowtail.Content;

namespace Mellowtail.Engine.Tests;

public class ShippedSoundTests
{
    private static readonly SoundLibrary s_library = new(ContentFolder.Locate().Sound);

    [Fact]
    public void EveryEffectIsAudibleDistinctAndBeginsAndEndsInSilence()
    {
        var fingerprints = new ConcurrentDictionary<(float, float), string>();
        CheckAll(
            "SFX/",
            clip =>
            {
                var sound = Recording.Of(clip, clip.Length + 1);

                Assert.InRange(clip.Length, 0.05, 4);
                Assert.Empty(SoundCheck.Problems(ClipLevels.Of(ClipRecording.Of(clip, loops: false))));
                Assert.InRange(sound.Offset, -0.003, 0.003);
                Assert.InRange(sound.Between(0, 0.00005f).Peak, 0, 0.01);
                Assert.InRange(sound.Between(clip.Length + 0.9f, clip.Length + 1).Peak, 0, 0.001);
                // GetOrAdd answers with the name that claimed this peak and RMS first, so the
                // second of two clips that measure the same gets the other's name and fails.
                Assert.Equal(clip.Name, fingerprints.GetOrAdd((sound.Peak, sound.Rms), clip.Name));
            }
        );
    }

    [Fact]
    public void AllMusicIsEvenlyLoudAndLoopsWithoutAGapOrAClick() =>
        CheckAll(
            "BGM/",
            clip =>
            {
                var seam = clip.Length;
                var sound = Recording.Of(clip, seam + 1, loop: true);

                Assert.InRange(clip.Length, 30, 120);
                Assert.Empty(SoundCheck.Problems(ClipLevels.Of(ClipRecording.Of(clip, loops: true))));
                Assert.InRange(sound.Rms, 0.03, 0.06);
                Assert.InRange(sound.Offset, -0.001, 0.001);
                Assert.True(sound.Between(seam - 0.1f, seam).Rms > 0.001);
            }
        );

    private static void CheckAll(string folder, Action<AudioClip> check)
    {
        var clips = s_library.Names.Where(name => name.StartsWith(folder)).Select(name => s_library.Find(name)!);
        // A failed assertion becomes a value here, so one bad clip does not hide the others.
        var faults = clips.AsParallel().Select(clip => (clip, fault: Record.Exception(() => check(clip)))).ToList();

        // Assert.All passes on an empty list, so a prefix that matches no clip has to fail here.
        Assert.NotEmpty(faults);
        Assert.All(faults, result => Assert.True(result.fault == null, $"{result.clip}: {result.fault}"));
    }
}
