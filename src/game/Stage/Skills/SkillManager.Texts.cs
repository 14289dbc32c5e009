using System.Globalization;

namespace Mellowtail.Stage;

public sealed partial class SkillManager
{
    /// <summary>What a skill does at a level: {0} what it needs, {1} what it gives. Empty for an unknown skill.</summary>
    public string GetSkillDescriptionString(int skillID, int skillLevel) =>
        Skill(skillID) is { } skill
            ? Format(skill.description, AtLevel(skill.param1, skillLevel), AtLevel(skill.param2, skillLevel))
            : "";

    /// <summary>What a skill gives at a level, as {0}.</summary>
    public string GetSkillResultString(int skillID, int skillLevel) =>
        Skill(skillID) is { } skill ? Format(skill.resultDescription, AtLevel(skill.param2, skillLevel)) : "";

    /// <summary>What growing the costume does for its skill.</summary>
    public string GetSkillEnhanceString(int skillID) =>
        Skill(skillID) is { } skill ? Texts.Get(skill.enhanceDescription) : "";

    /// <summary>The value that grows with the level, in the skill's own words.</summary>
    public string GetEnhanceCountFormat(int skillID, int skillLevel) =>
        Skill(skillID) is { } skill ? Format(skill.enhanceCountDisplay, AtLevel(GrowingValues(skill), skillLevel)) : "";

    /// <summary>Whether the next level changes the value that grows.</summary>
    public bool IsUpgradeNextLevel(int skillID, int currentSkillLevel)
    {
        if (Skill(skillID) is not { } skill || currentSkillLevel < 1)
            return false;

        var values = GrowingValues(skill);
        return values.Count >= currentSkillLevel + 1 && values[currentSkillLevel - 1] != values[currentSkillLevel];
    }

    /// <summary>A coin percentage grows by what it gives; every other skill by what it needs.</summary>
    private static IReadOnlyList<float> GrowingValues(SkillData skill) =>
        skill.skillType == SkillType.IncreaseCoinPercent ? skill.param2 : skill.param1;

    /// <summary>The entry for a level; the last one beyond the list, and 0 for a list that a table left empty.</summary>
    private static float AtLevel(IReadOnlyList<float> values, int level) =>
        values.Count == 0 ? 0 : values[Math.Clamp(level, 1, values.Count) - 1];

    private static SkillData? Skill(int skillID) => LogicDataManager.Current.SkillDataStorage.GetSkillData(skillID);

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Texts.Get(key), values);
}
