/*
 * Looks a normalized code up among the server's coupons, refuses it if used, expired or blocked by
 * its group, then records the use in the player's state and pays.
 */
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>Pays a coupon code once to each account, and one code of a group.</summary>
internal sealed class CouponHandler : RequestHandler<CouponUseRequest, CouponUseResult>
{
    protected override CouponUseResult Handle(CouponUseRequest request, RequestContext context)
    {
        var state = context.State;
        var key = Coupon.Normalize(request.CouponKey ?? "");
        var coupon =
            context.ServerData().Coupons.GetValueOrDefault(key) ?? throw Refuse(RequestErrorType.kCouponInvalidKey);
        if (state.UsedCoupons.Contains(coupon.Key))
            throw Refuse(RequestErrorType.kCouponAlreadyUsedKey);
        // A coupon that expires exactly now is already refused.
        if (coupon.Expires <= context.Now)
            throw Refuse(RequestErrorType.kCouponExpired);
        // Only groups above zero exclude each other: once one code of group 3 is used, another of
        // group 3 is refused, while codes of group 0 stay independent.
        if (coupon.Group > 0 && state.UsedCouponGroups.Contains(coupon.Group))
            throw Refuse(RequestErrorType.kCouponAlreadyUsedGroup);

        state.UsedCoupons.Add(coupon.Key);
        if (coupon.Group > 0)
            state.UsedCouponGroups.Add(coupon.Group);
        return new CouponUseResult { RewardResult = context.Grant().Add(coupon.Reward).Result };
    }
}
