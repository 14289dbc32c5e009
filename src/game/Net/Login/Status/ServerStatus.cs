/*
 * Decides at start-up whether this client may play, and where it finds its servers and bundles.
 * Load runs as a routine: it fetches the document within a time budget, picks the entry for the
 * client's version, shows the server's state, copies the entry's settings into NetworkConfig and
 * the player's data, and finally compares the client's version with the minimum. Any failure to
 * get a usable entry ends in one popup that calls the caller's callback. Messages go out through
 * DisplayAlertPopup, so a handler must be set before Load runs for them to be seen. Callers read
 * the outcome from loaded and CanPlay.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using VQCore.Data;

namespace Mellowtail.Net;

/// <summary>Fetches the server-status document, says whether play is allowed and applies the chosen entry.</summary>
public sealed partial class ServerStatus
{
    private const int MaxCacheBreaker = 99_999_999;
    private const string BuildVersionFormat = "version : {0}.{1}";

    /// <summary>
    /// Starts true and is only ever lowered here, by a forbidding state or an outdated client; a
    /// later Load with a better answer does not raise it again.
    /// </summary>
    private bool m_canPlay = true;

    /// <summary>Shows a status message; the login scene's popup.</summary>
    public Action<MessagePopupData> DisplayAlertPopup { get; set; } = _ => { };

    /// <summary>Set once a document has been applied, also when it forbids play.</summary>
    public bool loaded { get; private set; }

    /// <summary>
    /// Also true before a document has been applied and after a failed fetch; loaded tells those
    /// cases apart from a real permission.
    /// </summary>
    public bool CanPlay() => m_canPlay;

    /// <summary>Where the document lies for this device, with a fresh number that no cache has seen.</summary>
    public static string? Address(Uri statusServer, DevicePlatformType platform, int cacheBreaker)
    {
        var file = platform switch
        {
            DevicePlatformType.kApple => "networkconfig_ios.xml",
            DevicePlatformType.kGoogle => "networkconfig_aos.xml",
            _ => null,
        };
        // Uri resolves the path against the base, so a base path that does not end in a slash
        // loses its last segment. For Apple and the number 42 the relative part is
        // "qlpstatus/networkconfig_ios.xml?p=42".
        return file is null ? null : new Uri(statusServer, $"qlpstatus/{file}?p={cacheBreaker}").AbsoluteUri;
    }

    /// <summary>Fetches, reads and applies the document.</summary>
    /// <param name="failed">Runs when the player confirms the fetch-error popup.</param>
    public IEnumerator<Wait> Load(Action failed)
    {
        // As this is an iterator, the exception comes when the routine takes its first step, not
        // when Load is called.
        var server = NetworkConfig.StatusServer ?? throw new InvalidOperationException("No status server is set.");
        var url = Address(
            server,
            ApplicationMain.Platform,
            System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, MaxCacheBreaker + 1)
        );
        // Disposed when the routine ends or is itself disposed, on the early exit as well.
        using var request = World.Http.Get(url ?? "");
        var budget = NetworkConfig.TimeOutStatus.TotalSeconds;
        // The budget shrinks by each frame's time and is tested before the wait, so the loop can
        // overrun it by about one frame.
        while (!request.IsDone && budget >= 0)
        {
            yield return Wait.NextFrame;
            budget -= Time.Delta;
        }

        // Asked again after the loop, because a request that finishes in the frame that uses up
        // the budget still counts as answered.
        var answered = request.IsDone;
        if (!answered)
            Log.Warning("The server status took too long.");
        else if (request.Error is { } error)
            Log.Warning($"The server status cannot be fetched: {error.Message}");

        var document = answered && request.Error is null ? Read(request.Text) : null;
        var version = ClientVersionNumber();
        var config = document?.GetConfig(version);
        // The entry needs a status block of its own even if the document has a top-level one: the
        // top-level block overrides only notice and state, while Apply and CheckClientVersion read
        // the entry's settings. A negative version means the client's own version could not be
        // read.
        if (document is null || config?.status is null || version < 0)
        {
            // Waits, with no time limit, until a message popup already on screen is closed, so
            // that the new message does not collide with it.
            while (IsMessageShown())
                yield return Wait.NextFrame;
            ShowFetchError(failed);
            yield break;
        }

        UIManager.Current.StoreURL = config.storeURL;
        var notice = document.GetSystemNotice(version);
        var state = document.GetServerState(version);
        while (IsMessageShown())
            yield return Wait.NextFrame;

        // The state comes before the version check, and both may call DisplayAlertPopup in the
        // same frame: an outdated client during maintenance sends the maintenance message first
        // and the update message second.
        ShowState(state, notice);
        Apply(config, config.status);
        CheckClientVersion(version, config);
        // Set only on this path; the fetch-error path leaves it false, so a caller can tell that
        // no settings were applied.
        loaded = true;
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Returns -1 for a missing or unparsable version, which Load treats like a failed fetch.
    /// </summary>
    private static int ClientVersionNumber()
    {
        try
        {
            return ApplicationMain.ClientVersion is { } text ? VQCore.Version.ParseVersion(text) : -1;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return -1;
        }
    }

    /// <summary>
    /// A popup that does not exist counts as not shown, since comparing null with true gives false.
    /// </summary>
    private static bool IsMessageShown() => UIManager.Current.GetUI(UIType.kMessagePopup)?.IsActive() == true;

    /// <summary>Null for anything that is not a readable status document.</summary>
    private static NetworkConfigData? Read(string text)
    {
        // Only malformed XML and missing, mistyped or duplicate entries become null; any other
        // exception leaves Load.
        try
        {
            return NetworkConfigData.LoadFromPlist(DownloadedPList.Parse(text));
        }
        catch (Exception error) when (error is System.Xml.XmlException or PListException)
        {
            Log.Warning($"The server status is unreadable: {error.Message}");
            return null;
        }
    }

    // Retrying is the only way on, so the back key retries too.
    private void ShowFetchError(Action failed) =>
        DisplayAlertPopup(
            new MessagePopupData
            {
                message = Texts.Get("error.message.network1"),
                messageType = UIMessageType.kOk,
                okayButtonAction = failed,
                cancelButtonAction = failed,
            }
        );

    private void ShowState(ServerStateType state, string notice)
    {
        switch (state)
        {
            case ServerStateType.kLive:
                // A live server needs no popup unless there is a notice, and its popup has no
                // action, so play stays allowed.
                if (notice.Length > 0)
                    DisplayAlertPopup(new MessagePopupData { message = notice, messageType = UIMessageType.kOk });
                break;
            case ServerStateType.kMaintenance:
                Forbid(
                    new MessagePopupData
                    {
                        message = notice.Length > 0 ? notice : SystemString.ServerMaintenance,
                        messageType = UIMessageType.kOkAndCancel,
                        okayButtonString = Texts.Get("error.message.maintanance.info"),
                        cancelButtonString = Texts.Get("common_ui_text_cancel"),
                    }
                );
                break;
            case ServerStateType.kClose:
                Forbid(
                    new MessagePopupData
                    {
                        message = notice.Length > 0 ? notice : SystemString.ServerClosed,
                        messageType = UIMessageType.kOk,
                    }
                );
                break;
            case ServerStateType.kInvalid:
                Forbid(new MessagePopupData { message = SystemString.UnknownError, messageType = UIMessageType.kOk });
                break;
        }
    }

    /// <summary>
    /// Replaces both actions in a copy of the message, so whichever way the popup is answered, the
    /// game quits.
    /// </summary>
    private void Forbid(MessagePopupData data)
    {
        m_canPlay = false;
        DisplayAlertPopup(data with { okayButtonAction = QuitApp, cancelButtonAction = QuitApp });
    }

    private static void QuitApp() => World.Platform.Quit();

    private static void Apply(ServerConfigData config, ServerStatusData status)
    {
        NetworkConfig.RequestUrl = config.request;
        NetworkConfig.AssetBundleDownloadPath = config.assetBundle;
        NetworkConfig.AssetBundleDownloadSecondPath = config.assetBundle_china;
        NetworkConfig.EventPopUp = config.eventPopUp;

        var player = ClientDataManager.Current;
        player.interstitialDisable = status.interstitialDisable;
        player.interstitialLevel = status.interstitialLevel;
        player.LastLevel = status.LastLevel;

        // The text is set only when the bundle address carries a build and the login screen
        // exists; otherwise it stays as it was.
        if (
            BundleBuild(config.assetBundle) is { } build
            && UIManager.Instance?.GetUI<UILogin>(UIType.kLogin) is { } login
        )
            login.SetVersionText(
                string.Format(CultureInfo.InvariantCulture, BuildVersionFormat, ApplicationMain.ClientVersion, build)
            );
        StringBagStorage.IsJapanLanguageEnabled = status.japanLive;
    }

    /// <summary>
    /// Takes the part after the underscore: an address containing "AssetBundle_123" gives "123". At
    /// most nine digits are read, and an address without the pattern gives null.
    /// </summary>
    private static string? BundleBuild(string address)
    {
        var match = BundleBuildPattern().Match(address);
        return match.Success && match.Value.Split('_') is { Length: >= 2 } parts ? parts[^1] : null;
    }

    /// <summary>
    /// The status is known to be present because Load left early without it. A client equal to the
    /// minimum passes; only a lower version is stopped.
    /// </summary>
    private void CheckClientVersion(int version, ServerConfigData config)
    {
        if (version >= config.status!.minClientVersion)
            return;

        m_canPlay = false;
        DisplayAlertPopup(
            new MessagePopupData
            {
                message = Texts.Get("error.message.update"),
                messageType = UIMessageType.kOk,
                okayButtonString = Texts.Get("error.message.update.button"),
                okayButtonAction = () =>
                {
                    // The store page is opened before quitting, as the player has to update there;
                    // dismissing the popup only quits.
                    World.Platform.OpenUrl(config.storeURL);
                    QuitApp();
                },
                cancelButtonAction = QuitApp,
            }
        );
    }

    [GeneratedRegex(@"AssetBundle_\d{0,9}")]
    private static partial Regex BundleBuildPattern();
}
