/*
 * Plays a season of the EndContents event from the main screen through wins, gift, ranking and
 * payout into the next season, and separately checks the ranking popup's labels and rows. The long
 * test is one chain in which each step starts from the state that the last one left.
 * EndContentManager holds the current run, and the game clock decides which season is open. The
 * helpers open the screen, win its stage and move the clock to a season's start, and fresh logins
 * supply the server's figures for comparison.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.MainScene.Menu;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Features;

/// <summary>The shipped seasons: two weeks each, on a round of ten stages whose second carries a gift of gold.</summary>
public sealed class EndContentsTests
{
    /// <summary>
    /// Looked up anew at each read, so that after a stage the tests see the screen that UIManager
    /// holds now and not one from before the scene changed.
    /// </summary>
    private static UIEndContent Screen => UIManager.Current.GetUI<UIEndContent>(UIType.kEndContent)!;
    private static UIMain Main => UIManager.Current.GetUI<UIMain>(UIType.kMain)!;
    private static UIReward RewardScreen => UIManager.Current.GetUI<UIReward>(UIType.kReward)!;

    [Fact]
    public void A_season_is_walked_from_its_start_through_a_gift_and_the_ranking_to_its_end_and_the_next_season_starts_a_new_run()
    {
        using var session = ServerGame.Start();
        var (game, player) = (session.Game, session.Player);
        // The event is entered with all normal stages cleared; the ranking test sets the same
        // condition by hand. The clears are made through the session, and the login result then
        // brings the client into line with the server.
        for (var stage = 1; stage <= StageManager.Current.TotalStages; stage++)
            session.ClearStage(stage);
        player.ApplyLoginResult(session.LogInAfresh());
        var endContents = EndContentManager.Current;
        var season = StartOfNextSeason(game);

        OpenFromTheMainScreen(game);
        // Kept for the whole season: the later checks of wins, streak and points read this same
        // object as the run goes on.
        var run = endContents.EndContentsPlayInfo!;
        Assert.Equal((season.eventID, 0), (run.EventID, run.ClearCount));
        Assert.Equal([false, false, false, true], Screen.StageIconsShown);
        Assert.Equal([false, true], Screen.GiftBoxesShown);
        // Days drops the fraction, so 13 days and 23 hours left are shown as 13.
        var days = Texts.Format("ui_messege_remaintime_date", (season.endTime - TimeUtility.ServerBaseUtcNow).Days);
        Assert.Equal(Texts.Format("event_messege_remaintime", $"<color=yellow>{days}</color>"), Screen.RemainTimeText);

        WinFromTheScreen(game);
        // Right after the win the screen still shows the old picture, and the new one is in place
        // 4.2 seconds later. Checking both sides of the wait proves that the step is played out
        // and not drawn at once.
        Assert.Equal([false, false, false, true], Screen.StageIconsShown);
        game.RunFor(4.2f);
        Assert.Equal([false, false, true, true], Screen.StageIconsShown);
        Assert.False(RewardScreen.IsActive());

        WinFromTheScreen(game);
        // Read once the stage is over but before the gift opens, so the rise measured below is the
        // gift alone.
        var coins = player.Coin;
        Assert.True(Screen.GiftBoxesShown.First());
        game.RunFor(4.2f);
        Assert.False(Screen.GiftBoxesShown.First());
        Assert.True(RewardScreen.IsActive());
        RewardScreen.OnClickScreen();
        game.RunFor(1);
        var gift = LogicDataManager
            .Current
            .EndContentsStageGroupDataStorage
            .EndContentsStageGroupDataDict[season.stageGroup]
            .stageData[2]
            .reward;
        Assert.Equal(coins + gift.RewardAmount, player.Coin);
        // A reward still held here would be pending after it has been paid.
        Assert.Null(endContents.StageClearReward);
        Assert.Equal((2, 2), (run.ClearCount, run.WinContinuous));

        game.Click(Texts.Get("endcontents_rank_button"));
        session.RunUntilAnswered();
        game.RunFor(0.5f);
        var ranking = UIManager.Current.GetUI<UIEndContentRankPopup>(UIType.KEndContentRank)!;
        Assert.True(ranking.IsActive());
        // The player's own row is checked apart from the list, which must contain the player as
        // well.
        var own = ranking.MyRankItem.CurrentData!;
        Assert.Equal((player.UserUID, (double)run.Point), (own.UID, own.Score));
        Assert.Contains(ranking.ShownRows, row => row.CurrentData!.UID == player.UserUID);
        Assert.Equal(run.Point, endContents.PreRankPoint);

        var server = session.LogInAfresh();
        Assert.Equal(player.Coin, server.Gold);
        var serverRun = session
            .Send<EndContentsDataRequest, EndContentsDataResult>(new() { EventID = season.eventID })
            .PlayInfo!;
        Assert.Equal(
            (run.ClearCount, run.Point, run.WinContinuous),
            (serverRun.ClearCount, serverRun.Point, serverRun.WinContinuous)
        );

        // The season ends while its screen is open; the next begins a second later.
        game.PressBack();
        game.RunFor(0.5f);
        // One second past the end. The start button is then pressed on a screen that still shows
        // the old season, which must bring the season-end message, drop the run and close the
        // screen.
        game.Clock.Advance(season.endTime - TimeUtility.ServerBaseUtcNow + TimeSpan.FromSeconds(1));
        game.Click(Texts.Get("ui_popup_ready_butten_start"));
        game.RunFor(0.5f);
        Assert.Contains(Texts.Get("ui_walk_popup_season_end_msg"), game.ShownTexts());
        Assert.Null(endContents.EndContentsPlayInfo);
        game.Click(Texts.Get("common_ui_text_confirm"));
        game.RunFor(1.5f);
        Assert.False(Screen.IsActive());

        // The season's ranking pays by mail once it is over, a mail for each part of the reward.
        session.Facade.GetPostData(() => { });
        session.RunUntilAnswered();
        var prizes = player.PostInfos!.Where(mail => mail.DescriptionType == StringType.kRanking).ToList();
        // The house players go on scoring through the season, so the final rank is the one that the mail names.
        var rank = long.Parse(Assert.Single(prizes.Select(mail => mail.Description).Distinct())!);
        // The keys are the last rank of each band, and First takes the first one that the rank
        // does not exceed. With bounds of 3 and 10, rank 5 falls in the band of 10. This needs the
        // keys in rising order, and a rank beyond the last bound throws.
        var band = LogicDataManager
            .Current.RankingRewardDataStorage.RankingRewardDataDict[season.rewardRank]
            .rewardDataDict.First(pair => rank <= pair.Key)
            .Value;
        // A package is opened into its parts and any other reward stands alone, which gives the
        // number of mails to expect.
        var parts =
            band.RewardType == RewardType.kPackage
                ? LogicDataManager.Current.PackageTableDataStorage.PackageTableDataDict[band.RewardId].rewardList
                : [band];
        Assert.Equal(parts.Count, prizes.Count);
        coins = player.Coin;
        // The server pays as it answers and the callback gives the same rewards to the client, so
        // both balances can be compared afterwards.
        session.Facade.SendPostReceive(
            [.. prizes.Select(mail => mail.UID!)],
            paid => player.GiveReward(paid, true),
            null
        );
        session.RunUntilAnswered();
        var gold = parts.Where(part => part.RewardType == RewardType.kGold).Sum(part => part.RewardAmount);
        Assert.Equal(coins + gold, player.Coin);
        Assert.Equal(player.Coin, session.LogInAfresh().Gold);

        player.ApplyLoginResult(session.LogInAfresh());
        OpenFromTheMainScreen(game);
        var next = endContents.EndContentsPlayInfo!;
        Assert.NotEqual(season.eventID, next.EventID);
        Assert.Equal(0, next.ClearCount);
        Assert.Equal([false, false, false, true], Screen.StageIconsShown);
    }

    [Fact]
    public void The_ranking_labels_its_bands_marks_the_top_three_and_the_unranked_and_redraws_an_empty_list()
    {
        using var game = TestGame.In(SceneType.kMain);
        ClientDataManager.Current.LastClearedStage = StageManager.Current.TotalStages;
        var endContents = EndContentManager.Current;
        // Must succeed first, as the season read on the next line is the one this call finds.
        Assert.True(endContents.UpdateEndContentEventData());
        var season = endContents.CurerntEndContentsEventData!;
        // Rank 0 stands for a player without a rank. Its score of 100 is the highest, yet its row
        // is expected last, so the rows are not ordered by score.
        endContents.EndContentsRankingInfos =
        [
            .. new long[] { 1, 2, 3, 4, 0 }.Select(rank => new EndContentsRankingInfo
            {
                Rank = rank,
                Nickname = $"walker {rank}",
                UID = $"uid {rank}",
                Score = 100 - rank,
            }),
        ];

        var popup = UIManager.Current.Open<UIEndContentRankPopup>(UIType.KEndContentRank)!;
        game.RunFor(0.5f);

        // Each key closes a band, and the next band starts one rank later. The first runs from 1
        // to bands[0], the fourth from bands[2] + 1 to bands[3], and one more row after the last
        // covers the ranks beyond it.
        var bands = LogicDataManager
            .Current.RankingRewardDataStorage.RankingRewardDataDict[season.rewardRank]
            .rewardDataDict.Keys.ToList();
        string Unit(int rank) => Texts.Format("ui_common_rankunit", rank);
        Assert.Equal($"{Unit(1)}\n~\n{Unit(bands[0])}", popup.RewardItems[0].RankRangeText);
        Assert.Equal($"{Unit(bands[2] + 1)} ~ {Unit(bands[3])}", popup.RewardItems[3].RankRangeText);
        Assert.Equal(
            $"{Unit(bands[^1] + 1)} {Texts.Get("ranking_band_beyond")}",
            popup.RewardItems[bands.Count].RankRangeText
        );
        // Each entry is the badge, a colon and the rank text. The top three have a badge and no
        // text, the fourth has its number, and the unranked player a dash.
        Assert.Equal(
            ["1:", "2:", "3:", "0:4", "0:-"],
            popup.ShownRows.Select(row => $"{(row.Badge == 0 ? "0" : row.Badge.ToString())}:{row.RankText}")
        );

        // A season that nobody has played yet leaves none of the last list's rows behind.
        popup.Close();
        game.RunFor(0.5f);
        endContents.EndContentsRankingInfos = [];
        UIManager.Current.Open(UIType.KEndContentRank);
        game.RunFor(0.5f);
        Assert.Empty(popup.ShownRows);
    }

    /// <summary>Plays the screen's stage from its popup, wins it and comes home, where the screen opens again.</summary>
    private static void WinFromTheScreen(TestGame game)
    {
        // Read before the start, to check that the popup offers the very stage that the screen
        // stood on.
        var stage = EndContentManager.Current.CurrentStageInfo!;
        game.Click(Texts.Get("ui_popup_ready_butten_start"));
        game.RunFor(0.5f);
        var popup = UIManager.Current.GetUI<UIStagePopup>(UIType.kStagePopup)!;
        Assert.Equal((PlayType.kEndContents, stage.StageID), (popup.PlayType, popup.StageNum));
        game.Click(popup.Node["Frame/Buttons/Start"]);
        game.WinStartedStage();
        game.RunUntil(() => Screen.IsActive(), withinSeconds: 10);
    }

    private static void OpenFromTheMainScreen(TestGame game)
    {
        Main.Open();
        game.RunFor(0.1f);
        game.Click(TestGame.Named(Main.Node, "EndContentButton"));
        game.RunUntilAnswered();
        game.RunFor(1.2f);
        Assert.True(Screen.IsActive());
        // The zoom overlay can outlast the opening, so callers get the screen only once it has
        // gone.
        game.RunUntil(() => !EffectManager.Current.IsEffectOn(EffectType.UIZoomOverlay));
    }

    /// <summary>
    /// Takes the first season in the table's order whose start is strictly ahead of now, and throws
    /// when there is none. The clock then stands exactly on the start, so that moment has to count
    /// as inside the season.
    /// </summary>
    private static EndContentsEventData StartOfNextSeason(TestGame game)
    {
        var now = TimeUtility.ServerBaseUtcNow;
        var next = LogicDataManager.Current.EndContentsEventDataStorage.EndContentsEventDataDict.Values.First(season =>
            season.startTime > now
        );
        game.Clock.Advance(next.startTime - now);
        return next;
    }
}
