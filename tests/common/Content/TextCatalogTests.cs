/*
 * Feeds TextCatalog small sources to show that texts keep their markup, and that faults carry
 * file, line and key.
 */
using Mellowtail.Content;

namespace Mellowtail.Tests;

public class TextCatalogTests
{
    private const string Hello =
        "# Greetings\r\n[hello]\r\nen: Note: #lcoFF0000#rcohi#cc\\nthere\r\nkr: 안녕\r\njp: やあ\r\ntw: 嗨\r\n";

    [Fact]
    public void A_string_bag_holds_the_texts_with_their_markup_as_written()
    {
        var catalog = new TextCatalog([("a.txt", Hello)]);

        Assert.Equal("Note: #lcoFF0000#rcohi#cc\\nthere", catalog.ToStringBag("en").GetString("hello"));
        Assert.Equal("嗨", catalog.ToStringBag("tw").GetString("hello"));
    }

    /// <summary>
    /// A missing language is reported at the key's line, a repeated one at the second text.
    /// </summary>
    [Theory]
    [InlineData("\n[hello]", "b.txt:2: [hello] is already in a.txt:2.")]
    [InlineData("[bye]\nen: Bye\njp: またね", "b.txt:1: [bye] has no text in kr, tw.")]
    [InlineData("[bye]\nen: Bye\nen: Ta-ta", "b.txt:3: [bye] has two texts in en.")]
    [InlineData("[bye]\nfr: Salut", "b.txt:2: [bye] needs \"language: text\"")]
    [InlineData("[bye]\nen:", "b.txt:2: [bye] needs \"language: text\"")]
    [InlineData("en: Bye", "b.txt:1: A text needs a [key] above it.")]
    public void A_fault_is_named_by_file_line_and_key(string source, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => new TextCatalog([("a.txt", Hello), ("b.txt", source)]));
        Assert.StartsWith(message, error.Message);
    }
}
