namespace Mellowtail.Server.Tests;

/// <summary>A clock that moves only when told.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void Advance(TimeSpan time) => Now += time;
}
