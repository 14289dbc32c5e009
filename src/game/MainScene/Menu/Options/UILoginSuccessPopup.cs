namespace Mellowtail.MainScene;

/// <summary>Tells that the account is now linked; the game then starts again from the login.</summary>
public sealed class UILoginSuccessPopup : UIPopupInPopup
{
    public static Node Build()
    {
        var popup = new UILoginSuccessPopup();
        var content = Kit.Column(
            gap: 22,
            Kit.Picture("icons/login/key", 110),
            Kit.Body("ui_popup_messege_link_success").Aligned(Anchor.Center),
            Kit.MainButton("common_ui_text_confirm", popup.OnClickOk).Named("OK")
        );
        return Kit.Panel(popup, "ui_popup_title_link_success", 660, content).Covering();
    }

    public void OnClickOk() => UIOption.ToLogin();

    public override bool OnBackPressed() => Node.ActiveSelf;
}
