/*
 * Renders the mixer's output into recordings and measures their peak and the largest step between
 * neighbouring samples, which shows up clicks. One source plays through the "BGM" group of a mixer
 * made anew for each test. Rendering is what moves the sound on, so consecutive calls of Listen
 * hear consecutive stretches, and changes made between them fall at a known moment of the clip.
 */
namespace Mellowtail.Engine.Tests;

public class AudioMixerTests
{
    /// <summary>
    /// The peak of one hum at full volume; the gains expected below multiply it.
    /// </summary>
    private const float Level = 0.2f;

    // One second of 110 Hz, which moves so little between samples that any click stands out.
    private static readonly AudioClip s_hum = Recipes.Clip("effect", "sine step=1 A2");

    /// <summary>
    /// Claims a device so that clips are kept and can be rendered, although the tests take the
    /// samples themselves.
    /// </summary>
    private readonly AudioMixer m_mixer = new() { HasDevice = true };
    private readonly AudioSource m_source;

    public AudioMixerTests() => m_source = new AudioSource(m_mixer.Group("BGM")) { Clip = s_hum };

    [Theory]
    [InlineData("mute", 0)]
    [InlineData("stop", 0)]
    [InlineData("pause", 0)]
    [InlineData("restart", 1)]
    [InlineData("half volume", 0.5)]
    [InlineData("volume above one", 1)]
    [InlineData("volume below zero", 0)]
    [InlineData("own group", 0.178)]
    [InlineData("other group", 1)]
    public void AChangeIsHeardAtOnceAndWithoutAClick(string change, float gain)
    {
        // Volumes outside 0 to 1 are clamped. For the group, -15 dB is 10^(-15/20) = 0.178, so the
        // peak falls from 0.2 to about 0.036.
        var changes = new Dictionary<string, Action>
        {
            ["mute"] = () => m_source.Mute = true,
            ["stop"] = m_source.Stop,
            ["pause"] = () => m_mixer.IsPaused = true,
            ["restart"] = m_source.Play,
            ["half volume"] = () => m_source.Volume = 0.5f,
            ["volume above one"] = () => m_source.Volume = 3,
            ["volume below zero"] = () => m_source.Volume = -1,
            ["own group"] = () => m_mixer.Group("BGM").Decibels = -15,
            ["other group"] = () => m_mixer.Group("FX").Decibels = -15,
        };
        m_source.Play();
        // At 110 Hz, 0.112 s is 12.32 cycles, so the change comes in mid-wave, where an abrupt cut
        // would make a large step.
        var before = Listen(0.112f);

        changes[change]();
        var after = Listen(0.1f);

        // The first 25 ms are left out to give the change time to fade in. The step check joins
        // both recordings, so it covers the seam as well.
        Assert.Equal(Level * gain, after.Between(0.025f, 0.1f).Peak, 0.002);
        Assert.InRange(before.Then(after).LargestStep, 0, 0.008);
    }

    [Fact]
    public void AMutedClipIsNeverHeardYetMovesOnWhileAPausedOneWaits()
    {
        m_source.Mute = true;
        m_source.Play();
        Assert.Equal(0, Listen(0.6f).Peak);

        m_source.Mute = false;
        m_mixer.IsPaused = true;
        m_source.PlayOneShot(s_hum);
        Listen(2);
        m_mixer.IsPaused = false;

        // The muted clip had reached 0.6 s and the two paused seconds did not count, so it is at
        // 0.9 s after this and past its end at 1.1 s. The peak is that of one hum: the one-shot
        // asked for during the pause adds nothing.
        Assert.Equal(Level, Listen(0.3f).Peak, 0.002);
        Assert.True(m_source.IsPlaying);
        Listen(0.2f);
        Assert.False(m_source.IsPlaying);
    }

    [Fact]
    public void OneShotsOverlapAndOutliveStop()
    {
        m_source.PlayOneShot(s_hum);
        m_source.PlayOneShot(s_hum);
        m_source.Stop();

        // Both hums start together and in phase, so their peaks add up to 0.4.
        Assert.Equal(2 * Level, Listen(0.5f).Peak, 0.002);
    }

    [Fact]
    public void NoPileOfSoundsClips()
    {
        var cluster = Recipes.Clip("effect", "sine step=1 gain=12 C3+E3+G3+C4+E4+G4");
        for (var i = 0; i < 100; i++)
            m_source.PlayOneShot(cluster);

        // The upper bound rules out clipping, the lower one a mix turned down to near silence.
        Assert.InRange(Listen(0.3f).Peak, 0.7, 0.99);
    }

    [Fact]
    public void ALoopCarriesItsLastNoteOverIntoTheNextRound()
    {
        // At tempo 240 a beat is 0.25 s: three rests put the note at 0.75 s, and the round ends at
        // 1 s. Its long release must still sound just after that, and the note returns at 1.75 s.
        var music = Recipes.Clip("music", "tempo 240\nform A\nsection A C\nsine release=1 . . . A2");
        var sound = Recording.Of(music, 2.5f, loop: true);

        Assert.Equal(0, sound.Between(0, 0.7f).Peak);
        Assert.True(sound.Between(1, 1.1f).Peak > Level / 2);
        Assert.Equal(Level, sound.Between(1.8f, 2).Peak, 0.005);
        Assert.InRange(sound.LargestStep, 0, 0.008);
    }

    [Fact]
    public void WithoutADeviceClipsAreReportedAndOnlyALoopIsKept()
    {
        var played = new List<AudioClip>();
        m_mixer.Played += played.Add;
        m_mixer.HasDevice = false;

        m_source.PlayOneShot(s_hum);
        m_source.Play();
        Assert.False(m_source.IsPlaying);
        m_source.Loop = true;
        m_source.Play();
        Assert.True(m_source.IsPlaying);

        m_mixer.HasDevice = true;
        Assert.Equal(Level, Listen(0.5f).Peak, 0.002);
        // Each request is reported, including the plain Play that was not kept; the loop alone is
        // heard once a device appears.
        Assert.Equal([s_hum, s_hum, s_hum], played);
    }

    [Fact]
    public void RenderingAllocatesNothingAndDoesNotDependOnTheBufferSize()
    {
        var clip = Recipes.Clip("effect", "reverb 0.5\nsine noise=2:0.5 mouth=C5>C6 C4 E4>G4 C5+E5");
        var expected = Recording.Of(clip, 0.5f).Samples;
        var actual = new float[expected.Length];
        m_source.PlayOneShot(clip);

        // Read after all buffers exist, so that only Render is measured. The count is for this
        // thread, which keeps tests on other threads out of it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The number of samples must be a multiple of 50, or the last slice would throw. The
        // samples are compared exactly, so a buffer's edge may not alter even one.
        for (var i = 0; i < actual.Length; i += 50)
            m_mixer.Render(actual.AsSpan(i, 50));

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(expected, actual);
    }

    private Recording Listen(float seconds) => Recording.Of(m_mixer, seconds);
}
