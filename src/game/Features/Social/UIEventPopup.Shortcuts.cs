using System.Globalization;
using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UIEventPopup
{
    private const int GachaUnlockStage = 6;
    private const float ZoomSeconds = 1;

    /// <summary>What a tap on the picture leads to.</summary>
    private enum Shortcut
    {
        kNone = 0,
        kGacha = 1,
        kShop = 2,
        kUrl = 3,
        kJigsaw = 4,
        kClearEvent = 5,
    }

    /// <summary>
    /// Follows the notice's shortcut once. Where the tap leads nowhere the picture stays deaf until the popup opens
    /// again; after a web page it listens again, since the popup stays.
    /// </summary>
    public void OnClickContentImage()
    {
        if (m_data is not { } data)
            return;

        SetTappable(false);
        if (data.version != 0 && ClientBuild() < data.version)
        {
            AskForUpdate();
            return;
        }

        switch ((Shortcut)data.shortcut)
        {
            case Shortcut.kGacha:
                OpenGacha();
                break;
            case Shortcut.kShop:
                LeaveFor(() => UIManager.Current.Open(UIType.kShopPopup));
                break;
            case Shortcut.kUrl:
                if (IsWebAddress(data.url))
                {
                    World.Platform.OpenUrl(data.url);
                    SetTappable(true);
                }
                else if (data.url != "")
                {
                    Log.Warning($"A notice's address is not a web page, and is not opened: {data.url}");
                }
                break;
            // The jigsaw screen opens behind the zoom, so an event that has ended would leave it empty.
            case Shortcut.kJigsaw when JigsawEventManager.Current.UpdateCurrentData():
                LeaveFor(() => Main?.OnClickJigsawEvent());
                break;
            case Shortcut.kClearEvent:
                LeaveFor(() => Main?.OnClickLevelClearEvent());
                break;
        }
    }

    /// <summary>
    /// Only pages of the web are opened: the document comes from outside, and the device's opener would run
    /// anything else it names, such as a file or another app.
    /// </summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && address.Host != "";

    private static UIMain? Main => UIManager.Current.GetUI<UIMain>(UIType.kMain);

    // The last number of the version, such as 40 of "1.2.40"; 0 when it has none.
    private static int ClientBuild() =>
        int.TryParse(
            ApplicationMain.ClientVersion?.Split('.')[^1],
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var build
        )
            ? build
            : 0;

    private static void AskForUpdate() =>
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("error.message.update.02"),
                Texts.Get("error.message.update.button"),
                Texts.Get("common_ui_text_cancel"),
                isOver: false,
                actionOk: () => World.Platform.OpenUrl(UIManager.Current.StoreURL)
            );

    // Below the stage that unlocks it, or in a scene without it, the gacha is not offered.
    private void OpenGacha()
    {
        if (
            ClientDataManager.Current.LastClearedStage < GachaUnlockStage
            || UIManager.Current.GetUI<UIGachaPopup>(UIType.kGacha) is not { } gacha
        )
            return;

        EventPopupManager.Current.SeStopNoticePopup();
        var overlay = EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
        UIManager.Current.SleepEndEvent(
            ZoomSeconds,
            () =>
            {
                Close();
                gacha.OpenCostumeUIAfterClose = false;
                UIManager.Current.Open(UIType.kGacha);
                overlay?.Get<UIZoomOverlay>()?.PlayEnd();
            }
        );
    }

    // The notices still to come wait for the next login.
    private void LeaveFor(Action open)
    {
        EventPopupManager.Current.SeStopNoticePopup();
        Close();
        open();
    }

    private void SetTappable(bool isTappable) => m_contentTapArea.TakesHits = isTappable;
}
