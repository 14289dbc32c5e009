using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Mellowtail.Engine;

/// <summary>Pictures that arrive as whole SVG documents from elsewhere, such as a downloaded banner.</summary>
public static class SvgDocument
{
    private static readonly XmlReaderSettings s_settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>
    /// Reads one picture, sized by the document's viewBox. The drawing reaches nothing outside itself: a reference
    /// to anything but its own elements is dropped.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no SVG document with a viewBox.</exception>
    public static Picture Read(string name, byte[] svg)
    {
        XElement root;
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(svg), s_settings);
            root = XElement.Load(reader);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"\"{name}\" is no SVG document: {error.Message}", error);
        }

        var box = root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (
            root.Name.LocalName != "svg"
            || box is not { Length: 4 }
            || !float.TryParse(box[2], CultureInfo.InvariantCulture, out var width)
            || !float.TryParse(box[3], CultureInfo.InvariantCulture, out var height)
            || width <= 0
            || height <= 0
        )
            throw new InvalidDataException($"\"{name}\" has no usable viewBox.");

        foreach (var element in root.DescendantsAndSelf())
        {
            foreach (var link in element.Attributes().Where(a => a.Name.LocalName == "href").ToList())
            {
                if (!link.Value.StartsWith('#'))
                    link.Remove();
            }
        }

        // Drawn in units of its viewBox, whatever size the document asks for.
        root.SetAttributeValue("width", width.ToString(CultureInfo.InvariantCulture));
        root.SetAttributeValue("height", height.ToString(CultureInfo.InvariantCulture));
        var text = root.ToString(SaveOptions.DisableFormatting);
        var drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(text));
        return new Picture(name, new Vector2(width, height), canvas => canvas.DrawPicture(drawing.Value.Picture));
    }
}
