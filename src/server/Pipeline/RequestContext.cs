using Mellowtail.Server.State;
using Mellowtail.Server.Storage;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.Pipeline;

/// <summary>
/// What a handler works with: the player, the tables, the clock and the generator, and the database inside the
/// request's transaction. The player's state is loaded on first use and saved with the reply.
/// </summary>
internal sealed class RequestContext
{
    private readonly ServerContext m_server;
    private string? m_uid;
    private PlayerState? m_state;

    public RequestContext(ServerContext server, RequestPacket envelope, string? uid, object? prepared = null)
    {
        m_server = server;
        Envelope = envelope;
        Prepared = prepared;
        m_uid = uid;
        Now = server.Now;
        Accounts = new Accounts(server.Database);
    }

    /// <summary>The moment of the request, the same throughout it.</summary>
    public DateTime Now { get; }

    public Random Random => m_server.Random;
    public LogicTables Tables => m_server.Tables;
    public GameConstantsData Constants => m_server.Tables.GameConstantsDataStorage.GameConstantsData;
    public ServerContext Server => m_server;

    /// <summary>What the handler worked out before the request's turn, if anything.</summary>
    public object? Prepared { get; }

    /// <summary>The request's envelope: device, region and version.</summary>
    public RequestPacket Envelope { get; }

    public Database Database => m_server.Database;
    public Accounts Accounts { get; }

    /// <summary>The account that the request acts for.</summary>
    public string Uid => m_uid ?? throw new InvalidOperationException("The request has no account.");

    /// <summary>The player's state, which is saved when the handler succeeds.</summary>
    public PlayerState State => m_state ??= Accounts.LoadState(Uid);

    /// <summary>Lets a request without a session act for the account that it has just authenticated.</summary>
    public void ActFor(string uid)
    {
        if (m_uid != uid)
            m_state = null;
        m_uid = uid;
    }

    /// <summary>Writes the state back when it was used.</summary>
    internal void Save()
    {
        if (m_state is not null)
            Accounts.SaveState(Uid, m_state);
    }

    /// <summary>The latest daily reset that is not after now.</summary>
    public DateTime LastDailyReset =>
        VQCore.Data.TimeUtility.CalculateLastHourResetTime(Now, Constants.DailyRefreshTime);
}
