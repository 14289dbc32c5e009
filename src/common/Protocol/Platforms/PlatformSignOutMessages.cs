using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Unbinds an identity. Part of the protocol, but the game never sends it.</summary>
[ProtoContract]
public sealed class PlatformSignOutRequestMessage : ProtoExtention<PlatformSignOutRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformSignOutRequest;

    [ProtoMember(1)]
    public PlatformInfo? PlatformInfo { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class PlatformSignOutResultMessage : ProtoExtention<PlatformSignOutResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformSignOutResult;
}
