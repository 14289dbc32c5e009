/*
 * Declares the messages for continuing a stage: protobuf-net identifies each request property by
 * its ProtoMember number, so both ends must agree on those numbers, while the result has no
 * members and tells its receiver nothing but its type.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Buys extra moves, with coins or an ad.</summary>
[ProtoContract]
public sealed class StageContinueRequestMessage : ProtoExtention<StageContinueRequestMessage>, IMessage
{
    public MessageType MessageType => MessageType.kStageContinueRequest;

    [ProtoMember(1)]
    public int Stage { get; set; }

    [ProtoMember(2)]
    public PlayType PlayType { get; set; }

    [ProtoMember(3)]
    public int EventID { get; set; }

    [ProtoMember(4)]
    public bool IsAD { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class StageContinueResultMessage : ProtoExtention<StageContinueResultMessage>, IMessage
{
    public MessageType MessageType => MessageType.kStageContinueResult;
}
