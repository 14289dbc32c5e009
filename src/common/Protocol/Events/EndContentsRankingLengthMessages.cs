/*
 * Requests ranking rows of one event by position and returns them as a list; the same message also
 * serves to look up the player's own row.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Asks for a slice of the ranking, counted from 1. Rows 0 to 0 mean the player's own.</summary>
[ProtoContract]
public sealed class EndContentsRankingLengthRequest : ProtoExtention<EndContentsRankingLengthRequest>, IMessage
{
    public MessageType MessageType => MessageType.kEndContentsRankingLengthRequest;

    /// <summary>
    /// Start and End are 0 unless set, so a request with only an EventID asks for the player's own
    /// row.
    /// </summary>
    [ProtoMember(1)]
    public long Start { get; set; }

    [ProtoMember(2)]
    public long End { get; set; }

    [ProtoMember(3)]
    public int EventID { get; set; }
}

[ProtoContract]
public sealed class EndContentsRankingLengthResult : ProtoExtention<EndContentsRankingLengthResult>, IMessage
{
    public MessageType MessageType => MessageType.kEndContentsRankingLengthResult;

    [ProtoMember(1)]
    public List<EndContentsRankingInfo> RankingList { get; set; } = [];
}
