using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>One entry of a spawn table.</summary>
[ProtoContract]
public sealed class TileSpawnInfo
{
    [ProtoMember(1)]
    public int TileType { get; set; }

    [ProtoMember(2)]
    public int TileColor { get; set; }

    [ProtoMember(3)]
    public int TileCount { get; set; }

    /// <summary>The entry's weight; in a random box's table, how many of the piece the box releases.</summary>
    [ProtoMember(4)]
    public int Probability { get; set; }

    /// <summary>The most pieces of this type and colour on the board at once; 0 for no limit.</summary>
    [ProtoMember(5)]
    public int MaxInBoard { get; set; }

    /// <summary>The most that appear in the whole stage; 0 for no limit.</summary>
    [ProtoMember(6)]
    public int MaxInGame { get; set; }
}
