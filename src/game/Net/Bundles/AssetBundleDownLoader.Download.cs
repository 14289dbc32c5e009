namespace Mellowtail.Net;

public sealed partial class AssetBundleDownLoader
{
    // In seconds of game time.
    private const float SizeQueryTimeOut = 10;
    private const float StallTimeOut = 30;

    /// <summary>
    /// Loads every bundle of the manifest that is not held yet, from the cache when it has that version. A failed
    /// load lets go of everything, tells the player and starts again once they confirm.
    /// </summary>
    public IEnumerator<Wait> Download(Action<AssetBundleDownLoadProgressInfo> progress)
    {
        var bundles = m_assetBundleManifest?.Bundles ?? [];
        var (current, total) = (0, bundles.Count(bundle => !IsCached(bundle)));
        foreach (var bundle in bundles)
        {
            if (m_bundleStorage.ContainsKey(bundle.Name))
                continue;

            var isNewVersion = !IsCached(bundle);
            using var load = Cache.Load(m_url + bundle.Name, bundle.Name, bundle.Hash);
            using var query = World.Http.Head(m_url + bundle.Name);
            for (var budget = SizeQueryTimeOut; !query.IsDone && budget >= 0; budget -= Time.Delta)
                yield return Wait.NextFrame;
            float size = query is { IsDone: true, Error: null, ContentLength: { } length and <= int.MaxValue }
                ? (int)length / 1024
                : -1;
            progress(new(current, total, 0, size, isNewVersion));

            // A slow download may take as long as it needs, but one that stops moving would hold the title for good.
            var (lastProgress, still) = (load.Progress, 0f);
            while (!load.IsDone && still <= StallTimeOut)
            {
                progress(new(current, total, load.Progress, size, isNewVersion));
                yield return Wait.NextFrame;
                (lastProgress, still) =
                    load.Progress > lastProgress ? (load.Progress, 0) : (lastProgress, still + Time.Delta);
            }

            if (load.Bundle is not { } loaded)
            {
                Log.Warning($"The bundle \"{bundle.Name}\" cannot be loaded: {load.Error ?? "it stopped arriving"}");
                load.Dispose();
                yield return Wait.NextFrame;
                m_bundleStorage.Clear();
                var again = false;
                ShowNetworkError(() => again = true);
                yield return Wait.Until(() => again);
                yield return StartRoutine(Download(progress));
                yield break;
            }

            m_bundleStorage[bundle.Name] = loaded;
            if (isNewVersion)
                current++;
            progress(new(current, total, 1, size, isNewVersion));
        }
    }
}
