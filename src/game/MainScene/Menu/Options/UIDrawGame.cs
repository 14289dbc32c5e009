using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>Asks before this device forgets its account and its progress.</summary>
public sealed class UIDrawGame : UIPopupInPopup
{
    public static Node Build()
    {
        var panel = new UIDrawGame();
        var content = Kit.Column(
            gap: 22,
            Kit.Body("main.ui.option.drawgame.message").Aligned(Anchor.Center),
            Kit.Row(
                Kit.QuietButton("common_ui_text_cancel", panel.Close).Named("Cancel"),
                Kit.Button(ButtonStyle.Danger, "", panel.OnClickOk).Localized("main.ui.option.drawgame").Named("OK")
            )
        );
        return Kit.Panel(panel, "main.ui.option.drawgame", 700, content, panel.Close).Covering();
    }

    /// <summary>The next login makes a new guest, unless the player signs in with a linked account.</summary>
    public void OnClickOk()
    {
        UserManager.Current.ResetUserData();
        ClientDataManager.Current.ResetClientData();
        UIOption.ToLogin();
        Close();
    }
}
