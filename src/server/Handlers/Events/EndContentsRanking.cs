using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQCore.Logic;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>The order of an end-contents season: its players by points, with the house players among them.</summary>
internal static class EndContentsRanking
{
    /// <summary>One ranked player, from 1 down. Players who reached the same points at the same moment share a rank.</summary>
    public sealed record Row(long Rank, string Uid, int Point);

    public static List<Row> Rows(RequestContext context, EndContentsEventData season)
    {
        var house = context
            .ServerData()
            .HousePlayers.Select(player =>
                (
                    player.Uid,
                    Point: HousePlayer.ScoreAt(player.EndContentsPoints, season.startTime, season.endTime, context.Now),
                    // House players got to each score before anyone else could.
                    Updated: season.startTime
                )
            );
        var players = new EndContentsEntries(context.Database)
            .Scored(season.eventID)
            .Select(entry => (entry.Uid, entry.Point, entry.Updated));
        var ordered = players
            .Concat(house)
            .Where(row => row.Point > 0)
            .OrderByDescending(row => row.Point)
            .ThenBy(row => row.Updated)
            .ThenBy(row => row.Uid, StringComparer.Ordinal)
            .ToList();
        var rows = new List<Row>(ordered.Count);
        foreach (var (index, row) in ordered.Index())
        {
            var tied = index > 0 && (ordered[index - 1].Point, ordered[index - 1].Updated) == (row.Point, row.Updated);
            rows.Add(new Row(tied ? rows[^1].Rank : index + 1, row.Uid, row.Point));
        }
        return rows;
    }
}
