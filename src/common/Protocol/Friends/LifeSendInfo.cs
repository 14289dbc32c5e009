using ProtoBuf;

namespace VQProtocol;

/// <summary>The lives sent since the last daily reset.</summary>
[ProtoContract]
public sealed class LifeSendInfo
{
    [ProtoMember(1)]
    public int SendCount { get; set; }

    [ProtoMember(2)]
    public DateTime LastSendTime { get; set; }

    [ProtoMember(3)]
    public List<LifeSendFriendInfo> LifeSendFriendInfos { get; set; } = [];
}
