/*
 * Checks the two life countdowns against a refill clock set a given number of seconds back, and
 * that missing life data gives -1 instead of an error.
 */
using VQProtocol;

namespace Mellowtail.Game.Tests.Net;

public sealed class LifeTests : PlayerStateTest
{
    [Theory]
    // lives, seconds since the last refresh, seconds to the next life, seconds to full lives (20-minute refills)
    [InlineData(5, 0, -1, -1)]
    [InlineData(4, 0, 1200, 1200)]
    [InlineData(2, 300, 900, 3300)]
    [InlineData(3, 1200.4, 0, 1200)]
    [InlineData(3, 1230, -30, -1)]
    public void The_countdowns_follow_the_refill_clock(int lives, double sinceRefresh, int nextIn, int fullIn)
    {
        // With 2 of 5 lives and 300 seconds gone, the next comes in 1200 - 300 = 900 and the last
        // in 900 + 2 × 1200 = 3300.
        Player.LifeInfo = new RefreshableInfo { Value = lives, LastRefreshTime = Now.AddSeconds(-sinceRefresh) };

        Assert.Equal((nextIn, fullIn), (Player.GetLifeRemainTime(), Player.GetLifeMaxRemainTime()));
    }

    [Fact]
    public void Before_the_login_there_are_no_lives_to_count()
    {
        Player.LifeInfo = null;
        Assert.Equal((-1, -1), (Player.GetLifeRemainTime(), Player.GetLifeMaxRemainTime()));
        Assert.True(Player.GiveReward(new RewardResultInfo { Life = 1 }, isUpdate: false));
    }
}
