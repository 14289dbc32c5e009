/*
 * Keeps one platform_links row per bound identity, keyed by platform and identity. A caller gets
 * the row through Find and hands it to HasToken, which hashes the presented token the same way
 * Bind did when it wrote the row. No transaction is opened here, so Bind's two statements form one
 * unit only inside the caller's.
 */
using System.Security.Cryptography;
using System.Text;
using VQProtocol;

namespace Mellowtail.Server.Storage;

/// <summary>Platform identities bound to accounts. An identity's token is kept only as a hash.</summary>
internal sealed class PlatformLinks(Database database)
{
    public sealed record Link(string Uid, byte[] TokenHash);

    /// <summary>
    /// Null means the identity is unbound; the table's primary key allows at most one match.
    /// </summary>
    public Link? Find(PlatformType platform, string identity) =>
        database
            .Query(
                "SELECT uid, token_hash FROM platform_links WHERE platform = $platform AND identity = $identity",
                r => new Link(r.GetString(0), Convert.FromHexString(r.GetString(1))),
                ("$platform", (int)platform),
                ("$identity", identity)
            )
            .FirstOrDefault();

    /// <summary>Binds the identity to the account, in place of whatever either was bound to on that platform.</summary>
    public void Bind(PlatformType platform, string identity, string token, string uid)
    {
        // The primary key doesn't stop one account from holding two identities on a platform, so
        // both sides are cleared here. With A bound to account 1 and B to account 2, binding A to
        // 2 removes both rows.
        database.Execute(
            "DELETE FROM platform_links WHERE platform = $platform AND (identity = $identity OR uid = $uid)",
            ("$platform", (int)platform),
            ("$identity", identity),
            ("$uid", uid)
        );
        database.Execute(
            "INSERT INTO platform_links (platform, identity, uid, token_hash) VALUES ($platform, $identity, $uid, $hash)",
            ("$platform", (int)platform),
            ("$identity", identity),
            ("$uid", uid),
            ("$hash", Convert.ToHexString(Hash(token)))
        );
    }

    public static bool HasToken(Link link, string token) =>
        CryptographicOperations.FixedTimeEquals(link.TokenHash, Hash(token));

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
