/*
 * Keeps one run per player and season in the end_contents_entries table. Callers get a run from
 * Ensure, change a copy of the record, and hand it to Save, which writes it back whole. Scored
 * feeds the season ranking and Unrewarded the mailing of rewards.
 */
using Mellowtail.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>Each player's run in each end-contents season: stages cleared, points and the winning streak.</summary>
internal sealed class EndContentsEntries(Database database)
{
    /// <summary>
    /// Updated breaks ties in the ranking, the earlier time first, so a change that scores nothing
    /// should carry the old value along.
    /// </summary>
    public sealed record Entry(
        int Event,
        string Uid,
        int ClearCount,
        int Point,
        int WinStreak,
        DateTime Updated,
        bool Rewarded
    );

    public Entry? Find(int eventId, string uid) =>
        database
            .Query(
                "SELECT event, uid, clear_count, point, win_streak, updated, rewarded FROM end_contents_entries WHERE event = $event AND uid = $uid",
                Read,
                ("$event", eventId),
                ("$uid", uid)
            )
            .FirstOrDefault();

    /// <summary>The player's run, begun now when there is none.</summary>
    public Entry Ensure(int eventId, string uid, DateTime now)
    {
        // An insert that would break a uniqueness constraint is ignored, so a run already there
        // keeps its numbers and its time. The columns not named here take the table's defaults,
        // which must not be null because Read fetches them as plain values.
        database.Execute(
            "INSERT OR IGNORE INTO end_contents_entries (event, uid, updated) VALUES ($event, $uid, $now)",
            ("$event", eventId),
            ("$uid", uid),
            ("$now", now.Ticks)
        );
        return Find(eventId, uid)!;
    }

    /// <summary>
    /// Updates only: without a row for this event and uid nothing is written, so call Ensure first.
    /// All the values come from the entry, so an outdated copy would overwrite newer points.
    /// </summary>
    public void Save(Entry entry) =>
        database.Execute(
            """
            UPDATE end_contents_entries SET clear_count = $clears, point = $point, win_streak = $streak,
                updated = $updated, rewarded = $rewarded WHERE event = $event AND uid = $uid
            """,
            ("$event", entry.Event),
            ("$uid", entry.Uid),
            ("$clears", entry.ClearCount),
            ("$point", entry.Point),
            ("$streak", entry.WinStreak),
            ("$updated", entry.Updated.Ticks),
            ("$rewarded", entry.Rewarded ? 1 : 0)
        );

    /// <summary>Everyone with points in a season, best first; of equal points, whoever got there first.</summary>
    public List<Entry> Scored(int eventId) =>
        database.Query(
            "SELECT event, uid, clear_count, point, win_streak, updated, rewarded FROM end_contents_entries WHERE event = $event AND point > 0 ORDER BY point DESC, updated, uid",
            Read,
            ("$event", eventId)
        );

    /// <summary>The player's runs that are not yet rewarded, in seasons over or not.</summary>
    public List<Entry> Unrewarded(string uid) =>
        database.Query(
            "SELECT event, uid, clear_count, point, win_streak, updated, rewarded FROM end_contents_entries WHERE uid = $uid AND rewarded = 0",
            Read,
            ("$uid", uid)
        );

    /// <summary>
    /// Reads by position, so the column order in the SELECT statements above must match these
    /// indexes.
    /// </summary>
    private static Entry Read(SqliteDataReader r) =>
        new(r.GetInt32(0), r.GetString(1), r.GetInt32(2), r.GetInt32(3), r.GetInt32(4), r.GetUtc(5), r.GetFlag(6));
}
