/*
 * Covers the life of a normal play: enter, continue, clear or fail, and a play that is cut off.
 * Each test starts its own server with a new player, sends requests through TestPlayer, and judges
 * the outcome mainly by a fresh login, which shows what the server really stored. Where lives
 * depend on time, the fixture's clock is moved by hand. The amounts expected here, such as rewards
 * and continue prices, are the game's numbers and must change with its data.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Stage;

public class StageTests
{
    private static StageEnterRequestMessage Enter(int stage, params ItemInfo[] items) =>
        new()
        {
            Stage = stage,
            PlayType = PlayType.kNormal,
            ItemUse = [.. items],
        };

    /// <summary>
    /// The moves left travel in Score. Items listed here are those used during the play, while
    /// items chosen before the start go with the enter.
    /// </summary>
    private static StageClearRequestMessage Clear(
        int stage,
        int movesLeft,
        bool success = true,
        params ItemInfo[] items
    ) =>
        new()
        {
            Stage = stage,
            Score = movesLeft,
            IsSuccess = success,
            PlayType = PlayType.kNormal,
            ItemUse = [.. items],
        };

    [Fact]
    public async Task AClearPaysWhatTheResultScreenCountsAndOpensTheNextStage()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        // Stays a valid snapshot: a later login stores a new result object in player.Login and
        // leaves this one as it was.
        var before = player.Login!;

        // Item 1 is spent on the enter and item 4 on the clear, so both places where a play can
        // use items are covered.
        await player.OkAsync<StageEnterResultMessage>(Enter(1, new ItemInfo { ItemID = 1, Count = 1 }));
        var result = await player.OkAsync<StageClearResultMessage>(
            Clear(1, movesLeft: 7, items: new ItemInfo { ItemID = 4, Count = 1 })
        );

        // A base of 80 and 10 for each move left: 80 + 70 = 150 here.
        Assert.Equal(80 + 10 * 7, result.ClearReward!.Gold);
        var after = await player.LoginAsync();
        Assert.Equal((1, 1), (after.LastClearStage, after.Star));
        // The skill's gold is paid on top of the clear reward and may be absent, in which case it
        // counts as 0.
        Assert.Equal(before.Gold + result.ClearReward.Gold + (result.CostumeSkillReward?.Gold ?? 0), after.Gold);
        // One use moves from the held count to the use count, so the pair ends at 0 held and 1
        // used.
        Assert.Equal((0, 1), Item(after, 1));
        Assert.Equal((0, 1), Item(after, 4));
        Assert.Equal(before.LifeInfo!.Value, after.LifeInfo!.Value);
    }

    [Fact]
    public async Task AFailCostsALifeAndStartsTheRefillFromFull()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var full = player.Login!.LifeInfo!.Value;
        // Lives stay full for three hours, so a refill time kept from the beginning would be long
        // out of date at the fail.
        fixture.Clock.Advance(TimeSpan.FromHours(3));

        await player.OkAsync<StageEnterResultMessage>(Enter(1));
        var result = await player.OkAsync<StageClearResultMessage>(Clear(1, movesLeft: 0, success: false));

        Assert.Null(result.ClearReward);
        var after = await player.LoginAsync();
        Assert.Equal(full - 1, after.LifeInfo!.Value);
        // The refill counts from the fail. If it counted from the earlier time, the hours already
        // gone could give the lost life back at once.
        Assert.Equal(fixture.Clock.Now, after.LifeInfo.LastRefreshTime);
        Assert.Equal(0, after.LastClearStage);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(30, true)]
    public async Task AFailJustAfterUnlimitedLivesEndCostsNothing(int secondsAfterTheEnd, bool costsALife)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var full = player.Login!.LifeInfo!.Value;
        // The play starts while lives are unlimited and ends after them, so the time of the fail
        // decides the cost.
        fixture.Edit(player, state => state.UnlimitedLife = fixture.Clock.Now.AddMinutes(30));
        await player.OkAsync<StageEnterResultMessage>(Enter(1));
        // Lands 5 or 30 seconds past the end. The first still falls within the server's tolerance
        // and costs nothing, the second costs a life.
        fixture.Clock.Advance(TimeSpan.FromMinutes(30) + TimeSpan.FromSeconds(secondsAfterTheEnd));

        await player.OkAsync<StageClearResultMessage>(Clear(1, movesLeft: 0, success: false));

        var after = await player.LoginAsync();
        Assert.Equal(costsALife ? full - 1 : full, after.LifeInfo!.Value);
    }

    [Theory]
    [InlineData("locked stage")]
    [InlineData("clear without enter")]
    [InlineData("another stage's clear")]
    [InlineData("negative moves")]
    [InlineData("items not held")]
    public async Task WhatNoHonestGameSendsIsRefusedAndChangesNothing(string fault)
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var before = player.Login!;

        // The first two faults need an account with no open play, so they send directly. The
        // others enter stage 1 first, so that the clear itself is what gets refused. The last arm
        // takes any other name and claims three of item 5.
        var code = fault switch
        {
            "locked stage" => (await player.SendAsync<StageEnterResultMessage>(Enter(2))).Code,
            "clear without enter" => (await player.SendAsync<StageClearResultMessage>(Clear(1, 5))).Code,
            "another stage's clear" => await EnterThen(player, Clear(2, 5)),
            "negative moves" => await EnterThen(player, Clear(1, -5)),
            _ => await EnterThen(player, Clear(1, 5, items: new ItemInfo { ItemID = 5, Count = 3 })),
        };

        // Any refusal will do here; the test does not fix which code each fault gets.
        Assert.NotEqual(RequestErrorType.kNoError, code);
        var after = await player.LoginAsync();
        Assert.Equal((before.Gold, before.LastClearStage, before.Star), (after.Gold, after.LastClearStage, after.Star));
        Assert.Equal(Item(before, 5), Item(after, 5));
    }

    [Fact]
    public async Task PaidContinuesClimbThePriceTableAndAdsAreFree()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        await GiveGold(player, 2000);
        // Read from a new login because GiveGold adds up clear rewards only, while the account may
        // also hold gold from a costume skill.
        var before = (await player.LoginAsync()).Gold;

        await player.OkAsync<StageEnterResultMessage>(Enter(1));
        await player.OkAsync<StageContinueResultMessage>(
            new StageContinueRequestMessage { Stage = 1, PlayType = PlayType.kNormal }
        );
        // The ad continue sits between two paid ones to show that it neither costs gold nor moves
        // the price on.
        await player.OkAsync<StageContinueResultMessage>(new StageContinueRequestMessage { Stage = 1, IsAD = true });
        await player.OkAsync<StageContinueResultMessage>(
            new StageContinueRequestMessage { Stage = 1, PlayType = PlayType.kNormal }
        );

        var after = await player.LoginAsync();
        // The first paid continue costs 300 and the second 450, 750 in all.
        Assert.Equal(before - 300 - 450, after.Gold);
        Assert.Contains(after.ADRequestInfoList, ad => ad is { ADType: ADType.kStageContinue, Count: 1 });
        Assert.DoesNotContain(after.ADCountList, ad => ad.ADType == ADType.kStageContinue);
    }

    [Fact]
    public async Task AContinueBeyondThePlayersGoldIsRefusedAndCostsNothing()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        await player.OkAsync<StageEnterResultMessage>(Enter(1));

        RequestErrorType code;
        // Buys continues until one is refused. Each accepted one takes gold, so the loop ends once
        // the price exceeds what is left.
        do (code, _) = await player.SendAsync<StageContinueResultMessage>(
            new StageContinueRequestMessage { Stage = 1 }
        );
        while (code == RequestErrorType.kNoError);
        var left = (await player.LoginAsync()).Gold;

        Assert.Equal(RequestErrorType.kUserGoldNotEnough, code);
        // Both bounds are inclusive, so the rest must be at least 0 and below 800: the refused
        // continue took nothing and gold did not go negative.
        Assert.InRange(left, 0, 800 - 1);
    }

    [Fact]
    public async Task ALoginCountsTheItemsOfAPlayThatNeverEndedOnce()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var before = Item(player.Login!, 6);
        // Opens a play that is never cleared, so the logins below are what reports its items.
        await player.OkAsync<StageEnterResultMessage>(Enter(1));

        var used = new ItemInfo { ItemID = 6, Count = 1 };
        var coupon = new ItemInfo { ItemID = 9, Count = 1 };
        // The same report is sent twice, as by a game that repeats its login, and only the first
        // may count.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // Built by hand because LoginAsync sends no items. SendAsync also leaves the player's
            // Session and Login untouched.
            var (code, _) = await player.SendAsync<UserLoginResultMessage>(
                new UserLoginRequestMessage
                {
                    ID = player.Id,
                    Password = player.Password,
                    ItemUse = [used, coupon],
                }
            );
            Assert.Equal(RequestErrorType.kNoError, code);
        }

        var after = await player.LoginAsync();
        // One less held and one more used, although the item was reported twice.
        Assert.Equal((before.Count - 1, before.UseCount + 1), Item(after, 6));
        Assert.Equal(Item(player.Login!, 9), Item(after, 9));
    }

    /// <summary>
    /// The enter must succeed, so the code returned can only come from the clear.
    /// </summary>
    private static async Task<RequestErrorType> EnterThen(TestPlayer player, StageClearRequestMessage clear)
    {
        await player.OkAsync<StageEnterResultMessage>(Enter(1));
        return (await player.SendAsync<StageClearResultMessage>(clear)).Code;
    }

    /// <summary>Clears stage 1 until the player has at least that much.</summary>
    private static async Task GiveGold(TestPlayer player, int gold)
    {
        var have = player.Login!.Gold;
        while (have < gold)
        {
            await player.OkAsync<StageEnterResultMessage>(Enter(1));
            // Each clear with 16 moves left pays 80 + 160 = 240, so the loop may overshoot the
            // target. The sum is kept locally to avoid a login per round.
            have += (await player.OkAsync<StageClearResultMessage>(Clear(1, 16))).ClearReward!.Gold;
        }
    }

    /// <summary>
    /// An item missing from the login counts as none held and none used, so callers need no null
    /// check.
    /// </summary>
    private static (int Count, int UseCount) Item(UserLoginResultMessage login, int id) =>
        login.ItemInfos.Find(i => i.ItemID == id) is { } item ? (item.Count, item.UseCount) : (0, 0);
}
