/*
 * Reads and writes the friends and friend_requests tables for the friend handlers. Rows in both
 * are directed from owner to friend: in friends the owner sends lives and the friend collects
 * them, in friend_requests the owner asks and the friend answers. Befriend and Unfriend therefore
 * write both directions of a friendship together, while SendLife and Collect touch one. Expired
 * requests stay in the table and are filtered out by time when read.
 */
using Mellowtail.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Mellowtail.Server.Handlers.Friends;

/// <summary>
/// Friendships and friend requests. A friendship is two links, one owned by each side, and each link holds the
/// life that its owner last sent and whether the other side collected it.
/// </summary>
internal sealed class FriendLinks(Database database)
{
    /// <summary>
    /// LastLifeSend and ReceiveLife both concern lives going from Owner to Friend; those going back
    /// are on the mirrored link.
    /// </summary>
    public sealed record Link(string Owner, string Friend, DateTime LastLifeSend, bool ReceiveLife);

    public sealed record Request(string Owner, string Friend, DateTime Expires);

    /// <summary>
    /// Direction matters: to learn what a friend sent to the player, the friend is passed as owner.
    /// </summary>
    public Link? Find(string owner, string friend) =>
        database
            .Query(
                "SELECT owner, friend, last_life_send, receive_life FROM friends WHERE owner = $owner AND friend = $friend",
                ReadLink,
                ("$owner", owner),
                ("$friend", friend)
            )
            .FirstOrDefault();

    /// <summary>The player's friends, in the order they became friends.</summary>
    public List<string> Friends(string uid) =>
        database.Query(
            "SELECT friend FROM friends WHERE owner = $uid ORDER BY rowid",
            r => r.GetString(0),
            ("$uid", uid)
        );

    /// <summary>Both links of every friendship of the player.</summary>
    public List<Link> Links(string uid) =>
        database.Query(
            "SELECT owner, friend, last_life_send, receive_life FROM friends WHERE owner = $uid OR friend = $uid ORDER BY rowid",
            ReadLink,
            ("$uid", uid)
        );

    /// <summary>
    /// Befriending A and B writes the rows (A, B) and (B, A). A row that already exists under a
    /// unique key is ignored, so its life data survives.
    /// </summary>
    public void Befriend(string a, string b)
    {
        foreach (var (owner, friend) in new[] { (a, b), (b, a) })
            database.Execute(
                "INSERT OR IGNORE INTO friends (owner, friend) VALUES ($owner, $friend)",
                ("$owner", owner),
                ("$friend", friend)
            );
        // Either side may have asked, and a request left behind would still be listed between
        // friends.
        DeleteRequests(a, b);
    }

    public void Unfriend(string a, string b) =>
        database.Execute(
            "DELETE FROM friends WHERE (owner = $a AND friend = $b) OR (owner = $b AND friend = $a)",
            ("$a", a),
            ("$b", b)
        );

    /// <summary>
    /// Overwrites the previous send and opens it for collecting again, so an uncollected life is
    /// replaced and does not add up. Without a link no row matches and nothing happens.
    /// </summary>
    public void SendLife(string owner, string friend, DateTime now) =>
        database.Execute(
            "UPDATE friends SET last_life_send = $now, receive_life = 0 WHERE owner = $owner AND friend = $friend",
            ("$owner", owner),
            ("$friend", friend),
            ("$now", now.Ticks)
        );

    /// <summary>
    /// The owner is the sender: when A collects the life that B sent, B is passed as owner and A as
    /// friend.
    /// </summary>
    public void Collect(string owner, string friend) =>
        database.Execute(
            "UPDATE friends SET receive_life = 1 WHERE owner = $owner AND friend = $friend",
            ("$owner", owner),
            ("$friend", friend)
        );

    public void AddRequest(string owner, string friend, DateTime expires) =>
        database.Execute(
            "INSERT OR REPLACE INTO friend_requests (owner, friend, expires) VALUES ($owner, $friend, $expires)",
            ("$owner", owner),
            ("$friend", friend),
            ("$expires", expires.Ticks)
        );

    /// <summary>
    /// The comparison is strict, so a request that expires exactly now is no longer found.
    /// </summary>
    public Request? FindRequest(string owner, string friend, DateTime now) =>
        database
            .Query(
                "SELECT owner, friend, expires FROM friend_requests WHERE owner = $owner AND friend = $friend AND expires > $now",
                ReadRequest,
                ("$owner", owner),
                ("$friend", friend),
                ("$now", now.Ticks)
            )
            .FirstOrDefault();

    /// <summary>The requests that the player sent, or with <paramref name="received"/> those sent to the player.</summary>
    public List<Request> Requests(string uid, bool received, DateTime now) =>
        database.Query(
            received
                ? "SELECT owner, friend, expires FROM friend_requests WHERE friend = $uid AND expires > $now ORDER BY rowid"
                : "SELECT owner, friend, expires FROM friend_requests WHERE owner = $uid AND expires > $now ORDER BY rowid",
            ReadRequest,
            ("$uid", uid),
            ("$now", now.Ticks)
        );

    /// <summary>
    /// Ignores expiry and direction, so lapsed rows between the two are cleared as well.
    /// </summary>
    public void DeleteRequests(string a, string b) =>
        database.Execute(
            "DELETE FROM friend_requests WHERE (owner = $a AND friend = $b) OR (owner = $b AND friend = $a)",
            ("$a", a),
            ("$b", b)
        );

    /// <summary>
    /// Columns are read by position, so each SELECT that uses this must keep the order owner,
    /// friend, last_life_send, receive_life.
    /// </summary>
    private static Link ReadLink(SqliteDataReader r) => new(r.GetString(0), r.GetString(1), r.GetUtc(2), r.GetFlag(3));

    private static Request ReadRequest(SqliteDataReader r) => new(r.GetString(0), r.GetString(1), r.GetUtc(2));
}
