using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>Cells that stay frozen until enough pieces of one kind have been destroyed.</summary>
[ProtoContract]
public sealed class AreaLock
{
    [ProtoMember(1)]
    public int TileType { get; set; }

    [ProtoMember(2)]
    public int TileColor { get; set; }

    [ProtoMember(3)]
    public int ClearCount { get; set; }

    [ProtoMember(4)]
    public List<XY> LockPointList { get; set; } = [];
}
