/*
 * Shows the player's group in the current power-block season, joining the player first if needed.
 * With no season on, the result stays empty.
 */
using Mellowtail.Server.Handlers.Meta;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>The player's group in the power-block ranking. The first look during the play time joins the season.</summary>
internal sealed class PowerBlockRankingHandler
    : RequestHandler<RankingBoomerangRequestMessage, RankingBoomerangResultMessage>
{
    protected override RankingBoomerangResultMessage Handle(
        RankingBoomerangRequestMessage request,
        RequestContext context
    )
    {
        var result = new RankingBoomerangResultMessage();
        if (PowerBlockRanking.Current(context) is not { } season)
            return result;
        result.Season = season.eventID;

        var entries = new PowerBlockEntries(context.Database);
        var entry = entries.Find(season.eventID, context.Uid);
        if (entry is null)
        {
            // Too late to join: the result names the season but lists no players.
            if (context.Now - MetaRules.ClockSlack >= season.endTime)
                return result;
            // House players appear in each group, so they use up places: 30 people with 10 house
            // players leave room for 20. The minimum of 1 lets a player join even when they fill
            // the group.
            var room = Math.Max(1, season.people - context.ServerData().HousePlayers.Count);
            entry = entries.Join(season.eventID, context.Uid, room, context.Now);
        }
        result.RankingBoomerangUserInfoList = PowerBlockRanking.Group(context, season, entry.Group);
        return result;
    }
}
