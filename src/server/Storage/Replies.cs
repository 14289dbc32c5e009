using VQProtocol;

namespace Mellowtail.Server.Storage;

/// <summary>
/// The last few replies of each account, by session, request number and type, so that a resent request gets the
/// reply that its first copy got instead of running twice.
/// </summary>
internal sealed class Replies(Database database)
{
    /// <summary>How many replies an account keeps. A client has one request in flight, rarely two.</summary>
    public const int Kept = 8;

    public string? Find(long session, int requestNum, MessageType type) =>
        database.Scalar<string>(
            "SELECT reply FROM replies WHERE session = $session AND request_num = $num AND type = $type",
            ("$session", session),
            ("$num", requestNum),
            ("$type", (int)type)
        );

    /// <summary>The reply to a request of that number in that session, only when it was the same request.</summary>
    public string? FindSame(long session, int requestNum, MessageType type, byte[] requestHash) =>
        database.Scalar<string>(
            """
            SELECT reply FROM replies
                WHERE session = $session AND request_num = $num AND type = $type AND request_hash = $hash
            """,
            ("$session", session),
            ("$num", requestNum),
            ("$type", (int)type),
            ("$hash", requestHash)
        );

    public void Store(string uid, long session, int requestNum, MessageType type, byte[] requestHash, string reply)
    {
        database.Execute(
            """
            INSERT INTO replies (uid, session, request_num, type, request_hash, reply)
                VALUES ($uid, $session, $num, $type, $hash, $reply)
            """,
            ("$uid", uid),
            ("$session", session),
            ("$num", requestNum),
            ("$type", (int)type),
            ("$hash", requestHash),
            ("$reply", reply)
        );
        database.Execute(
            """
            DELETE FROM replies WHERE uid = $uid AND id <= (
                SELECT id FROM replies WHERE uid = $uid ORDER BY id DESC LIMIT 1 OFFSET $kept)
            """,
            ("$uid", uid),
            ("$kept", Kept)
        );
    }
}
