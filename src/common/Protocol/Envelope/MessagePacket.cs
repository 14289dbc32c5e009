/*
 * Pairs a message's bytes with its type number, since the payload does not say which class it
 * encodes.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>An encoded message with its type number.</summary>
[ProtoContract]
public sealed class MessagePacket
{
    [ProtoMember(1)]
    public MessageType MessageType { get; set; }

    [ProtoMember(2)]
    public byte[]? Payload { get; set; }

    /// <summary>
    /// Encodes at once, so later changes to the message do not reach the packet.
    /// </summary>
    public static MessagePacket PackMessage(IMessage message) =>
        new() { MessageType = message.MessageType, Payload = message.Encode() };
}
