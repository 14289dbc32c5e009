using Mellowtail.Features;
using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.App;

/// <summary>The bar of lives, gold and stars. A scene registers one, and popups may carry their own.</summary>
public sealed partial class UICurrency : UIBase
{
    private const int MostLivesToBuyAt = 4;

    private bool m_isMainCurrency;
    private bool m_isLifeButtonEventActive;
    private int m_coinValue;

    /// <summary>A bar that has played its close animation stays active, out of sight.</summary>
    public bool IsShown => IsActive() && m_animator.CurrentState != AnimatorHash.Close;

    public Vector2 StarPosition => m_starImageTransform.WorldPosition;

    private UIMain? MainScreen => m_isMainCurrency ? UIManager.Current.GetUI<UIMain>(UIType.kMain) : null;

    public override UIType GetUIType() => UIType.kCurrency;

    public override void Open()
    {
        if (!IsShown)
            PlayOpenAnimation(hasDelay: false);
    }

    public override bool OnBackPressed() => false;

    /// <param name="isInit">Shows a gain without its animation and sound.</param>
    public void UpdateCurrency(bool isInit)
    {
        var player = ClientDataManager.Current;
        if (!isInit && player.Coin > m_coinValue)
        {
            m_coinAnimator.Play(AnimatorHash.Action);
            SoundManager.Current.PlayFX(SoundType.out_reward_gain);
        }

        m_coinValue = player.Coin;
        m_textGold.Text = player.Coin.ToString("N0");
        m_textStar.Text = player.Star.ToString("N0");
    }

    /// <param name="hasDelay">Gives another bar time to leave first.</param>
    public void PlayOpenAnimation(bool hasDelay)
    {
        Node.SetActive(true);
        m_animator.Play(hasDelay ? AnimatorHash.Open : AnimatorHash.Start);
    }

    public void PlayCloseAnimation()
    {
        if (!IsActive())
            return;

        // Played again, the state would first bring the bar back into sight.
        if (IsShown)
            m_animator.Play(AnimatorHash.Close);
        MainScreen?.SetActiveADAlertShop(false);
    }

    public void OpenAniEnd() => MainScreen?.SetActiveADAlertShop(true);

    public void SetMainCurrency() => m_isMainCurrency = true;

    /// <summary>Lets a bar other than the registered one sell lives.</summary>
    public void SetLifeButtonEventActive(bool isActive) => m_isLifeButtonEventActive = isActive;

    /// <summary>Leaves room for a button to the left of the lives.</summary>
    public void SetActiveLifeSpace(bool isActive) => m_lifeSpaceGo.SetActive(isActive);

    public void OnEffectStar()
    {
        m_starEffectGo.SetActive(false);
        m_starEffectGo.SetActive(true);
    }

    public void OnClickLife()
    {
        var registered = UIManager.Current.GetUI(UIType.kCurrency);
        var sellsLives = registered != null && (registered == this || m_isLifeButtonEventActive);
        if (sellsLives && ClientDataManager.Current.LifeInfo is { Value: <= MostLivesToBuyAt })
            UIManager
                .Current.Open<UIBuyLifePopup>(UIType.kBuyLifePopup)
                ?.SetItemInfo(RewardType.kLife, 1, UIType.kInvalid);
    }

    public void OnClickCoin()
    {
        if (UIManager.Current.GetUI(UIType.kShopPopup)?.IsActive() == false)
            UIManager.Current.Open(UIType.kShopPopup);
    }
}
