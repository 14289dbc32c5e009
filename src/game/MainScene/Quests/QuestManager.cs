using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>The quests of the playable chapter, and which of them the player can take on now.</summary>
public sealed class QuestManager : TMonoSingleton<QuestManager>
{
    private readonly List<int> m_chapterQuestList = [];
    private readonly List<QuestData> m_currentQuestDataList = [];

    /// <summary>The running timed quests first, then the chapter's quests that are open and not yet started.</summary>
    public IReadOnlyList<QuestData> CurrentQuestDataList => m_currentQuestDataList;

    /// <summary>Takes the quests of the chapter that the player has reached, and works out the current ones.</summary>
    public void LoadChapterQuestData()
    {
        m_chapterQuestList.Clear();
        m_chapterQuestList.AddRange(
            LogicDataManager.Current.QuestDataStorage.GetChapterQuestIDList(ClientDataManager.Current.PlayableChapter)
                ?? []
        );
        UpdateCurrentQuest();
    }

    /// <summary>Works the current quests out again from the player's quest records.</summary>
    public void UpdateCurrentQuest()
    {
        var quests = LogicDataManager.Current.QuestDataStorage;
        var records = ClientDataManager.Current.QuestClearList ?? [];
        m_currentQuestDataList.Clear();

        // A quest without a predecessor names 0, which counts as finished.
        var finished = records
            .Where(record => record.ClearTime == DateTime.MinValue)
            .Select(record => record.QuestID)
            .Append(0)
            .ToHashSet();
        foreach (var running in records.Where(record => record.ClearTime != DateTime.MinValue))
            if (quests.GetQuestData(running.QuestID) is { } row)
                m_currentQuestDataList.Add(row);

        foreach (var id in m_chapterQuestList)
            if (
                quests.GetQuestData(id) is { } row
                && !finished.Contains(id)
                // A list that names a quest twice is never met.
                && row.preQuestIDs.Distinct().Count(finished.Contains) == row.preQuestIDs.Count
                && !m_currentQuestDataList.Contains(row)
            )
                m_currentQuestDataList.Add(row);
    }

    /// <summary>The quest being finished.</summary>
    public int CurrentQuestDataID { get; set; }

    /// <summary>Whether the quest being finished was finished early with gold.</summary>
    public bool IsGoldClear { get; set; }

    /// <summary>The introduction of a chapter that has not been introduced yet, if one is due.</summary>
    public QuestActionInfoData? ShowAbleChapterFirstQuestAction() => throw new NotImplementedException();

    /// <summary>Plays the first start script of the current quests that has not been seen.</summary>
    public bool HasShowStartScript() => throw new NotImplementedException();

    public bool isFirstActionTutorial() => throw new NotImplementedException();

    public QuestActionInfoData? GetQuestActionData(int id) => throw new NotImplementedException();
}
