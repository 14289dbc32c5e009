using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>A costume's skill card: the part that carries it, what it does and what it gives at the costume's level.</summary>
public sealed partial class SkillInformationDialog : Component
{
    /// <summary>Absent on cards that show no icon.</summary>
    public Image? CostumeIconImage { get; set; }

    public Label SkillDescriptionText { get; set; } = null!;
    public Label SkillResultText { get; set; } = null!;

    /// <summary>Fills the card; a costume or skill that no table row knows leaves it as it was.</summary>
    public void SetSkillDialog(int costumeID, int costumeLevel, int skillID)
    {
        var tables = LogicDataManager.Current;
        if (
            tables.CostumeDataStorage.GetCostumeData(costumeID) is not { } costume
            || tables.SkillDataStorage.GetSkillData(skillID) is null
            || SkillManager.Instance is not { } skills
        )
            return;

        CostumeIconImage?.Picture = SpriteManager.Instance?.GetCostumeIconSpriteInSkill((int)costume.parts);
        SkillDescriptionText.Text = skills.GetSkillDescriptionString(skillID, costumeLevel);
        SkillResultText.Text = skills.GetSkillResultString(skillID, costumeLevel);
        Layout.Rebuild(Node);
    }
}
