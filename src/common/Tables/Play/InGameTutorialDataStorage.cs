namespace VQCore.Logic;

/// <summary>The steps of board tutorials by id.</summary>
public sealed class InGameTutorialDataStorage(LogicDataTextLoader loader)
    : RowStorage<InGameTutorialData>(loader, FileName, InGameTutorialData.LoadFromPlist)
{
    public const string FileName = "InGameTutorialData";

    public IReadOnlyDictionary<int, InGameTutorialData> InGameTutorialDataDict => Rows;

    public InGameTutorialData? GetInGameTutorialData(int id) => Rows.GetValueOrDefault(id);

    /// <summary>A stage's tutorial starts with the step that is listed first.</summary>
    public InGameTutorialData? GetFirstInGameTutorialData(int level) =>
        Rows.Values.FirstOrDefault(step => step.level == level);
}
