/*
 * Runs the rewarded ad of the gacha from click to message. OnClickAd plays the ad, and its
 * callback raises the loading state and sends the count to the server; OnAdCounted then records
 * the view, lowers the loading state, gives any reward and refreshes the alert and buttons.
 */
using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UIGachaPopup
{
    /// <summary>
    /// The message after an ad without a reward carries this number minus the view count, so a
    /// count of 2 gives 3.
    /// </summary>
    private const int GaugeSteps = 5;

    /// <summary>Plays the rewarded ad; a watched one is counted by the server, which may hand out a coupon for it.</summary>
    public void OnClickAd() =>
        ADManager.Current.ShowRewardBasedVideoAd(
            nameof(ADType.kGachaTicket),
            () =>
            {
                UIManager.Current.OnLoadingActive(true);
                QLPNetworkManager.Current.SendRequestAD(
                    ADType.kGachaTicket,
                    OnAdCounted,
                    QLPNetworkManager.Current.RequestErrorProcess
                );
            }
        );

    private void OnAdCounted(ADResult result)
    {
        var player = ClientDataManager.Current;
        player.AddAdRequestInfo(ADType.kGachaTicket);
        UIManager.Current.OnLoadingActive(false);
        string message;
        if (result.RewardResult is { } reward)
        {
            player.GiveReward(reward, true);
            message = Texts.Get("gacha_ad_messege_ad_chance");
        }
        else
            message = Texts.Format("gacha_ad_messege_ad_ok", GaugeSteps - player.GetGachaADViewCount());

        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                message,
                Texts.Get("common_ui_text_confirm"),
                Texts.Get("common_ui_text_cancel")
            );
        // The main screen may be absent, in which case its alert is skipped and the buttons are
        // still updated.
        UIManager.Current.GetUI<UIMain>(UIType.kMain)?.UpdateADAlert();
        YesGachaButtonLayout.SetButtonState(selectedGachaStockID, false, true, true, true);
    }
}
