/*
 * Asks for a last confirmation of the compare panel's choice and then sends it. SetInfo stores the
 * direction and sets the matching texts, so it must run at each opening before OnClickOk reads
 * m_isLoad. Taking over the other account and keeping this one use different requests, but both go
 * to the login on success. On an error a message is shown and this panel is not closed.
 */
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>Confirms the choice of the compare panel: bind this account in place of the other, or take the other over.</summary>
public sealed class UIPlatformAlertPopup : UIPopupInPopup
{
    private Label m_textTitle = null!;
    private Label m_textMessage = null!;
    /// <summary>
    /// True takes over the other account, false keeps this one. It holds the last choice until
    /// SetInfo is called again.
    /// </summary>
    private bool m_isLoad;

    public static Node Build()
    {
        var popup = new UIPlatformAlertPopup();
        var content = Kit.Column(
            gap: 22,
            Kit.Paragraph("", TextStyle.Heading with { Color = Palette.DeepAccent })
                .Aligned(Anchor.Center)
                .As(out popup.m_textTitle),
            Kit.Paragraph("", TextStyle.Body).Aligned(Anchor.Center).As(out popup.m_textMessage),
            Kit.Row(
                Kit.QuietButton("common_ui_text_cancel", popup.OnClickCancel).Named("Cancel"),
                Kit.MainButton("common_ui_text_confirm", popup.OnClickOk).Named("OK")
            )
        );
        return Kit.Panel(popup, "ui_popup_title_data_confirm", 700, content).Covering();
    }

    public void SetInfo(bool isLoad)
    {
        m_isLoad = isLoad;
        m_textTitle.Text = Texts.Get(isLoad ? "ui_popup_butten_data_load" : "ui_popup_butten_data_save");
        m_textMessage.Text = Texts.Get(
            isLoad ? "ui_popup_messege_data_load_confirm" : "ui_popup_messege_data_save_confirm"
        );
    }

    public void OnClickOk()
    {
        var network = QLPNetworkManager.Current;
        // Only taking over the other account also calls SetTermAgree; keeping this one just goes
        // to the login.
        if (m_isLoad)
            network.platformLoadAccount(
                true,
                () =>
                {
                    UIOption.ToLogin();
                    UserManager.Current.SetTermAgree();
                },
                ShowError
            );
        else
            network.JoinPlatform(true, UIOption.ToLogin, ShowError);
    }

    /// <summary>
    /// Closes this panel only. The platform sign-in stands, so the player can still choose the
    /// other side in the compare panel.
    /// </summary>
    public void OnClickCancel() => Close();

    /// <summary>The choice cannot be dismissed by the back key: only its buttons answer it.</summary>
    public override bool OnBackPressed() => Node.ActiveSelf;

    private static void ShowError(string request, string error) =>
        UIManager.Current.OpenErrorMessage(request, error, null, null);
}
