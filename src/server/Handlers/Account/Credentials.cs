using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Passwords are kept only as the framework's salted, slow hashes. Making or checking one takes a tenth of a second,
/// so a request does that before it waits for its turn (<see cref="Prepare(string)"/>, <see cref="Prepare(IEnumerable{string}, string)"/>),
/// and its turn, which holds up every other player's, finds the answer ready.
/// </summary>
internal sealed class Credentials(int iterations)
{
    /// <summary>The longest id or password accepted. The game's own are 41 and 36 characters long.</summary>
    public const int MaxLength = 128;

    /// <summary>Enough for every player of a busy evening; past it the memory starts afresh.</summary>
    private const int Remembered = 4096;

    private static readonly object s_user = new();

    private readonly PasswordHasher<object> m_hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = iterations })
    );

    // Only in memory, and keyed by a digest, never by the password itself.
    private readonly ConcurrentDictionary<string, bool> m_checked = new();
    private readonly ConcurrentDictionary<string, string> m_made = new();

    /// <summary>How many rounds the framework's hasher takes unless told otherwise.</summary>
    public static int DefaultIterations { get; } = new PasswordHasherOptions().IterationCount;

    public static bool IsWellFormed(string? text) => text is { Length: > 0 and <= MaxLength };

    public string Hash(string password) =>
        m_made.TryRemove(Digest(password), out var made) ? made : m_hasher.HashPassword(s_user, password);

    public bool Verify(string hash, string password)
    {
        var key = hash + " " + Digest(password);
        if (m_checked.TryGetValue(key, out var known))
            return known;
        var matches = m_hasher.VerifyHashedPassword(s_user, hash, password) != PasswordVerificationResult.Failed;
        Remember(m_checked, key, matches);
        return matches;
    }

    /// <summary>Makes the hash of a password that is about to be stored.</summary>
    public void Prepare(string password) => Remember(m_made, Digest(password), m_hasher.HashPassword(s_user, password));

    /// <summary>Checks a password against an account's hashes until one matches.</summary>
    public void Prepare(IEnumerable<string> hashes, string password)
    {
        foreach (var hash in hashes)
        {
            if (Verify(hash, password))
                return;
        }
    }

    private static void Remember<T>(ConcurrentDictionary<string, T> memory, string key, T value)
    {
        if (memory.Count >= Remembered)
            memory.Clear();
        memory[key] = value;
    }

    private static string Digest(string password) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(password)));
}
