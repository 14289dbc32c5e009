/*
 * Fills the login result with the player's standing in each power-block season joined, ordered by
 * season as PowerBlockEntries.OfPlayer returns them. Seasons that are over stay in the list, and a
 * player who joined none gets an empty one.
 */
using Mellowtail.Server.Handlers.Account;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>The events' part of the login: the power-block seasons that the player joined.</summary>
internal sealed class EventLoginPart : ILoginResultPart
{
    public void Fill(UserLoginResultMessage result, RequestContext context) =>
        result.RankingBoomerangSeasonList = [
            .. new PowerBlockEntries(context.Database)
                .OfPlayer(context.Uid)
                .Select(entry => new RankingBoomerangSeasonInfo
                {
                    Season = entry.Season,
                    Score = entry.Score,
                    IsRewardReceived = entry.Rewarded,
                    Group = entry.Group,
                }),
        ];
}
