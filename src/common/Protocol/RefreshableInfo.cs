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
}
