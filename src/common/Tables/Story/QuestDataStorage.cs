/*
 * Keeps the quests by id, and beside them the quest ids of each chapter, which are grouped anew on
 * each load.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>Quests by id.</summary>
public sealed class QuestDataStorage(LogicDataTextLoader loader)
    : RowStorage<QuestData>(loader, FileName, QuestData.LoadFromPlist)
{
    public const string FileName = "QuestData";

    private Dictionary<int, int[]> m_chapters = [];

    public IReadOnlyDictionary<int, QuestData> QuestDataDict => Rows;

    public QuestData? GetQuestData(int id) => Rows.GetValueOrDefault(id);

    /// <summary>The chapter's quests in file order, or null when it has none.</summary>
    public IReadOnlyList<int>? GetChapterQuestIDList(int chapterNum) => m_chapters.GetValueOrDefault(chapterNum);

    protected override void Load(PList plist)
    {
        // Comes first, because the grouping below reads Rows.
        base.Load(plist);
        // Keeps ids only, so a caller goes on to GetQuestData for the quest itself.
        m_chapters = Rows
            .Values.GroupBy(quest => quest.chapterID, quest => quest.id)
            .ToDictionary(chapter => chapter.Key, chapter => chapter.ToArray());
    }
}
