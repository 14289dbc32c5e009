/*
 * Covers the requests around the stages: quests, furniture, attendance, profile, gifts, ads and
 * mail. Each test starts a new guest, sends requests through the facade, runs the game until they
 * are answered and checks the callback's result, the client's player data or a fresh server login.
 * Quests need stages cleared beforehand, and the furniture test also finishes two quests first,
 * through the shared FinishQuest helper.
 */
using Mellowtail.Core;
using Mellowtail.Net;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Tests;

public class MetaRequestTests
{
    [Fact]
    public void QuestsAreRecordedAndTheLastOfAChapterGivesItsReward()
    {
        using var session = ServerGame.Start();
        for (var stage = 1; stage <= 6; stage++)
            session.ClearStage(stage);

        var chapterClears = new List<bool>();
        // The chapter flag of each answer is collected in order: quests 1 to 4 report false and
        // only the fifth closes the chapter.
        foreach (var quest in new[] { 1, 2, 3, 4, 5 })
            FinishQuest(session, quest, chapterClears.Add);

        Assert.Equal([false, false, false, false, true], chapterClears);
        Assert.Equal([1, 2, 3, 4, 5], session.Player.QuestClearList!.Select(quest => quest.QuestID));
        var server = session.LogInAfresh();
        Assert.Equal(1, server.Chapter);
        // The client's coins must equal the server's gold after the chapter reward, so neither
        // side has missed it or counted it twice.
        Assert.Equal(server.Gold, session.Player.Coin);
    }

    [Fact]
    public void AFurniturePurchasePressedTwiceIsPaidOnce()
    {
        using var session = ServerGame.Start();
        session.ClearStage(1);
        session.ClearStage(2);
        FinishQuest(session, 1, _ => { });
        FinishQuest(session, 2, _ => { });
        var housing = LogicDataManager.Current.HousingDataStorage;
        var (bought, placed) = (housing.GetHousingData(22)!, housing.GetHousingData(21)!);
        // The server's gold is read before the purchase, so the difference afterwards tells one
        // payment from two: gold - cost against gold - 2 * cost.
        var gold = session.LogInAfresh().Gold;
        var done = 0;

        // The second press comes while the first is unanswered. It must neither call back, nor pay
        // again, nor show the network error.
        session.Facade.SendGetHousing(bought, 0, true, () => done++, null);
        session.Facade.SendGetHousing(bought, 0, true, () => done++, null);
        session.RunUntilAnswered();

        Assert.Equal(1, done);
        Assert.False(session.IsLoading);
        Assert.DoesNotContain(Texts.Get("error.message.network2"), session.Game.ShownTexts());
        Assert.Equal(gold - bought.cost, session.LogInAfresh().Gold);

        // The same request with its third argument false is answered as well, which takes done
        // from 1 to 2.
        session.Facade.SendGetHousing(placed, 0, false, () => done++, null);
        session.RunUntilAnswered();
        Assert.Equal(2, done);
    }

