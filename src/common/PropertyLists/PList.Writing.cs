/*
 * Writes a PList as XML that the reading half accepts. ToXml makes the plist root and hands the
 * whole list to WriteValue, which picks an element by the value's runtime type and calls itself
 * for dicts and arrays. Entries go out in the order the list holds them, so the same entries in
 * another order give other bytes.
 */
using System.Text;
using System.Xml;

namespace VQCore.Data;

public sealed partial class PList
{
    /// <summary>The XML document in UTF-8. Equal lists give equal bytes.</summary>
    public byte[] ToXml()
    {
        var stream = new MemoryStream();
        // There is no byte order mark. Carriage returns are written as character entities, since
        // an XML reader would otherwise turn them into line feeds.
        var settings = new XmlWriterSettings
        {
            Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            NewLineHandling = NewLineHandling.Entitize,
        };
        // The writer must be disposed before ToArray, because until then it may still hold text in
        // its buffer.
        using (var writer = XmlWriter.Create(stream, settings))
        {
            writer.WriteStartElement("plist");
            writer.WriteAttributeString("version", "1.0");
            WriteValue(writer, this);
            writer.WriteEndElement();
        }
        return stream.ToArray();
    }

    private static void WriteValue(XmlWriter writer, object value)
    {
        switch (value)
        {
            case string text:
                writer.WriteElementString("string", text);
                break;
            case int integer:
                writer.WriteElementString("integer", XmlConvert.ToString(integer));
                break;
            // The element name keeps the kind: 2f is written as "2" inside "real" and so reads
            // back as a float.
            case float real:
                writer.WriteElementString("real", XmlConvert.ToString(real));
                break;
            case bool boolean:
                writer.WriteElementString(boolean ? "true" : "false", null);
                break;
            case PList dict:
                writer.WriteStartElement("dict");
                foreach (var (key, entry) in dict)
                {
                    writer.WriteElementString("key", key);
                    WriteValue(writer, entry);
                }
                writer.WriteEndElement();
                break;
            // Only a List<object> matches, so a List<int> ends in the exception below.
            case List<object> array:
                writer.WriteStartElement("array");
                foreach (var item in array)
                    WriteValue(writer, item);
                writer.WriteEndElement();
                break;
            default:
                throw new PListException($"A property list cannot hold a {value.GetType().Name}.");
        }
    }
}
