using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// The costume gacha: a shelf of the boxes on sale, from which the player draws one costume for gold or a coupon, or
/// five for gold. The server decides what comes out; the popup adds it to the wardrobe and reveals it after a second
/// of the box shaking. Boxes that take coupons also offer an ad whose views fill a gauge towards a coupon.
/// </summary>
public sealed partial class UIGachaPopup : UIPopup
{
    private const float LeaveSeconds = 1;
    private const float DefaultSelectDelay = 0.01f;

    private GachaBox? m_currentSelectedBox;
    private GachaBox? m_defaultRandomBox;
    private int selectedGachaStockID;

    /// <summary>When set, closing the gacha opens the wardrobe. Whoever opens the gacha sets it first.</summary>
    public bool OpenCostumeUIAfterClose { get; set; }

    /// <summary>The stock id of the chosen box; 0 while none is.</summary>
    public int SelectedStockID => selectedGachaStockID;

    public override UIType GetUIType() => UIType.kGacha;

    protected override void OpenInit()
    {
        m_currentSelectedBox = null;
        m_defaultRandomBox = null;
        selectedGachaStockID = 0;
        SoundManager.Current.PlayBGM(SoundType.bgm_drawingshop);
        GachaHelpText.SetActive(true);
        YesADButtonSet.SetActive(false);
        NoADButtonSet.SetActive(false);
        ConfirmPanel.SetActive(false);
        ResultPanel.SetActive(false);
        GachaEffect.SetActive(false);
        OneGachaResult.SetActive(false);
        MultiGachaResult.SetActive(false);
        m_detailPanel.SetActive(false);
        GachaBoxesParent.SetActive(true);
        UpdateCoinText();
        MakeBoxes();
        ProbInformationPanel.Node.SetActive(false);
    }

    protected override void CloseAction()
    {
        SoundManager.Current.PlayBGM(SoundType.bgm_wardrobe);
        if (OpenCostumeUIAfterClose)
            UIManager.Current.Open(UIType.kCostume);
    }

    public override bool OnBackPressed()
    {
        if (ProbInformationPanel.Node.ActiveSelf)
            OnClickCloseGachaProb();
        else if (ConfirmPanel.ActiveSelf)
            OnClickConfirmCancel();
        else if (GachaEffect.ActiveInHierarchy)
            return true;
        else if (m_detailPanel.ActiveSelf)
            OnClickDetailOK();
        else if (OneGachaResult.ActiveInHierarchy || MultiGachaResult.ActiveInHierarchy)
            OnClickResultOK();
        else
            OnClickClose();
        return true;
    }

    /// <summary>Chooses a box and shows the buttons that it offers.</summary>
    /// <param name="isOpenIdle">The box is chosen again rather than anew, so it does not spring open.</param>
    public void OnClickGachaBox(GachaBox gachaBox, bool isOpenIdle)
    {
        if (gachaBox == m_currentSelectedBox)
            return;

        if (m_currentSelectedBox is { } previous && previous.IsAlive() && previous.Node.ActiveSelf)
            previous.animator.Play(AnimatorHash.Close);
        m_currentSelectedBox = gachaBox;
        gachaBox.animator.Play(isOpenIdle ? AnimatorHash.Idle2 : AnimatorHash.Open);

        var takesCoupons = gachaBox.couponID == (int)ItemType.GachaCoupon;
        if (takesCoupons)
            YesGachaButtonLayout.SetButtonState(gachaBox.index, false, true, true, true);
        else
            NoGachaButtonLayout.SetButtonState(gachaBox.index, false, true, true, false);
        YesADButtonSet.SetActive(takesCoupons);
        NoADButtonSet.SetActive(!takesCoupons);
        selectedGachaStockID = gachaBox.index;
    }

    /// <summary>
    /// A box's sale has ended. When it was the chosen one, the choice moves to the general box, or to the first box
    /// still on sale when that one has ended too; with no box left, nothing can be drawn and the buttons go.
    /// </summary>
    public void GachaBoxExpired(GachaBox expiredGachaBox)
    {
        if (expiredGachaBox != m_currentSelectedBox)
            return;

        ConfirmPanel.SetActive(false);
        var next = OnSale(m_defaultRandomBox) ? m_defaultRandomBox : Boxes().FirstOrDefault(OnSale);
        if (next is not null)
        {
            OnClickGachaBox(next, false);
            return;
        }

        m_currentSelectedBox = null;
        selectedGachaStockID = 0;
        YesADButtonSet.SetActive(false);
        NoADButtonSet.SetActive(false);
    }

    /// <summary>Leaves behind the paw zoom.</summary>
    public void OnClickClose() => Leave(goToCostume: false);

    /// <summary>Leaves for the wardrobe.</summary>
    public void OnClickGotoCostume() => Leave(goToCostume: true);

    public void OnClickCoin() => UIManager.Current.Open(UIType.kShopPopup);

    private void Leave(bool goToCostume)
    {
        var overlay = EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
        StartRoutine(
            Utility.SleepEndEvent(
                LeaveSeconds,
                () =>
                {
                    if (goToCostume)
                        OpenCostumeUIAfterClose = true;
                    Close();
                    overlay?.Get<UIZoomOverlay>()?.PlayEnd();
                }
            )
        );
    }

    // The shelf is built anew at each opening from the boxes on sale now, in the table's order.
    private void MakeBoxes()
    {
        foreach (var child in GachaBoxesParent.Children)
            child.Destroy();

        var storage = LogicDataManager.Current.GachaStockDataStorage;
        foreach (var stock in storage.GetAvailableGachaStockDataList(TimeUtility.ServerBaseUtcNow))
        {
            var node = GachaBox.Build(box => OnClickGachaBox(box, false));
            var box = node.Require<GachaBox>();
            box.boxImage.Picture = SpriteManager.Current.GetGachaBoxSprite((int)stock.char_id);
            box.boxText.Text = Texts.Get(stock.description);
            node.SetParent(GachaBoxesParent);
            box.index = stock.stockId;
            box.SetExpireTime(stock.expireDate);
            box.char_id = stock.char_id;
            box.couponID = stock.couponID;
            if (m_defaultRandomBox is null && stock.char_id == 0 && stock.couponID != 0)
                m_defaultRandomBox = box;
        }

        if (m_defaultRandomBox is { } first)
            UIManager.Current.SleepEndEvent(DefaultSelectDelay, () => OnClickGachaBox(first, false));
    }

    private IEnumerable<GachaBox> Boxes() =>
        GachaBoxesParent.Children.Select(child => child.Get<GachaBox>()).OfType<GachaBox>();

    private static bool OnSale(GachaBox? box) => box is not null && box.IsAlive() && box.Node.ActiveSelf;

    private void UpdateCoinText() => m_coinText.Text = ClientDataManager.Current.Coin.ToString("N0");
}
