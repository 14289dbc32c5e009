/*
 * Turns one picture of an art sheet into SVG text that refers only to its own elements. The
 * picture is copied into a group, then linking and importing call each other: each reference found
 * in a copy is resolved, its target copied into the shared definitions under a new id, and that
 * copy linked in turn. The definitions and the table of ids gather state for one document, so each
 * picture needs a composer of its own.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mellowtail.Engine;

/// <summary>Makes a self-contained SVG document of one picture by copying in every shape and paint that it uses.</summary>
internal sealed partial class SvgComposer(Func<string, ArtSheet?> findSheet)
{
    private const string PaletteSheet = "palette";
    private static readonly XName s_href = XNamespace.Get("http://www.w3.org/1999/xlink") + "href";
    private static readonly XName s_defs = ArtSheet.Svg + "defs";
    private static readonly XName s_group = ArtSheet.Svg + "g";
    private static readonly string[] s_frameAttributes = ["id", "width", "height", "viewBox", "data-slice"];

    private readonly XElement m_definitions = new(s_defs);
    /// <summary>
    /// Keyed by the source element itself, so equal ids in different files stay apart and a target
    /// used twice is copied once.
    /// </summary>
    private readonly Dictionary<XElement, string> m_importedIds = [];

    public string Compose(ArtSheet sheet, XElement picture, Rect viewBox)
    {
        var body = AsGroup(picture);
        // Definitions that the picture uses come back through Import, from the untouched source;
        // the rest are left out.
        body.Elements(s_defs).Remove();
        // A symbol loses its parent when copied, so an outer group carries the styling it would
        // inherit from the file's root.
        if (picture != sheet.Root)
            body = new XElement(s_group, Styling(sheet.Root), body);
        Link(body, sheet);

        return new XElement(
            ArtSheet.Svg + "svg",
            new XAttribute("width", viewBox.Width),
            new XAttribute("height", viewBox.Height),
            new XAttribute("viewBox", $"{viewBox.Min.X} {viewBox.Min.Y} {viewBox.Width} {viewBox.Height}"),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            m_definitions,
            body
        ).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// LINQ to XML clones nodes that already have a parent, so edits to the group never reach the
    /// cached sheet.
    /// </summary>
    private static XElement AsGroup(XElement picture) => new(s_group, Styling(picture), picture.Elements());

    private static IEnumerable<XAttribute> Styling(XElement element) =>
        element.Attributes().Where(a => !a.IsNamespaceDeclaration && !s_frameAttributes.Contains(a.Name.LocalName));

    private void Link(XElement copy, ArtSheet sheet)
    {
        foreach (var element in copy.DescendantsAndSelf())
        {
            // Copies from several files may share ids. Import sets the new id only after this
            // pass, or it would be stripped here.
            element.Attribute("id")?.Remove();
            foreach (var attribute in element.Attributes().ToList())
            {
                if (attribute.Name.LocalName == "href")
                {
                    attribute.Remove();
                    element.SetAttributeValue(s_href, Import(attribute.Value, sheet));
                }
                else if (attribute.Value.Contains("url("))
                {
                    attribute.Value = Url()
                        .Replace(attribute.Value, url => $"url({Import(url.Groups[1].Value, sheet)})");
                }
            }
        }
    }

    private string Import(string reference, ArtSheet from)
    {
        var (sheet, target) = Resolve(reference, from) ?? throw from.Invalid($"\"{reference}\" names nothing");
        if (!m_importedIds.TryGetValue(target, out var id))
        {
            // Registered before the copy is linked, so that a reference leading back to this
            // target finds its id instead of recursing forever.
            m_importedIds[target] = id = $"i{m_importedIds.Count}";
            var isPicture = target == sheet.Root || target.Name.LocalName == "symbol";
            var copy = isPicture ? AsGroup(target) : new XElement(target);
            // The SVG renderer silently drops a use that points straight at another use.
            if (copy.Name.LocalName == "use")
                copy = new XElement(s_group, copy);
            // Links inside the copy are relative to the target's own sheet, not to the one that
            // referred to it.
            Link(copy, sheet);
            copy.SetAttributeValue("id", id);
            m_definitions.Add(copy);
        }
        return "#" + id;
    }

    private (ArtSheet, XElement)? Resolve(string reference, ArtSheet from)
    {
        var parts = reference.Split('#');
        var (file, id) = (parts[0], parts.ElementAtOrDefault(1));
        // For "#sun" the file part is empty, so the referring sheet is searched before the
        // palette. "tree.svg" has no id and means that file's root.
        ArtSheet?[] candidates = file.Length == 0 ? [from, findSheet(PaletteSheet)] : [findSheet(Beside(from, file))];
        foreach (var sheet in candidates.OfType<ArtSheet>())
        {
            if ((id is null ? sheet.Root : sheet.Find(id)) is { } target)
                return (sheet, target);
        }
        return null;
    }

    /// <summary>
    /// The made-up base address lets Uri resolve the dots: from sheet "ui/icons/a", "../b.svg"
    /// gives "/ui/b.svg" and so the sheet name "ui/b".
    /// </summary>
    private static string Beside(ArtSheet sheet, string relativeFile) =>
        Path.ChangeExtension(new Uri(new Uri($"art:///{sheet.Name}"), relativeFile).AbsolutePath[1..], null);

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex Url();
}
