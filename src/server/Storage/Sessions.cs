using System.Security.Cryptography;
using System.Text;
using VQProtocol.Utility;

namespace Mellowtail.Server.Storage;

/// <summary>
/// Sessions, kept by the hash of their key. A session never expires. An account has one active session: a newer
/// one becomes active at its first request, and from then on the older ones are refused as replaced.
/// </summary>
internal sealed class Sessions(Database database)
{
    public sealed record Session(long Id, string Uid, int LastNum);

    /// <summary>Makes a session for the account and gives its key, which is stored only as a hash.</summary>
    public string Create(string uid)
    {
        var key = HttpBinaryEncodingUtility.ToBase64UrlString(RandomNumberGenerator.GetBytes(24));
        database.Execute(
            "INSERT INTO sessions (key_hash, uid) VALUES ($hash, $uid)",
            ("$hash", Hash(key)),
            ("$uid", uid)
        );
        return key;
    }

    public Session? Find(string key) =>
        database
            .Query(
                "SELECT id, uid, last_num FROM sessions WHERE key_hash = $hash",
                r => new Session(r.GetInt64(0), r.GetString(1), r.GetInt32(2)),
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

    private static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));
}
