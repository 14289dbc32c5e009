/*
 * Puts one piece into one slot per request, and the result has no fields.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Places a piece of furniture.</summary>
[ProtoContract]
public sealed class HousingRequest : ProtoExtention<HousingRequest>, IMessage
{
    public MessageType MessageType => MessageType.kHousingRequest;

    /// <summary>
    /// Slot, piece and state travel together; protobuf skips an unset record, so a reader can get
    /// null.
    /// </summary>
    [ProtoMember(1)]
    public HousingGroupInfo? Housing { get; set; }

    /// <summary>The piece is bought first.</summary>
    [ProtoMember(2)]
    public bool IsGold { get; set; }
}

[ProtoContract]
public sealed class HousingResult : ProtoExtention<HousingResult>, IMessage
{
    public MessageType MessageType => MessageType.kHousingResult;
}
