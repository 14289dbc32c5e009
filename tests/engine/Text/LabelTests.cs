/*
 * Tests how a Label breaks, shrinks, colours and draws its text, and how FontFace picks glyphs.
 * The line-breaking tests show two labels: one narrowed until it must wrap, the other broken by
 * hand where the breaks are expected. Both are drawn, and their textures must match pixel for
 * pixel. FontFace.Current is static, so the constructor sets it again before each test.
 */
namespace Mellowtail.Engine.Tests.Text;

public sealed class LabelTests : WorldTest
{
    public LabelTests() => FontFace.Current = new FontFace("ja", "Quicksand", "Noto Sans CJK JP");

    /// <summary>
    /// The width is given as the text that just fits. In "小貓的家。" the full stop does not fit and may
    /// not begin a line, so 家 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two\nthree")]
    [InlineData("one\n\ntwo", "one two", "one\n\ntwo")]
    [InlineData("mmmmm", "mm", "mm\nmm\nm")]
    [InlineData("ねこのいえです", "ねこの", "ねこの\nいえで\nす")]
    [InlineData("小貓的家。", "小貓的家", "小貓的\n家。")]
    [InlineData("小貓的「家」", "小貓的家", "小貓的\n「家」")]
    [InlineData("우리 고양이", "우리 고양", "우리\n고양이")]
    public void TextBreaksWhereItsLanguageAllows(string text, string widthOf, string expected)
    {
        var (wrapped, byHand) = (Show(text), Show(expected));
        // The extra pixel keeps rounding from pushing out the text that should just fit.
        wrapped.Node.Sized(wrapped.Measure(widthOf) + 1, 200);

        Draw();

        Assert.Equal(byHand.LineCount, wrapped.LineCount);
        // Quads come in the order the labels were spawned: wrapped first, then the one broken by
        // hand.
        Assert.Equal(Device.Quads[1].Texture.Pixels, Device.Quads[0].Texture.Pixels);
    }

    /// <summary>
    /// In "ねこゝろ" only two characters fit and ゝ may not begin a line, so こ moves down to join it,
    /// which pushes ろ to a third line.
    /// </summary>
    [Theory]
    [InlineData("en", "stage 1-2", "stage 1-", "stage\n1-2")]
    [InlineData("en", "well-known", "well-kn", "well-\nknown")]
    [InlineData("ko", "나는 「고양이」집에", "나는 「고양이」", "나는\n「고양이」집에")]
    [InlineData("ja", "ねこのケーキ", "ねこのケー", "ねこの\nケーキ")]
    [InlineData("ja", "プレゼントボックス", "プレゼントボ", "プレゼント\nボックス")]
    [InlineData("ja", "ねこ〔いぬ〕", "ねこ〔いぬ", "ねこ〔い\nぬ〕")]
    [InlineData("ja", "ねこです“いぬ”", "ねこです“", "ねこです\n“いぬ”")]
    [InlineData("ja", "ねこゝろ", "ねこ", "ね\nこゝ\nろ")]
    [InlineData("ja", "ねこヶ丘", "ねこ", "ね\nこヶ\n丘")]
    [InlineData("zh-TW", "小貓的〔家〕", "小貓的〔家", "小貓的\n〔家〕")]
    [InlineData("zh-TW", "小貓說：“好”", "小貓說：“", "小貓說：\n“好”")]
    [InlineData("zh-TW", "金幣〛多", "金幣", "金\n幣〛\n多")]
    public void EachLanguageBreaksByItsOwnRules(string language, string text, string widthOf, string expected)
    {
        // Quicksand stays the first family for each language; this one supplies the characters it
        // lacks.
        var family = language switch
        {
            "ko" => "Noto Sans CJK KR",
            "ja" => "Noto Sans CJK JP",
            "zh-TW" => "Noto Sans CJK TC",
            _ => "Quicksand",
        };
        FontFace.Current = new FontFace(language, "Quicksand", family);
        var (wrapped, byHand) = (Show(text), Show(expected));
        wrapped.Node.Sized(wrapped.Measure(widthOf) + 1, 200);

        Draw();

        Assert.Equal(byHand.LineCount, wrapped.LineCount);
        Assert.Equal(Device.Quads[1].Texture.Pixels, Device.Quads[0].Texture.Pixels);
    }

