/*
 * Sends a coupon key and gets the reward in the record that other claims use.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Redeems a coupon.</summary>
[ProtoContract]
public sealed class CouponUseRequest : ProtoExtention<CouponUseRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCouponUseRequest;

    /// <summary>
    /// Can be null, since an unset string is not written.
    /// </summary>
    [ProtoMember(1)]
    public string? CouponKey { get; set; }
}

[ProtoContract]
public sealed class CouponUseResult : ProtoExtention<CouponUseResult>, IMessage
{
    public MessageType MessageType => MessageType.kCouponUseResult;

    [ProtoMember(1)]
    public RewardResultInfo? RewardResult { get; set; }
}
