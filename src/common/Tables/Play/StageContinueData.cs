using VQCore.Data;

namespace VQCore.Logic;

/// <summary>What one continue costs in gold, and the moves and power blocks that it brings.</summary>
public sealed class StageContinueData(PList row)
{
    public int price { get; } = row.GetInt("price");
    public int move { get; } = row.GetInt("move");
    public int missile { get; } = row.GetInt("missile");
    public int bomb { get; } = row.GetInt("bomb");
    public int plane { get; } = row.GetInt("plane");
    public int rainbow { get; } = row.GetInt("rainbow");

    public static StageContinueData LoadFromPlist(PList row) => new(row);
}
