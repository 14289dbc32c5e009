/*
 * Fetches, for one event, the player's progress together with the stages of its cycle.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Asks for the player's state in an end-contents event.</summary>
[ProtoContract]
public sealed class EndContentsDataRequest : ProtoExtention<EndContentsDataRequest>, IMessage
{
    public MessageType MessageType => MessageType.kEndContentsDataRequest;

    [ProtoMember(1)]
    public int EventID { get; set; }
}

[ProtoContract]
public sealed class EndContentsDataResult : ProtoExtention<EndContentsDataResult>, IMessage
{
    public MessageType MessageType => MessageType.kEndContentsDataResult;

    [ProtoMember(1)]
    public EndContentsPlayInfo? PlayInfo { get; set; }

    /// <summary>
    /// Each row ties a StageNum to a StageID. Empty when the reply lists none, whereas PlayInfo is
    /// then null if absent.
    /// </summary>
    [ProtoMember(2)]
    public List<EndContentsStageInfo> StageList { get; set; } = [];
}
