/*
 * Checks the tools that judge sound: the problems found in a clip, the roughness of a loop's seam
 * and the WAV file written from a recording. Short recipes become clips, which ClipRecording
 * renders and ClipLevels measures before SoundCheck names the problems. The seam test skips that
 * path and gives LoopSeam a computed wave.
 */
namespace Mellowtail.Engine.Tests;

public class SoundCheckTests
{
    // Four bars at 30 beats a minute make 32 seconds, just long enough for a tune; the second section's track follows.
    private const string Tune = "tempo 30\nform A B\nsection A C | F\nsine 1\nsection B G | C\n";

    /// <summary>
    /// A null problem demands no complaint at all; otherwise one complaint containing the text is
    /// enough. With gain=-18 the second section is 18 below the first, so the rise of 18 comes
    /// where the tune starts again.
    /// </summary>
    [Theory]
    [InlineData("effect", "sine C5", null)]
    [InlineData("effect", "sine gain=-30 C5", "is silent")]
    [InlineData("effect", "level 12\nsine C5+E5", "too loud")]
    [InlineData("music", Tune + "sine 1", null)]
    [InlineData("music", "level 8\n" + Tune + "sine 1", "too loud")]
    [InlineData("music", "form A\nsection A C | F\nsine 1", "less than the 30 s")]
    [InlineData("music", Tune + "sine gain=-18 1", "jumps by +18")]
    [InlineData("music", Tune + "sine 5 | 1 - - .", "jumps by +")]
    public void AClipIsFaultedForWhatAPlayerWouldHear(string kind, string lines, string? problem)
    {
        var clip = Recipes.Clip(kind, lines);
        var problems = SoundCheck.Problems(ClipLevels.Of(ClipRecording.Of(clip, loops: kind == "music"))).ToList();

        if (problem == null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, line => line.Contains(problem));
    }

    [Fact]
    public void AWaveThatBreaksWhereItComesRoundClicks()
    {
        var seam = AudioMixer.SampleRate * 3 / 2;
        // Both channels carry one sine that runs unbroken through the seam, so the jump is the
        // only break. The sine moves by at most 0.3 * 0.03 = 0.009 a frame, against a jump of 0.2.
        float[] Wave(float jump) =>
            [
                .. Enumerable
                    .Range(0, 2 * seam)
                    .SelectMany(frame =>
                        Enumerable.Repeat(0.3f * MathF.Sin(frame * 0.03f) + (frame >= seam ? jump : 0), 2)
                    ),
            ];

        Assert.InRange(LoopSeam.Of(Wave(0), seam).Roughness, 0, 1);
        Assert.InRange(LoopSeam.Of(Wave(0.2f), seam).Roughness, 2, float.MaxValue);
    }

    [Fact]
    public void ARecordingIsWrittenAsSixteenBitStereo()
    {
        var recording = ClipRecording.Of(Recipes.Clip("effect", "sine step=0.2 gain=-6 A4"), loops: false);
        var path = Path.GetTempFileName();
        try
        {
            recording.SaveWav(path);
            var bytes = File.ReadAllBytes(path);

            // A 44-byte header precedes two bytes a sample; it keeps the channel count at byte 22
            // and the sample rate at byte 24.
            Assert.Equal(44 + recording.Samples.Length * 2, bytes.Length);
            Assert.Equal((short)2, BitConverter.ToInt16(bytes, 22));
            Assert.Equal(AudioMixer.SampleRate, BitConverter.ToInt32(bytes, 24));
            var loudest = recording.Samples.Select(Math.Abs).Max();
            var written = Enumerable
                .Range(0, recording.Samples.Length)
                .Max(i => Math.Abs(BitConverter.ToInt16(bytes, 44 + 2 * i)));
            // One 16-bit step is about 0.00003, so the margin allows some three steps of rounding.
            Assert.InRange(written / (float)short.MaxValue, loudest - 0.0001f, loudest + 0.0001f);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
