using VQCore.Data;

namespace VQCore.Logic;

/// <summary>When a limited product comes on sale.</summary>
public sealed class LimitedIAPData(int rowId, PList row)
{
    public int ID { get; } = rowId;
    public int iapID { get; } = row.GetInt("iapID");

    /// <summary>The stage to clear first.</summary>
    public int unlockLevel { get; } = row.GetInt("unlockLevel");

    /// <summary>The offer that must be used up first; 0 for none.</summary>
    public int preID { get; } = row.GetInt("preID");

    public static LimitedIAPData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
