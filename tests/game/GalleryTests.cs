/*
 * Starts each gallery shot once per language and collects the labels that cannot be read properly,
 * so that one failure lists them all.
 */
using System.Text;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> ShotNames => [.. Gallery.Shots.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(ShotNames))]
    public void A_shot_is_legible_in_every_language(string name)
    {
        var shot = Gallery.Shots.Single(shot => shot.Name == name);
        var flaws = new List<string>();
        foreach (var (code, language) in Gallery.Languages)
        {
            using var game = shot.Start(language);
            // AddRange runs the query at once, while this language's game is still alive.
            flaws.AddRange(
                from label in World.Scene.FindAll<Label>()
                where label.IsActiveAndEnabled && label.Text != ""
                from flaw in FlawsOf(label)
                select $"{code}: \"{label.Text}\" at {label.Node} {flaw}"
            );
            // One picture per shot is enough, though the labels are checked in every language.
            if (language == SupportLanguage.kEnglish)
                game.Screenshot();
        }

        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }

    /// <summary>
    /// One label can yield several flaws. Runes keep a character outside the basic plane whole, and
    /// control characters such as line breaks need no glyph.
    /// </summary>
    private static IEnumerable<string> FlawsOf(Label label)
    {
        if (label.Text.Contains(StringBagStorage.KeyNotFound))
            yield return "has no text for its key";
        if (label.Overflows)
            yield return "overflows";
        foreach (var character in label.Text.EnumerateRunes().Distinct())
        {
            if (!Rune.IsControl(character) && !FontFace.Current.CanDraw(character))
                yield return $"has no glyph for U+{character.Value:X4}";
        }
    }
}
