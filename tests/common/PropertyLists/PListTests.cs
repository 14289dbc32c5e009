/*
 * Covers reading and writing of property lists: the type that each element name gives, the errors
 * with the path to the bad entry, the order of keys, and a round trip through ToXml and Parse.
 */
using System.Text;
using VQCore.Data;

namespace Mellowtail.Tests;

public class PListTests
{
    private static PList Read(string entries) =>
        PList.Parse(Encoding.UTF8.GetBytes($"<plist><dict>{entries}</dict></plist>"));

    /// <summary>
    /// Strings keep their spaces and lose only inner tags, while numbers are trimmed and an empty
    /// one is zero. Reals accept thousands separators, and parentheses mean a negative: (2e1) is
    /// -20. For true the element name decides, whatever it contains.
    /// </summary>
    [Theory]
    [InlineData("<String> a<b>c</b></String>", " ac")]
    [InlineData("<string> </string>", " ")]
    [InlineData("<integer/>", 0)]
    [InlineData("<Int32> -7 </Int32>", -7)]
    [InlineData("<real>1,000.5</real>", 1000.5f)]
    [InlineData("<Single>(2e1)</Single>", -20f)]
    [InlineData("<float></float>", 0f)]
    [InlineData("<true>no</true>", true)]
    [InlineData("<false/>", false)]
    public void Values_are_read_by_their_element_name(string element, object expected) =>
        Assert.Equal(expected, Read($"<key>a</key>{element}")["a"]);

    /// <summary>
    /// Names are matched by case, so "Integer" fails where "integer" works. 2147483648 is one more
    /// than an int can hold. The array case expects the path 7/a too, as an array adds no step of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("", "The key has no value.")]
    [InlineData("<Integer>1</Integer>", "Unsupported : Integer")]
    [InlineData("<integer>1.5</integer>", "\"1.5\" is not a 32-bit integer.")]
    [InlineData("<integer>2147483648</integer>", "\"2147483648\" is not a 32-bit integer.")]
    [InlineData("<array><real>1e99</real></array>", "\"1e99\" is not a 32-bit real.")]
    public void A_bad_value_fails_the_read_and_says_where(string element, string message)
    {
        var error = Assert.Throws<PListException>(() => Read($"<key>7</key><dict><key>a</key>{element}</dict>"));
        Assert.Equal((message, "7/a"), (error.Message, error.Entry));
    }

    [Fact]
    public void A_repeated_key_takes_the_later_value_and_keeps_its_place()
    {
        var plist = Read("<key>b</key><int>1</int><key>a</key><int>2</int><key>b</key><int>3</int>");
        Assert.Equal([new("b", 3), new("a", 2)], plist.ToArray());
    }

    [Fact]
    public void The_document_type_is_skipped_and_a_plist_root_is_required()
    {
        // The document type points to an address that cannot be reached, so reading must not
        // depend on fetching it. The array ahead of the dictionary does not fail the read either.
        var document = """<!DOCTYPE plist SYSTEM "http://example.invalid/list.dtd"><plist><array/><dict/></plist>"""u8;
        Assert.Empty(PList.Parse(document.ToArray()));
        Assert.Throws<PListException>(() => PList.Parse("<list><dict/></list>"u8.ToArray()));
    }

    [Fact]
    public void What_is_written_reads_back_the_same()
    {
        // A bare carriage return would be lost to XML's line-end rules, so the writer has to
        // escape it. In the list, 2f must come back as a float, because a boxed 2 would not equal
        // it.
        var plist = new PList
        {
            ["a & b"] = "<고양이>\r\n",
            ["list"] = new List<object> { 2f, 0.1f, -3, true, new PList() },
        };

        var copy = PList.Parse(plist.ToXml());

        Assert.Equal("<고양이>\r\n", copy.GetString("a & b"));
        Assert.Equal([2f, 0.1f, -3, true, new PList()], copy.GetList<object>("list"));
    }
}