    [Fact]
    public void AnAttendanceRecordMovesOnADayAtATimeAndStartsAgainAfterTheSeventh()
    {
        using var session = ServerGame.Start();
        // The arrival in the home took the welcome week's first stamp.
        var welcome = session.Player.AttendanceList!.Single(board => board.AttendanceID == 1);
        // Only the ID is given; the answers fill in Day and RewardLastcheck on this same object,
        // which the loop and the last assert read.
        var weekly = new AttendanceInfo { AttendanceID = 2 };
        var days = new List<int> { welcome.Day };
        // The first stamp was taken today, so the clock moves on a day before the loop asks for
        // the next.
        session.Game.Clock.Advance(TimeSpan.FromDays(1));

        // The welcome board already stands at day 1, so six rounds (1 to 6) take it to 7. The
        // other eight (7 to 14) stamp the weekly board 1 to 7 and then 1 again, which makes 15
        // entries in days.
        for (var day = 1; day < 15; day++)
        {
            var board = day < 7 ? welcome : weekly;
            RewardResultInfo? reward = null;
            session.Facade.SendAttendanceGetRewardMessage(board, given => reward = given, null);
            session.RunUntilAnswered();
            Assert.NotNull(reward);
            days.Add(board.Day);
            session.Game.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1, 2, 3, 4, 5, 6, 7, 1], days);
        // The server keeps the finished welcome board at 7 beside the restarted weekly one at 1;
        // sorting makes the check independent of list order.
        Assert.Equal(
            [(1, 7), (2, 1)],
            session.LogInAfresh().AttendanceList.Select(board => (board.AttendanceID, board.Day)).Order()
        );
        // The loop moves the clock on after its last stamp, so that stamp lies one day back. The
        // five seconds allow for time that passes while the game runs.
        Assert.Equal(TimeUtility.ServerBaseUtcNow.AddDays(-1), weekly.RewardLastcheck, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void AProfileChangeIsKeptAndTheNextIsADayAway()
    {
        using var session = ServerGame.Start();
        var changed = false;

        session.Facade.SendUserSetProfile("Nora", "2", false, () => changed = true, null);
        session.RunUntilAnswered();

        Assert.True(changed);
        var player = session.Player;
        Assert.Equal(
            TimeUtility.ServerBaseUtcNow.AddDays(1),
            player.ProfileChangeAvailableTime,
            TimeSpan.FromSeconds(1)
        );
        var server = session.LogInAfresh();
        // The client is compared with the server's copy, not with the values sent, so both must
        // have ended up with the same profile.
        Assert.Equal((server.Nickname, server.ProfileImage), (player.Nickname, player.ProfileImage));
        Assert.Equal(server.ProfileChangeAvailableTime, player.ProfileChangeAvailableTime, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void TheWanderingCharactersGiftIsGivenAndCounted()
    {
        using var session = ServerGame.Start();
        var player = session.Player;
        // A player without a count record is read as having had 0 gifts, so the first gift must
        // make it 1.
        var (coins, count) = (player.Coin, player.SubCharacterCountInfo?.Count ?? 0);
        var done = false;

        session.Facade.GetSubCharacterReward(false, () => done = true);
        session.RunUntilAnswered();

        Assert.True(done);
        Assert.True(player.Coin > coins);
        Assert.Equal(count + 1, player.SubCharacterCountInfo!.Count);
        var server = session.LogInAfresh();
        Assert.Equal(
            (server.Gold, server.SubCharacterCountInfo!.Count),
            (player.Coin, player.SubCharacterCountInfo.Count)
        );
    }

    [Fact]
    public void TheGiftBoxHandsOnItsContentAndTheBoxThatFollows()
    {
        using var session = ServerGame.Start();
        (GiftBoxInfo? Next, RewardResultInfo? Reward)? opened = null;

        session.Facade.GetGiftBox((next, reward) => opened = (next, reward));
        session.RunUntilAnswered();

        // opened stays null until the callback runs, so this catches a missing answer as well as
        // an answer without a reward.
        Assert.NotNull(opened?.Reward);
        Assert.True(opened!.Value.Next!.Level > 1);
        Assert.False(session.IsLoading);
    }

    [Fact]
    public void AWatchedAdIsReportedAndItsAnswerGoesToTheScreen()
    {
        using var session = ServerGame.Start();
        ADResult? answer = null;

        // The last callback is left empty, so answer can only be set by the first one.
        session.Facade.SendRequestAD(ADType.kShopGold, result => answer = result, _ => { });
        session.RunUntilAnswered();

        Assert.NotNull(answer?.RewardResult);
    }

    [Fact]
    public void MailIsFetchedAndClaimedAndClaimingNoneSendsNothing()
    {
        using var session = ServerGame.Start();
        var claimed = new List<RewardResultInfo?>();

        // An empty claim must end without queueing anything, so the queue is checked at once,
        // before the game runs. It must not call back either: that would put a second entry in
        // claimed and fail the Assert.Single below.
        session.Facade.SendPostReceive([], claimed.Add, null);
        Assert.True(NetworkManager.Current.IsIdle);
        Assert.False(session.IsLoading);

        var fetched = false;
        session.Facade.GetPostData(() => fetched = true);
        session.RunUntilAnswered();
        Assert.True(fetched);
        Assert.NotEmpty(session.Player.PostInfos!);

        // All the mail goes into one request, so one callback with one combined result is
        // expected.
        session.Facade.SendPostReceive([.. session.Player.PostInfos!.Select(mail => mail.UID!)], claimed.Add, null);
        session.RunUntilAnswered();
        Assert.NotNull(Assert.Single(claimed));
        Assert.False(session.IsLoading);

        // The list is fetched again because only the server's answer shows that the claimed mail
        // is gone.
        session.Facade.GetPostData(() => { });
        session.RunUntilAnswered();
        Assert.Empty(session.Player.PostInfos!);
    }

    // Places the furniture that the quest's end script puts up, the first choice of each group.
    private static void FinishQuest(ServerGame session, int questID, Action<bool> onDone)
    {
        var data = LogicDataManager.Current;
        var script = data.QuestDataStorage.GetQuestData(questID)!.endScriptID;
        // Rows belong to the quest when their questScriptID is its end script. They are grouped by
        // groupID and the first row of each group is sent, so three rows in two groups give two
        // entries.
        List<HousingGroupInfo> furniture =
        [
            .. data
                .HousingDataStorage.HousingDataDict.Values.Where(row => row.questScriptID == script)
                .GroupBy(row => row.groupID)
                .Select(group => new HousingGroupInfo { HousingGroupID = group.Key, HousingID = group.First().id }),
        ];
        var done = false;
        session.Facade.SendQuestClear(
            questID,
            furniture,
            false,
            isChapterClear =>
            {
                done = true;
                onDone(isChapterClear);
            },
            null
        );
        session.RunUntilAnswered();
        // This proves that the answer came even when the caller's onDone ignores the flag.
        Assert.True(done);
    }
}
