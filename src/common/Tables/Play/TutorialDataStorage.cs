namespace VQCore.Logic;

/// <summary>The steps of interface tutorials by id.</summary>
public sealed class TutorialDataStorage(LogicDataTextLoader loader)
    : RowStorage<TutorialData>(loader, FileName, TutorialData.LoadFromPlist)
{
    public const string FileName = "TutorialData";

    public IReadOnlyDictionary<int, TutorialData> TutorialDataDict => Rows;

    public TutorialData? GetTutorialData(int id) => Rows.GetValueOrDefault(id);

    /// <summary>A sequence starts with the step that is listed first.</summary>
    public TutorialData? GetTutorialData(int startType, int level) =>
        Rows.Values.FirstOrDefault(step => step.startType == startType && step.level == level);
}
