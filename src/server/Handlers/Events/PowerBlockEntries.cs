/*
 * Stores who joined which power-block season, in which group and with what score, in the
 * power_block_entries table. Join places a player once, AddScore and MarkRewarded then change that
 * row, and the other queries read it for the ranking, the login and the reward.
 */
using Mellowtail.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>The players who joined each power-block ranking, in groups, with their scores.</summary>
internal sealed class PowerBlockEntries(Database database)
{
    public sealed record Entry(int Season, string Uid, int Group, int Score, DateTime Lastcheck, bool Rewarded);

    /// <summary>
    /// Read takes the columns by position, so a change of order here must be made there too.
    /// </summary>
    private const string Columns = "season, uid, grp, score, lastcheck, rewarded";

    public Entry? Find(int season, string uid) =>
        database
            .Query(
                $"SELECT {Columns} FROM power_block_entries WHERE season = $season AND uid = $uid",
                Read,
                ("$season", season),
                ("$uid", uid)
            )
            .FirstOrDefault();

    /// <summary>Puts the player into the first group that has room for another player, or opens a new one.</summary>
    public Entry Join(int season, string uid, int groupSize, DateTime now)
    {
        // With a size of 3, groups of 3 and 2 players give group 2. Once both are full the first
        // query finds no row, and the second opens group 3; in a season without players it gives
        // group 1. Only stored players count, so the caller must take the house players off the
        // size.
        var group =
            database.Scalar<long?>(
                """
                SELECT grp FROM power_block_entries WHERE season = $season
                GROUP BY grp HAVING count(*) < $size ORDER BY grp LIMIT 1
                """,
                ("$season", season),
                ("$size", groupSize)
            )
            ?? database.Scalar<long>(
                "SELECT coalesce(max(grp), 0) + 1 FROM power_block_entries WHERE season = $season",
                ("$season", season)
            );
        // A plain insert, so the caller must first make sure with Find that the player has not
        // joined yet.
        database.Execute(
            "INSERT INTO power_block_entries (season, uid, grp, lastcheck) VALUES ($season, $uid, $grp, $now)",
            ("$season", season),
            ("$uid", uid),
            ("$grp", group),
            ("$now", now.Ticks)
        );
        return Find(season, uid)!;
    }

    public List<Entry> Group(int season, int group) =>
        database.Query(
            $"SELECT {Columns} FROM power_block_entries WHERE season = $season AND grp = $grp",
            Read,
            ("$season", season),
            ("$grp", group)
        );

    /// <summary>Every season that the player joined.</summary>
    public List<Entry> OfPlayer(string uid) =>
        database.Query(
            $"SELECT {Columns} FROM power_block_entries WHERE uid = $uid ORDER BY season",
            Read,
            ("$uid", uid)
        );

    /// <summary>
    /// The sum is capped at the largest int because Read fetches the score with GetInt32, which a
    /// larger number would overflow. The new lastcheck matters for rank: of equal scores, the
    /// earlier one is better. Without a row for the player nothing changes.
    /// </summary>
    public void AddScore(int season, string uid, int score, DateTime now) =>
        database.Execute(
            "UPDATE power_block_entries SET score = min(score + $score, 2147483647), lastcheck = $now WHERE season = $season AND uid = $uid",
            ("$season", season),
            ("$uid", uid),
            ("$score", score),
            ("$now", now.Ticks)
        );

    public void MarkRewarded(int season, string uid) =>
        database.Execute(
            "UPDATE power_block_entries SET rewarded = 1 WHERE season = $season AND uid = $uid",
            ("$season", season),
            ("$uid", uid)
        );

    private static Entry Read(SqliteDataReader r) =>
        new(r.GetInt32(0), r.GetString(1), r.GetInt32(2), r.GetInt32(3), r.GetUtc(4), r.GetFlag(5));
}
