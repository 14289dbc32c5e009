using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Mellowtail.Engine;

/// <summary>
/// The pictures in a folder of SVG files. <c>a/b.svg</c> is the picture "a/b"; if it holds symbols, each is the picture
/// "a/b/id" instead. A drawing may use shapes and paints of other files, and finds those of <c>palette.svg</c> by id alone.
/// </summary>
public sealed class ArtLibrary(string folder)
{
    private readonly Dictionary<string, ArtSheet?> m_sheets = [];
    private readonly Dictionary<string, Picture?> m_pictures = [];

    /// <summary>The name of every picture, in a fixed order.</summary>
    public IEnumerable<string> Names => NamesBelow("");

    /// <summary>The names of the pictures in one subfolder, which reads no other. A missing folder has none.</summary>
    public IEnumerable<string> NamesBelow(string subfolder) =>
        (
            Path.Join(folder, subfolder) is var path && Directory.Exists(path)
                ? Directory.EnumerateFiles(path, "*.svg", SearchOption.AllDirectories)
                : []
        )
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .SelectMany(name => NamesIn(FindSheet(name)!));

    /// <summary>The same object for every call with one name, or null when there is no such picture.</summary>
    /// <exception cref="InvalidDataException">Its file is malformed.</exception>
    public Picture? Find(string name)
    {
        if (!m_pictures.TryGetValue(name, out var picture))
            m_pictures[name] = picture = Load(name);
        return picture;
    }

    private static IEnumerable<string> NamesIn(ArtSheet sheet) =>
        IsOnePicture(sheet) ? [sheet.Name] : sheet.Symbols.Select(s => $"{sheet.Name}/{s.Attribute("id")?.Value}");

    private static bool IsOnePicture(ArtSheet sheet) => !sheet.Symbols.Any() && sheet.Root.Attribute("viewBox") != null;

    private static float[]? ReadFour(ArtSheet sheet, XElement element, string attribute)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;

        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != 4 || !words.All(word => float.TryParse(word, out _)))
            throw sheet.Invalid($"{attribute}=\"{text}\" is not four numbers");
        return Array.ConvertAll(words, float.Parse);
    }

    private Picture? Load(string name)
    {
        if (FindSheet(name) is { } file && IsOnePicture(file))
            return Describe(name, file, file.Root);

        var slash = name.LastIndexOf('/');
        return
            slash > 0
            && FindSheet(name[..slash]) is { } sheet
            && sheet.Find(name[(slash + 1)..]) is { } symbol
            && sheet.Symbols.Contains(symbol)
            ? Describe(name, sheet, symbol)
            : null;
    }

    private Picture Describe(string name, ArtSheet sheet, XElement element)
    {
        var box = ReadFour(sheet, element, "viewBox") ?? throw sheet.Invalid($"\"{name}\" has no viewBox");
        var slice = ReadFour(sheet, element, "data-slice") ?? new float[4];
        var viewBox = new Rect(box[0], box[1], box[2], box[3]);
        if (viewBox.IsEmpty)
            throw sheet.Invalid($"\"{name}\" has an empty viewBox");

        // Parsing is the slow part, and a run without a screen never needs it.
        var drawing = new Lazy<SKSvg>(() =>
            SKSvg.CreateFromSvg(new SvgComposer(FindSheet).Compose(sheet, element, viewBox))
        );
        return new Picture(
            name,
            viewBox.Size,
            canvas => canvas.DrawPicture(drawing.Value.Picture),
            new Insets(slice[0], slice[1], slice[2], slice[3])
        );
    }

    private ArtSheet? FindSheet(string name)
    {
        if (!m_sheets.TryGetValue(name, out var sheet))
        {
            var file = Path.Join(folder, name + ".svg");
            var isInside = !name.Split('/', '\\').Contains("..");
            m_sheets[name] = sheet = isInside && File.Exists(file) ? new ArtSheet(name, file) : null;
        }
        return sheet;
    }
}
