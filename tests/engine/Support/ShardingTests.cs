/*
 * Tests how ShardedTestFramework deals tests out to numbered shares and reads "share/shares" from
 * a string.
 */
using Mellowtail.Tests;

namespace Mellowtail.Engine.Tests;

public sealed class ShardingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(40)]
    public void SharesTogetherRunEveryTestOnce(int shares)
    {
        // Out of order, as discovery may hand them over.
        string[] tests = [.. Enumerable.Range(0, 25).Select(index => $"Class{index % 4}.Test{index * 7 % 25}")];

        // Shares count from 1. With 40 shares for 25 tests, 25 hold one test and 15 none, which
        // still meets the limit of one between largest and smallest.
        var dealt = Enumerable
            .Range(1, shares)
            .Select(share => ShardedTestFramework.Deal(tests, test => test, share, shares).ToList())
            .ToList();

        Assert.Equal(
            tests.Order(StringComparer.Ordinal),
            dealt.SelectMany(share => share).Order(StringComparer.Ordinal)
        );
        Assert.True(dealt.Max(share => share.Count) - dealt.Min(share => share.Count) <= 1);
    }

    [Fact]
    public void EachClassIsSpreadOverTheShares()
    {
        // Halving this list as it stands would put four Slow tests in the first share; dealing
        // class by class puts three in each.
        string[] tests = [.. Enumerable.Range(0, 6).Select(index => $"Slow.Test{index}"), "Quick.Test0", "Quick.Test1"];

        var first = ShardedTestFramework.Deal(tests, test => test, 1, 2).ToList();

        Assert.Equal(3, first.Count(test => test.StartsWith("Slow.", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("2/8", "(2, 8)")]
    [InlineData("1/1", "(1, 1)")]
    public void ReadsTheShareFromTheEnvironment(string? value, string? expected) =>
        Assert.Equal(expected, ShardedTestFramework.Parse(value)?.ToString());

    /// <summary>
    /// A share must lie between 1 and the number of shares, and the message must quote the refused
    /// value.
    /// </summary>
    [Theory]
    [InlineData("0/8")]
    [InlineData("9/8")]
    [InlineData("2")]
    [InlineData("two/8")]
    [InlineData("1/2/3")]
    public void RefusesAShareThatCannotBe(string value)
    {
        var error = Assert.Throws<ArgumentException>(() => ShardedTestFramework.Parse(value));
        Assert.Contains(value, error.Message);
    }
}
