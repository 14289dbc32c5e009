using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Rewards;
using VQCore.Data;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>What the meta-game handlers share: the clock's slack, the daily reset and reward grants.</summary>
internal static class MetaRules
{
    /// <summary>
    /// How far the game's clock may run ahead of ours. It sets its clock from our time at login, but a reply takes a
    /// while to arrive and the device's clock drifts, so a timer that it saw run out may have seconds left here.
    /// </summary>
    public static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(10);

    /// <summary>Now, as late as the game may think it is.</summary>
    public static DateTime LatestNow(this RequestContext context) => context.Now + ClockSlack;

    /// <summary>The latest daily reset that the game may already have passed.</summary>
    public static DateTime LatestDailyReset(this RequestContext context) =>
        TimeUtility.CalculateLastHourResetTime(context.LatestNow(), context.Constants.DailyRefreshTime);

    /// <summary>A grant of rewards to the request's player.</summary>
    public static RewardGrant Grant(this RequestContext context) =>
        new(context.State, context.Tables, context.ServerData().GachaPools, context.Random, context.Now);

    /// <summary>Takes gold that the game has already taken from its own copy.</summary>
    /// <exception cref="RequestRefusal">The player has less.</exception>
    public static void Pay(this RequestContext context, int gold)
    {
        if (gold < 0 || context.State.Gold < gold)
            throw new RequestRefusal(VQProtocol.RequestErrorType.kUserGoldNotEnough);
        context.State.Gold -= gold;
    }
}
