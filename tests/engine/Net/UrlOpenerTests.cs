/*
 * Checks which addresses UrlOpener passes to the operating system and in what form. The launcher
 * is a delegate, so the tests collect the ProcessStartInfo, or throw in its place, without
 * starting a process.
 */
using System.ComponentModel;
using System.Diagnostics;
using Mellowtail.Engine.Tests.Storage;

namespace Mellowtail.Engine.Tests.Net;

public sealed class UrlOpenerTests
{
    private const string Mail = "mailto:help@example.com?subject=%5BMellowtail%5D%20Hi&body=id%3A%207%0A%ED%95%9C%26";

    [Theory]
    [InlineData("https://example.com/a?b=1&c=$(d);e", "https://example.com/a?b=1&c=$(d);e")]
    [InlineData(" HTTP://example.com/\" --flag `x`", "http://example.com/%22%20--flag%20%60x%60")]
    [InlineData(Mail, Mail)]
    public void An_address_reaches_the_opener_as_one_argument(string url, string expected)
    {
        List<ProcessStartInfo> launched = [];

        Assert.True(new UrlOpener(launched.Add).Open(url));

        var command = Assert.Single(launched);
        // On Windows the shell gets the address as the file name; elsewhere it is the sole entry
        // of the argument list.
        Assert.Equal(OperatingSystem.IsWindows(), command.UseShellExecute);
        Assert.Equal(expected, command.UseShellExecute ? command.FileName : Assert.Single(command.ArgumentList));
    }

    [Theory]
    [InlineData("")]
    [InlineData("--help")]
    [InlineData("/bin/sh")]
    [InlineData(@"\\host\share\run.exe")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert('https://')")]
    public void Anything_else_is_refused(string url) =>
        Assert.False(new UrlOpener(_ => Assert.Fail("Nothing may be launched.")).Open(url));

    [Fact]
    public void A_missing_opener_is_logged_without_the_address()
    {
        using var log = new LogSpy();

        // The exception's own message contains the address, so logging that message would fail the
        // test.
        Assert.False(new UrlOpener(_ => throw new Win32Exception(2, $"Cannot start {Mail}")).Open(Mail));

        Assert.DoesNotContain("example.com", Assert.Single(log.Messages));
    }
}
