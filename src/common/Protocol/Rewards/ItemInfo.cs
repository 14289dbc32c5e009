/*
 * Pairs an item id with two separate counters, for rewards and usage reports alike.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>A stack of one item.</summary>
[ProtoContract]
public sealed class ItemInfo
{
    [ProtoMember(1)]
    public int ItemID { get; set; }

    [ProtoMember(2)]
    public int Count { get; set; }

    [ProtoMember(3)]
    public int UseCount { get; set; }
}
