/*
 * Keeps a few fixed web pages in a table by request path and renders one as HTML when asked. Find
 * looks the path up and fills a shared template, so a new page needs only a path constant and a
 * table entry. StatusDocument builds the store address from StorePath, so that link and the lookup
 * here stay in step.
 */
using System.Net;

namespace Mellowtail.Server.Documents;

/// <summary>The plain web pages that the game links to: the terms, the privacy policy and the store page.</summary>
internal static class Pages
{
    public const string TermsPath = "/terms";
    public const string PrivacyPath = "/privacy";
    public const string StorePath = "/store";

    private static readonly Dictionary<string, (string Title, string Body)> s_pages = new()
    {
        [TermsPath] = (
            "Mellowtail: terms of use",
            "Mellowtail is a game for your own enjoyment. Play fair: do not tamper with the server or with other "
                + "players' accounts. Your progress is kept on the server you play on; whoever runs it may reset it. "
                + "The game comes as it is, without any warranty."
        ),
        [PrivacyPath] = (
            "Mellowtail: privacy",
            "The server keeps what the game needs to play: your account id, a hash of your password, your progress, "
                + "your nickname and your friends. It keeps no other personal data, shares nothing, and shows no real "
                + "advertising."
        ),
        [StorePath] = (
            "Mellowtail",
            "A match-3 game about a seaside cottage, two dogs and three cats. This is the newest version."
        ),
    };

    /// <summary>
    /// Returns null for an unknown path. The match is exact, so "/terms" is found but "/terms/" and
    /// "/Terms" are not. Titles and bodies are plain text and are encoded here, so markup written
    /// in the table would show as text.
    /// </summary>
    public static string? Find(string path) =>
        s_pages.TryGetValue(path, out var page)
            ? $"""
                <!DOCTYPE html>
                <html><head><meta charset="utf-8"><title>{WebUtility.HtmlEncode(page.Title)}</title></head>
                <body><h1>{WebUtility.HtmlEncode(page.Title)}</h1><p>{WebUtility.HtmlEncode(
                    page.Body
                )}</p></body></html>
                """
            : null;
}
