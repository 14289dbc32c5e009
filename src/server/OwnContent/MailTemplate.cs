using VQCore.Data;
using VQCore.Logic;

namespace Mellowtail.Server.OwnContent;

/// <summary>One mail: text keys, how many days it waits, and its reward.</summary>
public sealed record MailTemplate(string Title, string Description, int Days, RewardData Reward)
{
    public static MailTemplate Read(PList mail) =>
        new(
            mail.GetString("title"),
            mail.GetString("description"),
            mail.GetInt("days"),
            RewardData.LoadFromPlist(mail, "amount")
        );
}
