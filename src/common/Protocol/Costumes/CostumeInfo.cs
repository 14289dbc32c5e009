/*
 * Forms one row of the login result's CostumeList; it is no IMessage and travels only inside
 * another record.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>A costume that the player owns.</summary>
[ProtoContract]
public sealed class CostumeInfo
{
    [ProtoMember(1)]
    public int CostumeID { get; set; }

    [ProtoMember(2)]
    public int Count { get; set; }

    [ProtoMember(3)]
    public int Level { get; set; }

    [ProtoMember(4)]
    public bool IsEquip { get; set; }

    [ProtoMember(5)]
    public bool IsCurrent { get; set; }
}
