using System.Collections.Concurrent;

namespace Mellowtail.Engine;

/// <summary>
/// An HTTP client for a game loop: a call returns at once with a request to poll, and whatever goes wrong shows up as
/// that request's error. A time-out covers the whole exchange in real time; without one there is no limit.
/// </summary>
/// <param name="transport">Stands in for the network. The client disposes it.</param>
public sealed class Http(HttpMessageHandler? transport = null) : IDisposable
{
    private readonly CancellationTokenSource m_closing = new();
    private readonly ConcurrentDictionary<Task, bool> m_running = new();

    // Made by the first request, off the main thread, because loading the network stack takes longer than a frame.
    private readonly Lazy<HttpMessageInvoker> m_invoker = new(() =>
        new(transport ?? new SocketsHttpHandler { Proxy = new RemoteOnlyProxy(), UseCookies = false })
    );

    /// <summary>The longest body that a reply may have.</summary>
    public int MaxBodyBytes { get; init; } = 64 * 1024 * 1024;

    internal CancellationToken Closing => m_closing.Token;

    /// <summary>How many exchanges are under way.</summary>
    public int RunningCount => m_running.Count;

    public HttpRequest Get(string url, TimeSpan? timeOut = null) => new(this, HttpMethod.Get, url, null, timeOut);

    public HttpRequest Head(string url, TimeSpan? timeOut = null) => new(this, HttpMethod.Head, url, null, timeOut);

    /// <summary>Posts the fields as application/x-www-form-urlencoded.</summary>
    public HttpRequest PostForm(string url, IEnumerable<(string Name, string Value)> fields, TimeSpan? timeOut = null)
    {
        var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return new HttpRequest(this, HttpMethod.Post, url, form, timeOut);
    }

    /// <summary>
    /// Blocks until every exchange under way has ended, allowing each one <paramref name="allowance"/> of real time over
    /// all the calls: one that outlives its allowance is given up on and not waited for again. For a harness that runs
    /// frames far faster than a reply can come, so that a frame sees what a player's frame would.
    /// </summary>
    /// <returns>Whether every exchange that it waited for has ended.</returns>
    public bool WaitForExchanges(TimeSpan allowance)
    {
        // Asked every frame, so the usual case allocates nothing.
        if (m_running.IsEmpty)
            return true;

        var waited = m_running.Where(pair => !pair.Value).Select(pair => pair.Key).ToArray();
        if (waited.Length == 0)
            return true;

        var ended = Task.WaitAll(waited, allowance);
        foreach (var work in waited.Where(work => !work.IsCompleted))
            m_running.TryUpdate(work, true, false);
        return ended;
    }

    /// <summary>Aborts every request that is under way.</summary>
    public void Dispose()
    {
        m_closing.Cancel();
        if (m_invoker.IsValueCreated)
            m_invoker.Value.Dispose();
        else
            transport?.Dispose();
    }

    internal void Track(HttpRequest request) => Track(request.Completion);

    /// <summary>Counts background work that comes of an exchange, such as unpacking a download, as one.</summary>
    internal void Track(Task work)
    {
        m_running[work] = false;
        work.ContinueWith(_ => m_running.TryRemove(work, out var _), TaskContinuationOptions.ExecuteSynchronously);
    }

    internal Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        return m_invoker.Value.SendAsync(message, token);
    }
}
