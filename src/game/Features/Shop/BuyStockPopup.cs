using Mellowtail.Net;
using VQCore.Logic;

namespace Mellowtail.Features;

/// <summary>What the two gold popups share: the stock on offer, its purchase and the popup's own currency bar.</summary>
public abstract class BuyStockPopup : UIPopup
{
    protected StoreStockData? m_currentStockData;
    protected UIType m_closedOpenUI;
    private int m_currentStockId;
    private bool m_isBuying;
    private readonly PopupCurrencyBar m_currency = new();

    /// <summary>The stock on offer; null when the table has none for the reward asked for.</summary>
    public StoreStockData? Stock => m_currentStockData;

    /// <summary>Looks up the first stock, in table order, that gives this reward.</summary>
    protected void ChooseStock(RewardType rType, int rewardId)
    {
        m_currentStockData = null;
        foreach (var (id, stock) in LogicDataManager.Current.StoreStockDataStorage.StoreStockDataDict)
        {
            if (stock.reward.RewardType == rType && stock.reward.RewardId == rewardId)
            {
                (m_currentStockId, m_currentStockData) = (id, stock);
                return;
            }
        }
    }

    /// <summary>Whether the stock would be of any use to the player now.</summary>
    protected virtual bool IsWanted => true;

    public void OnClickBuytem()
    {
        // A second press before the answer would pay twice.
        if (m_currentStockData is not { } stock || m_isBuying || !IsWanted)
            return;

        var price = stock.priceValue;
        if (ClientDataManager.Current.Coin < price)
        {
            UIManager.Current.Open(UIType.kShopPopup);
            return;
        }

        m_isBuying = true;
        NetworkManager.Current.TryStoreStockBuy(
            m_currentStockId,
            () =>
            {
                m_isBuying = false;
                ClientDataManager.Current.DecreaseCoin(price);
                OnBought(stock);
                UIManager.Current.UpdateCurrency(false);
                Close();
                UIManager
                    .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
                    ?.SetMessagePopup(
                        UIMessageType.kOk,
                        Texts.Get("popup.buyconfirm.title"),
                        Texts.Get("popup.buyconfirm.comment"),
                        Texts.Get("common_ui_text_confirm")
                    );
            },
            (request, code) =>
            {
                m_isBuying = false;
                UIManager.Current.OpenErrorMessage(request, code, null, null);
            }
        );
    }

    /// <summary>Shows the bought goods wherever the scene counts them, before the popup closes.</summary>
    protected virtual void OnBought(StoreStockData stock) { }

    public override void Close()
    {
        m_currency.Hide();
        base.Close();
    }

    protected override void OpenInit()
    {
        m_currency.Show();
    }

    /// <summary>The popup's own bar, over the scene's, and selling no lives of its own.</summary>
    protected Node BuildCurrency() => m_currency.Build();
}
