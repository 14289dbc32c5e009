/*
 * Lays out a text in its constructor: markup becomes coloured characters, each gets a glyph at the
 * same index, and the line breaker records lines as index ranges into both lists. Widths are sums
 * of glyph advances times the font size, so layout needs no canvas. The picture's callback later
 * paints those ranges, first for any outline and then for the fill. Nothing changes after
 * construction, so another size or width takes a new block.
 */
using System.Text;
using SkiaSharp;

namespace Mellowtail.Engine;

/// <summary>A text broken into lines at one size.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.28f;

    // Puts the middle of a capital, and of an ideograph, in the middle of its line.
    private const float BaselineBelowMiddle = 0.36f;

    private readonly List<(Rune Character, Color? Color)> m_characters;
    private readonly Glyph[] m_glyphs;
    private readonly List<(int Start, int End, float Width)> m_lines = [];

    public TextBlock(string text, bool readsTags, FontFace face, float fontSize, float maxWidth)
    {
        m_characters = Markup.Parse(text, readsTags);
        // Must run before the glyphs are looked up, or the two lists fall out of step. A "\r\n"
        // leaves just the '\n'.
        m_characters.RemoveAll(entry => Rune.IsControl(entry.Character) && entry.Character.Value != '\n');
        // A newline's glyph has no typeface, which is harmless because line ranges leave newlines
        // out.
        m_glyphs =
        [
            .. m_characters.Select(entry => entry.Character.Value == '\n' ? default : face.GlyphFor(entry.Character)),
        ];
        FontSize = fontSize;
        BreakLines(face.Breaks, maxWidth);
        // Max would throw on an empty list, but even an empty text gets one line, of width 0.
        Size = new Vector2(m_lines.Max(line => line.Width), m_lines.Count * LineHeight * fontSize);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public int LineCount => m_lines.Count;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsWords { get; private set; }

    /// <summary>The text as a picture, with a margin all round for the outline and for glyphs that overhang.</summary>
    /// <param name="alignment">0 for lines that start together, 1 for lines that end together.</param>
    public Picture ToPicture(Color color, Outline outline, float alignment)
    {
        // At size 28 with an outline of 2 this is ceil(2 + 2.8) = 5 on each side.
        var margin = MathF.Ceiling(outline.Width + FontSize * 0.1f);
        var size = new Vector2(MathF.Ceiling(Size.X), MathF.Ceiling(Size.Y)) + new Vector2(2 * margin);
        return new Picture(
            "text",
            size,
            canvas =>
            {
                canvas.Translate((size.X - Size.X) / 2, (size.Y - Size.Y) / 2);
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    StrokeJoin = SKStrokeJoin.Round,
                    StrokeWidth = 2 * outline.Width,
                };
                // A stroke straddles the letter's edge, hence the doubled width. The outline of
                // all lines goes down first, so that the fill covers its inner half.
                if (outline.Width > 0)
                {
                    paint.Style = SKPaintStyle.StrokeAndFill;
                    Paint(canvas, paint, alignment, _ => outline.Color);
                }
                paint.Style = SKPaintStyle.Fill;
                Paint(canvas, paint, alignment, tagged => tagged ?? color);
            }
        );
    }

    private void BreakLines(LineBreaks breaks, float maxWidth)
    {
        var start = 0;
        var width = 0f;
        // The last place of each kind where the current line could end.
        Span<int> lastBreak = stackalloc int[(int)LineBreaks.Kind.Free + 1];
        for (var i = 0; i < m_characters.Count; i++)
        {
            var character = m_characters[i].Character;
            if (character.Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            // The index stored is that of the character that would open the next line.
            if (i > start)
                lastBreak[(int)breaks.Between(m_characters[i - 1].Character, character)] = i;

            width += m_glyphs[i].Advance * FontSize;
            // A space may hang over the edge, and a line takes at least one character however
            // narrow the room, so each break moves forward.
            if (width > maxWidth + 0.01f && i > start && character.Value != ' ')
            {
                var end = BestBreak(lastBreak, start, out var cutsWord) ?? i;
                CutsWords |= cutsWord;
                // Characters from the break up to i move to the new line, so their width is summed
                // again: a break at 6 found at i = 9 carries four glyphs over.
                AddLine(start, TrimmedEnd(start, end));
                (start, width) = (end, WidthOf(end, i + 1));
            }
        }
        AddLine(start, m_characters.Count);
    }

    // The best place on the line to end it; a word is cut only when the line has no other.
    private static int? BestBreak(ReadOnlySpan<int> lastBreak, int start, out bool cutsWord)
    {
        cutsWord = false;
        foreach (var kind in (ReadOnlySpan<LineBreaks.Kind>)[LineBreaks.Kind.Free, LineBreaks.Kind.WithinKatakana])
        {
            // Entries are not cleared between lines; one at or before the start belongs to an
            // earlier line and is passed over.
            if (lastBreak[(int)kind] > start)
                return lastBreak[(int)kind];
        }
        cutsWord = true;
        // Null means that no break was allowed anywhere on the line, and the caller then cuts just
        // before the character that overflowed.
        return lastBreak[(int)LineBreaks.Kind.WithinWord] > start ? lastBreak[(int)LineBreaks.Kind.WithinWord] : null;
    }

    private int TrimmedEnd(int start, int end)
    {
        while (end > start && m_characters[end - 1].Character.Value == ' ')
            end--;
        return end;
    }

    private void AddLine(int start, int end) => m_lines.Add((start, end, WidthOf(start, end)));

    private float WidthOf(int start, int end) => m_glyphs[start..end].Sum(glyph => glyph.Advance) * FontSize;

    private void Paint(SKCanvas canvas, SKPaint paint, float alignment, Func<Color?, Color> colorOf)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in m_lines.Index())
        {
            var x = (Size.X - line.Width) * alignment;
            // At size 100 the first baseline lies at (0.64 + 0.36) * 100 = 100 and the second at
            // 228.
            var baseline = ((row + 0.5f) * LineHeight + BaselineBelowMiddle) * FontSize;
            // Splits the line into runs of one typeface and one tag colour, since each draw call
            // takes a single font and paint.
            for (int start = line.Start, end; start < line.End; start = end)
            {
                end = start + 1;
                while (
                    end < line.End
                    && m_glyphs[end].Typeface == m_glyphs[start].Typeface
                    && m_characters[end].Color == m_characters[start].Color
                )
                    end++;

                using var font = Glyph.FontOf(m_glyphs[start].Typeface, FontSize);
                builder.AddRun(Array.ConvertAll(m_glyphs[start..end], glyph => glyph.Id), font);
                using var run = builder.Build();
                var color = colorOf(m_characters[start].Color);
                paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
                canvas.DrawText(run, x, baseline, paint);
                // Advances by the same widths that the layout used, so runs meet exactly where the
                // line's width assumed.
                x += WidthOf(start, end);
            }
        }
    }
}
