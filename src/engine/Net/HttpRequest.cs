using System.Text;

namespace Mellowtail.Engine;

/// <summary>One exchange, running in the background. Poll <see cref="IsDone"/>, then read the outcome.</summary>
public sealed class HttpRequest : IDisposable
{
    private readonly CancellationTokenSource m_abort = new();
    private readonly Task<Outcome> m_exchange;
    private volatile Headers? m_headers;
    private volatile float m_progress;

    internal HttpRequest(Http http, HttpMethod method, string url, HttpContent? content, TimeSpan? timeOut)
    {
        m_exchange = Task.Run(() => RunAsync(http, method, url, content, timeOut));
        http.Track(this);
    }

    public bool IsDone => m_exchange.IsCompleted;

    /// <summary>Ends with the request and never faults; for code that can await instead of polling.</summary>
    public Task Completion => m_exchange;

    /// <summary>Null while the request runs and after a success.</summary>
    public HttpError? Error => IsDone ? m_exchange.Result.Error : null;

    /// <summary>0 until the reply's headers have arrived.</summary>
    public int StatusCode => m_headers?.StatusCode ?? 0;

    /// <summary>The length that the reply announced, if it did.</summary>
    public long? ContentLength => m_headers?.ContentLength;

    /// <summary>The share of the body received, from 0 to 1. A body of unknown length goes from 0 straight to 1.</summary>
    public float Progress => IsDone && Error == null ? 1 : m_progress;

    /// <summary>The body; empty unless the request has succeeded.</summary>
    public byte[] Bytes => IsDone ? m_exchange.Result.Body : [];

    /// <summary>The body read as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Aborts the request if it is still running. The outcome of a finished one stays readable.</summary>
    public void Dispose() => _ = m_abort.CancelAsync();

    private static Outcome Failure(HttpErrorKind kind, string message) => new([], new HttpError(kind, message));

    private static Outcome TooLarge(int limit) =>
        Failure(HttpErrorKind.TooLarge, $"The reply is longer than {limit} bytes.");

    private async Task<Outcome> RunAsync(
        Http http,
        HttpMethod method,
        string url,
        HttpContent? content,
        TimeSpan? timeOut
    )
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return Failure(HttpErrorKind.BadUrl, "The address is not an http or https URL.");

        using var stop = CancellationTokenSource.CreateLinkedTokenSource(m_abort.Token, http.Closing);
        try
        {
            if (timeOut is { } limit)
                stop.CancelAfter(limit);

            using var message = new HttpRequestMessage(method, uri) { Content = content };
            using var reply = await http.SendAsync(message, stop.Token);
            m_headers = new Headers((int)reply.StatusCode, reply.Content.Headers.ContentLength);

            if (!reply.IsSuccessStatusCode)
                return Failure(HttpErrorKind.Status, $"The server answered with status {StatusCode}.");
            if (method == HttpMethod.Head)
                return new Outcome([], null);
            return await ReadBodyAsync(reply.Content, http.MaxBodyBytes, stop.Token);
        }
        catch (Exception exception)
        {
            if (m_abort.IsCancellationRequested || http.Closing.IsCancellationRequested)
                return Failure(HttpErrorKind.Aborted, "The request was aborted.");
            if (stop.IsCancellationRequested)
                return Failure(HttpErrorKind.TimeOut, "The request timed out.");
            return Failure(HttpErrorKind.Network, $"The connection failed: {exception.GetBaseException().Message}");
        }
    }

    private async Task<Outcome> ReadBodyAsync(HttpContent content, int limit, CancellationToken token)
    {
        if (ContentLength > limit)
            return TooLarge(limit);

        await using var stream = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            if (body.Length + count > limit)
                return TooLarge(limit);

            body.Write(chunk, 0, count);
            if (ContentLength is > 0 and var total)
                m_progress = Math.Min(1, (float)body.Length / total);
        }
        return new Outcome(body.ToArray(), null);
    }

    private sealed record Headers(int StatusCode, long? ContentLength);

    private sealed record Outcome(byte[] Body, HttpError? Error);
}