    [Fact]
    public void TextShrinksToFitWithoutCuttingWordsButNotBelowItsMinimum()
    {
        var label = Show("Congratulations");
        label.MinFontSize = 12;
        Assert.Equal(28, label.ShownFontSize);

        label.Node.Sized(150, 200);
        // The bounds leave out both 28 and 12, so the text has shrunk without reaching its
        // minimum.
        Assert.InRange(label.ShownFontSize, 13, 27);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));

        // Too small even for size 12, so the label stops there and reports the overflow.
        label.Node.Sized(30, 20);
        Assert.Equal((12, true), (label.ShownFontSize, label.Overflows));
    }

    /// <summary>
    /// Unfinished tags at the end and stray closing tags are hidden, while unknown tags and invalid
    /// colours show as typed.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b<color=#00FF0080>c</color></color>d", "abcd")]
    [InlineData("a</color>b", "ab")]
    [InlineData("a<col", "a")]
    [InlineData("a<color=#FF0", "a")]
    [InlineData("<color=red>a</co", "a")]
    [InlineData("1 < 2", "1 < 2")]
    [InlineData("<b>a<color=nope><color=>", "<b>a<color=nope><color=>")]
    public void ColourTagsTakeNoRoomEvenHalfTyped(string text, string shown)
    {
        var (tagged, plain) = (Show(""), Show(""));
        plain.Markup = false;

        Assert.Equal(plain.Measure(shown), tagged.Measure(text));
        // Makes sure the check above means something: with markup off, the raw text is as wide as
        // the shown text only where the two are equal.
        Assert.Equal(text == shown, plain.Measure(shown) == plain.Measure(text));
    }

    [Fact]
    public void TaggedWordsAndTheOutlineKeepTheirColoursAndFadingIsFree()
    {
        var label = Show("H<color=#00FF00>H</color><color=Black>H</color>");
        (label.Color, label.Outline) = (Color.Rgb(0xFF0000), new Outline(Color.Rgb(0x0000FF), 3));
        Draw();
        label.Color = label.Color.WithAlpha(0.5f);
        Draw();

        var quad = Assert.Single(Device.Quads);
        Assert.All([0xFF0000u, 0x00FF00u, 0x0000FFu, 0u], rgb => Assert.True(quad.Paints(Color.Rgb(rgb))));
        // The new alpha travels in the vertex colour, so the texture of the first draw serves
        // again.
        Assert.Equal((1, 0.5f), (Device.TexturesMade, quad.Color.A));
    }

    [Theory]
    [InlineData("en", "Quicksand", "Café “Mellowtail” ×3…")]
    [InlineData("ko", "Noto Sans CJK KR", "고양이와 함께 집을 꾸며요")]
    [InlineData("ja", "Noto Sans CJK JP", "ねことおうちをリフォーム、完成！")]
    [InlineData("zh-TW", "Noto Sans CJK TC", "和貓咪一起佈置溫馨的家。")]
    [InlineData("ko", "No Such Family", "Cat 고양이 ねこ 貓")]
    public void EveryLanguageDrawsWithoutAMissingGlyph(string language, string family, string text)
    {
        // The uninstalled family in the last case must not leave characters without a glyph.
        var face = FontFace.Current = new FontFace(language, "Quicksand", family);
        Show(text);

        Draw();

        Assert.All(text.EnumerateRunes(), character => Assert.True(face.CanDraw(character), $"{character}"));
        Assert.True(Assert.Single(Device.Quads).Paints(Color.White));
    }

    [Fact]
    public void EachCharacterComesFromTheFirstInstalledFamilyThatHasIt()
    {
        Assert.Equal(Pixels("g", "Quicksand"), Pixels("g", "No Such Family", "Quicksand", "Noto Sans CJK JP"));
        Assert.NotEqual(Pixels("g", "Quicksand"), Pixels("g", "Noto Sans CJK JP"));
        // 骨 is drawn differently in Japanese and Chinese fonts, so the order of families decides
        // its shape.
        Assert.NotEqual(Pixels("骨", "Quicksand", "Noto Sans CJK JP"), Pixels("骨", "Quicksand", "Noto Sans CJK TC"));

        byte[] Pixels(string text, params string[] families)
        {
            FontFace.Current = new FontFace("en", families);
            Show(text);
            Draw();
            // Labels of earlier calls are still in the scene, and the newest is drawn last.
            return Device.Quads[^1].Texture.Pixels;
        }
    }

    /// <summary>
    /// The node is wide enough that a label wraps only at its own line breaks until a test narrows
    /// it.
    /// </summary>
    private static Label Show(string text) => Spawn().Sized(1000, 200).Add(new Label(text));
}
