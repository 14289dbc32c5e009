/*
 * Checks the power block ranking, which the protocol calls RankingBoomerang, in two ways. Two
 * tests go through the server: the first list request during a season joins the player to a group,
 * and the reward can be claimed once the season is over, provided the score is above zero. The
 * last test calls PowerBlockRanking.Rank directly on a handmade group to pin down how ties are
 * placed.
 */
using Mellowtail.Server.Handlers.Events;
using VQProtocol;

namespace Mellowtail.Server.Tests.Events;

public class PowerBlockRankingTests
{
    [Fact]
    public async Task TheFirstLookJoinsAndTheRewardComesOnceAfterThePlayTime()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var uid = player.Login!.UID!;
        var now = fixture.Clock.Now;
        // The end is exclusive here, so a clock standing exactly on endTime would not match this
        // season.
        var season = Backstage.Tables.RankingBoomerangDataStorage.RankingBoomerangDataDict.Values.First(s =>
            s.startTime <= now && now < s.endTime
        );

        var group = await player.OkAsync<RankingBoomerangResultMessage>(new RankingBoomerangRequestMessage());
        Assert.Contains(group.RankingBoomerangUserInfoList, row => row.UID == uid && row.Score == 0);
        // The group is the player and five others.
        Assert.Equal(6, group.RankingBoomerangUserInfoList.Count);
        // Asking again must not join twice: the login below still lists the season once, with
        // score 0.
        await player.OkAsync<RankingBoomerangResultMessage>(new RankingBoomerangRequestMessage());
        Assert.Equal(
            [(season.eventID, 0)],
            (await player.LoginAsync()).RankingBoomerangSeasonList.Select(s => (s.Season, s.Score))
        );

        var early = await player.SendAsync<RankingBoomerangRewardResultMessage>(
            new RankingBoomerangRewardRequestMessage()
        );
        Assert.Equal(RequestErrorType.kRankingBoomerangNotFinish, early.Code);

        // Sets a score without playing stages. The row exists only because the player joined
        // above, and a score of 0 would be refused as not played.
        fixture.Sql(database =>
            database.Execute("UPDATE power_block_entries SET score = 500 WHERE uid = $uid", ("$uid", uid))
        );
        fixture.Clock.Now = season.endTime.AddHours(1);
        var reward = await player.OkAsync<RankingBoomerangRewardResultMessage>(
            new RankingBoomerangRewardRequestMessage()
        );
        Assert.Equal(1000, reward.RewardResult!.Gold);
        var again = await player.SendAsync<RankingBoomerangRewardResultMessage>(
            new RankingBoomerangRewardRequestMessage()
        );
        Assert.Equal(RequestErrorType.kRankingBoomerangRewardAlreadyReceived, again.Code);
        Assert.True((await player.LoginAsync()).RankingBoomerangSeasonList.Single().IsRewardReceived);
    }

    [Fact]
    public async Task APlayerWhoNeverPlayedGetsNoRewardAndALatecomerCannotJoin()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var late = await fixture.NewPlayerAsync();
        var now = fixture.Clock.Now;
        var season = Backstage.Tables.RankingBoomerangDataStorage.RankingBoomerangDataDict.Values.First(s =>
            s.startTime <= now && now < s.endTime
        );
        // Only this player joins while the season runs; the other one first asks after it has
        // ended.
        await player.OkAsync<RankingBoomerangResultMessage>(new RankingBoomerangRequestMessage());

        fixture.Clock.Now = season.endTime.AddHours(1);
        var idle = await player.SendAsync<RankingBoomerangRewardResultMessage>(
            new RankingBoomerangRewardRequestMessage()
        );
        Assert.Equal(RequestErrorType.kRankingBoomerangNotPlay, idle.Code);
        // The latecomer gets a successful reply with an empty group, not an error code.
        Assert.Empty(
            (
                await late.OkAsync<RankingBoomerangResultMessage>(new RankingBoomerangRequestMessage())
            ).RankingBoomerangUserInfoList
        );
    }

    [Fact]
    public void PlayersWhoReachedAScoreAtTheSameMomentShareTheirPlace()
    {
        var (early, late) = (new DateTime(2026, 1, 1), new DateTime(2026, 1, 2));
        List<RankingBoomerangUserInfo> group =
        [
            new()
            {
                UID = "b",
                Score = 5,
                Lastcheck = early,
            },
            new()
            {
                UID = "c",
                Score = 5,
                Lastcheck = late,
            },
            new()
            {
                UID = "a",
                Score = 5,
                Lastcheck = early,
            },
            new()
            {
                UID = "d",
                Score = 9,
                Lastcheck = late,
            },
        ];

        // Rows are b, c, a, d. The 9 points of d take place 1; a and b reached 5 at the same
        // moment and share place 2; c reached 5 a day later and gets place 4, since three rows are
        // ahead of it. The list is unsorted on purpose, so a rank taken from list position would
        // fail.
        Assert.Equal([2, 4, 2, 1], group.Select(row => PowerBlockRanking.Rank(group, row.UID!)));
    }
}
