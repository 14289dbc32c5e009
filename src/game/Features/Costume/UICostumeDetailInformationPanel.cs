/*
 * Shows one costume of the wardrobe and sends the player's choice to wear it or take it off. Setup
 * stores the list item and paints everything from it, Open and Close only switch visibility, and
 * SendEquip asks the server before the wardrobe is changed. The private Show methods read
 * currentCostumeItem, so it must be set before they run; UpgradeSetup reuses them to repaint after
 * a level rise. The isGray flag means that the costume is not owned, and then level 1 and no
 * copies are shown.
 */
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>
/// The wardrobe's view of one costume: its grade, level, copies and skills, worn by its pet, with the buttons that
/// put it on, take it off and raise its level.
/// </summary>
public sealed partial class UICostumeDetailInformationPanel : Component
{
    /// <summary>The width of a full copies gauge.</summary>
    public const float MaxWidth = 330;

    private static readonly Color s_gaugeNotFull = Color.Rgb(0x00E1FF);
    private static readonly Color s_gaugeFull = Color.Rgb(0x5FEB00);

    /// <summary>The list item whose costume is shown.</summary>
    public UICostumeItem currentCostumeItem { get; private set; } = null!;

    public bool IsShown => Node.ActiveSelf;

    public bool IsUpgradePanelShown => UpgradePanel.ActiveSelf;

    /// <summary>
    /// Paints the whole panel at once for the given item, without making it visible. UpgradeSetup
    /// shows the same values spread over time, so a new element usually needs a place in both.
    /// </summary>
    public void Setup(CharacterType currentCharacterType, UICostumeItem costumeItem, bool isGray)
    {
        currentCostumeItem = costumeItem;
        UpgradeEffect.SetActive(false);
        UpgradePanel.SetActive(false);
        ShowHeader(isGray);

        // A missing level row counts as a cost of 0, which gives a full gauge.
        var level = LevelRow(isGray);
        ShowLevel(level, isGray);
        var cloth = level?.cost_cloth ?? 0;
        var count = isGray ? 0 : costumeItem.CurrentCostumeCount;
        m_costumeItemFillSprite.Size = new Vector2(GaugeWidth(count, cloth), m_costumeItemFillSprite.Size.Y);
        // Compares counts and not widths, so a cost of 0 also takes the full colour.
        m_costumeItemFillSpriteImage.Color = count >= cloth ? s_gaugeFull : s_gaugeNotFull;
        ShowSkills();
        var canUpgrade = ShowUpgradeButtons(level);
        m_upgradeArrow.SetActive(canUpgrade);

        var row = costumeItem.CurrentCostumeData;
        m_previewSkeleton.CreateSkinCombination(currentCharacterType, (int)row.parts, row.resource);
    }

    /// <summary>
    /// Changes visibility only, and starts without the confirmation; the contents are those of the
    /// last Setup.
    /// </summary>
    public void Open()
    {
        UpgradePanel.SetActive(false);
        Node.SetActive(true);
    }

    /// <summary>Closes the upgrade confirmation when it is up, otherwise the panel.</summary>
    public void Close()
    {
        if (UpgradePanel.ActiveSelf)
            UpgradePanel.SetActive(false);
        else
            Node.SetActive(false);
    }

    /// <summary>Hides the panel and its confirmation at once.</summary>
    public void Hide()
    {
        UpgradePanel.SetActive(false);
        Node.SetActive(false);
    }

    public void OnClickCostumeEquip() => SendEquip(isUnequip: false);

    public void OnClickCostumeUnequip() => SendEquip(isUnequip: true);

    public void OnClickDisabledUpgradeButton() =>
        UIManager.Current.ShowToastMessage(Texts.Get("ui_clothbox_toast_msg_not_enchant"), Vector2.Zero);

    /// <summary>
    /// Both buttons end here. Nothing changes on the client until the server has agreed; then the
    /// wardrobe applies the choice, refreshes its list and the panel closes.
    /// </summary>
    private void SendEquip(bool isUnequip)
    {
        if (UIManager.Current.GetUI<UICostume>(UIType.kCostume) is not { } wardrobe)
            return;

        // Captured before the request, so the answer is applied to the costume that was tapped
        // even if another item has been set meanwhile.
        var row = currentCostumeItem.CurrentCostumeData;
        UIManager.Current.OnLoadingActive(true);
        NetworkManager.Current.RequestMessage(
            new CostumeEquipRequest { CostumeID = row.ID, IsUnequip = isUnequip },
            () =>
            {
                UIManager.Current.OnLoadingActive(false);
                // The wardrobe must take over the change before the refresh below, or the list
                // would be drawn from the old state.
                if (isUnequip)
                    wardrobe.OnClickCostumeUnequip(row);
                else
                    wardrobe.OnClickCostumeEquip(row);
                wardrobe.RefreshCostumePanel();
                Node.SetActive(false);
            },
            UICostume.OnRequestFailed,
            false,
            NetworkManager.RequestTimeOut
        );
    }

