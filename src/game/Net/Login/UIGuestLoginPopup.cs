namespace Mellowtail.Net;

/// <summary>Asks whether to play as a guest, whose progress only this device knows until it is linked.</summary>
public sealed class UIGuestLoginPopup : UIPopupInPopup
{
    public static Node Build(UILogin login) =>
        Kit.Panel(
                new UIGuestLoginPopup(),
                "login_guest_title",
                780,
                Kit.Column(
                    gap: 24,
                    Kit.Body("login_guest_message"),
                    Kit.Row(
                        Kit.QuietButton("common_ui_text_cancel", login.OnClickCancelGuestLogin).Named("Cancel"),
                        Kit.MainButton("login_guest_start", login.OnClickStartGuest).Named("Start")
                    )
                )
            )
            .Named("GuestLoginPopup");
}
