/*
 * Collects the messages logged until it is disposed, in a concurrent queue because any thread may
 * log.
 */
using System.Collections.Concurrent;

namespace Mellowtail.Engine.Tests.Storage;

internal sealed class LogSpy : IDisposable
{
    public LogSpy() => Log.Written += Record;

    public ConcurrentQueue<string> Messages { get; } = [];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message) => Messages.Enqueue(message);
}
