using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>
/// One board. Its arrays and <see cref="CellAdditionalInfos"/> are indexed by x + y * <see cref="XSize"/>, with row 0
/// at the bottom.
/// </summary>
[ProtoContract]
public sealed class TileBoardSpec
{
    [ProtoMember(1)]
    public int XSize { get; set; }

    [ProtoMember(2)]
    public int YSize { get; set; }

    /// <summary>A <see cref="Mellowtail.Stages.SubStageDirection"/>.</summary>
    [ProtoMember(3)]
    public int NextSubStageDirection { get; set; }

    [ProtoMember(4)]
    public List<TileSpawnInfo> TileSpawnInfos { get; set; } = [];

    /// <summary>
    /// Each table's positions in <see cref="TileSpawnInfos"/>. Without any, table 0 holds every entry.
    /// </summary>
    public Dictionary<int, List<int>>? SpawnTables { get; set; }

    [ProtoMember(6)]
    public int[] CellType { get; set; } = [];

    [ProtoMember(7)]
    public int[] CellDirection { get; set; } = [];

    /// <summary>Only cells with walls, a portal or a spawn table have an entry.</summary>
    public Dictionary<int, CellAdditionalInfo>? CellAdditionalInfos { get; set; }

    [ProtoMember(9)]
    public int[] BlockLayerType { get; set; } = [];

    [ProtoMember(10)]
    public int[] BlockLayerColor { get; set; } = [];

    [ProtoMember(11)]
    public int[] BlockLayerCount { get; set; } = [];

    [ProtoMember(12)]
    public int[] TileLayerType { get; set; } = [];

    [ProtoMember(13)]
    public int[] TileLayerColor { get; set; } = [];

    [ProtoMember(14)]
    public int[] TileLayerCount { get; set; } = [];

    [ProtoMember(15)]
    public int[] OverLayerType { get; set; } = [];

    [ProtoMember(16)]
    public int[] OverLayerColor { get; set; } = [];

    [ProtoMember(17)]
    public int[] OverLayerCount { get; set; } = [];

    [ProtoMember(18)]
    public List<BelowTileObjectInfo>? BelowTileObjectInfos { get; set; }

    /// <summary>Kept but never read: multi-cell blocks come from the block layer.</summary>
    [ProtoMember(19)]
    public List<MultiBlock>? MultiBlockInfos { get; set; }

    [ProtoMember(20)]
    public List<AreaLock>? AreaLockInfos { get; set; }

    [ProtoMember(5)]
    private MapEntry<List<int>>[]? SpawnTableEntries
    {
        get => MapEntry<List<int>>.From(SpawnTables);
        set => SpawnTables = MapEntry<List<int>>.ToMap(value);
    }

    [ProtoMember(8)]
    private MapEntry<CellAdditionalInfo>[]? CellEntries
    {
        get => MapEntry<CellAdditionalInfo>.From(CellAdditionalInfos);
        set => CellAdditionalInfos = MapEntry<CellAdditionalInfo>.ToMap(value);
    }
}
