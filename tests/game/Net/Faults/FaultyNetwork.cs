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

    /// <summary>The server ran the request and its reply never arrived; the retry met an expired session.</summary>
    LostThenSessionExpired,

    /// <summary>The server did not know the session; the request sent again under a new one ran, and its reply was lost.</summary>
    SessionUnknownThenLost,
}

/// <summary>
/// Stands between a game and the test server and spoils the first exchange of the request that it is told to, in the
/// way that it is told to, and for a fault of two steps its second exchange too. Everything else passes on
/// unchanged. One plan serves the networks of several worlds.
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

        // The armed requests, with how many of their exchanges have been spoiled.
        private readonly Dictionary<MessageType, int> m_armed = [];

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
                    foreach (var type in types)
                        m_armed[type] = 0;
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

        /// <summary>How to spoil this exchange of the request: none when it passes unchanged.</summary>
        internal Fault? TakeArmed(MessageType type)
        {
            lock (Spoiled)
            {
                if (Fault is not { } fault || !m_armed.TryGetValue(type, out var spoiled))
                    return null;
                (Faults.Fault First, Faults.Fault? Second) parts = fault switch
                {
                    Faults.Fault.LostThenSessionExpired => (Faults.Fault.Lost, Faults.Fault.SessionExpired),
                    Faults.Fault.SessionUnknownThenLost => (Faults.Fault.SessionExpired, Faults.Fault.Lost),
                    _ => (fault, null),
                };
                var (first, second) = parts;
                if (spoiled == 0)
                    Spoiled.Add(type);
                var now = spoiled == 0 ? first : second;
                if (spoiled == 0 && second is not null)
                    m_armed[type] = 1;
                else
                    m_armed.Remove(type);
                return now;
            }
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        if (request.Content is null || request.RequestUri?.AbsolutePath != "/request")
            return await base.SendAsync(request, token);

        var type = await MessageTypeOf(request.Content);
        if (plan.TakeArmed(type) is not { } fault)
            return await base.SendAsync(request, token);

        if (fault == Fault.SessionExpired)
        {
            var code =
                plan.Fault == Fault.SessionUnknownThenLost
                    ? RequestErrorType.kSessionNotExists
                    : RequestErrorType.kSessionExpired;
            return Reply(HttpBinaryEncodingUtility.ToBase64UrlString(new ResultPacket { ErrorType = code }.Encode()));
        }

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
