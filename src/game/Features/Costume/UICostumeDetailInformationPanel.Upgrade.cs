/*
 * Carries a level upgrade from the first tap to the closing animation. OnClickUpgrade fills and
 * shows the confirmation, OnClickUpgradeConfirm checks the gold and sends the request, OnUpgraded
 * books the result on the client, and UpgradeSetup plays the change in timed steps. They share
 * currentCostumeItem with the rest of the panel, and the confirmation copies labels that Setup or
 * UpgradeSetup must have filled before.
 */
using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Features;

public sealed partial class UICostumeDetailInformationPanel
{
    /// <summary>
    /// Also the length of the burst clip. With the two waits below, touch stays off for 1.25 + 1 +
    /// 1 = 3.25 seconds.
    /// </summary>
    private const float BurstSeconds = 1.25f;
    private const float TextsSeconds = 1;
    private const float GaugeSeconds = 1;

    /// <summary>Asks whether to raise the costume's level, with what it changes and what it costs.</summary>
    public void OnClickUpgrade()
    {
        // Texts are copied from the panel's labels and not worked out again, so the confirmation
        // shows just what the player saw there.
        var row = currentCostumeItem.CurrentCostumeData;
        m_costumeNameInUpgradePanel.Text = m_costumeItemName.Text;
        m_beforeEnhanceStringInConfirmPanel.Text = m_beforeUpgradeDescription.Text;
        m_afterEnhanceStringInConfirmPanel.Text = m_afterUpgradeDescription.Text;
        m_beforeUpgradeRateInConfirmPanel.Text = m_beforeUpgradeRate.Text;
        m_afterUpgradeRateInConfirmPanel.Text = m_afterUpgradeRate.Text;
        m_imageInConfirmPanel.Picture = SpriteManager.Current.GetCostumeIconSprite(row.icon_resource);
        m_starsInConfirmPanel.SetCount(row.rare);
        m_upgradeButtonCostTextInConfirmPanel.Text = m_upgradeButtonCostText.Text;
        UpgradePanel.SetActive(true);
    }

    /// <summary>Sends the upgrade, or opens the shop when the gold falls short.</summary>
    public void OnClickUpgradeConfirm()
    {
        if (UIManager.Current.GetUI<UICostume>(UIType.kCostume) is not { } wardrobe)
            return;
        // The price of the next level stands in the row of the current one: going from 3 to 4
        // reads row 3. With no such row nothing is sent.
        if (
            LogicDataManager.Current.CostumeDataStorage.GetLevelData(currentCostumeItem.CurrentCostumeLevel)
            is not { } level
        )
            return;
        // Exactly enough gold passes: with a cost of 500, 500 is accepted and 499 opens the shop.
        // Copies are not tested here, because the button leading here is shown only when they
        // suffice.
        if (ClientDataManager.Current.Coin < level.cost_coin)
        {
            UIManager.Current.Open(UIType.kShopPopup);
            return;
        }

        // The ID and the level row are captured for the callback, so OnUpgraded deducts the price
        // that was checked here.
        var costumeID = currentCostumeItem.CurrentCostumeData.ID;
        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage(
            new CostumeEnhanceRequest { CostumeID = costumeID },
            () => OnUpgraded(wardrobe, costumeID, level),
            UICostume.OnRequestFailed,
            false,
            NetworkManager.RequestTimeOut
        );
    }

    /// <summary>Shows the costume's new level in steps: a burst, the new texts, then the copies gauge refilling.</summary>
    public IEnumerator<Wait> UpgradeSetup(CharacterType currentCharacterType, UICostumeItem costumeItem, bool isGray)
    {
        // Touch is enabled again only by the last step, so a new early exit must enable it too.
        var ui = UIManager.Current;
        ui.TouchDisable();
        UpgradeEffect.SetActive(true);
        m_upgradeArrow.SetActive(false);
        UpgradePanel.SetActive(false);
        // Must precede the Show calls, which read this field; the list refresh may have handed
        // over another item.
        currentCostumeItem = costumeItem;
        ShowHeader(isGray);
        m_costumeItemFillSprite.Size = new Vector2(0, m_costumeItemFillSprite.Size.Y);
        yield return Wait.Seconds(BurstSeconds);

        var level = LevelRow(isGray);
        ShowLevel(level, isGray);
        ShowSkills();
        var canUpgrade = ShowUpgradeButtons(level);
        yield return Wait.Seconds(TextsSeconds);

        var (count, cloth) = (costumeItem.CurrentCostumeCount, level?.cost_cloth ?? 0);
        // Starts in the unfilled colour and turns only if the copies already suffice for another
        // level.
        m_costumeItemFillSpriteImage.Color = s_gaugeNotFull;
        var fill = m_costumeItemFillSprite;
        fill.TweenValue(
            0,
            GaugeWidth(count, cloth),
            GaugeSeconds,
            width => fill.Size = new Vector2(width, fill.Size.Y)
        );
        if (count >= cloth)
            m_costumeItemFillSpriteImage.TweenColor(s_gaugeFull, GaugeSeconds);
        yield return Wait.Seconds(GaugeSeconds);

        m_upgradeArrow.SetActive(canUpgrade);
        ui.TouchEnable();
    }

    // The server has raised the level: the client pays and counts for itself, then shows the new level.
    private void OnUpgraded(UICostume wardrobe, int costumeID, CostumeLevelData paid)
    {
        UpgradePanel.SetActive(false);
        UIManager.Current.OnLoadingActive(false);
        // Order matters: the item is changed first, its new values go to the player's data, and
        // only then is the list refreshed from it. With 12 copies at level 3 and a cost of 10, the
        // item ends at level 4 with 2 copies.
        var item = currentCostumeItem;
        var player = ClientDataManager.Current;
        player.DecreaseCoin(paid.cost_coin);
        item.CurrentCostumeLevel++;
        item.CurrentCostumeCount -= paid.cost_cloth;
        player.CostumeLevelUp(costumeID, item.CurrentCostumeLevel, item.CurrentCostumeCount);

        wardrobe.RefreshCostumePanel();
        if (wardrobe.GetCostumeItem(costumeID) is { } shown)
            StartRoutine(UpgradeSetup(wardrobe.SelectedCharacter, shown, isGray: false));
        else
            Node.SetActive(false);
        SoundManager.Current.PlayFX(SoundType.out_costume_upgrade);
    }
}
