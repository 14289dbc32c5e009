/*
 * Sets this device's progress beside that of the account already bound to the platform user.
 * SetInfo fills the save side from ClientDataManager and the load side from its arguments. Either
 * button opens the inner confirm panel and tells it the direction; that panel sends the request,
 * and this one sends none. Closing goes through OnClickClose, which also undoes the platform
 * sign-in that led here.
 */
using System.Globalization;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// Shown when the platform user that the player signed in with already has an account: compares the two, so that
/// the player keeps this device's progress or takes over the other.
/// </summary>
public sealed class UIPlatformCheckPopup : UIPopupInPopup
{
    /// <summary>
    /// The save labels belong to this device's account, the load labels to the one bound to the
    /// platform user.
    /// </summary>
    private Label m_textSaveLevel = null!;
    private Label m_textSaveCoinValue = null!;
    private Label m_textLoadLevel = null!;
    private Label m_textLoadCoinValue = null!;
    private UIPlatformAlertPopup m_uIPlatformAlertPopup = null!;

    public static Node Build()
    {
        var popup = new UIPlatformCheckPopup();
        var content = Kit.Column(
            gap: 18,
            Kit.Body("ui_popup_messege_data_choice").Aligned(Anchor.Center),
            Kit.Row(
                gap: 24,
                Side(
                    "ui_popup_info_data_this_device",
                    "ui_popup_butten_data_save",
                    popup.OnClickSave,
                    "Save",
                    out popup.m_textSaveLevel,
                    out popup.m_textSaveCoinValue
                ),
                Side(
                    "ui_popup_info_data_linked",
                    "ui_popup_butten_data_load",
                    popup.OnClickLoad,
                    "Load",
                    out popup.m_textLoadLevel,
                    out popup.m_textLoadCoinValue
                )
            )
        );
        // The panel's close action is OnClickClose and not Close, as a plain Close would leave the
        // platform signed in.
        return Kit.Panel(popup, "ui_popup_title_data_check", 900, content, popup.OnClickClose)
            .Covering()
            .Holding(UIPlatformAlertPopup.Build().As(out popup.m_uIPlatformAlertPopup));
    }

    /// <summary>
    /// Both sides share this layout and hand their two value labels back for SetInfo to fill. The
    /// name serves twice: "Save" names the button, and "SaveSide" the card around it.
    /// </summary>
    private static Node Side(
        string titleKey,
        string buttonKey,
        Action onClick,
        string name,
        out Label level,
        out Label coin
    ) =>
        Kit.Column(
                gap: 12,
                Kit.Paragraph("", TextStyle.Heading).Aligned(Anchor.Center).Localized(titleKey),
                Kit.Paragraph("", TextStyle.Body).Aligned(Anchor.Center).As(out level),
                Kit.Row(gap: 8, Kit.Picture("icons/rewards/coin", 44), Kit.Text("", TextStyle.Body).As(out coin)),
                Kit.Button(ButtonStyle.Accent, "", onClick, 300).Localized(buttonKey).Named(name)
            )
            .Sized(380, 0)
            .Backed("ui/kit/card", new Insets(20, 20))
            .Named(name + "Side");

    public void SetInfo(int loadLevel, int loadCoinValue)
    {
        var player = ClientDataManager.Current;
        // Shows the stage after the last cleared one, so 41 appears as 42. The load side adds the
        // same one, which keeps the two comparable; callers must pass the stage without it.
        m_textSaveLevel.Text = Level(player.LastClearedStage + 1);
        m_textSaveCoinValue.Text = player.Coin.ToString("N0", CultureInfo.CurrentCulture);
        m_textLoadLevel.Text = Level(loadLevel + 1);
        m_textLoadCoinValue.Text = loadCoinValue.ToString("N0", CultureInfo.CurrentCulture);
    }

    private static string Level(int level) =>
        Texts.Format("ui_popup_info_data_level", level.ToString("N0", CultureInfo.CurrentCulture));

    public void OnClickSave()
    {
        m_uIPlatformAlertPopup.Open();
        // The confirm panel keeps its last direction, so it is told at each opening. Without this,
        // a save chosen after a cancelled load would still load.
        m_uIPlatformAlertPopup.SetInfo(false);
    }

    public void OnClickLoad()
    {
        m_uIPlatformAlertPopup.Open();
        m_uIPlatformAlertPopup.SetInfo(true);
    }

    /// <summary>Signs out of the platform again, and the player stays who they were.</summary>
    public void OnClickClose()
    {
        // Passes false, as in RestoreSignIn: only the attempted link is given up.
        PlatformManager.Current.LogOutPlatform(false);
        Close();
    }

    public override bool OnBackPressed()
    {
        // The open confirm panel comes first and swallows the key, so that going back cannot close
        // this panel beneath an unanswered choice.
        if (m_uIPlatformAlertPopup.Node.ActiveSelf)
            return true;
        if (!Node.ActiveSelf)
            return false;

        // The back key does the same as the close button, sign-out included.
        OnClickClose();
        return true;
    }
}
