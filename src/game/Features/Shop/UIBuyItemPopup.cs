/*
 * Fills the item popup with a chosen stock and refreshes the item counts shown elsewhere once it
 * is bought. SetItemInfo picks the stock through the base class, whose OnClickBuytem does nothing
 * until one is found. After a successful purchase the base takes the coins, calls OnBought and
 * then closes the popup.
 */
using Mellowtail.Board;
using Mellowtail.Stage;
using VQCore.Logic;

namespace Mellowtail.Features;

/// <summary>Sells a ready item or an in-game item for gold.</summary>
public sealed partial class UIBuyItemPopup : BuyStockPopup
{
    public override UIType GetUIType() => UIType.kBuyItemPopup;

    /// <param name="uType">The screen that asked; kept for the caller's sake.</param>
    public void SetItemInfo(RewardType rType, int rewardId, UIType uType)
    {
        ChooseStock(rType, rewardId);
        if (m_currentStockData is not { } stock || rType == RewardType.kLife)
            return;

        // The stock's description is itself a text key; its text is a format that can take the
        // item's translated name as {0}.
        m_textDescription.Text = string.Format(Texts.Get(stock.description), Texts.Get(stock.name));
        m_textSingleStockPrice.Text = stock.priceValue.ToString();
        if (rType == RewardType.kItem)
        {
            m_itemImage.Picture = SpriteManager.Current.GetRewardSprite(stock.reward.RewardType, stock.reward.RewardId);
            m_textAmount.Text = stock.amount.ToString();
        }
        m_closedOpenUI = uType;
        // Comes last so that the layout is worked out with the new texts.
        Layout.Rebuild(Node);
    }

    protected override void OnBought(StoreStockData stock)
    {
        if (stock.reward.RewardType == RewardType.kItem && SceneManager.Current.CurrentScene == SceneType.kGame)
            GameManager.Hud?.UpdateIngameItemInfo();
        // The stage popup may not exist, in which case there is no count to refresh.
        UIManager.Current.GetUI<UIStagePopup>(UIType.kStagePopup)?.UpdateReadyItemInfo();
    }
}
