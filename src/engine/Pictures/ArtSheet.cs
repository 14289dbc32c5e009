using System.Xml;
using System.Xml.Linq;

namespace Mellowtail.Engine;

/// <summary>One SVG file: a single picture, or one picture for each top-level symbol.</summary>
internal sealed class ArtSheet
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> m_elementsById = [];

    public ArtSheet(string name, string file)
    {
        Name = name;
        try
        {
            Root = XElement.Load(file);
        }
        catch (XmlException error)
        {
            throw Invalid(error.Message);
        }

        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id && !m_elementsById.TryAdd(id, element))
                throw Invalid($"the id \"{id}\" is used twice");
        }
    }

    /// <summary>The file's path below the art folder, without its extension.</summary>
    public string Name { get; }

    public XElement Root { get; }

    public IEnumerable<XElement> Symbols => Root.Elements(Svg + "symbol");

    public XElement? Find(string id) => m_elementsById.GetValueOrDefault(id);

    public InvalidDataException Invalid(string problem) => new($"art/{Name}.svg: {problem}");
}
