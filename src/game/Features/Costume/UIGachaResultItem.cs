using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>The card of one drawn costume: its grade, icon and pet, and whether it is new to the player.</summary>
public sealed partial class UIGachaResultItem : Component
{
    private Node m_grade1BG = null!;
    private Node m_grade2BG = null!;
    private Node m_grade3BG = null!;
    private ChildOnOffer m_starLayout = null!;
    private Image m_costumeIcon = null!;
    private Node m_newMark = null!;
    private Label m_nameText = null!;

    /// <summary>The costume on the card; null until one is set.</summary>
    public CostumeData? CostumeData { get; private set; }

    public CostumeData? Set(Costume costume) => Set(costume.ID, costume.Level, costume.Count);

    /// <summary>Shows the costume of <paramref name="costumeID"/>; its level and count do not show.</summary>
    public CostumeData? Set(int costumeID, int costumeLevel, int costumeCount)
    {
        CostumeData = LogicDataManager.Current.CostumeDataStorage.GetCostumeData(costumeID);
        if (CostumeData is not { } row)
            return null;

        if (row.rare is >= 1 and <= 3)
        {
            m_grade1BG.SetActive(row.rare == 1);
            m_grade2BG.SetActive(row.rare == 2);
            m_grade3BG.SetActive(row.rare == 3);
        }
        m_costumeIcon.Picture = SpriteManager.Current.GetCostumeIconSprite(row.icon_resource);
        m_costumeIcon.SetNativeSize();
        m_nameText.Text = Texts.Format(
            "gacha_ui_result_card_title",
            LogicDataManager.Current.StringBagStorage.GetCharacterName(row.char_id)
        );
        m_starLayout.SetCount(row.rare);
        return row;
    }

    public void SetNew(bool isActive) => m_newMark.SetActive(isActive);

    public bool IsNewItem() => m_newMark.ActiveSelf;

    /// <summary>The card itself does nothing when pressed; the gacha opens the costume's details.</summary>
    public void OnClickItem() { }
}
