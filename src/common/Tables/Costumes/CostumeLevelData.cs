using VQCore.Data;

namespace VQCore.Logic;

/// <summary>What the upgrade from one costume level to the next costs.</summary>
public sealed class CostumeLevelData(int rowId, PList row)
{
    public int level { get; } = rowId;

    /// <summary>Copies of the costume.</summary>
    public int cost_cloth { get; } = row.GetInt("cost_cloth");
    public int cost_coin { get; } = row.GetInt("cost_coin");

    public static CostumeLevelData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
