using ProtoBuf;

namespace VQProtocol;

/// <summary>A player's entry in one season of the level-clear event.</summary>
[ProtoContract]
public sealed class LevelClearEventSeasonInfo
{
    [ProtoMember(1)]
    public int Season { get; set; }

    /// <summary>Stages cleared in the season.</summary>
    [ProtoMember(2)]
    public int Score { get; set; }

    [ProtoMember(3)]
    public List<int> ReceivedRewardClearCountList { get; set; } = [];
}
