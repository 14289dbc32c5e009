/*
 * Plays the server for the network tests on a loopback port chosen by the system. The constructor
 * starts listening and leaves ServeAsync running in the background, which accepts one client at a
 * time and hands it to AnswerAsync. That reads a request, records it in Requests, sends the fixed
 * reply and completes Answered. Disposing the listener ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Mellowtail.Engine.Tests.Net;

/// <summary>A real listener that answers every request with the same raw bytes, sound or not.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Continuations run elsewhere, so a test awaiting Answered does not hold up the serving loop.
    /// </summary>
    private readonly TaskCompletionSource m_answered = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly X509Certificate2? m_certificate;
    private readonly byte[] m_reply;
    private readonly bool m_stalls;

    /// <param name="stalls">Keeps the connection open after the reply, until the client hangs up.</param>
    public LoopbackServer(string reply, bool stalls = false, X509Certificate2? certificate = null)
    {
        (m_reply, m_stalls, m_certificate) = (Encoding.Latin1.GetBytes(reply), stalls, certificate);
        // Must precede the next line: the listener was given port 0, and its real port is known
        // once it listens.
        m_listener.Start();
        Url = $"{(certificate == null ? "http" : "https")}://{m_listener.LocalEndpoint}/";
        _ = Task.Run(ServeAsync);
    }

    public string Url { get; }

    /// <summary>The head and body of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public Task Answered => m_answered.Task;

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so a binary body passes through the string
    /// unchanged and its length stays right.
    /// </summary>
    public static LoopbackServer Serving(byte[] body) =>
        new(
            $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{Encoding.Latin1.GetString(body)}"
        );

    public void Dispose() => m_listener.Dispose();

    /// <summary>
    /// Reads lines up to the blank one, then as many characters as Content-Length names; Latin-1
    /// makes characters and bytes the same count. A client that leaves within the head causes an
    /// EndOfStreamException, which is an IOException and so ends ServeAsync quietly.
    /// </summary>
    private static async Task<string> ReadRequestAsync(Stream stream)
    {
        const string LengthHeader = "Content-Length: ";
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new StringBuilder();
        char[] body = [];
        while ((await reader.ReadLineAsync() ?? throw new EndOfStreamException()) is { Length: > 0 } line)
        {
            head.Append(line).Append('\n');
            if (line.StartsWith(LengthHeader))
                body = new char[int.Parse(line[LengthHeader.Length..])];
        }
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return $"{head}\n{new string(body)}";
    }

    private async Task ServeAsync()
    {
        // The try surrounds the whole loop, so after one of these exceptions no further client is
        // answered. A stalled client likewise keeps later ones waiting.
        try
        {
            while (true)
            {
                using var client = await m_listener.AcceptTcpClientAsync();
                await AnswerAsync(client.GetStream());
            }
        }
        catch (Exception e)
            when (e is SocketException or IOException or InvalidOperationException or AuthenticationException)
        {
            // The test is over, or its client has hung up on purpose.
        }
    }

    private async Task AnswerAsync(Stream stream)
    {
        if (m_certificate != null)
        {
            var secure = new SslStream(stream);
            await secure.AuthenticateAsServerAsync(m_certificate);
            stream = secure;
        }

        // Recorded before the reply goes out, so a client that has its reply finds its request in
        // Requests.
        Requests.Enqueue(await ReadRequestAsync(stream));
        await stream.WriteAsync(m_reply);
        m_answered.TrySetResult();
        if (m_stalls)
            await stream.CopyToAsync(Stream.Null);
    }
}
