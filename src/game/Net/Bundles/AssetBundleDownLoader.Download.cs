namespace Mellowtail.Net;

public sealed partial class AssetBundleDownLoader
{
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
            while (!query.IsDone)
                yield return Wait.NextFrame;
            float size =
                query.Error is null && query.ContentLength is { } length and <= int.MaxValue ? (int)length / 1024 : -1;
            progress(new(current, total, 0, size, isNewVersion));

            while (!load.IsDone)
            {
                progress(new(current, total, load.Progress, size, isNewVersion));
                yield return Wait.NextFrame;
            }

            if (load.Bundle is not { } loaded)
            {
                Log.Warning($"The bundle \"{bundle.Name}\" cannot be loaded: {load.Error}");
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
