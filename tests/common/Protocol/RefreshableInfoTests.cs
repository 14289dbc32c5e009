/*
 * Pins the arithmetic of a value that refills with time, here by 1 every 1800 seconds up to 5.
 */
using VQProtocol;

namespace Mellowtail.Tests;

public class RefreshableInfoTests
{
    private static readonly DateTime s_ten = new(2030, 1, 1, 10, 0, 0);

    /// <summary>
    /// 3599.9 seconds hold one whole step, so the clock moves 1800. Ten hours hold 20 steps: the
    /// value stops at 5 but the clock moves all the way. Steps round down, so -30 seconds count as
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(2, 3599.9, 3, 1800)]
    [InlineData(2, 3600, 4, 3600)]
    [InlineData(2, 36000, 5, 36000)]
    [InlineData(7, 100, 7, 100)]
    [InlineData(2, -30, 1, -1800)]
    [InlineData(2, -1800, 1, -1800)]
    public void ARefreshCountsWholeStepsAndKeepsTheRemainder(int before, double seconds, int after, int clockMoved)
    {
        var lives = new RefreshableInfo { Value = before, LastRefreshTime = s_ten };

        lives.Refresh(1, 1800, 5, s_ten.AddSeconds(seconds));

        Assert.Equal((after, s_ten.AddSeconds(clockMoved)), (lives.Value, lives.LastRefreshTime));
    }

    /// <summary>
    /// The limits are 5 for AddValue and 7 for AddForceValue: 4 + 2 stops at 5, then 5 + 3 at 7.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 7)]
    [InlineData(6, 6, 7)]
    [InlineData(9, 9, 9)]
    public void AddingStopsAtAMaximumAndNeverTakesAway(int before, int afterAdd, int afterForce)
    {
        var lives = new RefreshableInfo { Value = before, LastRefreshTime = s_ten };

        lives.AddValue(2, 1, 1800, 5, s_ten);
        Assert.Equal(afterAdd, lives.Value);
        lives.AddForceValue(3, 1, 1800, 5, 7, s_ten);
        Assert.Equal(afterForce, lives.Value);
    }
}
