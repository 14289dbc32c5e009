/*
 * Uses one request for both directions, told apart by a flag, and a result without members.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Puts a costume on or takes it off.</summary>
[ProtoContract]
public sealed class CostumeEquipRequest : ProtoExtention<CostumeEquipRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCostumeEquipRequest;

    [ProtoMember(1)]
    public int CostumeID { get; set; }

    /// <summary>
    /// False unless set, so a request with only a CostumeID puts the costume on.
    /// </summary>
    [ProtoMember(2)]
    public bool IsUnequip { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class CostumeEquipResult : ProtoExtention<CostumeEquipResult>, IMessage
{
    public MessageType MessageType => MessageType.kCostumeEquipResult;
}
