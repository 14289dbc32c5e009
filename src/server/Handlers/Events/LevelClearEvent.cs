using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>The level-clear event, which counts every cleared stage of whatever kind during its season.</summary>
internal static class LevelClearEvent
{
    /// <summary>Counts one cleared stage in the season that is on, if any.</summary>
    public static void CountClear(RequestContext context)
    {
        var seasonId = context.Tables.LevelClearEventDataStorage.GetSeasonID(context.Now, 0);
        if (seasonId == 0)
            return;
        var record = context.State.LevelClearSeasons.Find(season => season.Season == seasonId);
        if (record is null)
            context.State.LevelClearSeasons.Add(new LevelClearEventSeasonInfo { Season = seasonId, Score = 1 });
        else
            record.Score++;
    }
}
