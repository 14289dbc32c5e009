using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>
/// What the end of an end-contents stage does to the player's run. A win scores the win points and a bonus that
/// grows with the streak, as the result screen counts them; a loss ends the streak.
/// </summary>
internal static class EndContentsPlay
{
    /// <summary>Counts a stage's end.</summary>
    /// <param name="stageNum">The stage's number in the season's round.</param>
    /// <returns>The new point total, and on a win the stage's gift, which is given already.</returns>
    public static (int Point, RewardResultInfo? StageReward) End(
        RequestContext context,
        int eventId,
        int stageNum,
        bool success
    )
    {
        var seasons = context.Tables.EndContentsEventDataStorage.EndContentsEventDataDict;
        var entries = new EndContentsEntries(context.Database);
        var entry = entries.Ensure(eventId, context.Uid, context.Now);
        if (!success)
        {
            entries.Save(entry with { WinStreak = 0 });
            return (entry.Point, null);
        }

        var constants = context.Constants;
        var streak = Math.Min(entry.WinStreak + 1, constants.EndContentsWinContMaxPoints + 1);
        var point =
            entry.Point + constants.EndContentsWinPoints + Math.Min(streak - 1, constants.EndContentsWinContMaxPoints);
        entries.Save(
            entry with
            {
                ClearCount = entry.ClearCount + 1,
                Point = point,
                WinStreak = streak,
                Updated = context.Now,
            }
        );

        var grant = context.Grant();
        if (
            seasons.GetValueOrDefault(eventId) is { } season
            && context.Tables.EndContentsStageGroupDataStorage.EndContentsStageGroupDataDict.GetValueOrDefault(
                season.stageGroup
            )
                is { } group
            && group.stageData.GetValueOrDefault(stageNum) is { reward.RewardType: not RewardType.kInvalid } stage
        )
            grant.Add(stage.reward);
        return (point, grant.Result);
    }
}
