namespace Mellowtail.MainScene;

/// <summary>
/// The list of the room bundles that ship with the game. Each room carries every picture it shows, the shared ones
/// too, so no bundle needs another loaded before it.
/// </summary>
public sealed class ChapterManifest(IEnumerable<string> bundleNames)
{
    public const string Name = "Android_chapter";

    private readonly HashSet<string> m_bundles = [.. bundleNames];

    public bool Contains(string bundleName) => m_bundles.Contains(bundleName);
}
