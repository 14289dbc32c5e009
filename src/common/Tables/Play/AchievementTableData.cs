using VQCore.Data;

namespace VQCore.Logic;

/// <summary>An achievement's ids in the two app stores. The game loads these rows and has no use for them.</summary>
public sealed class AchievementTableData(int rowId, PList row)
{
    public int level { get; } = rowId;
    public string appleID { get; } = row.GetString("appleID");
    public string googleID { get; } = row.GetString("googleID");

    public static AchievementTableData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
