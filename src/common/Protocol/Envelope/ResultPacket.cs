using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>The envelope of every reply.</summary>
[ProtoContract, ProtoCustom(IsAllowNull = false)]
public sealed class ResultPacket : ProtoExtention<ResultPacket>
{
    [ProtoMember(1)]
    public bool IsSuccess { get; set; }

    /// <summary>The outcome, and all that the game goes by.</summary>
    [ProtoMember(2)]
    public RequestErrorType ErrorType { get; set; }

    [ProtoMember(3)]
    public MessagePacket? ResultMessage { get; set; }
}
