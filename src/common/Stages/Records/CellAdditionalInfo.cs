using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>What only a few cells have.</summary>
[ProtoContract]
public sealed class CellAdditionalInfo
{
    /// <summary><see cref="Mellowtail.Stages.Wall"/> bits.</summary>
    [ProtoMember(1)]
    public int Wall { get; set; }

    [ProtoMember(2)]
    public PortalInfo? PortalInfo { get; set; }

    /// <summary>The table of a spawn point. Any but the default, 0, gives the cell a generator.</summary>
    [ProtoMember(3)]
    public int SpawnTableIndex { get; set; }

    public static int GetCellAdditionalInfoKey(int x, int y, int xSize) => x + y * xSize;
}
