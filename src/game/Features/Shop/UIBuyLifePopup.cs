using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>Sells a life for gold, and offers to ask friends for lives or to watch an ad for one.</summary>
public sealed partial class UIBuyLifePopup : BuyStockPopup, IUpdatable
{
    private const int SecondsPerHour = 3600;

    private float remainTime;
    private bool m_isAdPending;

    public override UIType GetUIType() => UIType.kBuyLifePopup;

    /// <summary>Whether gold would buy a life now; a life beyond a full set would be thrown away.</summary>
    public bool IsBuyOffered => m_buyButton.Require<Button>().Interactable;

    protected override bool IsWanted => !HasAllLives;

    private static bool HasAllLives => ClientDataManager.Current.LifeInfo?.Value >= LogicDataManager.Constants.MaxLife;

    /// <param name="uType">The screen that asked; kept for the caller's sake.</param>
    public void SetItemInfo(RewardType rType, int rewardId, UIType uType)
    {
        ChooseStock(rType, rewardId);
        m_textSingleStockPrice.Text = m_currentStockData?.priceValue.ToString("N0") ?? "";
        m_closedOpenUI = uType;
        SetBuyButton();
    }

    /// <summary>Friends send lives from the friend list of the main menu.</summary>
    public void OnClickRequestLife()
    {
        Close();
        if (UIManager.Current.GetUI(UIType.kStagePopup)?.IsActive() == true)
            UIManager.Current.Close(UIType.kStagePopup);
        UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)?.OpenWithType(UIMainPopup.toggleType.kFriends);
    }

    public void OnClickShowAD() =>
        ADManager.Current.ShowRewardBasedVideoAd(
            "Life",
            () =>
            {
                // The lives may have refilled while the ad played.
                if (m_isAdPending || HasAllLives)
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
        var isOffered =
            isEnable
            && ClientDataManager.Current.CanRequestAD(ADType.kLife) == ADAvailableType.Available
            && !HasAllLives;
        m_adButton.SetActive(isOffered);
        m_disabledAdButton.SetActive(!isOffered);
    }

    // The lives may fill up while the popup is open; from then on neither gold nor an ad is taken for one.
    private void SetBuyButton() => m_buyButton.Require<Button>().Interactable = !HasAllLives;

    protected override void OpenInit()
    {
        m_requestButton.SetActive(SceneManager.Current.CurrentScene == SceneType.kMain);
        SetADButton(true);
        SetBuyButton();
        base.OpenInit();
    }

    void IUpdatable.Update()
    {
        if (HasAllLives && m_adButton.ActiveSelf)
        {
            SetADButton(false);
            remainTime = 0;
        }
        SetBuyButton();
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
        if (HasAllLives)
            timer.Text = Texts.Get("popup.buylife.full");
        else if (player.GetRemainViewCount(ADType.kLife) <= 0)
            timer.Text = Texts.Get("gacha_ui_ad_butten_end");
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
