namespace Mellowtail.Engine;

/// <summary>One version of a bundle.</summary>
/// <param name="Name">Up to 64 ASCII letters, digits, "_" and "-", so that it is safe in a URL and in a file name.</param>
/// <param name="Hash">The archive's SHA-256 in lower-case hexadecimal.</param>
/// <param name="Size">The archive's length in bytes.</param>
public sealed record BundleInfo(string Name, string Hash, long Size)
{
    internal static bool IsName(string text) =>
        text.Length is > 0 and <= 64 && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    internal static bool IsHash(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);
}
