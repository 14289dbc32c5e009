/*
 * Checks the tables of the recurring events: rankings, end contents, level clear and jigsaw. Apart
 * from the jigsaw, whose rewards sit in its own stages, each method first checks the reward tables
 * and then the seasons whose rows refer to them. The seasons of all four go through CheckCalendar,
 * which demands an unbroken run from the first event day to the horizon. The methods differ in
 * which time closes a season and in whether that time still belongs to it.
 */
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Content;

public sealed partial class TableCheck
{
    /// <summary>
    /// One slot is kept for the percentile band, so the rank bands must stay below this number: 9
    /// pass and 10 do not.
    /// </summary>
    private const int EndContentsRewardSlots = 10;
    private const int JigsawStages = 9;
    private const int JigsawRewards = 3;

    /// <summary>
    /// The latest moment at which the first season of an event may start; an earlier start passes.
    /// </summary>
    private static readonly DateTime s_firstEventDay = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private IReadOnlyDictionary<int, RankingRewardData> RankingRewards =>
        tables.RankingRewardDataStorage.RankingRewardDataDict;

    private void CheckRankings()
    {
        foreach (var (entry, ranking) in In(RankingRewardDataStorage.FileName).Each(RankingRewards))
        {
            var bands = entry.At("rankReward");
            bands.RequireAscending(ranking.rewardDataDict.Keys);
            foreach (var (band, reward) in bands.Each(ranking.rewardDataDict))
                CheckReward(band, reward, orPackage: true);
        }

        var seasons = tables.RankingBoomerangDataStorage.RankingBoomerangDataDict;
        var table = In(RankingBoomerangDataStorage.FileName);
        // A season is over at "rewardTime" and not at "endTime", so the next one starts only after
        // the span between the two.
        CheckCalendar(table, seasons, season => (season.startTime, season.rewardTime), includesEnd: false);
        foreach (var (entry, season) in table.Each(seasons))
        {
            entry.Require(
                season.startTime < season.endTime && season.endTime < season.rewardTime,
                "\"endTime\" must lie between \"startTime\" and \"rewardTime\"."
            );
            entry.Require(season.powerBlockType is 2 or 4 or 5, "\"powerBlockType\" must be 2, 4 or 5.");
            entry.RequireRow("rewardRank", season.rewardRank, RankingRewards);
        }
    }

    private void CheckEndContents()
    {
        var groups = tables.EndContentsStageGroupDataStorage.EndContentsStageGroupDataDict;
        foreach (var (entry, group) in In(EndContentsStageGroupDataStorage.FileName).Each(groups))
        {
            var stages = entry.At("stage");
            stages.RequireAscending(group.stageData.Keys);
            // A stage may go without a reward here, unlike a ranking band or a level clear tier.
            foreach (var (stageEntry, stage) in stages.Each(group.stageData))
                CheckReward(stageEntry, stage.reward, orPackage: true, orNone: true);
        }

        var seasons = tables.EndContentsEventDataStorage.EndContentsEventDataDict;
        var table = In(EndContentsEventDataStorage.FileName);
        // "endTime" is the season's last second here, so the next season starts one second after
        // it.
        CheckCalendar(table, seasons, season => (season.startTime, season.endTime), includesEnd: true);
        foreach (var (entry, season) in table.Each(seasons))
        {
            entry.RequireRow("stageGroup", season.stageGroup, groups);
            entry.RequireRow("rewardRank", season.rewardRank, RankingRewards);
            entry.RequireRow("rewardPercent", season.rewardPercent, RankingRewards);
            entry.Require(
                Bands(season.rewardRank) < EndContentsRewardSlots && Bands(season.rewardPercent) <= 1,
                $"The popup shows {EndContentsRewardSlots - 1} rank bands and one percentile band at most."
            );
        }

        // An id without a row counts as no bands, so RequireRow reports it and the limit on bands
        // does not report it again.
        int Bands(int id) => RankingRewards.GetValueOrDefault(id)?.rewardDataDict.Count ?? 0;
    }

    private void CheckLevelClear()
    {
        var groups = tables.LevelClearEventRewardGroupDataStorage.LevelClearEventRewardGroupDataDict;
        foreach (var (entry, group) in In(LevelClearEventRewardGroupDataStorage.FileName).Each(groups))
        {
            var tiers = entry.At("reward");
            tiers.RequireAscending(group.rewardData.Keys);
            foreach (var (tierEntry, tier) in tiers.Each(group.rewardData))
                CheckReward(tierEntry, tier.reward, orPackage: true);
        }

        var seasons = tables.LevelClearEventDataStorage.LevelClearEventDataDict;
        var table = In(LevelClearEventDataStorage.FileName);
        CheckCalendar(table, seasons, season => (season.startTime, season.endTime), includesEnd: false);
        foreach (var (entry, season) in table.Each(seasons))
            entry.RequireRow("rewardGroup", season.rewardGroup, groups);
    }

    private void CheckJigsaw()
    {
        var events = tables.JigsawEventDataStorage.JigsawEventDataDict;
        var table = In(JigsawEventDataStorage.FileName);
        CheckCalendar(table, events, jigsaw => (jigsaw.startTime, jigsaw.endTime), includesEnd: true);
        foreach (var (entry, jigsaw) in table.Each(events))
        {
            var stages = jigsaw.jigsawEventStageDataList;
            // A stage without a reward is marked by kInvalid, and is left out of the count.
            var rewards = stages.Count(stage => stage.reward.RewardType != RewardType.kInvalid);
            entry.Require(
                stages.Count == JigsawStages && rewards == JigsawRewards,
                $"A jigsaw has {JigsawStages} stages, {JigsawRewards} of them with a reward."
            );
            // The stages form a list and not a dictionary, so each entry is addressed by the
            // stage's own number.
            foreach (var stage in stages)
                CheckReward(
                    entry.At("jigsawEventStage").At(stage.jigsawEventStage),
                    stage.reward,
                    orPackage: true,
                    orNone: true
                );
        }
    }

    /// <summary>Each season must begin just as the one before is over, so that the event never goes missing.</summary>
    private static void CheckCalendar<T>(
        TableRules table,
        IReadOnlyDictionary<int, T> seasons,
        Func<T, (DateTime Start, DateTime End)> window,
        bool includesEnd
    )
    {
        // Null until the first season has been read, then the moment at which the following one
        // must start.
        DateTime? next = null;
        // Seasons are compared in the order in which the table lists them, so a later season
        // listed first is reported even if the dates as a whole leave no gap.
        foreach (var (entry, season) in table.Each(seasons))
        {
            var (start, end) = window(season);
            entry.Require(start < end, "The season must end after it starts.");
            // The first season has none before it and only needs to start early enough. The others
            // must match exactly, so a gap and an overlap are both reported.
            if (next == null)
                entry.Require(
                    start <= s_firstEventDay,
                    $"The first season must start by {s_firstEventDay:yyyy-MM-dd}."
                );
            else
                entry.Require(
                    start == next,
                    $"The season must start as the one before is over, at {next:yyyy-MM-dd HH:mm:ss}."
                );
            // If the end is included, a season until 23:59:59 on 31 January makes the next start
            // at 00:00:00 on 1 February. It is set even after a failed check, so one wrong season
            // does not spoil the verdict on all later ones.
            next = includesEnd ? end.AddSeconds(1) : end;
        }
        // In an empty table the value is still null, and comparing null gives false, so a table
        // without seasons is reported too.
        table.Require(next >= Recurrence.Horizon, $"The seasons must last until {Recurrence.Horizon:yyyy-MM-dd}.");
    }
}
