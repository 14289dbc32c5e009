using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A step of the story, paid for with stars.</summary>
public sealed class QuestData(int rowId, PList row)
{
    public int id { get; } = rowId;
    public int chapterID { get; } = row.GetInt("chapterID");

    /// <summary>The quests to clear first; [0] when there are none.</summary>
    public IReadOnlyList<int> preQuestIDs { get; } = row.GetList<int>("preQuestIDs");
    public int needStar { get; } = row.GetInt("needStar");

    /// <summary>The script played when the quest first appears; 0 for none.</summary>
    public int startScriptID { get; } = row.GetInt("startScriptID");
    public int endScriptID { get; } = row.GetInt("endScriptID");

    /// <summary>The next quest of the same story line; 0 ends the line.</summary>
    public int questLineID { get; } = row.GetInt("questLineID");

    /// <summary>Minutes that the quest runs; 0 completes it at once.</summary>
    public int duringTime { get; } = row.GetInt("duringTime");
    public string stringID { get; } = row.GetString("stringID");

    /// <summary>The icon.</summary>
    public string resource { get; } = row.GetString("resource");

    public static QuestData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
