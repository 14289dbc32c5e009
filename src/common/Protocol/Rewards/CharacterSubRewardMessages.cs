/*
 * Sends a single flag and gets back what the gift gave.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Claims the visiting pet's gift.</summary>
[ProtoContract]
public sealed class CharacterSubRewardRequest : ProtoExtention<CharacterSubRewardRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterSubRewardRequest;

    /// <summary>
    /// Reads as false when omitted.
    /// </summary>
    [ProtoMember(1)]
    public bool IsAD { get; set; }
}

[ProtoContract]
public sealed class CharacterSubRewardResult : ProtoExtention<CharacterSubRewardResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterSubRewardResult;

    /// <summary>
    /// Null when unset, which differs from a record whose amounts are all 0.
    /// </summary>
    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
