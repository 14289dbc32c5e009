using Mellowtail.Bundles;
using Mellowtail.Content;
using Mellowtail.Stages;
using Mellowtail.Story;

namespace Mellowtail.Server.Documents;

/// <summary>
/// The game's data as downloadable bundles, packed once at start-up: the tables and texts, the stages and the
/// quest scripts, and the manifest that lists them with their hashes. Both bundle addresses serve the same files.
/// </summary>
internal sealed class ContentBundles
{
    /// <summary>The build number in the addresses shows in the login screen's version line.</summary>
    public const string FirstRoot = "/bundles/AssetBundle_1/";

    public const string SecondRoot = "/bundles-mirror/AssetBundle_1/";

    /// <summary>Every platform's files lie in this folder, and the manifest is named after it too.</summary>
    private const string PlatformFolder = "Android";

    private const string LogicDataBundle = "logicdata";

    private readonly Dictionary<string, byte[]> m_files = new(StringComparer.Ordinal);

    public ContentBundles(ContentFolder content)
    {
        var logicData = new LogicDataSource(content);
        PackedBundle[] bundles =
        [
            PackedBundle.Pack(
                LogicDataBundle,
                LogicDataSource.BundleAssetNames.ToDictionary(name => name, name => logicData.LoadTextAsset(name)!)
            ),
            PackedBundle.Pack(StageSource.BundleName, new StageSource(content).Assets()),
            PackedBundle.Pack(StorySource.BundleName, new StorySource(content).Assets()),
        ];
        foreach (var bundle in bundles)
            m_files[bundle.Name] = bundle.Archive;
        m_files[PlatformFolder] = System.Text.Encoding.UTF8.GetBytes(ManifestWriter.Write(bundles));
    }

    /// <summary>The file at a path under either bundle address, or none.</summary>
    public byte[]? Find(string path)
    {
        foreach (var root in (string[])[FirstRoot, SecondRoot])
        {
            var folder = root + PlatformFolder + "/";
            if (path.StartsWith(folder, StringComparison.Ordinal))
                return m_files.GetValueOrDefault(path[folder.Length..]);
        }
        return null;
    }
}
