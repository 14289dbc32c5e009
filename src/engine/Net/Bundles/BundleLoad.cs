namespace Mellowtail.Engine;

/// <summary>
/// A bundle on its way from the cache or the network. Once <see cref="IsDone"/>, it has either a bundle or an error.
/// </summary>
public sealed class BundleLoad : IDisposable
{
    private readonly CancellationTokenSource m_abort = new();
    private readonly Task<Outcome> m_work;
    private volatile HttpRequest? m_download;

    internal BundleLoad(Func<BundleLoad, Task<Bundle>> work) => m_work = Task.Run(() => RunAsync(work));

    public bool IsDone => m_work.IsCompleted;

    /// <summary>Ends with the load and never faults; for code that can await instead of polling.</summary>
    public Task Completion => m_work;

    public Bundle? Bundle => IsDone ? m_work.Result.Bundle : null;

    public string? Error => IsDone ? m_work.Result.Error : null;

    /// <summary>From 0 to 1.</summary>
    public float Progress => Bundle != null ? 1 : m_download?.Progress ?? 0;

    /// <summary>Aborts the download, if one is needed. A bundle that has been loaded stays usable.</summary>
    public void Dispose() => _ = m_abort.CancelAsync();

    /// <summary>Makes the download this load's own, for progress and aborting, and gives its body.</summary>
    internal async Task<byte[]> FollowAsync(HttpRequest download)
    {
        m_download = download;
        await using (m_abort.Token.Register(download.Dispose))
            await download.Completion;
        return download.Error is { } error ? throw new IOException(error.Message) : download.Bytes;
    }

    private async Task<Outcome> RunAsync(Func<BundleLoad, Task<Bundle>> work)
    {
        try
        {
            return new Outcome(await work(this), null);
        }
        catch (Exception exception)
        {
            return new Outcome(null, exception.Message);
        }
    }

    private sealed record Outcome(Bundle? Bundle, string? Error);
}
