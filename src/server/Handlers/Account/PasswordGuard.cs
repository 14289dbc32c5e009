namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Wrong passwords in a row, by account. After <see cref="Allowed"/> of them the account takes no password for
/// <see cref="Pause"/>, and after that one try each pause, until the right one resets the count. Kept in memory only:
/// a restart forgets it, which costs a guesser no more than the restart itself.
/// </summary>
internal sealed class PasswordGuard
{
    public const int Allowed = 10;

    /// <summary>What a password is told while the account pauses: too many requests.</summary>
    public const VQProtocol.RequestErrorType Refusal = VQProtocol.RequestErrorType.kSessionRequestOverflow;
    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(5);

    /// <summary>Past this many accounts, those whose pause is over are forgotten.</summary>
    private const int Remembered = 10_000;

    private readonly Dictionary<string, (int Wrong, DateTime Last)> m_wrong = [];

    /// <summary>Whether the account takes no password now.</summary>
    public bool IsLocked(string uid, DateTime now)
    {
        lock (m_wrong)
            return m_wrong.TryGetValue(uid, out var wrong) && wrong.Wrong >= Allowed && now < wrong.Last + Pause;
    }

    public void Record(string uid, bool right, DateTime now)
    {
        lock (m_wrong)
        {
            if (right)
            {
                m_wrong.Remove(uid);
                return;
            }
            if (m_wrong.Count >= Remembered)
                foreach (var key in m_wrong.Where(e => e.Value.Last + Pause <= now).Select(e => e.Key).ToList())
                    m_wrong.Remove(key);
            m_wrong[uid] = (m_wrong.GetValueOrDefault(uid).Wrong + 1, now);
        }
    }
}
