using VQClient.Logic;
using VQCore.Logic;

namespace Mellowtail.Content;

/// <summary>
/// Makes the property list of any table or string bag from the content folder, by its bare name and only when asked.
/// </summary>
public sealed class LogicDataSource(ContentFolder content) : LogicDataTextLoader
{
    private const string StringBagPrefix = "StringBag_";

    private readonly Lazy<TextCatalog> m_texts = new(() => TextCatalog.Load(content));

    /// <summary>The assets of the "logicdata" bundle. The scene table is not among them: it is only built in.</summary>
    public static IReadOnlyList<string> BundleAssetNames { get; } =
    [.. LogicTables.FileNames, .. TextCatalog.Languages.Select(language => StringBagPrefix + language)];

    /// <exception cref="InvalidDataException">The source is faulty. The message says where.</exception>
    public override byte[]? LoadTextAsset(string path)
    {
        if (path != SceneDataStorage.FileName && !BundleAssetNames.Contains(path))
            return null;

        var plist = path.StartsWith(StringBagPrefix, StringComparison.Ordinal)
            ? m_texts.Value.ToStringBag(path[StringBagPrefix.Length..])
            : TableSource.Parse($"tables/{path}.jsonc", File.ReadAllText(Path.Join(content.Tables, path + ".jsonc")));
        return plist.ToXml();
    }
}
