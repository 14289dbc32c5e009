using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// The shop: the products on sale for this player, in package slots (three at first, the rest behind the show-more
/// button), and gold for watching an ad. Where purchases are blocked it offers the ad alone.
/// </summary>
public sealed partial class UIShopPopup : UIPopup
{
    private const int m_kBaseShowPackageSize = 3;

    private bool m_isExtend;

    public override UIType GetUIType() => UIType.kShopPopup;

    /// <summary>Whether show-more was pressed since the popup opened.</summary>
    public bool IsExtended => m_isExtend;

    public override void Initialize()
    {
        base.Initialize();
        SetInfo(false);
    }

    /// <summary>Sets every tile up again and puts those on sale into the slots, in their products' order.</summary>
    /// <param name="isInit">Leaves the slots' visibility alone.</param>
    public void SetInfo(bool isInit)
    {
        foreach (var item in m_shopitemList)
            item.Initialize();

        var sorted = m_shopitemList.OrderBy(item => item.iAPData?.sortingOrder ?? 0).ToList();
        var slot = 0;
        foreach (var item in sorted)
        {
            if (!item.checkEnable() || slot >= m_packagePanels.Count)
                continue;
            item.Node.SetParent(m_packagePanels[slot++]);
            item.Node.Position = Vector2.Zero;
        }

        if (!isInit)
            setPackagePanels();
    }

    public void OnClickExtend()
    {
        m_animator.Play(AnimatorHash.Open);
        UIManager.Current.TouchDisable();
        m_isExtend = true;
    }

    /// <summary>Run by the extension as it opens: the coin tiles take the buttons' places and every full slot shows.</summary>
    public void ExtendItems()
    {
        m_coinItemUnderShowMoreGo.SetActive(true);
        m_showMoreGo.SetActive(false);
        m_ADButtonGo.SetActive(false);
        m_coinItemUnderAD.SetActive(true);
        setPackagePanels();
    }

    public void OnEndAnimation()
    {
        m_animator.Enabled = false;
        UIManager.Current.TouchEnable();
    }

    public void OnClickADButton() =>
        ADManager.Current.ShowRewardBasedVideoAd(
            "ShopGold",
            () =>
            {
                UIManager.Current.OnLoadingActive(true);
                QLPNetworkManager.Current.SendRequestAD(ADType.kShopGold, OnAdRewarded, OnAdFailed);
            }
        );

    public override void Close()
    {
        m_currency.Hide();
        base.Close();
        base.OnCloseEnd();
    }

    protected override void OpenInit()
    {
        Node.SetActive(true);
        var canWatch = ClientDataManager.Current.CanRequestAD(ADType.kShopGold) == ADAvailableType.Available;
        var gold = AdGold();
        m_currency.Show();
        var isBlocked = ApplicationMain.IsIAPBlockCountry;
        m_normalBackgroundGo.SetActive(!isBlocked);
        m_IAPBolckADGo.SetActive(isBlocked);
        if (isBlocked)
        {
            m_BlockIAADButton.SetActive(canWatch);
            m_disableBlockIAPADButton.SetActive(!canWatch);
            m_iapBlockADGoldValue.Text = gold;
            return;
        }

        m_showMoreGo.SetActive(true);
        m_coinItemUnderShowMoreGo.SetActive(false);
        foreach (var panel in m_packagePanels)
            panel.SetActive(false);
        m_isExtend = false;
        setPackagePanels();
        m_ADButtonGo.SetActive(canWatch);
        m_coinItemUnderAD.SetActive(!canWatch);
        if (canWatch)
            m_textADGold.Text = gold;
        m_animator.Enabled = true;
    }

    private void OnAdRewarded(ADResult result)
    {
        UIManager.Current.OnLoadingActive(false);
        var player = ClientDataManager.Current;
        player.AddAdRequestInfo(ADType.kShopGold);
        player.GiveReward(result.RewardResult, true);
        UIManager.Current.GetUI<UIMain>(UIType.kMain)?.UpdateADAlert();
        if (ApplicationMain.IsIAPBlockCountry)
        {
            m_BlockIAADButton.SetActive(false);
            m_disableBlockIAPADButton.SetActive(true);
        }
        m_ADButtonGo.SetActive(false);
        m_coinItemUnderAD.SetActive(true);
    }

    private static void OnAdFailed(RequestErrorType error) => QLPNetworkManager.Current.RequestErrorProcess(error);

    // Unextended, the first slots show even when empty; extended, exactly those that hold a product.
    private void setPackagePanels()
    {
        PlaceTiles();
        if (!m_isExtend)
        {
            foreach (var panel in m_packagePanels)
                panel.SetActive(false);
            foreach (var panel in m_packagePanels.Take(m_kBaseShowPackageSize))
                panel.SetActive(true);
        }
        else
        {
            foreach (var panel in m_packagePanels)
                panel.SetActive(panel.Children.Any(child => child.ActiveSelf));
        }
        foreach (var row in m_packageRows)
        {
            row.SetActive(row.Children.Any(panel => panel.ActiveSelf));
            FitRow(row, m_isExtend ? row.Children.Count(panel => panel.ActiveSelf) : m_kBaseShowPackageSize);
        }
    }

    // Extended, the products share the rows evenly, in their order, so that four make two rows of two rather than
    // three and one alone; before that they fill the first row, in the same order.
    private void PlaceTiles()
    {
        var tiles = m_packagePanels.SelectMany(panel => panel.Children).Where(tile => tile.ActiveSelf).ToList();
        var rows = m_isExtend ? (tiles.Count + m_kBaseShowPackageSize - 1) / m_kBaseShowPackageSize : 1;
        var next = 0;
        for (var row = 0; row < rows; row++)
        {
            var inRow = m_isExtend
                ? (tiles.Count - next + (rows - row) - 1) / (rows - row)
                : Math.Min(tiles.Count, m_kBaseShowPackageSize);
            for (var column = 0; column < inRow; column++)
            {
                var tile = tiles[next++];
                tile.SetParent(m_packagePanels[row * m_kBaseShowPackageSize + column]);
                tile.Position = Vector2.Zero;
            }
        }
    }

    // Fewer tiles in a row grow wider, so that every row spans the shop's width.
    private static void FitRow(Node row, int tiles)
    {
        var full = m_kBaseShowPackageSize * UIShopItem.PackageSize.X + (m_kBaseShowPackageSize - 1) * Gap;
        var width = tiles >= m_kBaseShowPackageSize ? UIShopItem.PackageSize.X : (full - Gap) / 2;
        foreach (var panel in row.Children)
            panel.Size = panel.Size with { X = width };
    }

    private static string AdGold() =>
        (
            LogicDataManager.Current.ADPolicyDataStorage.GetADPolicyData(ADType.kShopGold)?.reward.RewardAmount ?? 0
        ).ToString("N0");
}
