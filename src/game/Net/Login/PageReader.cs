using System.Net;
using System.Text.RegularExpressions;

namespace Mellowtail.Net;

/// <summary>
/// Opens one of the game's pages in the browser, and where no browser opens, fetches the page and shows its text in the
/// game; where that fails too, says at which address the page can be read.
/// </summary>
public static partial class PageReader
{
    // In seconds of game time.
    private const float TimeOut = 5;

    /// <param name="owner">Runs the fetch, so that leaving the screen ends it.</param>
    public static void Open(Component owner, string address)
    {
        if (!World.Platform.OpenUrl(address))
            owner.StartRoutine(ShowInGame(address));
    }

    private static IEnumerator<Wait> ShowInGame(string address)
    {
        var ui = UIManager.Current;
        ui.OnLoadingActive(true);
        using var request = World.Http.Get(address);
        for (var budget = TimeOut; !request.IsDone && budget >= 0; budget -= Time.Delta)
            yield return Wait.NextFrame;
        ui.OnLoadingActive(false);

        var page = request.IsDone && request.Error is null ? Read(request.Text) : null;
        if (page is var (title, body))
            ui.OpenPageMessage(title, body);
        else
            ui.OpenAlertMessage(Texts.Format("main.ui.terms.unopened", address));
    }

    /// <summary>The heading and the paragraphs of a page, as plain text; none when it has neither.</summary>
    public static (string Title, string Body)? Read(string html)
    {
        var title = Heading().Match(html);
        string[] paragraphs = [.. Paragraph().Matches(html).Select(match => Plain(match.Groups[1].Value))];
        if (!title.Success || paragraphs.Length == 0)
            return null;
        return (Plain(title.Groups[1].Value), string.Join("\n", paragraphs));
    }

    private static string Plain(string html) => WebUtility.HtmlDecode(Tag().Replace(html, "")).Trim();

    [GeneratedRegex("<h1[^>]*>(.*?)</h1>", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex Heading();

    [GeneratedRegex("<p[^>]*>(.*?)</p>", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex Paragraph();

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tag();
}
