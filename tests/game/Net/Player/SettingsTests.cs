/*
 * Saves the rating prompt's day, moves the clock a day and then a calendar month, and checks when
 * that day counts as today.
 */
namespace Mellowtail.Game.Tests.Net;

public sealed class SettingsTests : PlayerStateTest
{
    [Fact]
    public void The_rating_prompt_counts_days_of_the_month_on_the_devices_clock()
    {
        Player.SaveRateToday();
        Assert.True(Player.IsAlreadyRateToday());

        Advance(TimeSpan.FromDays(1));
        Assert.False(Player.IsAlreadyRateToday());

        Player.SaveRateToday();
        // Months differ in length, so the step is worked out from the clock's present date.
        Advance(Time.UtcNow.AddMonths(1) - Time.UtcNow);
        Assert.True(Player.IsAlreadyRateToday());
    }
}
