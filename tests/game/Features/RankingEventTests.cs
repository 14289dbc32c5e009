/*
 * Follows a power-block ranking season from joining to claiming, and checks the arrival offer, the
 * ranking rows and the counting of blocks. The long test plays against a server through ServerGame
 * and compares the client with a fresh login; the others set up the client alone.
 * StartOfNextSeason moves the clock to a season's start and makes it current, and later phases are
 * reached by advancing to the season's end and reward times. The steps of the long test depend on
 * one another, so their order matters.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.App;
using Mellowtail.Game.Tests.Stage;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

/// <summary>The power-block ranking as a player meets it on the main screen, against the real server.</summary>
public sealed class RankingEventTests
{
    private static UIMain Main => UIManager.Current.GetUI<UIMain>(UIType.kMain)!;
    private static Node RankButton => Main.Node["Events/RankButton"];

    /// <summary>
    /// Covers joining, scoring, claiming and the change to the next season in one run, because each
    /// stage needs what the one before left on the server.
    /// </summary>
    [Fact]
    public void A_season_is_joined_played_and_claimed_and_the_next_one_offers_to_join_again()
    {
        using var session = ServerGame.Start();
        var (game, player, ranking) = (session.Game, session.Player, PowerBlockRankingManager.Current);
        // The ranking opens further on than a new player is; only the client holds the player back.
        var opening = LogicDataManager.Constants.PowerBlockRankingEnableLevel;
        player.LastClearedStage = opening;
        var season = StartOfNextSeason(game);
        // The button is refreshed by hand, since the stage and the clock were changed without a
        // return to the main screen.
        Main.SetRankingButton();
        game.RunFor(0.2f);
        Assert.True(RankButton.ActiveSelf);

        ClickRankButton(game);
        game.Settle();
        var join = game.Find<UIPowerBlockRankingJoinPopup>();
        Assert.True(join.IsActive());
        // The back key must not dismiss the offer; the player answers it with one of its buttons.
        game.PressBack();
        Assert.True(join.IsActive());
        game.Click(Texts.Get("ranking_ui_button_join"));
        session.RunUntilAnswered();
        game.Settle();
        var popup = game.Find<UIPowerBlockRankingPopup>();
        Assert.True(popup.IsActive() && !join.IsActive());
        Assert.True(ranking.IsJoinSeason);
        // A joined player without a score has no rank yet, shown as a dash with no badge and no
        // rewards.
        Assert.Equal(("-", 0), (popup.MyRow.RankText, popup.MyRow.Badge));
        Assert.Empty(popup.MyRow.ShownRewards);
        Assert.Contains(Texts.Get("ranking_ui_button_start"), game.ShownTexts(popup.Node));
        game.Click(popup.Node.Tree().First(node => node.Name == "Close"));
        game.Settle();

        // A cleared stage in which the player made four power blocks of the season's kind, played on another device.
        session.ClearStageWithPowerBlocks(4);
        player.ApplyLoginResult(session.LogInAfresh());
        // The opening stage was set only on the client, so it is set again after the server's
        // login data has been applied.
        player.LastClearedStage = opening;
        Main.SetRankingButton();
        Assert.Equal(4, ranking.CurrentRankingBoomerangSeasonInfo!.Score);
        // Marks that the rows have to be asked for again, which is why the next click is followed
        // by a wait for the answer.
        Assert.True(ranking.IsSendPacket);
        ClickRankButton(game);
        session.RunUntilAnswered();
        game.Settle();
        var rows = ranking.RankingBoomerangUserInfos!;
        // FindIndex counts from 0 and gives -1 for a missing player. Rank is then 0 and the row
        // lookup below throws, so absence from the list fails the test.
        var rank = rows.FindIndex(row => row.UID == player.UserUID) + 1;
        Assert.Equal(4, rows[rank - 1].Score);
        Assert.Equal(4, popup.MyRow.CurrentData!.Score);
        // The first three ranks have a badge in place of a number: rank 2 shows an empty text,
        // rank 4 shows 4.
        Assert.Equal(rank > 3 ? rank.ToString() : "", popup.MyRow.RankText);
        Assert.NotEmpty(popup.MyRow.ShownRewards);
        game.Click(popup.Node.Tree().First(node => node.Name == "Close"));
        game.Settle();

        // The play time ends: the button turns to the reward, and the popup offers the claim.
        game.Clock.Advance(season.endTime - TimeUtility.ServerBaseUtcNow + TimeSpan.FromMinutes(1));
        game.RunFor(0.5f);
        Assert.Equal(Texts.Get("event_ui_butten_reward"), game.ShownTexts(RankButton).Last());
        ClickRankButton(game);
        session.RunUntilAnswered();
        game.Settle();
        Assert.Contains(Texts.Get("event_messege_end"), game.ShownTexts(popup.Node));
        var gold = player.Coin;
        game.Click(Texts.Get("ranking_ui_button_claim"));
        session.RunUntilAnswered();
        game.RunFor(0.5f);
        var reward = game.Find<UIReward>();
        Assert.True(reward.IsActive() && !popup.IsActive());
        game.RunFor(2);
        game.Click(reward.Node);
        game.Settle();
        Assert.False(ranking.IsAbleGetReward());
        Assert.False(RankButton.ActiveSelf);
        Assert.True(player.Coin > gold);

        // A fresh login reads back what the server stored, which shows that the claim was not
        // merely booked on the client.
        var server = session.LogInAfresh();
        var record = server.RankingBoomerangSeasonList.Single(record => record.Season == season.eventID);
        Assert.Equal((4, true), (record.Score, record.IsRewardReceived));
        Assert.Equal(player.Coin, server.Gold);
        // Items with a count of zero are left out on both sides, because one side may list them
        // and the other not.
        Assert.Equal(
            player.ItemInfos!.Where(item => item.Count > 0).ToDictionary(item => item.ItemID, item => item.Count),
            server.ItemInfos.Where(item => item.Count > 0).ToDictionary(item => item.ItemID, item => item.Count)
        );

        // The next season begins as the reward time ends, and the player is a stranger to it again.
        game.Clock.Advance(season.rewardTime - TimeUtility.ServerBaseUtcNow);
        Main.SetRankingButton();
        game.RunFor(0.2f);
        Assert.NotEqual(season.eventID, ranking.CurrentRankingBoomerangData!.eventID);
        Assert.False(ranking.IsJoinSeason);
        ClickRankButton(game);
        game.Settle();
        Assert.True(join.IsActive());
    }

    /// <summary>
    /// The offer comes when the last cleared stage is one below the enable level, meaning that the
    /// enable level is next to be played. Two below is too early.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_arrival_offers_a_season_to_a_player_far_enough_on_and_waits_for_the_answer(
        bool farEnough,
        bool offered
    )
    {
        using var home = new Home();
        var (game, ranking) = (home.Game, PowerBlockRankingManager.Current);
        ClientDataManager.Current.LastClearedStage =
            LogicDataManager.Constants.PowerBlockRankingEnableLevel - (farEnough ? 1 : 2);
        var arrival = UIManager.Current.StartRoutine(ranking.AutoDisplayJoinRakingPopup());
        game.Settle();

        var join = game.Find<UIPowerBlockRankingJoinPopup>();
        // Without an offer the routine ends at once. With one it must still be running, since the
        // rest of the arrival waits until the popup is closed.
        Assert.Equal((offered, !offered), (join.IsActive(), arrival.IsDone));
        if (!offered)
            return;
        game.Click(join.Node.Tree().First(node => node.Name == "Close"));
        game.Settle();
        Assert.True(arrival.IsDone);
        Assert.False(ranking.IsJoinSeason);
    }

    // The shipped tiers end at ranks 1, 2, 3, 10 and 50: packages of four, three, three and two rewards, then gold.
    [Theory]
    [InlineData(0, 1, "-", 0, 0)]
    [InlineData(5, 0, "-", 0, 0)]
    [InlineData(5, 1, "", 1, 4)]
    [InlineData(5, 3, "", 3, 3)]
    [InlineData(5, 4, "4", 0, 2)]
    [InlineData(5, 11, "11", 0, 1)]
    [InlineData(5, 51, "51", 0, 0)]
    public void A_row_shows_its_rank_badge_and_tier_reward(int score, int rank, string shown, int badge, int rewards)
    {
        using var home = new Home();
        var popup = home.Game.Find<UIPowerBlockRankingPopup>();
        // The row gets a single user and its rank is set apart from the list, so rank 51 needs no
        // fifty others. Rank 4 falls in the tier ending at 10 and shows two rewards; a score or
        // rank of 0 gives a dash.
        popup.MyRow.Setup(0, [new RankingBoomerangUserInfo { UID = "someone", Score = score }]);
        popup.MyRow.SetRank(rank);

        Assert.Equal(
            (shown, badge, rewards),
            (popup.MyRow.RankText, popup.MyRow.Badge, popup.MyRow.ShownRewards.Count())
        );
    }

    // Joined: before the stage, after it began, or before it but with the play time over when it began.
    [Theory]
    [InlineData("before", 2)]
    [InlineData("during", 0)]
    [InlineData("over", 0)]
    public void A_stage_counts_the_seasons_power_block_only_when_begun_by_a_player_in_the_play_time(
        string joined,
        int counted
    )
    {
        using var game = TestGame.OnBoard(StageSessionTests.Board);
        // The manager has to exist before StartOfNextSeason, which works through its Current.
        var ranking = PowerBlockRankingManager.Create();
        var season = StartOfNextSeason(game);
        if (joined != "during")
            ranking.AddCurrentSeason();
        if (joined == "over")
            game.Clock.Advance(season.endTime - TimeUtility.ServerBaseUtcNow);
        // Loading begins a new stage, and whether its blocks count is settled at that moment.
        // Joining afterwards, or loading when the play time has run out, leaves the count at 0.
        game.Load(StageSessionTests.Board);
        if (joined == "during")
            ranking.AddCurrentSeason();

        var (session, kind) = (GameManager.Current, (TileType)season.powerBlockType);
        // The two missile directions count as one kind. For a horizontal season this adds a
        // vertical, a horizontal and a rainbow, of which two count; for a rainbow season it adds
        // two rainbows and a bomb.
        session.AddPowerblockCreation(kind == TileType.HorizontalMissile ? TileType.VerticalMissile : kind);
        session.AddPowerblockCreation(kind);
        session.AddPowerblockCreation(kind == TileType.Rainbow ? TileType.Bomb : TileType.Rainbow);
        Assert.Equal(counted, session.CurrentCollectCount);
    }

    // The main screen lays its event buttons out again as they come and go.
    private static void ClickRankButton(TestGame game)
    {
        game.RunFor(0.2f);
        game.Click(RankButton);
    }

    /// <summary>
    /// Takes the first stored season that starts after now and moves the clock exactly to its
    /// start. It throws when no later season exists, and the manager must confirm that it has a
    /// current season.
    /// </summary>
    private static RankingBoomerangData StartOfNextSeason(TestGame game)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        var next = LogicDataManager.Current.RankingBoomerangDataStorage.RankingBoomerangDataDict.Values.First(season =>
            season.startTime > now
        );
        game.Clock.Advance(next.startTime - now);
        Assert.True(PowerBlockRankingManager.Current.UpdateCurrentData());
        return next;
    }

    /// <summary>
    /// Lends the HomeTest setup to single tests of this class. The base constructor runs first, so
    /// the season is updated only after that setup, and Game is published again for the outer class
    /// to use.
    /// </summary>
    private sealed class Home : HomeTest
    {
        public Home() => PowerBlockRankingManager.Current.UpdateCurrentData();

        public new TestGame Game => base.Game;
    }
}
