/*
 * Fetches open invitations, one direction per request, and returns invitations and player records
 * as two separate lists.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Lists the open invitations.</summary>
[ProtoContract]
public sealed class FriendAddRequestListRequest : ProtoExtention<FriendAddRequestListRequest>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAddRequestListRequest;

    /// <summary>Those that the player sent, not those received.</summary>
    [ProtoMember(1)]
    public bool IsMy { get; set; }
}

[ProtoContract]
public sealed class FriendAddRequestListResult : ProtoExtention<FriendAddRequestListResult>, IMessage
{
    public MessageType MessageType => MessageType.kFriendAddRequestListResult;

    /// <summary>
    /// Holds only two ids and an expiry time for each invitation.
    /// </summary>
    [ProtoMember(1)]
    public List<FriendRequestInfo> requestList { get; set; } = [];

    /// <summary>
    /// Adds what the invitations lack for display, such as nickname and level.
    /// </summary>
    [ProtoMember(2)]
    public List<FriendInfo> FriendInfoList { get; set; } = [];
}
