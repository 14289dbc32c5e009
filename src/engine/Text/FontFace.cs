using System.Text;
using SkiaSharp;

namespace Mellowtail.Engine;

/// <summary>
/// The bold system fonts of one language. Each character comes from the first of the families that has it, and failing
/// that from whichever font the system offers.
/// </summary>
/// <param name="language">A language tag such as "ja", which picks between the regional forms of a character.</param>
public sealed class FontFace(string language, params string[] families)
{
    private static readonly FontFace s_fallback = new("en");

    private readonly Lazy<SKTypeface?>[] m_typefaces =
    [
        .. families.Select(family => new Lazy<SKTypeface?>(() => Match(family))),
    ];
    private readonly Dictionary<Rune, Glyph> m_glyphs = [];

    /// <summary>The face that a label takes as it wakes.</summary>
    public static FontFace Current
    {
        get => World.Current.Font ?? s_fallback;
        set => World.Current.Font = value;
    }

    /// <summary>Where lines may end in the face's language.</summary>
    internal LineBreaks Breaks { get; } = LineBreaks.For(language);

    /// <summary>Whether any installed font has the character.</summary>
    public bool CanDraw(Rune character) => GlyphFor(character).Id != 0;

    internal Glyph GlyphFor(Rune character)
    {
        if (!m_glyphs.TryGetValue(character, out var glyph))
        {
            var typeface =
                m_typefaces
                    .Select(candidate => candidate.Value)
                    .FirstOrDefault(candidate => candidate != null && Glyph.Of(candidate, character).Id != 0)
                ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character.Value)
                ?? SKTypeface.Default;
            m_glyphs[character] = glyph = Glyph.Of(typeface, character);
        }
        return glyph;
    }

    // The system answers a family that it lacks with a stand-in, which must not hide the later families.
    private static SKTypeface? Match(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family
            ? typeface
            : null;
}
