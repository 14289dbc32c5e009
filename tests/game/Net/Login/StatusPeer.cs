using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mellowtail.Game.Tests.Net.Login;

/// <summary>
/// A real HTTP listener on loopback that stands between the game and its server. By default it passes every request on
/// to the test server; <see cref="Mode"/> makes it refuse connections, answer garbage or keep silent instead, and
/// <see cref="Status"/> replaces the status document.
/// </summary>
public sealed class StatusPeer : IDisposable
{
    private static readonly HttpClient s_forward = new();
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly Uri m_server;

    public StatusPeer(Uri server)
    {
        m_server = server;
        m_listener.Start();
        Address = new Uri($"http://{m_listener.LocalEndpoint}/");
        _ = Task.Run(ServeAsync);
    }

    public enum Behaviour
    {
        PassOn,
        Down,
        Garbage,
        Silent,
    }

    public Uri Address { get; }

    public volatile Behaviour Mode;

    /// <summary>The paths that <see cref="Mode"/> applies to: those that begin so.</summary>
    public volatile string FaultyPaths = "/";

    /// <summary>One path whose body arrives garbled.</summary>
    public volatile string? Corrupt;

    /// <summary>A status document to give instead of the server's; its "{server}" stands for the server's address.</summary>
    public volatile string? Status;

    /// <summary>Paths answered with a text of the test's own, as XML.</summary>
    public System.Collections.Concurrent.ConcurrentDictionary<string, string> Answers { get; } = new();

    /// <summary>The method and path of each request, without the query, in order.</summary>
    public List<string> Asked { get; } = [];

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
        catch (Exception error) when (error is ObjectDisposedException or SocketException) { }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var (method, path) = await ReadRequestAsync(stream);
            path = path.Split('?')[0];
            lock (Asked)
                Asked.Add($"{method} {path}");

            switch (path.StartsWith(FaultyPaths, StringComparison.Ordinal) ? Mode : Behaviour.PassOn)
            {
                case Behaviour.Down:
                    client.Client.LingerState = new LingerOption(true, 0);
                    return;
                case Behaviour.Silent:
                    await Task.Delay(Timeout.Infinite).WaitAsync(TimeSpan.FromSeconds(60));
                    return;
                case Behaviour.Garbage:
                    await WriteAsync(stream, 200, "text/plain", "<html>not what was asked for"u8.ToArray());
                    return;
            }

            if (Answers.TryGetValue(path, out var answer))
            {
                await WriteAsync(stream, 200, "text/xml", Encoding.UTF8.GetBytes(answer));
                return;
            }

            if (Status is { } status && path.StartsWith("/qlpstatus/", StringComparison.Ordinal))
            {
                var text = status.Replace("{server}", m_server.AbsoluteUri, StringComparison.Ordinal);
                await WriteAsync(stream, 200, "text/xml", Encoding.UTF8.GetBytes(text));
                return;
            }

            using var reply = await s_forward.SendAsync(
                new HttpRequestMessage(new HttpMethod(method), new Uri(m_server, path.TrimStart('/')))
            );
            var body = await reply.Content.ReadAsByteArrayAsync();
            if (path == Corrupt)
                body = [.. body.Take(body.Length / 2)];
            await WriteAsync(stream, (int)reply.StatusCode, "application/octet-stream", body);
        }
        catch (Exception error)
            when (error is IOException or SocketException or TimeoutException or HttpRequestException) { }
    }

    private static async Task<(string Method, string Path)> ReadRequestAsync(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(buffer) > 0)
            head.Append((char)buffer[0]);
        var parts = head.ToString().Split(' ');
        return (parts[0], parts.Length > 1 ? parts[1] : "/");
    }

    private static async Task WriteAsync(NetworkStream stream, int status, string type, byte[] body)
    {
        var head =
            $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
