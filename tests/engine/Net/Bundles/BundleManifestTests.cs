/*
 * Feeds malformed manifests, whose lines hold a name, a hash and a size, to BundleManifest.Parse
 * and checks the message of the exception.
 */
namespace Mellowtail.Engine.Tests.Net;

public sealed class BundleManifestTests
{
    /// <summary>
    /// 64 hex digits, the length of a SHA-256 hash.
    /// </summary>
    private const string Hash = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData("\r\n", "is empty")]
    [InlineData("<html>Sign in to this network</html>", "Line 1 of the bundle manifest is not")]
    [InlineData($"a {Hash} 1\r\n\r\n../b {Hash} 1", "Line 3 of the bundle manifest has an invalid name")]
    [InlineData($"a?x=1 {Hash} 1", "invalid name")]
    [InlineData($"a ../{Hash} 1", "invalid hash")]
    [InlineData($"a {Hash} -1", "invalid size")]
    [InlineData($"a {Hash} 1\na {Hash} 2", "repeats \"a\"")]
    public void A_malformed_manifest_says_what_is_wrong(string text, string expected) =>
        Assert.Contains(expected, Assert.Throws<InvalidDataException>(() => BundleManifest.Parse(text)).Message);
}
