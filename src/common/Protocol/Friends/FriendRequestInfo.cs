using ProtoBuf;

namespace VQProtocol;

/// <summary>An invitation that waits for an answer.</summary>
[ProtoContract]
public sealed class FriendRequestInfo
{
    [ProtoMember(1)]
    public string? Owner { get; set; }

    [ProtoMember(2)]
    public string? FriendUID { get; set; }

    [ProtoMember(3)]
    public DateTime ExpiredTime { get; set; }
}
