/*
 * Names the costume to raise by its id alone; the result has no members, so it does not tell the
 * new level.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Raises a costume's level.</summary>
[ProtoContract]
public sealed class CostumeEnhanceRequest : ProtoExtention<CostumeEnhanceRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCostumeEnhanceRequest;

    [ProtoMember(1)]
    public int CostumeID { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class CostumeEnhanceResult : ProtoExtention<CostumeEnhanceResult>, IMessage
{
    public MessageType MessageType => MessageType.kCostumeEnhanceResult;
}
