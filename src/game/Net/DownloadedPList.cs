using VQCore.Data;

namespace Mellowtail.Net;

/// <summary>Reads the property lists that the game downloads as text.</summary>
public static class DownloadedPList
{
    /// <summary>
    /// Reads a downloaded document, trimmed, without the one stray character (such as a byte-order mark) that may
    /// stand before its first "&lt;".
    /// </summary>
    /// <exception cref="System.Xml.XmlException">The text is not well-formed XML.</exception>
    /// <exception cref="PListException">The text is XML, but no property list.</exception>
    public static PList Parse(string text)
    {
        text = text.Trim();
        if (text.Length > 0 && text[0] != '<')
            text = text[1..];
        return PList.Parse(System.Text.Encoding.UTF8.GetBytes(text));
    }
}
