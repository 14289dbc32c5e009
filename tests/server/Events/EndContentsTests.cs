/*
 * Plays through an end-contents season on a test server, from a player's first visit to the mailed
 * ranking reward. Both tests look up the season open at the fixture clock's time and send the data
 * request first, because that request creates the player's entry. The second test then writes a
 * score into the database, moves the clock past the season's end and reads the mailbox.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Events;

public class EndContentsTests
{
    /// <summary>
    /// Both ends of the season are inclusive, and First throws when the server's tables hold no
    /// season for the given moment.
    /// </summary>
    private static VQCore.Logic.EndContentsEventData SeasonAt(DateTime now) =>
        Backstage.Tables.EndContentsEventDataStorage.EndContentsEventDataDict.Values.First(s =>
            s.startTime <= now && now <= s.endTime
        );

    [Fact]
    public async Task AFirstVisitBeginsARunAndTheRankingHasTheHousePlayersInOrder()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var season = SeasonAt(fixture.Clock.Now);

        var data = await player.OkAsync<EndContentsDataResult>(new EndContentsDataRequest { EventID = season.eventID });
        Assert.Equal((season.eventID, 0, 0), (data.PlayInfo!.EventID, data.PlayInfo.ClearCount, data.PlayInfo.Point));
        Assert.Equal(10, data.StageList.Count);
        Assert.Equal((1, 1), (data.StageList[0].StageNum, data.StageList[0].StageID));

        // Without Start and End the reply is a single row, the caller's own, and its rank is 0
        // while the run has no points.
        var own = await player.OkAsync<EndContentsRankingLengthResult>(
            new EndContentsRankingLengthRequest { EventID = season.eventID }
        );
        Assert.Equal((0L, player.Login!.UID), (own.RankingList.Single().Rank, own.RankingList.Single().UID));

        var top = await player.OkAsync<EndContentsRankingLengthResult>(
            new EndContentsRankingLengthRequest
            {
                EventID = season.eventID,
                Start = 1,
                End = 100,
            }
        );
        Assert.Equal(5, top.RankingList.Count);
        Assert.Equal([1L, 2, 3, 4, 5], top.RankingList.Select(row => row.Rank));
        // Comparing the scores with their own sorted copy checks the order without fixing the
        // numbers, so ties would pass.
        Assert.Equal(
            top.RankingList.Select(row => row.Score).OrderDescending(),
            top.RankingList.Select(row => row.Score)
        );
        Assert.Equal("MarinaK", top.RankingList[0].Nickname);

        var over = await player.SendAsync<EndContentsDataResult>(new EndContentsDataRequest { EventID = 9999 });
        Assert.Equal(RequestErrorType.kEndContentsNotTime, over.Code);
    }

    [Fact]
    public async Task TheRankingRewardArrivesByMailOnceTheSeasonIsOver()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var season = SeasonAt(fixture.Clock.Now);
        // This creates the row that the UPDATE below changes; without it the statement would match
        // nothing and the player would stay unranked.
        await player.OkAsync<EndContentsDataResult>(new EndContentsDataRequest { EventID = season.eventID });
        fixture.Sql(database =>
            database.Execute(
                "UPDATE end_contents_entries SET point = 5000 WHERE uid = $uid",
                ("$uid", player.Login!.UID)
            )
        );
        // Counts the mail before the season ends, so that the ranking rewards can be told apart
        // from it.
        var welcome = (await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage())).PostList.Count;
        Assert.Equal(
            1,
            (
                await player.OkAsync<EndContentsRankingLengthResult>(
                    new EndContentsRankingLengthRequest { EventID = season.eventID }
                )
            )
                .RankingList[0]
                .Rank
        );

        // One second past the inclusive end is enough, and listing the mail is the only request
        // needed for the rewards to arrive.
        fixture.Clock.Now = season.endTime.AddSeconds(1);
        var mail = (await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage())).PostList;
        var ranking = mail.Where(post => post.DescriptionType == StringType.kRanking).ToList();
        Assert.Equal(4, ranking.Count);
        Assert.All(ranking, post => Assert.Equal("1", post.Description));
        Assert.Contains(ranking, post => post.Reward!.RewardType == RewardType.kGold && post.Reward.Amount == 1000);
        // A second listing must still show welcome + 4, which proves that the rewards are not
        // posted again on each look.
        Assert.Equal(
            welcome + 4,
            (await player.OkAsync<PostDataResultMessage>(new PostDataRequestMessage())).PostList.Count
        );
    }
}
