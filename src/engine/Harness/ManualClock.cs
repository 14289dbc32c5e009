namespace Mellowtail.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime utcStart) : TimeProvider
{
    private DateTimeOffset m_now = new(utcStart, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => m_now;

    public void Advance(TimeSpan span) => m_now += span;
}
