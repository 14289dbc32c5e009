using ProtoBuf;

namespace VQProtocol;

/// <summary>The lives sent to one friend.</summary>
[ProtoContract]
public sealed class LifeSendFriendInfo
{
    [ProtoMember(1)]
    public string? UID { get; set; }

    [ProtoMember(2)]
    public int SendCount { get; set; }
}
