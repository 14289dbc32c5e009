using System.Globalization;
using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.Net;
using StageEditor;

namespace Mellowtail.Stage;

/// <summary>
/// The stage's heads-up display around the board: the in-game items, the settings and the pause, the pet with its
/// skill gauge and its picture hint, the ready-item show, the end bonus's coin counter and the touch-to-skip text.
/// </summary>
public sealed partial class UIGame : UIBase
{
    /// <summary>The slots' items, by slot.</summary>
    private static readonly ItemType[] s_slotItems =
    [
        ItemType.IngameItemOneClear,
        ItemType.IngameItemCrossClear,
        ItemType.IngameItemSwap,
    ];

    /// <summary>The armed item's texts, by slot.</summary>
    private static readonly (string Name, string Description)[] s_itemTexts =
    [
        ("item_ingame_onehammer_name", "item_ingame_onehammer_comment"),
        ("item_ingame_crosshammer_name", "item_ingame_crosshammer_comment"),
        ("item_ingame_glove_name", "item_ingame_glove_comment"),
    ];

    private int coinReward;
    private int skillMaxValue;

    /// <summary>The playing pet. It has no rig when none could be built for it.</summary>
    public RigPlayer? CharacterSkeletonAnimation => m_characterSkeletonAnimation.IfAlive();

    /// <summary>Where the pet stands, for the effects that rise over it.</summary>
    public Vector2 CharacterPosition => m_characterPicture.Parent!.WorldPosition;

    /// <summary>The end bonus's coins so far.</summary>
    public int CoinReward => coinReward;

    public override UIType GetUIType() => UIType.kGame;

    public override void Initialize()
    {
        if (EditorManager.Instance != null)
            return;

        UpdateIngameItemInfo();
        m_bgmToggle.IsOn = !SoundManager.Current.IsBGMOn();
        m_fxToggle.IsOn = !SoundManager.Current.IsFXOn();
        DressCharacter();
    }

    /// <summary>The HUD is part of the scene: it opens with it.</summary>
    public override void Open() { }

    public override void Close() => Node.SetActive(false);

    /// <summary>Opens the pause when play allows it. The key counts as handled whatever happens.</summary>
    public override bool OnBackPressed()
    {
        if (CanPause())
            OpenPause();
        return true;
    }

