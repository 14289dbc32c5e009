using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>Sells a life for gold, and offers to ask friends for lives or to watch an ad for one.</summary>
public sealed partial class UIBuyLifePopup : BuyStockPopup, IUpdatable
{
    private const int SecondsPerHour = 3600;

    private float remainTime;
    private bool m_isAdPending;

    public override UIType GetUIType() => UIType.kBuyLifePopup;

    /// <param name="uType">The screen that asked; kept for the caller's sake.</param>
    public void SetItemInfo(RewardType rType, int rewardId, UIType uType)
    {
        ChooseStock(rType, rewardId);
        m_textSingleStockPrice.Text = m_currentStockData?.priceValue.ToString("N0") ?? "";
        m_closedOpenUI = uType;
    }

    /// <summary>Friends send lives from the friend list of the main menu.</summary>
    public void OnClickRequestLife()
    {
        Close();
        if (UIManager.Current.GetUI(UIType.kStagePopup)?.IsActive() == true)
            UIManager.Current.Close(UIType.kStagePopup);
        UIManager.Current.Open(UIType.kMainPopup);
    }

    public void OnClickShowAD() =>
        ADManager.Current.ShowRewardBasedVideoAd(
            "Life",
            () =>
            {
                if (m_isAdPending)
                    return;

                m_isAdPending = true;
                UIManager.Current.OnLoadingActive(true);
                QLPNetworkManager.Current.SendRequestAD(
                    ADType.kLife,
                    result =>
                    {
                        m_isAdPending = false;
                        UIManager.Current.OnLoadingActive(false);
                        var player = ClientDataManager.Current;
                        player.AddAdRequestInfo(ADType.kLife);
                        player.GiveReward(result.RewardResult, true);
                        SetADButton(false);
                        UIManager.Current.UpdateCurrency(false);
                        Close();
                    },
                    error =>
                    {
                        m_isAdPending = false;
                        QLPNetworkManager.Current.RequestErrorProcess(error);
                    }
                );
            }
        );

    /// <summary>Offers the ad only while one may be watched and a life is missing.</summary>
    public void SetADButton(bool isEnable)
    {
        var player = ClientDataManager.Current;
        var isOffered =
            isEnable
            && player.CanRequestAD(ADType.kLife) == ADAvailableType.Available
            && player.LifeInfo?.Value < LogicDataManager.Constants.MaxLife;
        m_adButton.SetActive(isOffered);
        m_disabledAdButton.SetActive(!isOffered);
    }

    protected override void OpenInit()
    {
        m_requestButton.SetActive(SceneManager.Current.CurrentScene == SceneType.kMain);
        SetADButton(true);
        base.OpenInit();
    }

    void IUpdatable.Update()
    {
        if (!m_disabledAdButton.ActiveInHierarchy)
            return;

        remainTime -= Time.Delta;
        if (remainTime > 0)
            return;

        remainTime = 1;
        RefreshCountdown();
    }

    private void RefreshCountdown()
    {
        if (m_disabledAdButtonTimerText is not { } timer)
            return;

        var player = ClientDataManager.Current;
        var now = TimeUtility.ServerBaseUtcNow;
        var available = player.GetADViewAvailableTime(ADType.kLife);
        if (player.GetRemainViewCount(ADType.kLife) <= 0)
            timer.Text = Texts.Get("gacha_ui_ad_butten_end");
        // Asked again rather than simply shown: with every life there, the ad stays out of reach after the delay too.
        else if (now >= available)
            SetADButton(true);
        else
        {
            var left = (int)Math.Ceiling((available - now).TotalSeconds);
            timer.Text = string.Format(
                Texts.Get("main_ui_remain_time_noday"),
                left / SecondsPerHour,
                left % SecondsPerHour / 60,
                left % 60
            );
        }
    }
}
