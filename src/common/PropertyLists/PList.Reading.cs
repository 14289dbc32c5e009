/*
 * Builds a PList from XML. Parse wraps the bytes in a reader, the public constructor finds the
 * dict inside the plist element, and the private one fills the list from it. ReadValue and that
 * constructor call each other for nested dicts, so the depth of the document is the depth of the
 * calls.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace VQCore.Data;

public sealed partial class PList
{
    /// <summary>Reads a whole document.</summary>
    /// <exception cref="XmlException">The document is not well-formed XML.</exception>
    /// <exception cref="PListException">The document is XML, but no property list.</exception>
    public PList(XmlReader reader)
        : this(
            XDocument.Load(reader).Element("plist")?.Element("dict")
                ?? throw new PListException("The document is not a <plist> with a <dict> in it.")
        ) { }

    private PList(XElement dict)
    {
        // The children come in pairs, a key and then its value, so the enumerator moves twice in
        // each round.
        using var children = dict.Elements().GetEnumerator();
        while (children.MoveNext())
        {
            var key = children.Current.Value;
            try
            {
                // The indexer replaces, so of two equal keys the later value stays.
                this[key] = children.MoveNext()
                    ? ReadValue(children.Current)
                    : throw new PListException("The key has no value.");
            }
            catch (PListException error)
            {
                // Each enclosing dict adds its own key as the error passes up, which builds the
                // path to the faulty entry.
                throw error.Within(key);
            }
        }
    }

    /// <summary>Reads a document from its bytes. Its document type declaration is skipped, never fetched.</summary>
    public static PList Parse(byte[] document)
    {
        // The default setting would throw on a document type declaration.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var reader = XmlReader.Create(new MemoryStream(document), settings);
        return new PList(reader);
    }

    private static object ReadValue(XElement element) =>
        element.Name.LocalName switch
        {
            "string" or "String" => element.Value,
            "integer" or "int" or "Int32" => ReadNumber<int>(element, NumberStyles.Integer),
            "real" or "float" or "Single" => ReadNumber<float>(element, NumberStyles.Any),
            "true" => true,
            "false" => false,
            "dict" => new PList(element),
            "array" => element.Elements().Select(ReadValue).ToList(),
            var name => throw new PListException($"Unsupported : {name}"),
        };

    private static T ReadNumber<T>(XElement element, NumberStyles styles)
        where T : struct, System.Numerics.INumber<T>
    {
        var text = element.Value;
        // An empty number element counts as 0 and is no error.
        if (text.Length == 0)
            return T.Zero;
        // An integer of 3000000000 fails to parse. A real of 1e50 parses to infinity, so the
        // IsFinite test is what turns it away.
        return T.TryParse(text, styles, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new PListException($"\"{text}\" is not a 32-bit {element.Name}.");
    }
}
