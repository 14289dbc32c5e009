/*
 * Opens the gift box repeatedly while moving the clock, checking that its level and gold rise,
 * that an ad shortens the wait and that a new day starts it over.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class GiftBoxTests
{
    [Fact]
    public async Task TheBoxGrowsWaitsShortensWithAnAdAndStartsOverAtTheReset()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        Task<(RequestErrorType Code, GiftBoxReceiveResult? Result)> Open() =>
            player.SendAsync<GiftBoxReceiveResult>(new GiftBoxReceiveRequest());

        var first = (await Open()).Result!;
        Assert.Equal(50, first.RewardResult!.Gold);
        // The very first box opens at once and the next, at level 2, waits 60 minutes from now.
        Assert.Equal(
            (2, fixture.Clock.Now.AddMinutes(60), fixture.Clock.Now),
            (first.NextBox!.Level, first.NextBox.GiftTime, first.NextBox.CreateTime)
        );
        Assert.Equal(RequestErrorType.kGiftBoxNotTime, (await Open()).Code);

        await player.OkAsync<ADResult>(new ADRequest { adType = ADType.kGiftBoxReduceTime });
        // Half of the 60 minutes is enough here because the ad took off the rest.
        fixture.Clock.Advance(TimeSpan.FromMinutes(30));
        var second = (await Open()).Result!;
        Assert.Equal(60, second.RewardResult!.Gold);
        Assert.Equal(3, second.NextBox!.Level);

        fixture.Clock.Advance(TimeSpan.FromHours(24));
        var afterReset = (await Open()).Result!;
        Assert.Equal(50, afterReset.RewardResult!.Gold);
        // A level 3 box was waiting, but the reset put level 1 back; opening that one leaves level
        // 2 next.
        Assert.Equal(2, (await player.LoginAsync()).GiftBox!.Level);
    }
}
