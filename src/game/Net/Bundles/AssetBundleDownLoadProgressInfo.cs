namespace Mellowtail.Net;

/// <summary>How far the bundle download has come.</summary>
/// <param name="current">Bundles newly downloaded so far.</param>
/// <param name="total">Bundles that were not cached when the download began.</param>
/// <param name="currentProgress">From 0 to 1, of the bundle being loaded.</param>
/// <param name="currentSize">That bundle's size in KB; -1 when unknown.</param>
/// <param name="isNewVersion">That bundle was not cached.</param>
public readonly record struct AssetBundleDownLoadProgressInfo(
    int current,
    int total,
    float currentProgress,
    float currentSize,
    bool isNewVersion
);
