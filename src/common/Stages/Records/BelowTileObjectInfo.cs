using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>An object buried under a rectangle of cells, both corners included.</summary>
[ProtoContract]
public sealed class BelowTileObjectInfo
{
    [ProtoMember(1)]
    public int minX { get; set; }

    [ProtoMember(2)]
    public int minY { get; set; }

    [ProtoMember(3)]
    public int maxX { get; set; }

    [ProtoMember(4)]
    public int maxY { get; set; }

    /// <summary>A <see cref="Mellowtail.Stages.BelowTileObjectSize"/>.</summary>
    [ProtoMember(5)]
    public int belowTileObjectSize { get; set; }
}
