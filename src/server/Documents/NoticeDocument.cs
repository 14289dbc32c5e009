using System.Globalization;
using System.IO.Compression;
using Mellowtail.Bundles;
using VQCore.Data;

namespace Mellowtail.Server.Documents;

/// <summary>
/// The notices that the game shows after a login: one banner per picture in the content's banner folder, each
/// served as a small bundle that holds the picture under its own name.
/// </summary>
internal sealed class NoticeDocument
{
    public const string Path = "/notice/notice.xml";
    public const string BannerRoot = "/banners";
    public const string SecondBannerRoot = "/banners-mirror";

    private const string PlatformFolder = "Android";

    /// <summary>The banners are always on show; the game takes these texts with the usual date parser.</summary>
    private const string StartTime = "2020-01-01 00:00:00";

    private const string EndTime = "2099-12-31 00:00:00";

    private readonly List<string> m_names;
    private readonly Dictionary<string, byte[]> m_bundles = new(StringComparer.Ordinal);

    public NoticeDocument(string artFolder)
    {
        var folder = System.IO.Path.Join(artFolder, "banners");
        m_names = Directory.Exists(folder)
            ?
            [
                .. Directory
                    .GetFiles(folder, "*.svg")
                    .Order(StringComparer.Ordinal)
                    .Select(path => System.IO.Path.GetFileNameWithoutExtension(path)),
            ]
            : [];
        foreach (var name in m_names)
        {
            var key = name.ToLowerInvariant();
            m_bundles[key] = PackedBundle
                .Pack(
                    key,
                    new Dictionary<string, byte[]>
                    {
                        [key] = File.ReadAllBytes(System.IO.Path.Join(folder, name + ".svg")),
                    }
                )
                .Archive;
        }
    }

    public byte[] Write(Uri root)
    {
        var document = new PList();
        foreach (var (index, name) in m_names.Index())
        {
            document[(index + 1).ToString(CultureInfo.InvariantCulture)] = new PList
            {
                ["type"] = 1,
                ["path"] = new Uri(root, BannerRoot.TrimStart('/')).ToString(),
                ["path2"] = new Uri(root, SecondBannerRoot.TrimStart('/')).ToString(),
                ["resource"] = name,
                ["resource_kr"] = name,
                ["resource_jp"] = name,
                ["resource_tw"] = name,
                ["priority"] = m_names.Count - index,
                ["shortcut"] = 0,
                ["version"] = 0,
                ["level"] = 0,
                ["url"] = "",
                ["start_time"] = StartTime,
                ["end_time"] = EndTime,
            };
        }
        return document.ToXml();
    }

    /// <summary>A banner's bundle at a path under either banner address, or none.</summary>
    public byte[]? FindBanner(string path)
    {
        foreach (var root in (string[])[BannerRoot, SecondBannerRoot])
        {
            var folder = root + "/" + PlatformFolder + "/";
            if (path.StartsWith(folder, StringComparison.Ordinal))
                return m_bundles.GetValueOrDefault(path[folder.Length..]);
        }
        return null;
    }
}
