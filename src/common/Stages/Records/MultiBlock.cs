using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>A note of a multi-cell block that stage files may carry. The game does not read it.</summary>
[ProtoContract]
public sealed class MultiBlock
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int Count { get; set; }

    [ProtoMember(3)]
    public int BottomLeftX { get; set; }

    [ProtoMember(4)]
    public int BottomLeftY { get; set; }

    [ProtoMember(5)]
    public int TopRightX { get; set; }

    [ProtoMember(6)]
    public int TopRightY { get; set; }
}
