/*
 * Checks what watching an ad pays and how often it may be watched. The first test runs one
 * placement up to its daily limit, moving the clock past the wait between views; the second shows
 * a placement that pays only on the fifth view. Both finish by reading the stored counts from a
 * fresh login.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class AdTests
{
    [Fact]
    public async Task AnAdPaysItsPlacementsRewardAndKeepsToTheDailyCountAndTheWait()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        Task<(RequestErrorType Code, ADResult? Result)> Watch(ADType type) =>
            player.SendAsync<ADResult>(new ADRequest { adType = type });

        Assert.Equal(40, (await Watch(ADType.kQuestGold)).Result!.RewardResult!.Gold);
        // No time has passed since the first view, so the wait refuses this one.
        Assert.Equal(RequestErrorType.kADDelayTime, (await Watch(ADType.kQuestGold)).Code);
        for (var view = 2; view <= 3; view++)
        {
            fixture.Clock.Advance(TimeSpan.FromMinutes(30));
            Assert.Equal(RequestErrorType.kNoError, (await Watch(ADType.kQuestGold)).Code);
        }
        // The wait is over again, so this refusal can only come from the limit of three views a
        // day.
        fixture.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(RequestErrorType.kADRequestOverflow, (await Watch(ADType.kQuestGold)).Code);
        Assert.Equal(RequestErrorType.kADRequestInvalidType, (await Watch(ADType.kStartBoost)).Code);

        var login = await player.LoginAsync();
        // Five requests were sent for this placement, and the two refused ones are not counted.
        Assert.Equal(3, login.ADRequestInfoList.Single(view => view.ADType == ADType.kQuestGold).Count);
    }

    [Fact]
    public async Task OnlyEveryFifthGachaAdBringsACoupon()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();

        var rewards = new List<RewardResultInfo?>();
        for (var view = 1; view <= 5; view++)
        {
            rewards.Add((await player.OkAsync<ADResult>(new ADRequest { adType = ADType.kGachaTicket })).RewardResult);
            fixture.Clock.Advance(TimeSpan.FromMinutes(5));
        }

        // The first four views succeed but carry no reward at all, rather than an empty one.
        Assert.All(rewards.Take(4), Assert.Null);
        Assert.Equal([(9, 1)], rewards[4]!.ItemInfos.Select(item => (item.ItemID, item.Count)));
        // The running count stays at 5 after the coupon is paid and does not start over.
        Assert.Equal(
            5,
            (await player.LoginAsync()).ADCountList.Single(count => count.ADType == ADType.kGachaTicket).Count
        );
    }
}
