/*
 * Covers the recipe language from its text to the sound it makes. Recipes turns a few lines into a
 * library or a single clip; the tests then look at names and error messages, or render the clip
 * and measure pitch and peak in chosen stretches of time. The expected numbers follow from the
 * step, tempo and chord settings in each recipe, so the two have to be changed together.
 */
namespace Mellowtail.Engine.Tests;

public class SoundLibraryTests
{
    [Fact]
    public void ClipsAreNamedAfterTheirFolder()
    {
        var library = Recipes.Library("effect pop # a comment\n  sine C#5\n\neffect bang\n  sine x");

        // The names come out sorted, since bang is written after pop.
        Assert.Equal(["SFX/bang", "SFX/pop"], library.Names);
        Assert.Same(library.Find("SFX/pop"), library.Find("SFX/pop"));
        Assert.Null(library.Find("pop"));
        Assert.Null(library.Find("SFX/sine"));
    }

    /// <summary>
    /// The line reported is the one to blame, not the one being read when the fault shows: an
    /// effect with nothing but rests is reported at its heading, and a form that names a missing
    /// section at the form.
    /// </summary>
    [Theory]
    [InlineData("sine C4", 1, "comes before")]
    [InlineData("effect a\ntuba C4", 2, "\"tuba\" is neither")]
    [InlineData("effect a\n\nsine C4 H4", 3, "\"H4\" is not a note")]
    [InlineData("effect a\nsine C4>", 2, "is not a note")]
    [InlineData("effect a\nsine - C4", 2, "no note before")]
    [InlineData("effect a\nsine step=NaN C4", 2, "not a number")]
    [InlineData("effect a\nsine colour=3 C4", 2, "not a setting")]
    [InlineData("effect a\nsine C4*0", 2, "not a whole number")]
    [InlineData("effect a\nsine $tune", 2, "not defined")]
    [InlineData("effect a\nsine 5", 2, "needs chords")]
    [InlineData("effect a\nsine . .", 1, "nothing to play")]
    [InlineData("effect a\nsine C4\neffect a\nsine D4", 3, "defined twice")]
    [InlineData("instrument drone\nharmonics 1", 1, "decay or a release")]
    [InlineData("instrument drum\nbend 3", 2, "takes 2")]
    [InlineData("music a\nsine C4", 2, "outside a section")]
    [InlineData("music a\nform A B\nsection A C\nsine 1", 2, "\"B\" is not a section")]
    [InlineData("music a\nform A\nsection A Cx\nsine 1", 3, "not a chord")]
    [InlineData("music a\nform A\nsection A C | F | G\nsine 1 | 5", 4, "do not fill")]
    [InlineData("$tune C4\n| C4 D4 E4\nmusic a\nform A\nsection A C | F\nsine $tune", 2, "bar of 3 steps")]
    public void AMalformedRecipeIsReportedWithItsFileAndLine(string text, int line, string problem)
    {
        var error = Assert.Throws<InvalidDataException>(() => Recipes.Library(text));

        Assert.StartsWith($"SFX/test.txt:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Hertz averages over the whole note. A glide from 440 to 880 that rises by equal ratios in
    /// equal times averages 440 / ln 2 = 634.8, where a straight-line rise would give 660.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554.4)]
    [InlineData("Bb2", 116.5)]
    [InlineData("x", 261.6)]
    [InlineData("shift=12 A4", 880)]
    [InlineData("A4>A5", 634.8)]
    public void NotesSoundAtTheirPitch(string words, float hertz)
    {
        var clip = Recipes.Clip("effect", $"sine step=1 {words}");

        Assert.InRange(Recording.Of(clip, 1).Hertz, hertz * 0.998, hertz * 1.002);
    }

    [Fact]
    public void StepsAreHeldAndRestedForTheirTime()
    {
        var clip = Recipes.Clip("effect", "sine at=0.2 step=0.1 A4 - - . A4?");
        var sound = Recording.Of(clip, 1);

        // Five steps of 0.1 after a start at 0.2 end at 0.7, and the last note takes 0.03 more to
        // fade. The first note holds from 0.2 to 0.5, the rest lasts until 0.6, and the note
        // marked ? sounds at half the peak.
        Assert.Equal(0.73, clip.Length, 0.005);
        Assert.Equal(0, sound.Between(0, 0.19f).Peak, 1e-6);
        Assert.Equal(0.2, sound.Between(0.45f, 0.5f).Peak, 0.005);
        Assert.Equal(0, sound.Between(0.54f, 0.59f).Peak, 1e-6);
        Assert.Equal(0.1, sound.Between(0.6f, 0.7f).Peak, 0.005);
        Assert.Equal(0, sound.Between(0.74f, 1).Peak, 1e-6);
    }

    [Fact]
    public void MusicFollowsItsFormAndItsChords()
    {
        var clip = Recipes.Clip(
            "music",
            """
            tempo 120
            beats 2
            form B A B
            section A  Am | F G
              sine from=G3  1 3
            section B  C
              sine E5 -
            """
        );
        var sound = Recording.Of(clip, 4);

        Assert.Equal(4, clip.Length, 0.002);
        // A beat lasts 0.5 s and a bar 1 s, so B A B fills 1 + 2 + 1 seconds. In A, the 1 and 3 of
        // Am give A3 and C4; in the next bar the chord changes at the beat, giving the 1 of F and
        // the 3 of G. From G3 upwards these are F4 and B3.
        float[] hertzByBeat = [659.3f, 659.3f, 220, 261.6f, 349.2f, 246.9f, 659.3f, 659.3f];
        // Each window opens 0.05 s into its beat so that the end of the note before does not
        // disturb the count of rises.
        Assert.All(
            hertzByBeat,
            (hertz, beat) => Assert.Equal(hertz, sound.Between(beat / 2f + 0.05f, beat / 2f + 0.5f).Hertz, 1f)
        );
    }
}
