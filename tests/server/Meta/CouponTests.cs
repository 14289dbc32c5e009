/*
 * Redeems coupon codes one after another for the same player and checks the code returned for
 * each, then the totals at login.
 */
using VQProtocol;

namespace Mellowtail.Server.Tests.Meta;

public class CouponTests
{
    [Fact]
    public async Task ACodePaysOnceAndOneCodeOfAGroupPays()
    {
        await using var fixture = await ServerFixture.StartAsync();
        var player = await fixture.NewPlayerAsync();
        var gold = player.Login!.Gold;
        Task<(RequestErrorType Code, CouponUseResult? Result)> Use(string key) =>
            player.SendAsync<CouponUseResult>(new CouponUseRequest { CouponKey = key });

        // The blanks and the lower case show that a key is trimmed and matched without regard to
        // case; SEASIDE below therefore counts as already used.
        Assert.Equal(500, (await Use(" seaside ")).Result!.RewardResult!.Gold);
        Assert.Equal(300, (await Use("COTTAGE")).Result!.RewardResult!.Gold);
        // The order matters: SPRINGTIDE has to be redeemed before NEAPTIDE, a different key that
        // is refused because its group has been used.
        var cases = new (string Key, RequestErrorType Code)[]
        {
            ("SEASIDE", RequestErrorType.kCouponAlreadyUsedKey),
            ("NOSUCHCODE", RequestErrorType.kCouponInvalidKey),
            ("LOWTIDE", RequestErrorType.kCouponExpired),
            ("SPRINGTIDE", RequestErrorType.kNoError),
            ("NEAPTIDE", RequestErrorType.kCouponAlreadyUsedGroup),
        };
        foreach (var (key, code) in cases)
            Assert.Equal((key, code), (key, (await Use(key)).Code));

        var login = await player.LoginAsync();
        // Only the first two codes add gold; the refused ones leave it alone.
        Assert.Equal(gold + 500 + 300, login.Gold);
        Assert.True(login.UnlimitedLife > fixture.Clock.Now.AddMinutes(119));
    }
}
