using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Passwords are kept only as the framework's salted, slow hashes. Making or checking one takes a tenth of a second,
/// so a request does that before it waits for its turn, a few requests at a time and one at a time from each address
/// (<see cref="OffTurnAsync{T}"/>), and hands the answer to its turn, which holds up every other player's. However many
/// guess or join at once, the other players' requests keep their pace, and a crowd from one address waits behind itself
/// while the logins from everywhere else go on.
/// </summary>
internal sealed class Credentials(int iterations)
{
    /// <summary>The longest id or password accepted. The game's own are 41 and 36 characters long.</summary>
    public const int MaxLength = 128;

    private static readonly object s_user = new();

    private readonly PasswordHasher<object> m_hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = iterations })
    );

    // Half the cores, so that the requests that need no password always find one free; two at least, so that one
    // address's work always leaves room for another's.
    private readonly SemaphoreSlim m_gate = new(Math.Max(2, Environment.ProcessorCount / 2));

    // The gate of each address that has password work waiting or under way, and how many requests hold it.
    private readonly Dictionary<string, (SemaphoreSlim Gate, int Holders)> m_peers = [];

    /// <summary>How many rounds the framework's hasher takes unless told otherwise.</summary>
    public static int DefaultIterations { get; } = new PasswordHasherOptions().IterationCount;

    /// <summary>Who keeps guessing whose password.</summary>
    public PasswordGuard Guard { get; } = new();

    public static bool IsWellFormed(string? text) => text is { Length: > 0 and <= MaxLength };

    public string Hash(string password) => m_hasher.HashPassword(s_user, password);

    public bool Verify(string hash, string password) =>
        m_hasher.VerifyHashedPassword(s_user, hash, password) != PasswordVerificationResult.Failed;

    /// <summary>
    /// Runs password work on a worker, no more of it at once than the gate lets through, and one piece at a time for
    /// each address.
    /// </summary>
    public async Task<T> OffTurnAsync<T>(string peer, Func<T> work)
    {
        var own = Hold(peer);
        try
        {
            await own.WaitAsync();
            try
            {
                await m_gate.WaitAsync();
                try
                {
                    return await Task.Run(work);
                }
                finally
                {
                    m_gate.Release();
                }
            }
            finally
            {
                own.Release();
            }
        }
        finally
        {
            Let(peer);
        }
    }

    private SemaphoreSlim Hold(string peer)
    {
        lock (m_peers)
        {
            var (gate, holders) = m_peers.GetValueOrDefault(peer, (new SemaphoreSlim(1), 0));
            m_peers[peer] = (gate, holders + 1);
            return gate;
        }
    }

    private void Let(string peer)
    {
        lock (m_peers)
        {
            var (gate, holders) = m_peers[peer];
            if (holders > 1)
                m_peers[peer] = (gate, holders - 1);
            else
            {
                m_peers.Remove(peer);
                gate.Dispose();
            }
        }
    }
}
