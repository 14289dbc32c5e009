/*
 * Reads the standings of the player's ranking group; the request has no fields, so the result
 * alone carries data.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Lists the player's power-block ranking group. The first one of a season joins it.</summary>
[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class RankingBoomerangRequestMessage : ProtoExtention<RankingBoomerangRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kRankingBoomerangRequest;
}

[ProtoContract]
public sealed class RankingBoomerangResultMessage : ProtoExtention<RankingBoomerangResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kRankingBoomerangResult;

    [ProtoMember(1)]
    public int Season { get; set; }

    /// <summary>
    /// Starts empty because protobuf writes nothing for an empty list, and a reader would otherwise
    /// get null.
    /// </summary>
    [ProtoMember(2)]
    public List<RankingBoomerangUserInfo> RankingBoomerangUserInfoList { get; set; } = [];
}
