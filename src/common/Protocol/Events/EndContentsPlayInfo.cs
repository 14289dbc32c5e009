using ProtoBuf;

namespace VQProtocol;

/// <summary>A player's state in an end-contents event.</summary>
[ProtoContract]
public sealed class EndContentsPlayInfo
{
    [ProtoMember(1)]
    public int EventID { get; set; }

    [ProtoMember(2)]
    public int ClearCount { get; set; }

    [ProtoMember(3)]
    public int Point { get; set; }

    /// <summary>The current winning streak.</summary>
    [ProtoMember(4)]
    public int WinContinuous { get; set; }

    [ProtoMember(5)]
    public bool IsRewardReceived { get; set; }
}
