using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Game.Tests.Net;

/// <summary>
/// A real HTTP listener on loopback that answers each post with the next of its replies, and the last one for good.
/// It stands for a game server that is down, slow, broken or refusing.
/// </summary>
internal sealed class ScriptedPeer : IDisposable
{
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly Reply[] m_replies;
    private int m_answered;

    public ScriptedPeer(params Reply[] replies)
    {
        m_replies = replies;
        m_listener.Start();
        Url = $"http://{m_listener.LocalEndpoint}/game";
        _ = Task.Run(ServeAsync);
    }

    public string Url { get; }

    /// <summary>Each post's form body, as it came.</summary>
    public ConcurrentQueue<string> Bodies { get; } = [];

    /// <summary>Each post's envelope.</summary>
    public List<RequestPacket> Envelopes =>
        [
            .. Bodies.Select(body =>
                ProtobufUtility.Deserialize<RequestPacket>(HttpBinaryEncodingUtility.FromBase64UrlString(body[2..]))!
            ),
        ];

    /// <summary>The message types posted, in order.</summary>
    public List<MessageType> Posted => [.. Envelopes.Select(envelope => envelope.RequestMessage!.MessageType)];

    /// <summary>A success with a result message, or the bare outcome when there is none.</summary>
    public static Reply Answer(IMessage? result = null, RequestErrorType code = RequestErrorType.kNoError) =>
        Body(
            HttpBinaryEncodingUtility.ToBase64UrlString(
                new ResultPacket
                {
                    ErrorType = code,
                    ResultMessage = result is null ? null : MessagePacket.PackMessage(result),
                }.Encode()
            )
        );

    public static Reply Refusal(RequestErrorType code) => Answer(null, code);

    /// <summary>A reply with this body and status 200.</summary>
    public static Reply Body(string text) => Status("200 OK", text);

    public static Reply Status(string status, string body = "") =>
        new(
            $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"
        );

    /// <summary>Takes the post and never answers.</summary>
    public static Reply Silence { get; } = new(null);

    public void Dispose() => m_listener.Dispose();

    private async Task ServeAsync()
    {
        try
        {
            while (true)
            {
                var client = await m_listener.AcceptTcpClientAsync();
                _ = Task.Run(() => AnswerAsync(client));
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var body = await ReadBodyAsync(stream);
            var reply = m_replies[Math.Min(Interlocked.Increment(ref m_answered) - 1, m_replies.Length - 1)];
            Bodies.Enqueue(body);
            if (reply.Raw is null)
                await stream.CopyToAsync(Stream.Null);
            else
                await stream.WriteAsync(Encoding.UTF8.GetBytes(reply.Raw));
        }
        catch (IOException)
        {
            // The game hung up, as it does when its world ends.
        }
    }

    private static async Task<string> ReadBodyAsync(Stream stream)
    {
        const string LengthHeader = "content-length: ";
        var reader = new StreamReader(stream, Encoding.Latin1);
        var length = 0;
        while ((await reader.ReadLineAsync() ?? throw new IOException("The post broke off.")) is { Length: > 0 } line)
        {
            if (line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase))
                length = int.Parse(line[LengthHeader.Length..]);
        }
        var body = new char[length];
        await reader.ReadBlockAsync(body);
        return new string(body);
    }

    /// <summary>The raw bytes of an HTTP reply; none for a peer that stays silent.</summary>
    public sealed record Reply(string? Raw);
}
