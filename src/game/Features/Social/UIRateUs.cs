using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// Asks the player to rate the game in the store. Only the rate button marks the player as having rated; closing the
/// popup any other way marks nothing.
/// </summary>
public sealed class UIRateUs : UIPopup
{
    public static Node Build()
    {
        var popup = new UIRateUs();
        return Kit.Popup(
            popup,
            "rateus_title",
            660,
            Kit.Column(
                gap: 24,
                Kit.Picture("cast/heads/clover"),
                Kit.Body("rateus_message"),
                Kit.MainButton("rateus_rate", popup.OnClickRate).Named("Rate")
            ),
            onClose: popup.Close
        );
    }

    public override UIType GetUIType() => UIType.kRateUs;

    public void OnClickRate()
    {
        ClientDataManager.Current.SaveAlreadyRate();
        World.Platform.OpenUrl(UIManager.Current.StoreURL);
        Close();
    }
}
