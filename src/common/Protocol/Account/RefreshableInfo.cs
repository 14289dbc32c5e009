using ProtoBuf;

namespace VQProtocol;

/// <summary>A counter that refills with time: the player's lives.</summary>
[ProtoContract]
public sealed class RefreshableInfo
{
    [ProtoMember(1)]
    public int Value { get; set; }

    /// <summary>The moment from which the next refill is counted.</summary>
    [ProtoMember(2)]
    public DateTime LastRefreshTime { get; set; }

    /// <summary>
    /// Adds the whole refills that are due at <paramref name="referenceTime"/> and keeps the remainder for the next.
    /// A time before the last refresh takes refills away, so that setting a clock forward and back gains nothing.
    /// </summary>
    public void Refresh(int refreshAmount, int refreshTimeSeconds, int maxValue, DateTime referenceTime)
    {
        if (Value >= maxValue)
        {
            LastRefreshTime = referenceTime;
            return;
        }

        var step = refreshTimeSeconds * TimeSpan.TicksPerSecond;
        var (steps, remainder) = Math.DivRem((referenceTime - LastRefreshTime).Ticks, step);
        if (remainder < 0)
            steps--;
        Value = (int)Math.Min(Value + steps * refreshAmount, maxValue);
        LastRefreshTime = LastRefreshTime.AddTicks(steps * step);
    }

    /// <summary>Refreshes, then adds up to the normal maximum.</summary>
    public void AddValue(
        int addAmount,
        int refreshAmount,
        int refreshTimeSeconds,
        int maxValue,
        DateTime referenceTime
    ) => AddForceValue(addAmount, refreshAmount, refreshTimeSeconds, maxValue, maxValue, referenceTime);

    /// <summary>Refreshes, then adds up to the higher maximum for rewards.</summary>
    public void AddForceValue(
        int addAmount,
        int refreshAmount,
        int refreshTimeSeconds,
        int maxValue,
        int forceMaxValue,
        DateTime referenceTime
    )
    {
        Refresh(refreshAmount, refreshTimeSeconds, maxValue, referenceTime);
        if (Value < forceMaxValue)
            Value = (int)Math.Min((long)Value + addAmount, forceMaxValue);
    }
}
