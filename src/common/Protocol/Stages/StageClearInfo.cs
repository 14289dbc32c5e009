using ProtoBuf;

namespace VQProtocol;

/// <summary>A cleared stage.</summary>
[ProtoContract]
public sealed class StageClearInfo
{
    [ProtoMember(1)]
    public int Stage { get; set; }

    [ProtoMember(2)]
    public int Score { get; set; }

    /// <summary>1 once a jigsaw stage's reward has been claimed.</summary>
    [ProtoMember(3)]
    public int ReceivedRewardTier { get; set; }

    [ProtoMember(4)]
    public PlayType PlayType { get; set; }

    [ProtoMember(5)]
    public int EventID { get; set; }
}
