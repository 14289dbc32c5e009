/*
 * Keeps accounts as database rows, with the uid as the key that the other lookups lead to or start
 * from. The player's state is one JSON text in its row: LoadState builds a separate object from
 * it, and changes to that object last only once SaveState writes it back. The first password hash
 * stays in the account's row and added ones go to a second table, so FindByLoginId gives only the
 * first, while PasswordHashes reads both.
 */
using System.Text.Json;
using Mellowtail.Server.State;

namespace Mellowtail.Server.Storage;

/// <summary>The accounts table: credentials, public id and the player's state document.</summary>
internal sealed class Accounts(Database database)
{
    /// <summary>
    /// Shared by the writes and the read of the state, so both follow the same rules. Only public
    /// properties are stored; a public field added to PlayerState would be dropped without an
    /// error.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = false };

    /// <summary>The uid and password hash of the account with this login id.</summary>
    public (string Uid, string PasswordHash)? FindByLoginId(string loginId) =>
        database
            .Query(
                "SELECT uid, password_hash FROM accounts WHERE login_id = $id",
                r => ((string Uid, string PasswordHash)?)(r.GetString(0), r.GetString(1)),
                ("$id", loginId)
            )
            .FirstOrDefault();

    /// <summary>
    /// Null when no account has this csid, whereas Csid and LoginId throw for an unknown uid.
    /// </summary>
    public string? FindByCsid(string csid) =>
        database.Scalar<string>("SELECT uid FROM accounts WHERE csid = $csid", ("$csid", csid));

    public string Csid(string uid) =>
        database.Scalar<string>("SELECT csid FROM accounts WHERE uid = $uid", ("$uid", uid))
        ?? throw new KeyNotFoundException("There is no such account.");

    /// <summary>
    /// The count yields a row even when nothing matches, so an unknown uid reads as 0.
    /// </summary>
    public bool Exists(string uid) =>
        database.Scalar<long>("SELECT count(*) FROM accounts WHERE uid = $uid", ("$uid", uid)) > 0;

    /// <summary>
    /// The creation time is stored as ticks, a plain number, so AllUids can sort by it.
    /// </summary>
    public void Create(
        string uid,
        string loginId,
        string passwordHash,
        string csid,
        DateTime created,
        PlayerState state
    ) =>
        database.Execute(
            "INSERT INTO accounts (uid, login_id, password_hash, csid, created, state) VALUES ($uid, $id, $hash, $csid, $created, $state)",
            ("$uid", uid),
            ("$id", loginId),
            ("$hash", passwordHash),
            ("$csid", csid),
            ("$created", created.Ticks),
            ("$state", JsonSerializer.Serialize(state, s_json))
        );

    /// <summary>
    /// Adds a password to the account, for a device that takes the account over; the passwords of its other devices
    /// keep working.
    /// </summary>
    public void AddPasswordHash(string uid, string passwordHash) =>
        database.Execute(
            "INSERT INTO account_passwords (uid, password_hash) VALUES ($uid, $hash)",
            ("$uid", uid),
            ("$hash", passwordHash)
        );

    /// <summary>The hashes of every password that the account accepts, its first one first.</summary>
    public List<string> PasswordHashes(string uid) =>
        database.Query(
            "SELECT password_hash FROM accounts WHERE uid = $uid UNION ALL SELECT password_hash FROM (SELECT password_hash FROM account_passwords WHERE uid = $uid ORDER BY id DESC)",
            r => r.GetString(0),
            ("$uid", uid)
        );

    public string LoginId(string uid) =>
        database.Scalar<string>("SELECT login_id FROM accounts WHERE uid = $uid", ("$uid", uid))
        ?? throw new KeyNotFoundException("There is no such account.");

    /// <summary>
    /// A property that the stored text lacks keeps its initial value: without CurrentCharacter, it
    /// loads as 3.
    /// </summary>
    public PlayerState LoadState(string uid) =>
        JsonSerializer.Deserialize<PlayerState>(
            database.Scalar<string>("SELECT state FROM accounts WHERE uid = $uid", ("$uid", uid))
                ?? throw new KeyNotFoundException("There is no such account."),
            s_json
        )!;

    /// <summary>
    /// Replaces the whole document, so of two overlapping load-and-save rounds the later save
    /// erases the earlier one's changes. An unknown uid matches no row, and none is added.
    /// </summary>
    public void SaveState(string uid, PlayerState state) =>
        database.Execute(
            "UPDATE accounts SET state = $state WHERE uid = $uid",
            ("$uid", uid),
            ("$state", JsonSerializer.Serialize(state, s_json))
        );

    /// <summary>Every account's uid, oldest first.</summary>
    public List<string> AllUids() =>
        database.Query("SELECT uid FROM accounts ORDER BY created, uid", r => r.GetString(0));
}
