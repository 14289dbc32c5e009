/*
 * Stores mail in the database and reads it back for the handlers that list and claim it.
 * PostDataHandler writes new mail with Send and then lists it with Waiting, which gives out each
 * row's id as text in UID. PostReceiveHandler parses that text, looks the row up with Find, checks
 * it, adds its reward to the grant and only then calls MarkReceived. A claimed row stays in the
 * table with its received flag set, so Find can still tell a claimed mail from an unknown id.
 */
using System.Globalization;
using Mellowtail.Server.Storage;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>The mail table: each mail has one reward, an owner and an expiry, and is claimed once.</summary>
internal sealed class MailBox(Database database)
{
    /// <summary>One stored mail.</summary>
    public sealed record Mail(long Id, string Owner, RewardData Reward, DateTime Expires, bool Received);

    /// <summary>
    /// Every call adds a new row, with no look for an equal one, so a caller that must send once
    /// keeps its own mark, as PostDataHandler does with WelcomeMailSent. The insert names neither
    /// id nor received, so the table supplies both. Enums go in as their numbers and the expiry as
    /// ticks, and Waiting casts the numbers back, so renumbering an enum would change the meaning
    /// of stored mail.
    /// </summary>
    public void Send(
        string owner,
        string title,
        string description,
        StringType descriptionType,
        RewardData reward,
        DateTime expires
    ) =>
        database.Execute(
            """
            INSERT INTO mail (uid, title, title_type, description, description_type, reward_type, reward_id, amount, expires)
            VALUES ($uid, $title, $titleType, $description, $descriptionType, $type, $id, $amount, $expires)
            """,
            ("$uid", owner),
            ("$title", title),
            ("$titleType", (int)StringType.kStringBag),
            ("$description", description),
            ("$descriptionType", (int)descriptionType),
            ("$type", (int)reward.RewardType),
            ("$id", reward.RewardId),
            ("$amount", reward.RewardAmount),
            ("$expires", expires.Ticks)
        );

    /// <summary>The player's unclaimed mail that has not expired, oldest first.</summary>
    public List<PostInfo> Waiting(string owner, DateTime now) =>
        database.Query(
            """
            SELECT id, title, title_type, description, description_type, reward_type, reward_id, amount, expires
            FROM mail WHERE uid = $uid AND received = 0 AND expires > $now ORDER BY id
            """,
            r => new PostInfo
            {
                UID = r.GetInt64(0).ToString(CultureInfo.InvariantCulture),
                Title = r.GetString(1),
                TitleType = (StringType)r.GetInt32(2),
                Description = r.GetString(3),
                DescriptionType = (StringType)r.GetInt32(4),
                Reward = new RewardInfo
                {
                    RewardType = (RewardType)r.GetInt32(5),
                    TypeID = r.GetInt32(6),
                    Amount = r.GetInt32(7),
                },
                ExpiredTime = r.GetUtc(8),
                Owner = owner,
                PostType = PostType.kGift,
            },
            ("$uid", owner),
            ("$now", now.Ticks)
        );

    /// <summary>The mail with that id, whoever owns it.</summary>
    public Mail? Find(long id) =>
        database
            .Query(
                "SELECT id, uid, reward_type, reward_id, amount, expires, received FROM mail WHERE id = $id",
                r => new Mail(
                    r.GetInt64(0),
                    r.GetString(1),
                    new RewardData((RewardType)r.GetInt32(2), r.GetInt32(3), r.GetInt32(4)),
                    r.GetUtc(5),
                    r.GetFlag(6)
                ),
                ("$id", id)
            )
            .FirstOrDefault();

    /// <summary>
    /// Owner, expiry and an earlier claim are for the caller to check beforehand, from what Find
    /// returned.
    /// </summary>
    public void MarkReceived(long id) => database.Execute("UPDATE mail SET received = 1 WHERE id = $id", ("$id", id));
}
