using Mellowtail.Board;
using Mellowtail.Net;
using VQCore.Logic;

namespace Mellowtail.Features;

/// <summary>
/// One product of the shop, tied by its fixed id to a row of the product table. It shows itself only while the
/// product is on sale for this player.
/// </summary>
public sealed partial class UIShopItem : Component
{
    /// <summary>The product; 0 or less for a tile that carries none.</summary>
    public int IAPID { get; private init; }

    private IAPData? m_data;

    public IAPData? iAPData => m_data;

    // Set up when first shown, unless the shop did that already.
    protected override void OnWake()
    {
        if (m_data is null)
            Initialize();
    }

    public void Initialize()
    {
        if (IAPID <= 0)
            return;

        m_data = LogicDataManager.Current.IAPDataStorage.IAPDataDict.GetValueOrDefault(IAPID);
        if (m_data is not { } product)
        {
            Node.SetActive(false);
            return;
        }

        checkEnable();
        m_balloonImage.Picture = SpriteManager.Current.GetShopBalloonSprite(product.balloonType);
        m_balloonImage.Node.SetActive(m_balloonImage.Picture != null);
        m_realcashCurrencyText.Text = ShopPrice.Of(product);
        m_textTitle.Text = Texts.Get(product.title);
        ShowContents(product.reward);

        if (m_textRemainBuyCount is { } remain)
            remain.Text = string.Format(
                Texts.Get("shop_ui_IAP_remain_purchases"),
                product.buy_count - ClientDataManager.Current.GetIAPBuyCount(IAPID)
            );
        if (m_textLimitedTime is { } limited)
        {
            var hasEnd = product.end_time != DateTime.MaxValue;
            limited.Node.Parent!.SetActive(hasEnd);
            if (hasEnd)
                limited.Text = string.Format(
                    Texts.Get("common_ui_option_cooltime"),
                    LogicDataManager.Current.StringBagStorage.GetRemainTimeString(product.end_time)
                );
        }
    }

    /// <summary>Whether the product is on sale for the player now; the tile shows or hides itself to match.</summary>
    public bool checkEnable()
    {
        if (m_data is not { } product)
            return false;

        var isEnable = IsOnSale(product);
        Node.SetActive(isEnable);
        return isEnable;
    }

    private bool IsOnSale(IAPData product)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        if (now < product.start_time || now >= product.end_time)
            return false;

        var player = ClientDataManager.Current;
        var offers = LogicDataManager.Current.LimitedIAPDataStorage;
        if (offers.GetLimitedIAPData(IAPID) is not { } offer)
            return player.CheckIAPCount(IAPID);

        if (player.LastClearedStage < offer.unlockLevel || !player.CheckIAPCount(IAPID))
            return false;
        if (offer.preID == 0)
            return true;
        // An offer follows the one before it only once that one is sold out.
        return offers.LimitedIAPDataDict.GetValueOrDefault(offer.preID) is { } pre && !player.CheckIAPCount(pre.iapID);
    }

    private void ShowContents(RewardData reward)
    {
        IReadOnlyList<RewardData> contents =
            reward.RewardType == RewardType.kPackage
                ? LogicDataManager
                    .Current.PackageTableDataStorage.PackageTableDataDict.GetValueOrDefault(reward.RewardId)
                    ?.rewardList
                    ?? []
                : [reward];
        foreach (var (slot, item) in m_contents.Index())
        {
            var isShown = slot < contents.Count;
            item.Node.SetActive(isShown);
            if (isShown)
                item.SetInfo(contents[slot].RewardType, contents[slot].RewardId, contents[slot].RewardAmount);
        }
    }
}
