using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>A costume's skill card: the part that carries it, what it does and what it gives at the costume's level.</summary>
public sealed partial class SkillInformationDialog : Component
{
    /// <summary>What the skill gives. Absent, like the two badges, on cards that show no icon.</summary>
    public Image? SkillIconImage { get; set; }

    /// <summary>The piece that charges an active skill; hidden on a passive one.</summary>
    public Image? ChargeIconImage { get; set; }

    /// <summary>The part of the pet that wears the costume.</summary>
    public Image? CostumeIconImage { get; set; }

    public Label SkillDescriptionText { get; set; } = null!;
    public Label SkillResultText { get; set; } = null!;

    /// <summary>Fills the card; a costume or skill that no table row knows leaves it as it was.</summary>
    public void SetSkillDialog(int costumeID, int costumeLevel, int skillID)
    {
        var tables = LogicDataManager.Current;
        if (
            tables.CostumeDataStorage.GetCostumeData(costumeID) is not { } costume
            || tables.SkillDataStorage.GetSkillData(skillID) is not { } skill
            || SkillManager.Instance is not { } skills
        )
            return;

        var sprites = SpriteManager.Instance;
        SkillIconImage?.Picture = sprites?.GetSkillSprite(skill);
        var chargedBy = skill.isPassive
            ? null
            : sprites?.GetSprite(TileType.Normal, (TileColor)skill.collectBlockColor, 0);
        ChargeIconImage?.Picture = chargedBy;
        ChargeIconImage?.Node.SetActive(chargedBy is not null);
        CostumeIconImage?.Picture = sprites?.GetCostumeIconSpriteInSkill((int)costume.parts);
        SkillDescriptionText.Text = skills.GetSkillDescriptionString(skillID, costumeLevel);
        SkillResultText.Text = skills.GetSkillResultString(skillID, costumeLevel);
        Layout.Rebuild(Node);
    }
}
