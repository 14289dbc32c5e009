using ProtoBuf;

namespace VQProtocol;

/// <summary>One direction of a friendship.</summary>
[ProtoContract]
public sealed class FriendRelationshipInfo
{
    [ProtoMember(1)]
    public string? Owner { get; set; }

    [ProtoMember(2)]
    public string? FriendUID { get; set; }

    /// <summary>When the owner last sent the friend a life.</summary>
    [ProtoMember(3)]
    public DateTime LastLifeSend { get; set; }

    /// <summary>Whether the friend has collected that life.</summary>
    [ProtoMember(4)]
    public bool ReceiveLife { get; set; }
}
