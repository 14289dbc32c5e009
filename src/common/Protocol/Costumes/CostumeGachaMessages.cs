/*
 * Describes a draw from one pet's costume box, with flags for its variants, and returns what was
 * drawn as a RewardResultInfo.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Draws one costume or five.</summary>
[ProtoContract]
public sealed class CostumeGachaRequest : ProtoExtention<CostumeGachaRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCostumeGachaRequest;

    /// <summary>
    /// The pet's id plus 100, so Olive, 5, is 105. Encode refuses 108, but an unset value is
    /// kInvalid and passes.
    /// </summary>
    [ProtoMember(1)]
    public CostumeGachaType GachaType { get; set; }

    [ProtoMember(2)]
    public int StockId { get; set; }

    [ProtoMember(3)]
    public bool IsCoupon { get; set; }

    [ProtoMember(4)]
    public bool IsFive { get; set; }

    [ProtoMember(5)]
    public bool IsAD { get; set; }
}

[ProtoContract]
public sealed class CostumeGachaResult : ProtoExtention<CostumeGachaResult>, IMessage
{
    public MessageType MessageType => MessageType.kCostumeGachaResult;

    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
