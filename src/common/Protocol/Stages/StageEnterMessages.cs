/*
 * Declares the messages that open a play: the request names the stage, its play type and the way
 * of paying, and the result has no members of its own. Each ProtoMember number identifies its
 * property on the wire, so changing or reusing one breaks peers that still use the old numbering.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Starts a play.</summary>
[ProtoContract]
public sealed class StageEnterRequestMessage : ProtoExtention<StageEnterRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kStageEnterRequest;

    [ProtoMember(1)]
    public int Stage { get; set; }

    [ProtoMember(2)]
    public PlayType PlayType { get; set; }

    /// <summary>The ready items chosen.</summary>
    [ProtoMember(3)]
    public List<ItemInfo> ItemUse { get; set; } = [];

    [ProtoMember(4)]
    public int EventID { get; set; }

    [ProtoMember(5)]
    public bool IsAD { get; set; }

    /// <summary>A jigsaw entry is paid with coins.</summary>
    [ProtoMember(6)]
    public bool IsGold { get; set; }
}

[ProtoContract]
public sealed class StageEnterResultMessage : ProtoExtention<StageEnterResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kStageEnterResult;
}
