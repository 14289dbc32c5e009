using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Passwords are kept only as the framework's salted, slow hashes. Making or checking one takes a tenth of a second,
/// so a request does that before it waits for its turn, a few requests at a time (<see cref="OffTurnAsync{T}"/>), and
/// hands the answer to its turn, which holds up every other player's. However many guess or join at once, the other
/// players' requests keep their pace.
/// </summary>
internal sealed class Credentials(int iterations)
{
    /// <summary>The longest id or password accepted. The game's own are 41 and 36 characters long.</summary>
    public const int MaxLength = 128;

    private static readonly object s_user = new();

    private readonly PasswordHasher<object> m_hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = iterations })
    );

    // Half the cores, so that the requests that need no password always find one free.
    private readonly SemaphoreSlim m_gate = new(Math.Max(1, Environment.ProcessorCount / 2));

    /// <summary>How many rounds the framework's hasher takes unless told otherwise.</summary>
    public static int DefaultIterations { get; } = new PasswordHasherOptions().IterationCount;

    /// <summary>Who keeps guessing whose password.</summary>
    public PasswordGuard Guard { get; } = new();

    public static bool IsWellFormed(string? text) => text is { Length: > 0 and <= MaxLength };

    public string Hash(string password) => m_hasher.HashPassword(s_user, password);

    public bool Verify(string hash, string password) =>
        m_hasher.VerifyHashedPassword(s_user, hash, password) != PasswordVerificationResult.Failed;

    /// <summary>Runs password work on a worker, no more of it at once than the gate lets through.</summary>
    public async Task<T> OffTurnAsync<T>(Func<T> work)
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
}
