using System.Security.Cryptography;
using System.Text;
using VQProtocol.Utility;

namespace Mellowtail.Server.Storage;

/// <summary>
/// Sessions, kept by the hash of their key. A session never expires. An account has one active session: a newer
/// one becomes active at its first request, and from then on the older ones are refused as replaced. An account keeps
/// its active session and its newest few; older ones are removed with their replies, so that logging in again and
/// again fills nothing.
/// </summary>
internal sealed class Sessions(Database database)
{
    /// <summary>How many sessions an account keeps beside its active one.</summary>
    public const int Kept = 8;

    /// <param name="CarriedFrom">The session that a relogin replaced, if it named one of the account's.</param>
    /// <param name="CarriedNum">The number, in that session, of the request that the game sends again first.</param>
    public sealed record Session(long Id, string Uid, int LastNum, long? CarriedFrom, int CarriedNum);

    /// <summary>Makes a session for the account and gives its key, which is stored only as a hash.</summary>
    public string Create(string uid, Session? replaced = null, int carriedNum = 0)
    {
        var key = HttpBinaryEncodingUtility.ToBase64UrlString(RandomNumberGenerator.GetBytes(24));
        database.Execute(
            "INSERT INTO sessions (key_hash, uid, carried_from, carried_num) VALUES ($hash, $uid, $from, $num)",
            ("$hash", Hash(key)),
            ("$uid", uid),
            ("$from", replaced?.Id),
            ("$num", carriedNum)
        );
        RemoveOld(uid);
        return key;
    }

    public Session? Find(string key) =>
        database
            .Query(
                "SELECT id, uid, last_num, carried_from, carried_num FROM sessions WHERE key_hash = $hash",
                r => new Session(
                    r.GetInt64(0),
                    r.GetString(1),
                    r.GetInt32(2),
                    r.IsDBNull(3) ? null : r.GetInt64(3),
                    r.GetInt32(4)
                ),
                ("$hash", Hash(key))
            )
            .FirstOrDefault();

    /// <summary>Whether a newer session of the account is in use; otherwise this one becomes the active one.</summary>
    public bool IsReplaced(Session session)
    {
        var active = database.Scalar<long>(
            "SELECT active_session FROM accounts WHERE uid = $uid",
            ("$uid", session.Uid)
        );
        if (session.Id < active)
            return true;
        if (session.Id > active)
            database.Execute(
                "UPDATE accounts SET active_session = $id WHERE uid = $uid",
                ("$id", session.Id),
                ("$uid", session.Uid)
            );
        return false;
    }

    public void SetLastNum(Session session, int requestNum) =>
        database.Execute(
            "UPDATE sessions SET last_num = $num WHERE id = $id",
            ("$num", requestNum),
            ("$id", session.Id)
        );

    /// <summary>How many sessions the account has.</summary>
    public int Count(string uid) =>
        database.Scalar<int>("SELECT COUNT(*) FROM sessions WHERE uid = $uid", ("$uid", uid));

    // A game that still holds a removed key is told that its session does not exist, and renews it.
    private void RemoveOld(string uid)
    {
        const string old = """
            SELECT id FROM sessions WHERE uid = $uid
                AND id <> (SELECT active_session FROM accounts WHERE uid = $uid)
                AND id <= (SELECT id FROM sessions WHERE uid = $uid ORDER BY id DESC LIMIT 1 OFFSET $kept)
            """;
        database.Execute($"DELETE FROM replies WHERE session IN ({old})", ("$uid", uid), ("$kept", Kept));
        database.Execute($"DELETE FROM sessions WHERE id IN ({old})", ("$uid", uid), ("$kept", Kept));
    }

    private static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));
}
