namespace Mellowtail.Net;

public sealed partial class AssetBundleDownLoader
{
    private int m_failedAddresses;

    /// <summary>
    /// Loads the manifest, turning to the other address after an error or a time-out, and tells whether some bundle
    /// is missing from the cache. When both addresses have failed, the player is told and the check waits for OK.
    /// </summary>
    public IEnumerator<Wait> CheckNewVersion(Action<bool> result)
    {
        var request = World.Http.Get($"{m_url}{PlatformName}?p={CacheBreaker()}");
        var budget = (float)NetworkConfig.TimeOutAssetBundle.TotalSeconds;
        while (true)
        {
            yield return Wait.NextFrame;
            budget -= Time.Delta;
            if (budget < 0)
            {
                Log.Warning($"The bundle manifest at {m_url} took too long.");
                request.Dispose();
                SwitchURL(result);
                yield break;
            }
            if (request.IsDone)
                break;
        }

        var manifest = request.Error is null ? ReadManifest(request.Text) : null;
        if (request.Error is { } error)
            Log.Warning($"The bundle manifest at {m_url} cannot be loaded: {error.Message}");
        request.Dispose();
        if (manifest is null)
        {
            SwitchURL(result);
            yield break;
        }

        m_failedAddresses = 0;
        m_assetBundleManifest = manifest;
        UseAssetBundle = true;
        result(manifest.Bundles.Any(bundle => !IsCached(bundle)));
    }

    private static BundleManifest? ReadManifest(string text)
    {
        try
        {
            return BundleManifest.Parse(text);
        }
        catch (InvalidDataException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private void SwitchURL(Action<bool> result)
    {
        m_url = m_url == m_firsturl ? m_secondurl : m_firsturl;
        if (++m_failedAddresses < 2)
        {
            StartRoutine(CheckNewVersion(result));
            return;
        }

        m_failedAddresses = 0;
        ShowNetworkError(() => StartRoutine(CheckNewVersion(result)));
    }

    // Trying again is the only way on, so the back key does it too.
    private static void ShowNetworkError(Action retry)
    {
        UIManager.Current.OnLoadingActive(false);
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("error.message.network1"),
                Texts.Get("common_ui_text_confirm"),
                actionOk: Retry,
                actionCancel: Retry
            );

        void Retry()
        {
            UIManager.Current.OnLoadingActive(true);
            retry();
        }
    }
}
