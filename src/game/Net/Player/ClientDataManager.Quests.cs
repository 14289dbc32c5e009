using Mellowtail.MainScene;

namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>Started and finished quests; a finished one has no clear time. Null until the login.</summary>
    public List<QuestClearInfo>? QuestClearList { get; set; }

    /// <summary>The main scene opens the quest list on its next start.</summary>
    public bool IsQuestPopupLoad { get; set; }

    /// <summary>
    /// Records a finished quest, or a timed one that runs until <paramref name="clearTime"/>. A quest keeps one record:
    /// a timed quest that is finished takes its running record over.
    /// </summary>
    public QuestClearInfo ClearQuest(int questID, DateTime clearTime)
    {
        QuestClearList ??= [];
        var quest = QuestClearList.Find(record => record.QuestID == questID);
        if (quest is null)
            QuestClearList.Add(quest = new QuestClearInfo { QuestID = questID });
        quest.ClearTime = clearTime;
        if (clearTime == DateTime.MinValue)
            QuestManager.Instance?.UpdateCurrentQuest();
        return quest;
    }

    /// <summary>Takes the server's record of a quest.</summary>
    public void ClearQuestServer(QuestClearInfo quest)
    {
        QuestClearList ??= [];
        if (QuestClearList.Find(record => record.QuestID == quest.QuestID) is { } record)
            record.ClearTime = quest.ClearTime;
        else
            QuestClearList.Add(quest);
    }

    /// <summary>Finishes a running timed quest.</summary>
    public void ClearTimeQuest(int questID)
    {
        if (QuestClearList?.Find(record => record.QuestID == questID) is not { } record)
            return;
        record.ClearTime = DateTime.MinValue;
        QuestManager.Instance?.UpdateCurrentQuest();
    }

    /// <summary>The highest finished quest; 0 when none is.</summary>
    public int GetLastQuestID() =>
        QuestClearList
            ?.Where(quest => quest.ClearTime == DateTime.MinValue)
            .Select(quest => quest.QuestID)
            .DefaultIfEmpty()
            .Max()
        ?? 0;
}
