/*
 * Sends the number of the chosen pet and gets back a result without members.
 */
using ProtoBuf;
using VQProtocol.Utility;

namespace VQProtocol;

/// <summary>Chooses the pet to play with.</summary>
[ProtoContract]
public sealed class CharacterChangeRequest : ProtoExtention<CharacterChangeRequest>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterChangeRequest;

    /// <summary>
    /// A plain int, so the enum check in Encode does not cover it; CharacterType numbers the pets 3
    /// to 7.
    /// </summary>
    [ProtoMember(1)]
    public int CharacterID { get; set; }
}

[ProtoContract, ProtoCustom(IsAllowNull = true)]
public sealed class CharacterChangeResult : ProtoExtention<CharacterChangeResult>, IMessage
{
    public MessageType MessageType => MessageType.kCharacterChangeResult;
}
