/*
 * Converts between bytes and Base64 text that needs no escaping in a URL. Each direction pairs a
 * call to Convert with a helper that swaps the two special characters and drops or restores the
 * padding.
 */
using System.Diagnostics.CodeAnalysis;

namespace VQProtocol.Utility;

/// <summary>The text that carries packets over HTTP: URL-safe Base64 without padding.</summary>
public static class HttpBinaryEncodingUtility
{
    /// <summary>
    /// Null gives null. The single byte 0xFF becomes "/w==" and then "_w".
    /// </summary>
    [return: NotNullIfNotNull(nameof(bytes))]
    public static string? ToBase64UrlString(byte[]? bytes) =>
        bytes is null ? null : Base64ToUrlEncoding(Convert.ToBase64String(bytes));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    [return: NotNullIfNotNull(nameof(text))]
    public static byte[]? FromBase64UrlString(string? text) =>
        text is null ? null : Convert.FromBase64String(Base64FromUrlEncoding(text));

    public static string Base64ToUrlEncoding(string text) =>
        text.Replace('+', '-').Replace('/', '_').Replace("\r", "").Replace("\n", "").TrimEnd('=');

    /// <summary>
    /// Rounds the length up to a multiple of four: "_w" has 2 characters, (2 + 3) / 4 * 4 is 4, and
    /// the result is "/w==".
    /// </summary>
    public static string Base64FromUrlEncoding(string text) =>
        text.Replace('-', '+').Replace('_', '/').PadRight((text.Length + 3) / 4 * 4, '=');
}
