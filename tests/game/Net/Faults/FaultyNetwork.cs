using System.Net;
using Mellowtail.Tools;
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Game.Tests.Net.Faults;

/// <summary>The ways in which one exchange of a game request goes wrong.</summary>
public enum Fault
{
    /// <summary>The server ran the request, and its reply never arrived.</summary>
    Lost,

    /// <summary>The server ran the request, and its reply came only after the game had given up on it.</summary>
    Late,

    /// <summary>The server ran the request, and its reply arrived garbled.</summary>
    Garbage,

    /// <summary>The server ran the request, and the exchange ended in an HTTP 500.</summary>
    Http500,

    /// <summary>The server did not run the request: the session had expired.</summary>
    SessionExpired,

    /// <summary>The server ran the request and went down before it replied; it came back at once.</summary>
    ServerRestarted,
}

/// <summary>
/// Stands between a game and the test server and spoils the first exchange of the request that it is told to, in the
/// way that it is told to. Everything else passes on unchanged. One plan serves the networks of several worlds.
/// </summary>
public sealed class FaultyNetwork(FaultyNetwork.Plan plan)
    : DelegatingHandler(
        new SocketsHttpHandler
        {
            UseProxy = false,
            UseCookies = false,
            PooledConnectionLifetime = TimeSpan.Zero,
        }
    )
{
    /// <summary>Which request to spoil next and how; what was spoiled.</summary>
    public sealed class Plan(Fault? fault)
    {
        private TaskCompletionSource m_release = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly HashSet<MessageType> m_armed = [];

        public Fault? Fault { get; } = fault;

        /// <summary>The requests whose exchange was spoiled, in order.</summary>
        public List<MessageType> Spoiled { get; } = [];

        /// <summary>Spoils the next exchange of each of these requests, unless the plan has no fault.</summary>
        public void Arm(IEnumerable<MessageType> types)
        {
            lock (Spoiled)
            {
                m_armed.Clear();
                if (Fault is not null)
                    m_armed.UnionWith(types);
            }
        }

        /// <summary>Lets the replies that are held back arrive; those of later exchanges are held again.</summary>
        public void Release()
        {
            lock (Spoiled)
                Interlocked
                    .Exchange(ref m_release, new(TaskCreationOptions.RunContinuationsAsynchronously))
                    .TrySetResult();
        }

        internal Task Released
        {
            get
            {
                lock (Spoiled)
                    return m_release.Task;
            }
        }

        internal bool TakeArmed(MessageType type)
        {
            lock (Spoiled)
            {
                if (!m_armed.Remove(type))
                    return false;
                Spoiled.Add(type);
                return true;
            }
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        if (request.Content is null || request.RequestUri?.AbsolutePath != "/request")
            return await base.SendAsync(request, token);

        var type = await MessageTypeOf(request.Content);
        if (plan.Fault is not { } fault || !plan.TakeArmed(type))
            return await base.SendAsync(request, token);

        if (fault == Fault.SessionExpired)
            return Reply(
                HttpBinaryEncodingUtility.ToBase64UrlString(
                    new ResultPacket { ErrorType = RequestErrorType.kSessionExpired }.Encode()
                )
            );

        var reply = await base.SendAsync(request, token);
        switch (fault)
        {
            case Fault.Lost:
                reply.Dispose();
                throw new HttpRequestException("The connection was reset.");
            case Fault.Late:
                await plan.Released.WaitAsync(token);
                return reply;
            case Fault.Garbage:
                reply.Dispose();
                return Reply("<html>Bad gateway</html>");
            case Fault.Http500:
                reply.Dispose();
                return new HttpResponseMessage(HttpStatusCode.InternalServerError);
            default:
                reply.Dispose();
                TestServer.Restart();
                throw new HttpRequestException("The server closed the connection.");
        }
    }

    private static HttpResponseMessage Reply(string body) =>
        new(HttpStatusCode.OK) { Content = new StringContent(body) };

    private static async Task<MessageType> MessageTypeOf(HttpContent form)
    {
        var field = (await form.ReadAsStringAsync()).Split('=', 2)[1];
        var envelope = ProtobufUtility.Deserialize<RequestPacket>(
            HttpBinaryEncodingUtility.FromBase64UrlString(Uri.UnescapeDataString(field))
        )!;
        return envelope.RequestMessage!.MessageType;
    }
}
