using System.Globalization;
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>
/// Pays the ranking rewards of finished end-contents seasons by mail, since the game has no request to claim them:
/// one mail for each part of the reward, which names the rank.
/// </summary>
internal static class EndContentsRewards
{
    public static void Mail(RequestContext context, MailBox mailBox)
    {
        var seasons = context.Tables.EndContentsEventDataStorage.EndContentsEventDataDict;
        var entries = new EndContentsEntries(context.Database);
        foreach (var entry in entries.Unrewarded(context.Uid))
        {
            if (seasons.GetValueOrDefault(entry.Event) is not { } season || season.endTime >= context.Now)
                continue;
            entries.Save(entry with { Rewarded = true });
            if (entry.Point <= 0)
                continue;

            var rows = EndContentsRanking.Rows(context, season);
            var rank = rows.Find(row => row.Uid == context.Uid)?.Rank ?? rows.Count;
            var reward = Reward(context.Tables, season, rank, rows.Count);
            if (reward is null)
                continue;
            var mail = context.ServerData().Mail;
            var expires = context.Now.AddDays(mail.RankingDays);
            var rankText = rank.ToString(CultureInfo.InvariantCulture);
            foreach (var part in Parts(context.Tables, reward))
                mailBox.Send(context.Uid, mail.RankingTitle, rankText, StringType.kRanking, part, expires);
        }
    }

    /// <summary>The band of the top ranks that holds the rank, or else the band of its percentile.</summary>
    public static RewardData? Reward(LogicTables tables, EndContentsEventData season, long rank, int players)
    {
        var bands = tables.RankingRewardDataStorage.RankingRewardDataDict;
        if (bands.GetValueOrDefault(season.rewardRank) is { } top)
        {
            foreach (var (lastRank, reward) in top.rewardDataDict)
                if (rank <= lastRank)
                    return reward;
        }
        if (bands.GetValueOrDefault(season.rewardPercent) is { } rest && players > 0)
        {
            var percentile = (int)Math.Ceiling(rank * 100.0 / players);
            foreach (var (lastPercentile, reward) in rest.rewardDataDict)
                if (percentile <= lastPercentile)
                    return reward;
        }
        return null;
    }

    /// <summary>A mail holds one reward, so a package comes as its rewards.</summary>
    private static IEnumerable<RewardData> Parts(LogicTables tables, RewardData reward)
    {
        if (reward.RewardType != RewardType.kPackage)
            return reward.RewardType == RewardType.kInvalid ? [] : [reward];
        var package = tables.PackageTableDataStorage.PackageTableDataDict.GetValueOrDefault(reward.RewardId);
        return (package?.rewardList ?? []).SelectMany(part => Enumerable.Repeat(part, reward.RewardAmount));
    }
}
