using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Buys an item. Part of the protocol, but the game never sends it.</summary>
[ProtoContract]
public sealed class ItemBuyRequestMessage : ProtoExtention<ItemBuyRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kItemBuyRequest;

    [ProtoMember(1)]
    public int ItemID { get; set; }

    [ProtoMember(2)]
    public int Count { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class ItemBuyResultMessage : ProtoExtention<ItemBuyResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kItemBuyResult;
}
