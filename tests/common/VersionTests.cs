/*
 * Checks how version parts join into one number; an empty part adds no digits.
 */
namespace Mellowtail.Tests;

public class VersionTests
{
    [Theory]
    [InlineData("1.2.10", 10210)]
    [InlineData("10.0.1", 100001)]
    [InlineData("1..2", 102)]
    public void One_digit_parts_are_padded(string version, int expected) =>
        Assert.Equal(expected, VQCore.Version.ParseVersion(version));
}
