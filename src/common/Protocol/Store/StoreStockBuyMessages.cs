/*
 * Declares the messages for a purchase from the store: the request sends nothing but a stock
 * number, so price and contents have to be looked up from it, and the result's reward may be null.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Buys items or lives with coins.</summary>
[ProtoContract]
public sealed class StoreStockBuyRequestMessage : ProtoExtention<StoreStockBuyRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kStoreStockBuyRequest;

    [ProtoMember(1)]
    public int StockId { get; set; }
}

[ProtoContract]
public sealed class StoreStockBuyResultMessage : ProtoExtention<StoreStockBuyResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kStoreStockBuyResult;

    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
