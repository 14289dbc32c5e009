using VQCore.Data;

namespace VQCore.Logic;

/// <summary>One season of the area navigator. The game shows season 1.</summary>
public sealed class NavigateData(int rowId, PList row)
{
    public int id { get; } = rowId;
    public string stringID { get; } = row.GetString("stringID");
    public string seasonResource { get; } = row.GetString("seasonResource");

    /// <summary>The areas by housing index.</summary>
    public IReadOnlyDictionary<int, BgData> BgDict { get; } =
        row.GetRows("child", (_, area) => new BgData(area.GetString("stringID"), area.GetString("resourceBg")));

    public static NavigateData LoadFromPlist(int rowId, PList row) => new(rowId, row);

    public BgData? GetBgData(int bgID) => BgDict.GetValueOrDefault(bgID);

    /// <summary>An area: the text key of its name, and its picture under "Navigate/".</summary>
    public sealed record BgData(string stringID, string resourceBg);
}
