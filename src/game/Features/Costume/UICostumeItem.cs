/*
 * Holds one costume's data, level and copies, and draws them on its card. Set is for an owned
 * costume and SetGrayItem for one not owned; both go through ShowCard and then set every mark they
 * differ in, so an item can change from one kind to the other. A tap hands the item itself to the
 * wardrobe, which opens the detail panel on it.
 */
using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>One costume in the wardrobe's list: its card, grade, level and copies towards the next level.</summary>
public sealed partial class UICostumeItem : Component
{
    /// <summary>The width of a full copies gauge.</summary>
    public const float MaxWidth = 124;

    private const float IconSize = 140;

    /// <summary>
    /// Null until Set or SetGrayItem has run, so neither a tap nor ShowCard makes sense before
    /// that.
    /// </summary>
    public CostumeData CurrentCostumeData { get; private set; } = null!;
    /// <summary>
    /// The level and the copies can be set from outside because OnUpgraded raises one and spends
    /// the other; that alone redraws nothing.
    /// </summary>
    public int CurrentCostumeLevel { get; set; }
    public int CurrentCostumeCount { get; set; }

    /// <summary>The player does not own the costume.</summary>
    public bool GrayItem { get; private set; }

    public Picture FillSpriteNormal { get; } = Resources.Picture("icons/wardrobe/gauge_normal");
    public Picture FillSpriteFull { get; } = Resources.Picture("icons/wardrobe/gauge_full");

    public void Set(Costume costume) => Set(costume.ID, costume.Level, costume.Count);

    /// <summary>A costume that the player owns.</summary>
    public void Set(int costumeID, int costumeLevel, int costumeCount)
    {
        // The ID must exist in the costume table, since the row is read at once; a missing level
        // row only counts as a cost of 0.
        var costumes = LogicDataManager.Current.CostumeDataStorage;
        CurrentCostumeData = costumes.GetCostumeData(costumeID)!;
        (CurrentCostumeLevel, CurrentCostumeCount) = (costumeLevel, costumeCount);
        var level = costumes.GetLevelData(costumeLevel);
        ShowCard(CurrentCostumeData.rare, isGray: false);
        m_levelText.Text = $"Lv.{costumeLevel}";

        var cloth = level?.cost_cloth ?? 0;
        // A cost of 0 draws a full bar but is not ready for an upgrade, so it keeps the normal
        // picture and no level-up mark. For 6 copies of 8 the width is 93.
        var isFull = cloth > 0 && costumeCount >= cloth;
        var width = cloth > 0 ? Math.Min((float)costumeCount / cloth * MaxWidth, MaxWidth) : MaxWidth;
        m_filledSprite.Size = new Vector2(width, m_filledSprite.Size.Y);
        m_filledSprite.SetActive(width > 0);
        m_filledSpriteImage.Picture = isFull ? FillSpriteFull : FillSpriteNormal;
        m_levelUpAbleMark.SetActive(isFull);
        m_gauge.SetActive(true);
        m_grayText.SetActive(false);
        m_levelText.Node.SetActive(true);
        GrayItem = false;
    }

    /// <summary>A costume that the player does not own yet, drawn in grey on the neutral card.</summary>
    public void SetGrayItem(int id)
    {
        CurrentCostumeData = LogicDataManager.Current.CostumeDataStorage.GetCostumeData(id)!;
        (CurrentCostumeLevel, CurrentCostumeCount) = (1, 0);
        // Grade 0 chooses the card only; the stars still show the costume's real grade, which
        // ShowCard reads from the data.
        ShowCard(0, isGray: true);
        m_levelUpAbleMark.SetActive(false);
        m_gauge.SetActive(false);
        m_grayText.SetActive(true);
        m_levelText.Node.SetActive(false);
        GrayItem = true;
    }

    /// <summary>
    /// Passes GrayItem on so that the detail panel knows whether the costume is owned; without a
    /// wardrobe the tap does nothing.
    /// </summary>
    public void OnClickItem() =>
        UIManager.Current.GetUI<UICostume>(UIType.kCostume)?.OpenCostumeDetailInformationPanel(this, GrayItem);

    /// <summary>
    /// Call this after Set or SetGrayItem, because ShowCard clears the mark; the same goes for
    /// SetNewMark.
    /// </summary>
    public void SetEquipMark(bool isOn) => m_checkMark.SetActive(isOn);

    public void SetNewMark(bool isOn) => m_newMark.SetActive(isOn);

    /// <summary>
    /// Draws what both kinds share. CurrentCostumeData must already be set, and both marks are
    /// cleared so that nothing remains from the costume shown before.
    /// </summary>
    private void ShowCard(int grade, bool isGray)
    {
        var sprites = SpriteManager.Current;
        m_gradeBG.Picture = sprites.GetCostumeGradeBG(grade, isGray);
        m_costumeIcon.Picture = sprites.GetCostumeIconSprite(CurrentCostumeData.icon_resource);
        m_costumeIcon.GrayScale = isGray;
        KORVUtility.SetImageNativeFixedSize(m_costumeIcon, IconSize, 0, false);
        m_starLayout.SetCount(CurrentCostumeData.rare);
        m_checkMark.SetActive(false);
        m_newMark.SetActive(false);
    }
}
