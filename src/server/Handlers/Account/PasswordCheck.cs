using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// A password checked against an account's hashes before the request's turn: the hashes checked, and the one that
/// matched, if any. The turn checks only a hash that was added in between.
/// </summary>
internal sealed record PasswordCheck(string Uid, IReadOnlyCollection<string> Checked, string? Matched)
{
    /// <summary>
    /// Checks the password of the account with that login id, off the turn; none when there is nothing to check. An
    /// account that pauses refuses at once, so that a crowd of guesses never queues for the turn.
    /// </summary>
    /// <exception cref="RequestRefusal">The account pauses after too many wrong passwords.</exception>
    public static async Task<object?> PrepareAsync(ServerContext server, string peer, string? loginId, string? password)
    {
        if (!Credentials.IsWellFormed(loginId) || !Credentials.IsWellFormed(password))
            return null;
        var (uid, hashes) = Read(server, loginId!);
        if (uid is null)
            return null;
        if (server.Credentials.Guard.IsLocked(uid, server.Now))
            throw new RequestRefusal(PasswordGuard.Refusal, "Too many wrong passwords in a row.");
        return await server.Credentials.OffTurnAsync(
            peer,
            () =>
            {
                var checkedHashes = new List<string>();
                foreach (var hash in hashes)
                {
                    checkedHashes.Add(hash);
                    if (server.Credentials.Verify(hash, password!))
                        return new PasswordCheck(uid, checkedHashes, hash);
                }
                return new PasswordCheck(uid, checkedHashes, null);
            }
        );
    }

    /// <summary>
    /// Whether the password is one of <paramref name="hashes"/> of the account, by the request's earlier check where it
    /// has one. A wrong one counts towards the account's pause.
    /// </summary>
    public static bool Matches(RequestContext context, string uid, IEnumerable<string> hashes, string password)
    {
        var check = context.Prepared is PasswordCheck prepared && prepared.Uid == uid ? prepared : null;
        var right = hashes.Any(hash =>
            check is not null && check.Checked.Contains(hash)
                ? hash == check.Matched
                : context.Server.Credentials.Verify(hash, password)
        );
        context.Server.Credentials.Guard.Record(uid, right, context.Now);
        return right;
    }

    private static (string? Uid, List<string> Hashes) Read(ServerContext server, string loginId)
    {
        using var reader = server.Database.OpenReader();
        var accounts = new Accounts(reader);
        return accounts.FindByLoginId(loginId) is { } account
            ? (account.Uid, accounts.PasswordHashes(account.Uid))
            : (null, []);
    }
}
