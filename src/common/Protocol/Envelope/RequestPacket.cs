/*
 * Wraps a packed message with the sender's credentials and device data, and names the form field
 * under which the encoded whole is posted. AuthInfo comes from
 * AuthenticationSessionInfo.Authenticate, which usually advances the request number, so a retry
 * must reuse it.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>The envelope of every request.</summary>
[ProtoContract, ProtoCustom(IsAllowNull = false)]
public sealed class RequestPacket : ProtoExtention<RequestPacket>, IClientToServerPacket
{
    public const string FormField = "r";

    [ProtoMember(1)]
    public MessagePacket? RequestMessage { get; set; }

    /// <summary>None while the game has no session.</summary>
    [ProtoMember(2)]
    public AuthenticationInfo? AuthInfo { get; set; }

    [ProtoMember(3)]
    public DevicePlatformType Platform { get; set; }

    [ProtoMember(4)]
    public string? DeviceID { get; set; }

    [ProtoMember(5)]
    public string? Region { get; set; }

    [ProtoMember(6)]
    public string? Version { get; set; }

    /// <summary>
    /// Not a ProtoMember, so it is not encoded into the packet.
    /// </summary>
    public string DataFileds => FormField;
}
