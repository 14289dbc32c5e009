using Mellowtail.Net;
using Mellowtail.Story;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.MainScene;

/// <summary>The quests of the playable chapter, and which of them the player can take on now.</summary>
public sealed class QuestManager : TMonoSingleton<QuestManager>
{
    /// <summary>The preference that holds the highest chapter whose introduction has been shown.</summary>
    public const string SeenNewChapterKey = "kSeenNewChapter";

    private readonly Dictionary<int, QuestActionInfoData> m_questActionInfoDict = [];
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
    public QuestActionInfoData? ShowAbleChapterFirstQuestAction()
    {
        if (m_currentQuestDataList.Count == 0)
            return null;

        var player = ClientDataManager.Current;
        var preferences = World.Preferences;
        // A player who has cleared stages is past the first chapter's introduction, even on a wiped device.
        if (player.LastClearedStage > 0 && !preferences.HasKey(SeenNewChapterKey) && player.CurrentChapter == 0)
            preferences.SetInt(SeenNewChapterKey, 0);

        var first = m_currentQuestDataList[0];
        if (m_chapterQuestList.FirstOrDefault() != first.id)
            return null;
        if (preferences.GetInt(SeenNewChapterKey, -1) >= player.CurrentChapter)
            return null;

        IsGoldClear = false;
        CurrentQuestDataID = first.id;
        preferences.SetInt(SeenNewChapterKey, player.CurrentChapter);
        preferences.Save();
        return GetQuestActionData(first.startScriptID);
    }

    /// <summary>Plays the first start script of the current quests that has not been seen.</summary>
    /// <remarks>The quest counts as seen once the quest list has shown it, not here.</remarks>
    public bool HasShowStartScript()
    {
        var seen = UserManager.Current.SeenQuestList;
        var unseen = m_currentQuestDataList.FirstOrDefault(quest =>
            quest.startScriptID != 0 && !seen.Contains(quest.id)
        );
        // Without its script the player would open on the last script it played, which has ended.
        if (
            GetQuestActionData(unseen?.startScriptID ?? 0) is not { } script
            || UIManager.Current.GetUI<UIQuest>(UIType.kQuest) is not { } player
        )
            return false;

        player.SetInfo(script, QuestType.kStart);
        UIManager.Current.Open(UIType.kQuest);
        return true;
    }

    /// <summary>Whether the first chapter has only just begun, so that its tutorial comes before the quest list.</summary>
    public bool isFirstActionTutorial() =>
        ClientDataManager.Current.PlayableChapter == 0
        && m_currentQuestDataList.Count > 0
        && m_chapterQuestList.FirstOrDefault() == m_currentQuestDataList[0].id;

    public QuestActionInfoData? GetQuestActionData(int id) => m_questActionInfoDict.GetValueOrDefault(id);

    protected override void Initialize() => loadData();

    private void loadData()
    {
        var bytes =
            EditorSettingScript.BundleOption == EditorSettingScript.AssetBundle.Local
                ? Resources.Load<byte[]>(
                    $"{GameResources.LocalBundles}{StorySource.BundleName}/{StorySource.AssetName}"
                )
                : AssetBundleDownLoader.Instance?.GetAsset(StorySource.BundleName, StorySource.AssetName);
        if (bytes is null)
        {
            Log.Error($"{StorySource.BundleName}: there is no {StorySource.AssetName}.");
            return;
        }

        try
        {
            foreach (var script in ScriptFile.ReadScripts(bytes))
                if (!m_questActionInfoDict.TryAdd(script.ID, script))
                    throw new InvalidDataException($"script {script.ID} is there twice");
        }
        catch (InvalidDataException fault)
        {
            // The scripts read before the fault stay playable.
            Log.Error($"{StorySource.AssetName}: {fault.Message}");
        }
    }
}
