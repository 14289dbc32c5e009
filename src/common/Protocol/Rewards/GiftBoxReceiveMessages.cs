/*
 * Opens the current box without naming it, and returns its contents together with the box that
 * follows.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Opens the gift box.</summary>
[ProtoContract]
public sealed class GiftBoxReceiveRequest : ProtoExtention<GiftBoxReceiveRequest>, IMessage
{
    public MessageType MessageType => MessageType.kGiftBoxReceiveRequest;
}

[ProtoContract]
public sealed class GiftBoxReceiveResult : ProtoExtention<GiftBoxReceiveResult>, IMessage
{
    public MessageType MessageType => MessageType.kGiftBoxReceiveResult;

    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }

    /// <summary>
    /// Saves a second request for the new box; its GiftTime says when it can be opened.
    /// </summary>
    [ProtoMember(2)]
    public GiftBoxInfo? NextBox { get; set; }
}
