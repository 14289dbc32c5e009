/*
 * Checks how quest requests spend stars, place furniture, run on a timer and close a chapter. Each
 * test starts its own server, shapes the player's saved state through the fixture, sends quest
 * requests and then logs in again, so that the final asserts see what was stored and not just what
 * the reply said. A ClearTime of DateTime.MinValue stands for a finished quest, while a running
 * one carries the time at which it ends. Time moves only when a test advances the fixture's clock.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class QuestTests
{
    [Fact]
    public async Task AnUntimedQuestTakesItsStarsAndPlacesItsFurnitureForFree()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        // One star more than a refused second clear would need to show a wrong charge: quest 1
        // costs one, so 3 must end as 2.
        fixture.Edit(player, state => state.Star = 3);

        // Quest 2 is refused while quest 1 is still open, which must also leave the stars
        // untouched for the clear below.
        var locked = await player.SendAsync<QuestClearResult>(new QuestClearRequest { QuestID = 2 });
        Assert.Equal(RequestErrorType.kQuestNotOpened, locked.Code);

        var placed = new HousingGroupInfo { HousingGroupID = 1, HousingID = 11 };
        var result = await player.OkAsync<QuestClearResult>(
            new QuestClearRequest { QuestID = 1, HousingList = [placed] }
        );
        Assert.Equal(DateTime.MinValue, result.QuestClear!.ClearTime);
        Assert.False(result.IsChapterClear);

        // The repeat must fail before it charges, since the login below still expects 2 stars and
        // a single quest entry.
        var again = await player.SendAsync<QuestClearResult>(new QuestClearRequest { QuestID = 1 });
        Assert.Equal(RequestErrorType.kQuestAlreadyCleared, again.Code);

        var login = await player.LoginAsync();
        Assert.Equal(2, login.Star);
        Assert.Equal([(1, DateTime.MinValue)], login.QuestClearList.Select(q => (q.QuestID, q.ClearTime)));
        Assert.Equal([11], login.HousingList.Select(h => h.HousingID));
        Assert.Equal([(1, 11)], login.HousingGroupList.Select(g => (g.HousingGroupID, g.HousingID)));
    }

    [Fact]
    public async Task TooFewStarsOrForeignFurnitureChangeNothing()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        // The player is used as joined, with too few stars for quest 1.
        var poor = await player.SendAsync<QuestClearResult>(new QuestClearRequest { QuestID = 1 });
        Assert.Equal(RequestErrorType.kStarNotEnough, poor.Code);

        fixture.Edit(player, state => state.Star = 1);
        // Furniture 11 fits group 1 in the test above, so naming group 2 makes the pair invalid
        // although the furniture itself exists.
        var wrongGroup = new HousingGroupInfo { HousingGroupID = 2, HousingID = 11 };
        var refused = await player.SendAsync<QuestClearResult>(
            new QuestClearRequest { QuestID = 1, HousingList = [wrongGroup] }
        );
        Assert.Equal(RequestErrorType.kHousingInvalid, refused.Code);
        // The one star was enough for the quest, so finding it still there shows that the
        // furniture is checked before anything is taken or stored.
        var login = await player.LoginAsync();
        Assert.Equal(1, login.Star);
        Assert.Empty(login.QuestClearList);
    }

    [Fact]
    public async Task ATimedQuestStartsThenFinishesEarlyForNoMoreGoldThanTheGameTook()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        fixture.Edit(
            player,
            state =>
            {
                state.Chapter = 1;
                state.Star = 20;
                state.Gold = 1000;
                // Quest 104 opens only after these three, and entries without a ClearTime count as
                // finished.
                state.Quests = [.. new[] { 101, 102, 103 }.Select(id => new QuestClearInfo { QuestID = id })];
            }
        );
        var constants = Backstage.Constants;

        var start = await player.OkAsync<QuestClearResult>(new QuestClearRequest { QuestID = 104 });
        Assert.Equal(fixture.Clock.Now.AddMinutes(5), start.QuestClear!.ClearTime);

        // Without IsGold a running quest can't be finished before its time, and asking must not
        // disturb the timer.
        var early = await player.SendAsync<QuestClearResult>(new QuestClearRequest { QuestID = 104 });
        Assert.Equal(RequestErrorType.kQuestNotCeared, early.Code);

        // The game priced it at the press with 4 minutes left; the end script played for a minute after.
        var pricedByGame = constants.QuestClearPrice * (4 / constants.QuestClearBaseMiniute + 1);
        // Of the 5 minutes 3 are left, fewer than the 4 that the price above was worked out for,
        // so the server's charge may be lower but not higher.
        fixture.Clock.Advance(TimeSpan.FromMinutes(2));
        var finish = await player.OkAsync<QuestClearResult>(new QuestClearRequest { QuestID = 104, IsGold = true });
        Assert.Equal(DateTime.MinValue, finish.QuestClear!.ClearTime);

        var login = await player.LoginAsync();
        // The stars are taken once, at the start; finishing with gold must not take them again.
        Assert.Equal(20 - Backstage.Tables.QuestDataStorage.GetQuestData(104)!.needStar, login.Star);
        // The range also accepts a charge of nothing, so this guards the upper limit and not the
        // exact price.
        Assert.InRange(1000 - login.Gold, 0, pricedByGame);
        Assert.Contains(login.QuestClearList, q => q.QuestID == 104 && q.ClearTime == DateTime.MinValue);
    }

    [Fact]
    public async Task TheLastQuestOfAChapterPaysTheChapterRewardAndOpensTheNext()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        fixture.Edit(
            player,
            state =>
            {
                state.Star = 2;
                // Four of the chapter's five quests are done, so the next request is the one that
                // completes it.
                state.Quests = [.. new[] { 1, 2, 3, 4 }.Select(id => new QuestClearInfo { QuestID = id })];
            }
        );
        // The starting gold isn't set here, so it is read first and the reward is checked as a
        // difference.
        var gold = (await player.LoginAsync()).Gold;

        var result = await player.OkAsync<QuestClearResult>(new QuestClearRequest { QuestID = 5 });

        Assert.True(result.IsChapterClear);
        Assert.Equal(200, result.ChapterReward!.Gold);
        Assert.Equal(30, result.ChapterReward.UnlimitedLife);
        var login = await player.LoginAsync();
        // Chapter 1 is the state that the timed test sets up by hand before it can start quest
        // 104.
        Assert.Equal(1, login.Chapter);
        Assert.Equal(gold + 200, login.Gold);
    }
}
