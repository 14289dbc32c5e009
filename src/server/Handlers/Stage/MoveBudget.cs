using Mellowtail.Server.Pipeline;
using Mellowtail.Server.State;
using VQCore.Logic;

namespace Mellowtail.Server.Handlers.Stage;

/// <summary>
/// The most moves that a play can have left at its end: the stage's own, what the ad boost and the continues added,
/// and what the worn costumes' skills of extra moves can have added. The passive skill has one chance at the start,
/// which the game draws, so it counts as taken. The active skill plays at most once a settle of the board, and there is
/// one settle at the start, one after each continue and one after each move; it counts as having played on every move
/// that the play could make without it, which a real play never comes near, since each time needs a board's worth of
/// pieces of one colour. The skills are those of the costumes worn when the play began.
/// </summary>
internal static class MoveBudget
{
    public static int MostLeft(RequestContext context, OpenPlay play)
    {
        var limit = context.Server.Stages.MoveLimit(play.PlayType, play.Stage) ?? 0;
        var (active, passive) = play is { ActiveSkillMoves: { } activeAtEnter, PassiveSkillMoves: { } passiveAtEnter }
            ? (activeAtEnter, passiveAtEnter)
            : SkillMoves(context);
        var withoutActive = limit + play.AddedMoves + passive;
        return withoutActive + active * (withoutActive + play.Continues + 1);
    }

    /// <summary>The extra moves of the current pet's worn costumes' skills: of each kind the last one counts, as in the stage.</summary>
    public static (int Active, int Passive) SkillMoves(RequestContext context)
    {
        var state = context.State;
        var (active, passive) = (0, 0);
        foreach (var worn in state.Costumes.Where(c => c.IsEquip))
        {
            if (
                context.Tables.CostumeDataStorage.GetCostumeData(worn.CostumeID) is not { } costume
                || (int)costume.char_id != state.CurrentCharacter
            )
                continue;
            foreach (var id in costume.skills)
            {
                if (context.Tables.SkillDataStorage.GetSkillData(id) is not { } skill)
                    continue;
                var moves = skill.skillType == SkillType.IncreaseMoves ? (int)skill.GetParam2(worn.Level) : 0;
                if (skill.isPassive)
                    passive = moves;
                else
                    active = moves;
            }
        }
        return (active, passive);
    }
}
