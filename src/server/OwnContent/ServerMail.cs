using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Server.OwnContent;

/// <summary>The mail that the server writes by itself.</summary>
/// <param name="Welcome">Waiting in every new account.</param>
/// <param name="RankingTitle">The text key of a ranking reward's title.</param>
/// <param name="RankingDays">How long a ranking reward waits.</param>
public sealed record ServerMail(IReadOnlyList<MailTemplate> Welcome, string RankingTitle, int RankingDays)
{
    public static ServerMail Read(PList file)
    {
        var ranking = file.GetDict("ranking");
        return new(
            [.. file.GetList<PList>("welcome").Select(MailTemplate.Read)],
            ranking.GetString("title"),
            ranking.GetInt("days")
        );
    }
}
