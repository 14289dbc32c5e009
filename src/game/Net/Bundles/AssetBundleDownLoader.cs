namespace Mellowtail.Net;

/// <summary>
/// Checks the bundle manifest on the two bundle servers, downloads the bundles that the cache lacks and holds the
/// loaded ones by name for the data readers.
/// </summary>
public sealed partial class AssetBundleDownLoader : TMonoSingleton<AssetBundleDownLoader>
{
    // Every platform's bundles lie in this folder, and its manifest has this name.
    private const string PlatformName = "Android";
    private const int MaxCacheBreaker = 99_999_999;

    private readonly Dictionary<string, Bundle> m_bundleStorage = [];
    private string m_url = "";
    private string m_firsturl = "";
    private string m_secondurl = "";
    private BundleManifest? m_assetBundleManifest;
    private BundleCache? m_cache;

    /// <summary>Set once a manifest has been loaded, and never cleared.</summary>
    public static bool UseAssetBundle { get; private set; }

    private BundleCache Cache =>
        m_cache ??= new BundleCache(
            NetworkConfig.BundleCacheFolder ?? Path.Join(Path.GetTempPath(), "Mellowtail-bundles"),
            World.Http
        );

    /// <summary>Takes the two base addresses, each of which must end in "/".</summary>
    public void SetURL(string url, string url2)
    {
        m_firsturl = url + PlatformName + "/";
        m_secondurl = url2 + PlatformName + "/";
        m_url = m_firsturl;
    }

    public void Hold(string bundleName, Bundle bundle) => m_bundleStorage[bundleName] = bundle;

    /// <summary>Null when no bundle of that name is held, or it has no such asset.</summary>
    public byte[]? GetAsset(string bundleName, string assetName) =>
        m_bundleStorage.GetValueOrDefault(bundleName)?.Find(assetName);

    /// <summary>Lets go of every held bundle and of the manifest. Assets already taken stay usable.</summary>
    public void ClearLoadedBundles()
    {
        m_bundleStorage.Clear();
        m_assetBundleManifest = null;
    }

    internal static void Reset() => UseAssetBundle = false;

    private bool IsCached(BundleInfo bundle) => Cache.Contains(bundle.Name, bundle.Hash);

    private static int CacheBreaker() =>
        System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, MaxCacheBreaker + 1);
}
