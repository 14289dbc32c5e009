/*
 * Defines the messages that create a guest account: the request's numbered members become its
 * payload through Encode, and the result has no members, so it carries nothing beyond its type.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Creates a guest account.</summary>
[ProtoContract]
public sealed class UserJoinRequestMessage : ProtoExtention<UserJoinRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserJoinRequest;

    [ProtoMember(1)]
    public string? Id { get; set; }

    [ProtoMember(2)]
    public string? Password { get; set; }

    [ProtoMember(3)]
    public DevicePlatformType Platform { get; set; }

    [ProtoMember(4)]
    public string? DeviceID { get; set; }

    [ProtoMember(5)]
    public string? Region { get; set; }

    [ProtoMember(6)]
    public string? Version { get; set; }

    [ProtoMember(7)]
    public string? TrackingLink { get; set; }
}

/// <summary>
/// The mark makes Deserialize turn a null payload into an empty object instead of null.
/// </summary>
[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class UserJoinResultMessage : ProtoExtention<UserJoinResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kUserJoinResult;
}
