namespace Mellowtail.MainScene;

/// <summary>Tells that a mail of lives waits until the player has room for them.</summary>
public sealed class UIDisableRecieve : UIPopupInPopup
{
    public static Node Build()
    {
        var notice = new UIDisableRecieve();
        var content = Kit.Column(
            gap: 20,
            Kit.Picture("icons/rewards/life", 110),
            Kit.Body("mail_ui_messege_life_full").Aligned(Anchor.Center),
            Kit.MainButton("common_ui_text_confirm", notice.OnClose).Named("OK")
        );
        return Kit.Panel(notice, "common_ui_title_alarm", 640, content, notice.OnClose).Covering();
    }

    public void OnClose() => Close();
}
