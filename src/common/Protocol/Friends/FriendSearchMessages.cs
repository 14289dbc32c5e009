/*
 * Turns a public id into player records, which hold the FriendUID that an invitation needs.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Finds a player by public id.</summary>
[ProtoContract]
public sealed class FriendSearchReqeust : ProtoExtention<FriendSearchReqeust>, IMessage
{
    public MessageType MessageType => MessageType.kFriendSearchReqeust;

    [ProtoMember(1)]
    public string? CSID { get; set; }
}

[ProtoContract]
public sealed class FriendSearchResult : ProtoExtention<FriendSearchResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendSearchResult;

    /// <summary>
    /// Starts empty, so a search without a match reads as an empty list, not null.
    /// </summary>
    [ProtoMember(1)]
    public List<FriendInfo> SearchResultList { get; set; } = [];
}