    // The grade, the owned and worn state and the name.
    private void ShowHeader(bool isGray)
    {
        var row = currentCostumeItem.CurrentCostumeData;
        m_stars.SetCount(row.rare);
        // A costume not owned is never treated as worn, which keeps the three buttons below
        // exclusive: one of them is active in each case.
        var isWorn = !isGray && ClientDataManager.Current.IsEquipped(row);
        m_canUpgradeParent.SetActive(!isGray);
        m_cantUpgradeParent.SetActive(isGray);
        m_putOnButton.SetActive(!isGray && !isWorn);
        m_putOnButtonDisabled.SetActive(isGray);
        m_takeOffButton.SetActive(isWorn);
        m_nowEquippedImage.SetActive(isWorn);
        m_costumeItemName.Text = Texts.Get(row.name);
    }

    /// <summary>
    /// A costume not owned is shown as level 1. The result is null when the table has no row for
    /// the level, and callers then fall back to level 1 or a cost of 0.
    /// </summary>
    private CostumeLevelData? LevelRow(bool isGray) =>
        LogicDataManager.Current.CostumeDataStorage.GetLevelData(isGray ? 1 : currentCostumeItem.CurrentCostumeLevel);

    private void ShowLevel(CostumeLevelData? level, bool isGray)
    {
        var count = isGray ? 0 : currentCostumeItem.CurrentCostumeCount;
        m_costumeItemLevel.Text = $"Lv.{level?.level ?? 1}";
        m_costumeItemCount.Text = $"({count}/{level?.cost_cloth ?? 0})";
    }

    /// <summary>
    /// Cast to float before dividing, as whole numbers would give 0 for any part. 3 of 10 gives 99,
    /// 12 of 10 is capped at 330, and a cost of 0 gives the full width without a division.
    /// </summary>
    private static float GaugeWidth(int count, int cloth) =>
        cloth > 0 ? Math.Min((float)count / cloth * MaxWidth, MaxWidth) : MaxWidth;

    // The skill cards, and what the next level does for the skill that it changes.
    private void ShowSkills()
    {
        var item = currentCostumeItem;
        // A costume without a skill list is treated as having no skills, so both cards and the
        // divider are hidden.
        var skills = item.CurrentCostumeData.skills ?? [];
        m_skill1Dialog.Node.SetActive(skills.Count > 0);
        m_skillDialogDivider.SetActive(skills.Count > 1);
        m_skill2Dialog.Node.SetActive(skills.Count > 1);
        // Leaves before skills[0] is read from an empty list.
        if (skills.Count == 0 || SkillManager.Instance is not { } manager)
            return;

        var level = item.CurrentCostumeLevel;
        m_skill1Dialog.SetSkillDialog(item.CurrentCostumeData.ID, level, skills[0]);
        if (skills.Count > 1)
            m_skill2Dialog.SetSkillDialog(item.CurrentCostumeData.ID, level, skills[1]);
        // Picks the one skill to compare. A single skill is taken as it is; of two, the first is
        // taken if the next level improves it, otherwise the second, without asking about that
        // one.
        var compared = skills.Count == 1 || manager.IsUpgradeNextLevel(skills[0], level) ? skills[0] : skills[1];
        m_beforeUpgradeDescription.Text = m_afterUpgradeDescription.Text = manager.GetSkillEnhanceString(compared);
        m_beforeUpgradeRate.Text = manager.GetEnhanceCountFormat(compared, level);
        m_afterUpgradeRate.Text = manager.GetEnhanceCountFormat(compared, level + 1);
    }

    /// <summary>Shows the upgrade button or its disabled twin, or neither at the top level; true when it can be paid.</summary>
    private bool ShowUpgradeButtons(CostumeLevelData? level)
    {
        var item = currentCostumeItem;
        // Takes the number of level rows as the highest level, which holds while levels run from 1
        // without gaps: with 10 rows, level 10 is the top.
        var isTop = item.CurrentCostumeLevel == LogicDataManager.Current.CostumeDataStorage.CostumeLevelDataDict.Count;
        var cloth = level?.cost_cloth ?? 0;
        // Only copies decide here. A lack of gold leaves the button active, and
        // OnClickUpgradeConfirm deals with it by opening the shop.
        var hasCopies = item.CurrentCostumeCount >= cloth;
        m_upgradeButton.SetActive(!isTop && hasCopies);
        m_upgradeButtonDisabled.SetActive(!isTop && !hasCopies);
        m_upgradeButtonCostText.Text = m_upgradeButtonDisabledCostText.Text = (level?.cost_coin ?? 0).ToString("N0");
        return !isTop && hasCopies;
    }
}
