using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Binds the current account to a platform identity.</summary>
[ProtoContract]
public sealed class PlatformJoinRequestMessage : ProtoExtention<PlatformJoinRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformJoinRequest;

    [ProtoMember(1)]
    public PlatformInfo? PlatformInfo { get; set; }

    /// <summary>Takes the identity from the account that it is bound to.</summary>
    [ProtoMember(2)]
    public bool IsOverwrite { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class PlatformJoinResultMessage : ProtoExtention<PlatformJoinResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformJoinResult;
}
