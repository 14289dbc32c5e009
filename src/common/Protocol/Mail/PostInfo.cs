/*
 * Holds one mail: three texts, each with its own type, plus a reward and an expiry time.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>One mail.</summary>
[ProtoContract]
public sealed class PostInfo
{
    /// <summary>
    /// Goes into PostReceiveRequestMessage.PostList to claim the mail.
    /// </summary>
    [ProtoMember(1)]
    public string? UID { get; set; }

    [ProtoMember(2)]
    public string? Title { get; set; }

    [ProtoMember(3)]
    public string? Description { get; set; }

    [ProtoMember(4)]
    public string? Sender { get; set; }

    [ProtoMember(5)]
    public string? Owner { get; set; }

    [ProtoMember(6)]
    public DateTime ExpiredTime { get; set; }

    [ProtoMember(7)]
    public RewardInfo? Reward { get; set; }

    /// <summary>
    /// Tells how to read Title; when omitted it reads as kInvalid, which is 0.
    /// </summary>
    [ProtoMember(8)]
    public StringType TitleType { get; set; }

    [ProtoMember(9)]
    public StringType DescriptionType { get; set; }

    [ProtoMember(10)]
    public PostType PostType { get; set; }

    [ProtoMember(11)]
    public string? Notice { get; set; }

    /// <summary>
    /// Independent of the other two types, so one mail can mix plain text and keys.
    /// </summary>
    [ProtoMember(12)]
    public StringType NoticeType { get; set; }
}
