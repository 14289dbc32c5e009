/*
 * Serves the ranking of an end-contents season from the rows that EndContentsRanking builds in
 * order, house players included. It does not check the season's dates, so a finished season can
 * still be viewed.
 */
using Mellowtail.Server.Handlers.Friends;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Events;

/// <summary>A slice of an end-contents season's ranking, or with 0 to 0 the player's own row.</summary>
internal sealed class EndContentsRankingHandler
    : RequestHandler<EndContentsRankingLengthRequest, EndContentsRankingLengthResult>
{
    /// <summary>The most rows that one request gets.</summary>
    private const int MaxRows = 100;

    protected override EndContentsRankingLengthResult Handle(
        EndContentsRankingLengthRequest request,
        RequestContext context
    )
    {
        var season =
            context.Tables.EndContentsEventDataStorage.EndContentsEventDataDict.GetValueOrDefault(request.EventID)
            ?? throw Refuse(RequestErrorType.kEndContentsRankingNotFound);
        var rows = EndContentsRanking.Rows(context, season);
        var result = new EndContentsRankingLengthResult();
        if (request.Start == 0 && request.End == 0)
        {
            var own = rows.Find(row => row.Uid == context.Uid);
            // A player without points has no row and is answered with rank 0 and score 0.
            result.RankingList.Add(Info(context, own ?? new EndContentsRanking.Row(0, context.Uid, 0)));
            return result;
        }

        // Start counts from 1 and End is inclusive; other ranges give an empty list, not a
        // refusal.
        if (request.Start < 1 || request.End < request.Start)
            return result;
        var count = (int)Math.Min(request.End - request.Start + 1, MaxRows);
        // Start and End are positions in the list, which differ from ranks after a tie. For 101 to
        // 250, count is 150 cut to 100, and the rows at 101 to 200 are returned. A Start past the
        // end skips all rows.
        foreach (var row in rows.Skip((int)Math.Min(request.Start - 1, rows.Count)).Take(count))
            result.RankingList.Add(Info(context, row));
        return result;
    }

    private static EndContentsRankingInfo Info(RequestContext context, EndContentsRanking.Row row)
    {
        var (nickname, profile) = PlayerCards.NameAndPicture(context, row.Uid);
        return new EndContentsRankingInfo
        {
            Rank = row.Rank,
            UID = row.Uid,
            Nickname = nickname,
            Profile = profile,
            Score = row.Point,
        };
    }
}
