namespace Mellowtail.Net;

/// <summary>Holds the downloaded content bundles.</summary>
public sealed class AssetBundleDownLoader : TMonoSingleton<AssetBundleDownLoader>
{
    private readonly Dictionary<string, Bundle> m_bundleStorage = [];

    public void Hold(string bundleName, Bundle bundle) => m_bundleStorage[bundleName] = bundle;

    /// <summary>Null when no bundle of that name is held, or it has no such asset.</summary>
    public byte[]? GetAsset(string bundleName, string assetName) =>
        m_bundleStorage.GetValueOrDefault(bundleName)?.Find(assetName);
}
