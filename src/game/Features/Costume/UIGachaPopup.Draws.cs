using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UIGachaPopup
{
    private const float RevealSeconds = 1;
    private const int TopGrade = 3;

    private static readonly Dictionary<CharacterType, string> s_boxTitleKeys = new()
    {
        [CharacterType.Waffle] = "gacha_ui_cloth_title_wf_cloth",
        [CharacterType.Pretzel] = "gacha_ui_cloth_title_pz_cloth",
        [CharacterType.Olive] = "gacha_ui_cloth_title_ol_cloth",
        [CharacterType.Clover] = "gacha_ui_cloth_title_cv_cloth",
        [CharacterType.Sesame] = "gacha_ui_cloth_title_sm_cloth",
    };

    private readonly List<Costume> m_results = [];

    /// <summary>Asks before one draw, for a coupon or for gold as the box and the player's coupons allow.</summary>
    public void OnClickOneGacha(bool isFree) =>
        OpenConfirm(() => ConfirmGachaButtonLayout.SetButtonState(selectedGachaStockID, false, true, false, false));

    /// <summary>Asks before five draws for gold.</summary>
    public void OnClickMultiGacha() =>
        OpenConfirm(() => ConfirmGachaButtonLayout.SetButtonState(selectedGachaStockID, false, false, true, false));

    public void OnClickConfirmCancel() => ConfirmPanel.SetActive(false);

    /// <summary>Draws one costume; without the gold for it, the shop opens instead.</summary>
    public void OnClickOneGachaConfirmed(bool isFree)
    {
        if (LogicDataManager.Current.GachaStockDataStorage.GetGachaStockData(selectedGachaStockID) is not { } stock)
            return;

        var player = ClientDataManager.Current;
        if (!isFree && player.Coin < stock.priceValue)
        {
            OnClickCoin();
            return;
        }

        QLPNetworkManager.Current.SendCostumeGacha(
            stock.stockId,
            isCoupon: isFree,
            isFive: false,
            result =>
            {
                if (isFree)
                    player.UseUserItem((int)ItemType.GachaCoupon);
                else
                    player.DecreaseCoin(stock.priceValue);
                UpdateCoinText();
                StartRoutine(StartOneGacha(result.RewardResult));
            },
            OnGachaFailed
        );
    }

    /// <summary>Draws five costumes for gold; without the gold for them, the shop opens instead.</summary>
    public void OnClickMultiGachaConfirmed()
    {
        if (LogicDataManager.Current.GachaStockDataStorage.GetGachaStockData(selectedGachaStockID) is not { } stock)
            return;

        var player = ClientDataManager.Current;
        if (player.Coin < stock.priceFive)
        {
            OnClickCoin();
            return;
        }

        QLPNetworkManager.Current.SendCostumeGacha(
            stock.stockId,
            isCoupon: false,
            isFive: true,
            result =>
            {
                player.DecreaseCoin(stock.priceFive);
                UpdateCoinText();
                StartRoutine(StartMultiGacha(result.RewardResult));
            },
            OnGachaFailed
        );
    }

    /// <summary>The question before a draw, naming whose costumes the box holds.</summary>
    public string GetGachaConfirmDescriptionText(CharacterType char_id) =>
        Texts.Format(
            "gacha_popup_messege_confirm",
            Texts.Get(s_boxTitleKeys.GetValueOrDefault(char_id, "gacha_ui_cloth_title_random_cloth"))
        );

    /// <summary>Shakes the box for a second, then shows the one costume drawn.</summary>
    public IEnumerator<Wait> StartOneGacha(RewardResultInfo? result)
    {
        var isNew = TakeResults(result, newCostumes: null);
        if (m_results.Count == 0)
        {
            Close();
            yield break;
        }

        ShowBoxOpening(SoundType.out_costume_gacha01);
        OneGachaResultButtonLayout.SetButtonState(selectedGachaStockID, true, true, false, false);
        yield return Wait.Seconds(RevealSeconds);

        HideShelf();
        var row = OneGachaResultItem.Set(m_results[0]);
        var topGrade = row?.rare == TopGrade;
        OneGachaResultBackEffect2.SetActive(!topGrade);
        OneGachaResultBackEffect3.SetActive(topGrade);
        OneGachaResultItem.SetNew(isNew);
        if (isNew && row is not null)
            MarkNew(row);
        OneGachaResult.SetActive(true);
    }

    /// <summary>Shakes the box for a second, then shows the five costumes drawn.</summary>
    public IEnumerator<Wait> StartMultiGacha(RewardResultInfo? result)
    {
        var newCostumes = new List<int>();
        TakeResults(result, newCostumes);
        if (m_results.Count == 0)
        {
            Close();
            yield break;
        }

        ShowBoxOpening(SoundType.out_costume_gacha05);
        MultiGachaResultButtonLayout.SetButtonState(selectedGachaStockID, true, false, true, false);
        yield return Wait.Seconds(RevealSeconds);

        HideShelf();
        foreach (var (slot, item) in MultiGachaResultItem.Index())
        {
            // A reply is meant to hold one costume for each slot; a short one leaves the rest of the slots empty.
            var shown = slot < m_results.Count;
            item.Node.SetActive(shown);
            MultiGachaResultBackEffect[slot].SetActive(false);
            if (!shown)
                continue;

            var row = item.Set(m_results[slot]);
            MultiGachaResultBackEffect[slot].SetActive(row?.rare == TopGrade);
            var isNew = newCostumes.Contains(m_results[slot].ID);
            item.SetNew(isNew);
            if (isNew && row is not null)
                MarkNew(row);
        }
        MultiGachaResult.SetActive(true);
    }

    /// <summary>Back from a result to the shelf, with the chosen box's buttons brought up to date.</summary>
    public void OnClickResultOK()
    {
        ResultPanel.SetActive(false);
        GachaBoxesParent.SetActive(true);
        GachaHelpText.SetActive(true);
        YesADButtonSet.SetActive(false);
        NoADButtonSet.SetActive(false);
        if (m_currentSelectedBox is not { } box)
            return;

        box.animator.Play(AnimatorHash.Idle2);
        m_currentSelectedBox = null;
        OnClickGachaBox(box, true);
        // A sale that ended while the result was on show ends the choice now rather than at the next tick.
        box.UpdateRemainTimeText();
    }

    /// <summary>Shows the details of a drawn costume: the one drawn, or the five-draw slot <paramref name="index"/>.</summary>
    public void OnClickDetailInformation(int index)
    {
        var item = OneGachaResult.ActiveSelf ? OneGachaResultItem : MultiGachaResultItem[index];
        if (item.CostumeData is not { } row)
            return;

        DetailInformation.Set(row.char_id, row, item.IsNewItem());
        m_detailPanel.SetActive(true);
        StartRoutine(DetailInformation.SkillDialogLayoutRebuild());
    }

    public void OnClickDetailOK() => m_detailPanel.SetActive(false);

    public void OnClickShowGachaProb()
    {
        if (LogicDataManager.Current.GachaStockDataStorage.GetGachaStockData(selectedGachaStockID) is not { } stock)
            return;

        ProbInformationPanel.SetInfo(stock);
        ProbInformationPanel.Node.SetActive(true);
    }

    public void OnClickCloseGachaProb() => ProbInformationPanel.Node.SetActive(false);

    private void OpenConfirm(Action setButtons)
    {
        if (m_currentSelectedBox is not { } box)
            return;

        ConfirmPanelBoxImage.Picture = box.boxImage.Picture;
        ConfirmPanelBoxText.Text = box.boxText.Text;
        ConfirmPanelDescriptionText.Text = GetGachaConfirmDescriptionText(box.char_id);
        setButtons();
        ConfirmPanel.SetActive(true);
    }

    // Adds the drawn costumes to the wardrobe. The answer is whether the last one was new; with a list, the ids of all
    // the new ones go into it.
    private bool TakeResults(RewardResultInfo? result, List<int>? newCostumes)
    {
        m_results.Clear();
        var player = ClientDataManager.Current;
        var isNew = false;
        foreach (var info in result?.CostumeInfos ?? [])
        {
            var costume = new Costume(info.CostumeID, info.Count, info.Level);
            m_results.Add(costume);
            isNew = player.AddCostume(costume);
            if (isNew)
                newCostumes?.Add(costume.ID);
        }
        return isNew;
    }

    private void ShowBoxOpening(SoundType sound)
    {
        SoundManager.Current.PlayFX(sound);
        ConfirmPanel.SetActive(false);
        GachaHelpText.SetActive(false);
        ResultPanel.SetActive(true);
        GachaEffect.SetActive(true);
        OneGachaResult.SetActive(false);
        MultiGachaResult.SetActive(false);
        m_detailPanel.SetActive(false);
        if (m_currentSelectedBox is { } box)
        {
            GachaEffectBoxImage.Picture = box.boxImage.Picture;
            GachaEffectBoxText.Text = box.boxText.Text;
        }
    }

    private void HideShelf()
    {
        GachaBoxesParent.SetActive(false);
        YesADButtonSet.SetActive(false);
        NoADButtonSet.SetActive(false);
        GachaEffect.SetActive(false);
    }

    private static void MarkNew(CostumeData row)
    {
        var player = ClientDataManager.Current;
        player.SetNewCostumeAvailable(row.char_id, row.parts);
        player.AddNewCostumeInfo(row.ID);
    }

    private void OnGachaFailed(RequestErrorType error)
    {
        NetworkManager.Current.RequestErrorProcess(error);
        UIManager.Current.OpenErrorMessage("Error", error.ToString(), null, null);
    }
}
