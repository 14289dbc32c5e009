using Mellowtail.Server.Pipeline;
using VQCore.Logic;

namespace Mellowtail.Server.Handlers.Stage;

/// <summary>
/// The passive coin skills of the worn costumes, which only the server plays: the game neither draws them nor
/// reports them. Of the passive skills of the current pet's worn costumes the last one counts, as in the stage.
/// </summary>
internal static class CoinSkill
{
    /// <summary>The extra gold that the skill adds to a clear's gold, 0 when it does not fire.</summary>
    public static int Bonus(RequestContext context, int clearGold)
    {
        var state = context.State;
        var costumes = context.Tables.CostumeDataStorage;
        var skills = context.Tables.SkillDataStorage;
        (SkillData Skill, int Level)? passive = null;
        foreach (var worn in state.Costumes.Where(c => c.IsEquip))
        {
            if (
                costumes.GetCostumeData(worn.CostumeID) is not { } costume
                || (int)costume.char_id != state.CurrentCharacter
            )
                continue;
            foreach (var id in costume.skills)
            {
                if (skills.GetSkillData(id) is { isPassive: true } skill)
                    passive = (skill, worn.Level);
            }
        }

        if (
            passive is not ({ } found, var level)
            || found.skillType is not (SkillType.IncreaseCoinPercent or SkillType.IncreaseCoinMultiple)
        )
            return 0;
        // The chance is in percent, drawn in tenths.
        if (context.Random.Next(1000) >= (int)(found.GetParam1(level) * 10))
            return 0;
        var size = found.GetParam2(level);
        return found.skillType switch
        {
            SkillType.IncreaseCoinPercent => (int)(clearGold * size / 100),
            SkillType.IncreaseCoinMultiple => (int)(clearGold * (size - 1)),
            _ => 0,
        };
    }
}