    /// <summary>Shows the items' counts, or the locked bar before the items are given.</summary>
    public void UpdateIngameItemInfo()
    {
        var player = ClientDataManager.Instance;
        var unlocked =
            player != null && player.LastClearedStage + 1 >= LogicDataManager.Constants.InGameItemEnableLevel;
        m_enableItem.SetActive(unlocked);
        m_disableItem.SetActive(!unlocked);
        if (!unlocked)
            return;

        for (var slot = 0; slot < s_slotItems.Length; slot++)
        {
            var count = player!.ItemInfos?.Find(info => info.ItemID == (int)s_slotItems[slot])?.Count ?? 0;
            m_plusImage[slot].SetActive(count <= 0);
            m_itemCountText[slot].Node.Parent?.SetActive(count > 0);
            if (count > 0)
                m_itemCountText[slot].Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>An item slot: arms its item.</summary>
    public void OnClickGameItem(int inGameItemID)
    {
        if (GameManager.Instance is not { Inputable: true } game || inGameItemID is < 0 or > 2)
            return;

        var highlights = new[] { IngameItemOneClearHighlight, IngameItemCrossClearHighlight, IngameItemSwapHighlight };
        var guides = new[] { OneClearHighlight, CrossClearHighlight, SwapHighlight };
        var counts = new[]
        {
            IngameItemOneClearHighlightCountText,
            IngameItemCrossClearHighlightCountText,
            IngameItemSwapHighlightCountText,
        };
        for (var slot = 0; slot < highlights.Length; slot++)
        {
            highlights[slot].SetActive(slot == inGameItemID);
            guides[slot].SetActive(slot == inGameItemID);
        }
        counts[inGameItemID].Text = m_itemCountText[inGameItemID].Text;
        counts[inGameItemID].Node.Parent?.SetActive(m_itemCountText[inGameItemID].Node.Parent?.ActiveSelf == true);

        var (nameKey, descriptionKey) = s_itemTexts[inGameItemID];
        var name = Texts.Get(nameKey);
        CurrentIngameItemNameText.Text = name;
        CurrentIngameItemDescriptionText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Texts.Get(descriptionKey),
            name
        );
        SetItemBackground(true);
        Layout.Rebuild(m_disableUIBackForItem);
        game.SetupIngameItem(inGameItemID);
    }

    /// <summary>A slot's plus button: offers the item for gold.</summary>
    public void OnClickBuyItem(int itemID)
    {
        if (GameManager.Instance is not { Inputable: true })
            return;

        UIManager
            .Current.Open<UIBuyItemPopup>(UIType.kBuyItemPopup)
            ?.SetItemInfo(RewardType.kItem, itemID, UIType.kStagePopup);
    }

    /// <summary>Shows or hides the dim, the highlighted slot and the texts of an armed item.</summary>
    public void SetItemBackground(bool isActive) => m_disableUIBackForItem.SetActive(isActive);

    /// <summary>Fits the strips beside the board to the width that the board leaves free.</summary>
    public void SetDisableRectSize(float width)
    {
        var (left, right) = (m_disableUIBackLeftRect, m_disableUIBackRightRect);
        left.Size = new Vector2(width, left.Size.Y);
        left.Offset = new Vector2(width / 2, left.Offset.Y);
        right.Size = new Vector2(width, left.Size.Y);
        right.Offset = new Vector2(-width / 2, left.Offset.Y);
    }

    /// <summary>The pet's speech bubble with the two pieces of a power swap.</summary>
    public void ShowHint(Picture? sprite1, Picture? sprite2)
    {
        (m_hintItemImage.Picture, m_hintItem2Image.Picture) = (sprite1, sprite2);
        m_hintAnimator.Node.SetActive(true);
    }

    public void HideHint()
    {
        if (m_hintAnimator.Node.ActiveInHierarchy)
            m_hintAnimator.Play(HintEnd);
    }

    /// <summary>The banner of a ready item as it starts. Its clip hides it again.</summary>
    public void ShowReadyItemAnimation(ItemType itemType, bool isPowerUp)
    {
        var state = (itemType, isPowerUp) switch
        {
            (ItemType.ReadyItemLineClear, false) => "ReadyItemLineClear",
            (ItemType.ReadyItemLineClear, true) => "ReadyItemLineClearPowerUp",
            (ItemType.ReadyItemHammer, false) => "ReadyItemHammer",
            (ItemType.ReadyItemHammer, true) => "ReadyItemHammerPowerUp",
            (ItemType.ReadyItemDoubleUp, false) => "ReadyItemDoubleUp",
            (ItemType.ReadyItemDoubleUp, true) => "ReadyItemTripleUp",
            _ => null,
        };
        if (state is null)
            return;

        m_readyItemAnimator.Node.SetActive(true);
        m_readyItemAnimator.Play(state);
    }

    /// <summary>Opens the end bonus's coin counter at 0.</summary>
    public void SetCoinReward()
    {
        coinReward = 0;
        m_finalMatchCoinText.Text = "0";
        m_finalMatchAnimator.Node.SetActive(true);
    }

    public void AddCoinReward(int value)
    {
        coinReward += value;
        m_finalMatchCoinText.Text = coinReward.ToString(CultureInfo.InvariantCulture);
        m_finalMatchPiggyAnimator.Play(PiggyAction);
    }

    public void DisableCoinReward()
    {
        if (m_finalMatchAnimator.Node.ActiveSelf)
            m_finalMatchAnimator.Play(CoinClose);
    }

    public void ShowTouchToSkipText(bool isActive) => m_touchToSkipText.SetActive(isActive);

    /// <summary>The continue offer has been set aside: a tap anywhere brings it back.</summary>
    public void EnableMinimumAddMoveAlpha() => m_addmoveDisableCanvas.SetActive(true);

    public void OnClickAlphaAddMove()
    {
        m_addmoveDisableCanvas.SetActive(false);
        UIManager.Current.Open(UIType.kAddMovePopup);
    }

    /// <summary>Sets the gauge up for the stage's active skill, or hides it.</summary>
    public void SkillUIInitialize()
    {
        var skills = SkillManager.Instance;
        if (skills?.CurrentActiveSkillData is not { } skill)
        {
            skillGauge.SetActive(false);
            return;
        }

        skillGauge.SetActive(true);
        skillTargetBlockImage.Picture = SpriteManager.Instance?.GetSprite(
            TileType.Normal,
            (TileColor)skill.collectBlockColor,
            0
        );
        skillCur.Text = "0";
        skillMaxValue = (int)skills.GetCurrentActiveSkillParam1();
        skillMax.Text = skillMaxValue.ToString(CultureInfo.InvariantCulture);
        UpdateSkillUI(0);
    }

    /// <summary>Shows the gauge's count, which stops at its maximum while the skill waits to play.</summary>
    public void UpdateSkillUI(int curValue)
    {
        skillCur.Text = Math.Min(curValue, skillMaxValue).ToString(CultureInfo.InvariantCulture);
        skillGaugeFilledSprite.FillAmount = skillMaxValue <= 0 ? 1 : Math.Min((float)curValue / skillMaxValue, 1);
    }

    public void OnClickPause()
    {
        if (!CanPause())
            return;

        m_toggleSetting.IsOn = false;
        OpenPause();
    }

    public void OnChangeSettingToggle(bool isOn)
    {
        m_settingPanelGo.SetActive(isOn);
        m_alphaTouchSettingToggle.SetActive(isOn);
    }

    public void OnClickToggleAlpha() => m_toggleSetting.IsOn = false;

    /// <param name="isOn">On mutes the music.</param>
    public void OnChangeMusic(bool isOn)
    {
        SoundManager.Current.SetBGM(!isOn);
        ClientDataManager.Instance?.SaveSettingValue();
    }

    /// <param name="isOn">On mutes the effects.</param>
    public void OnChangeSFX(bool isOn)
    {
        SoundManager.Current.SetFX(!isOn);
        ClientDataManager.Instance?.SaveSettingValue();
    }

    private static bool CanPause() =>
        GameManager.Instance is { gameState: GameState.InputWait, IsPaused: false }
        && !UIManager.Current.IsDisableBackActive();

    private static void OpenPause() => UIManager.Current.Open<UIStageExitPopup>(UIType.kStageExitPopup)?.SetInfo(false);
}
