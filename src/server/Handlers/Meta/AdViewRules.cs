using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>
/// Counts rewarded-ad views the way the game counts them, by the ad policy: a daily count with a wait between views,
/// a lifetime count, or none at all.
/// </summary>
internal static class AdViewRules
{
    /// <summary>
    /// Counts a view of <paramref name="type"/>, and refuses one that the policy does not allow: every grant paid with
    /// an ad goes through here, so that no more are paid than the game itself would offer.
    /// </summary>
    /// <exception cref="RequestRefusal">The view is not allowed now.</exception>
    public static void Record(RequestContext context, ADType type)
    {
        var policy = context.Tables.ADPolicyDataStorage.GetADPolicyData(type);
        var view = context.State.AdView(type);
        if (policy?.refreshType == ADRefreshType.kDaily && view.LastCheck < context.LatestDailyReset())
            view.Count = 0;
        if (policy?.refreshType is ADRefreshType.kDaily or ADRefreshType.kOnce)
        {
            if (policy.refreshType == ADRefreshType.kDaily && view.AvailableTime > context.LatestNow())
                throw new RequestRefusal(RequestErrorType.kADDelayTime);
            if (view.Count >= policy.count)
                throw new RequestRefusal(RequestErrorType.kADRequestOverflow);
        }
        view.Count++;
        view.LastCheck = context.Now;
        view.AvailableTime = context.Now.AddMinutes(policy?.delay ?? 0);
    }
}
