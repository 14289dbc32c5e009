/*
 * Looks up a platform identity and returns, besides the answer, a short summary of the account.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Asks whether an account is bound to a platform identity.</summary>
[ProtoContract]
public sealed class PlatformCheckRequestMessage : ProtoExtention<PlatformCheckRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformCheckRequest;

    /// <summary>
    /// Its PlatformType tells which record the payload decodes to.
    /// </summary>
    [ProtoMember(1)]
    public PlatformInfo? PlatformInfo { get; set; }
}

[ProtoContract]
public sealed class PlatformCheckResultMessage : ProtoExtention<PlatformCheckResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kPlatformCheckResult;

    /// <summary>
    /// Read this first: a 0 in LastStage or Gold does not tell a missing account from a new one.
    /// </summary>
    [ProtoMember(1)]
    public bool IsExists { get; set; }

    [ProtoMember(2)]
    public int LastStage { get; set; }

    [ProtoMember(3)]
    public int Gold { get; set; }

    [ProtoMember(4)]
    public string? Nickname { get; set; }
}
