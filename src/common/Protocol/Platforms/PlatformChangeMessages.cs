using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Moves an account to another identity. Part of the protocol, but the game never sends it.</summary>
[ProtoContract]
public sealed class PlatformChangeRequestMessage : ProtoExtention<PlatformChangeRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformChangeRequest;

    [ProtoMember(1)]
    public PlatformInfo? PlatformInfo { get; set; }

    [ProtoMember(2)]
    public AuthenticationUserInfo? BaseAuthInfo { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class PlatformChangeResultMessage : ProtoExtention<PlatformChangeResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformChangeResult;
}
