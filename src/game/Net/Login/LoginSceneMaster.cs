/*
 * Runs the start-up as one coroutine that SceneInitialize launches without waiting for it.
 * InitializeLoginScene waits on each stage in turn: CheckServerStatus holds it until play is
 * allowed, downloadBundle brings the content up to date, and TryLoadLogicData can end the
 * sequence. The managers are created after that, and the login screen opens last. The loading
 * overlay covers the waits and is lifted whenever a message needs an answer.
 */
using Mellowtail.Board;
using Mellowtail.Features;

namespace Mellowtail.Net;

/// <summary>
/// Brings the game from the logo, or from any return to this scene, to the login screen: the server's status, the
/// content bundles, the game data built from them, the managers that need it, the notices, and the title music.
/// </summary>
public sealed class LoginSceneMaster : SceneMaster
{
    private bool m_assetBundleVersionChecked;

    public override void SceneInitialize(StepReport taskDone)
    {
        UIManager.Current.OnLoadingActive(true);
        ScreenManager.Current.setCheckOrientation();
        StartRoutine(InitializeLoginScene());
        // Reports completion while the routine may still be running, so a finished step here
        // doesn't mean that login is ready.
        taskDone(true, 1);
    }

    /// <summary>
    /// Turns a LogicDataException into a fatal message naming the table and a false result; any
    /// other exception passes through to the caller.
    /// </summary>
    private static bool TryLoadLogicData()
    {
        try
        {
            LogicDataManager.Current.LoadLogicData();
            return true;
        }
        catch (LogicDataException error)
        {
            Log.Error(error.Message);
            UIManager.Current.OnLoadingActive(false);
            UIManager.Current.OpenFatalMessage(Texts.Format("error.message.logicdata", error.Table));
            return false;
        }
    }

    private static void displayPopup(ServerStatus.MessagePopupData data)
    {
        UIManager.Current.OnLoadingActive(false);
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                data.messageType,
                Texts.Get("common_ui_title_alarm"),
                data.message,
                data.okayButtonString.Length > 0 ? data.okayButtonString : Texts.Get("common_ui_text_confirm"),
                data.cancelButtonString.Length > 0 ? data.cancelButtonString : Texts.Get("common_ui_text_cancel"),
                isOver: false,
                data.okayButtonAction,
                data.cancelButtonAction
            );
    }

    private IEnumerator<Wait> InitializeLoginScene()
    {
        UIManager.Current.OnLoadingActive(true);
        yield return StartRoutine(CheckServerStatus());
        yield return StartRoutine(downloadBundle());
        // Stopping here leaves the managers uncreated and the login screen closed, with the fatal
        // message showing.
        if (!TryLoadLogicData())
            yield break;

        QLPNetworkManager.Create();
        TileSpriteManager.Create();
        EventPopupManager.Create();
        PlatformManager.Create();
        if (PlatformManager.Current.IsAppleSignInAvailable)
            yield return StartRoutine(PlatformManager.Current.AppleLoginCheck());
        yield return StartRoutine(EventPopupManager.Current.LoadEventPopupData());

        SoundManager.Current.ChangeBGMVolume(SoundVolumeStandard.Normal);
        SoundManager.Current.PlayBGM(SoundType.bgm_title);
        UIManager.Current.OnLoadingActive(false);
        if (UIManager.Current.Open<UILogin>(UIType.kLogin) is { } login)
            login.SetTermPanel();
    }

    private IEnumerator<Wait> CheckServerStatus()
    {
        var status = new ServerStatus { DisplayAlertPopup = displayPopup };
        StartRoutine(status.Load(Retry));
        // Polls both conditions each frame, because a load can finish without allowing play and
        // Retry can start another.
        while (!status.loaded || !status.CanPlay())
            yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        // Passes itself to the new load, so retries can repeat; the overlay returns because
        // displayPopup switched it off.
        void Retry()
        {
            UIManager.Current.OnLoadingActive(true);
            StartRoutine(status.Load(Retry));
        }
    }

    private IEnumerator<Wait> downloadBundle()
    {
        if (EditorSettingScript.BundleOption == EditorSettingScript.AssetBundle.Local)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        var downloader = AssetBundleDownLoader.Create();
        downloader.ClearLoadedBundles();
        downloader.SetURL(NetworkConfig.AssetBundleDownloadPath, NetworkConfig.AssetBundleDownloadSecondPath);
        // Cleared before the check starts, since a true value left from an earlier run would end
        // the wait below at once.
        m_assetBundleVersionChecked = false;
        yield return downloader.StartRoutine(downloader.CheckNewVersion(_ => m_assetBundleVersionChecked = true));
        while (!m_assetBundleVersionChecked)
            yield return Wait.NextFrame;

        // The download runs under the loading overlay, which is all the player sees of it.
        if (AssetBundleDownLoader.UseAssetBundle)
            yield return downloader.StartRoutine(downloader.Download(_ => { }));
        yield return Wait.NextFrame;
    }
}
