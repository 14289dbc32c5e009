namespace VQCore.Logic;

/// <summary>Continue offers, by the number of the continue within one play.</summary>
public sealed class StageContinueDataStorage(LogicDataTextLoader loader)
    : RowStorage<StageContinueData>(loader, FileName, (_, row) => StageContinueData.LoadFromPlist(row))
{
    public const string FileName = "StageContinue";

    public IReadOnlyDictionary<int, StageContinueData> StageContinueDataDict => Rows;

    public StageContinueData? GetStageContinueData(int id) => Rows.GetValueOrDefault(id);

    /// <summary>The last offer, which repeats from there on; 0 for an empty table.</summary>
    public int MaxContinue => Rows.Keys.Append(0).Max();
}
