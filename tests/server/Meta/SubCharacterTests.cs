/*
 * Claims the pets' gold up to the daily limit, then moves the clock a day on to see the count
 * start again.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class SubCharacterTests
{
    [Fact]
    public async Task ThePetsGiveAFewCoinsADayAndMoreAfterAnAd()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var constants = Backstage.Constants;
        Task<(RequestErrorType Code, CharacterSubRewardResult? Result)> Claim(bool ad) =>
            player.SendAsync<CharacterSubRewardResult>(new CharacterSubRewardRequest { IsAD = ad });

        Assert.Equal(constants.SubCharacterRewardGoldAD, (await Claim(ad: true)).Result!.RewardResult!.Gold);
        // Starts at 2 because the claim with an ad above was the first; both kinds count towards
        // one limit.
        for (var gift = 2; gift <= constants.SubCharacterRewardDailyLimit; gift++)
            Assert.Equal(constants.SubCharacterRewardGold, (await Claim(ad: false)).Result!.RewardResult!.Gold);
        Assert.Equal(RequestErrorType.kCharacterSubRewardDailyLimit, (await Claim(ad: false)).Code);

        fixture.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(RequestErrorType.kNoError, (await Claim(ad: false)).Code);
        // The count is 1, so neither yesterday's gifts nor the refused claim are carried over.
        Assert.Equal(1, (await player.LoginAsync()).SubCharacterCountInfo!.Count);
    }
}
