using Mellowtail.Server.Handlers.Friends;
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>
/// The power-block ranking: players join with their first look at it, are ranked in groups where the house players
/// always take part, and collect a point for each power block of the season's kind in the stages that they clear.
/// </summary>
internal static class PowerBlockRanking
{
    /// <summary>The most power blocks that one stage could plausibly make.</summary>
    private const int MaxScorePerStage = 1000;

    /// <summary>The season that is on, from its start to the end of its reward time.</summary>
    /// <param name="lenient">Also the season whose reward time the game may not yet have seen end.</param>
    public static RankingBoomerangData? Current(RequestContext context, bool lenient = false)
    {
        var latest = lenient ? context.Now - MetaRules.ClockSlack : context.Now;
        return context.Tables.RankingBoomerangDataStorage.RankingBoomerangDataDict.Values.FirstOrDefault(season =>
            season.startTime <= context.Now && latest < season.rewardTime
        );
    }

    /// <summary>Counts a cleared stage's power blocks, while the season's play time lasts and the player has joined.</summary>
    public static void AddScore(RequestContext context, int powerBlocks)
    {
        if (
            powerBlocks <= 0
            || Current(context) is not { } season
            || context.Now - MetaRules.ClockSlack >= season.endTime
        )
            return;
        var entries = new PowerBlockEntries(context.Database);
        if (entries.Find(season.eventID, context.Uid) is not null)
            entries.AddScore(season.eventID, context.Uid, Math.Min(powerBlocks, MaxScorePerStage), context.Now);
    }

    /// <summary>The players of a group, the house players among them, unordered.</summary>
    public static List<RankingBoomerangUserInfo> Group(RequestContext context, RankingBoomerangData season, int group)
    {
        var players = new PowerBlockEntries(context.Database)
            .Group(season.eventID, group)
            .Select(entry => new RankingBoomerangUserInfo
            {
                UID = entry.Uid,
                Group = group,
                Score = entry.Score,
                Lastcheck = entry.Lastcheck,
                Nickname = PlayerCards.NameAndPicture(context, entry.Uid).Nickname,
            });
        var house = context
            .ServerData()
            .HousePlayers.Select(player => new RankingBoomerangUserInfo
            {
                UID = player.Uid,
                Group = group,
                Nickname = player.Nickname,
                Score = HousePlayer.ScoreAt(player.PowerBlocks, season.startTime, season.endTime, context.Now),
                Lastcheck = season.startTime,
            });
        return [.. players.Concat(house)];
    }

    /// <summary>
    /// The player's rank in a group: by score, then by who got there first. Players who reached the same score at the
    /// same moment share the better place, so that neither is ranked by chance.
    /// </summary>
    public static int Rank(List<RankingBoomerangUserInfo> group, string uid)
    {
        var player = group.Single(row => row.UID == uid);
        return 1
            + group.Count(row =>
                row.Score > player.Score || (row.Score == player.Score && row.Lastcheck < player.Lastcheck)
            );
    }
}
