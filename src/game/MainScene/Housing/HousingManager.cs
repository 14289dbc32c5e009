using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>Loads the chapter's room, shows what the player owns in it and answers what the story and the panels ask of it.</summary>
public sealed partial class HousingManager : TMonoSingleton<HousingManager>
{
    /// <summary>The scene object that the room is built under.</summary>
    public const string PivotName = "HousePivot";

    /// <summary>The UI object, under the main canvas, that holds the time bars.</summary>
    public const string IconPivotName = "HousingIcons";

    /// <summary>The meadow that the scene shows until its room stands.</summary>
    private const string StandInName = "Backdrop";

    private readonly Dictionary<int, HousingItem> m_housingitemDict = [];
    private readonly List<HousingTimeBar> m_timeBarList = [];
    private HousingDataStorage? m_housingDataStorage;
    private ChapterManifest? m_manifest;
    private ChapterSprites? m_chapterSprites;
    private Node? m_housingPivot;
    private Node? m_housingIconPivot;

    public FurnitureController FurnitureAnimator { get; } = FurnitureController.Standing;
    public FurnitureController FurnitureNoScaleAnimator { get; } = FurnitureController.Fixed;
    public FurnitureController FurnitureTouchCenter { get; } = FurnitureController.Hanging;

    /// <summary>The main scene's anchor of the room: a root object with no picture of its own.</summary>
    public static Node PlacePivot() => new(PivotName);

    /// <summary>A screen-sized layer of the main canvas for the time bars. It takes no hits, so the room stays live.</summary>
    public static Node BuildIconPivot() => new Node(IconPivotName).Stretched();

    protected override void Initialize() =>
        m_manifest = Resources.Load<ChapterManifest>(ChapterBundle.Folder + ChapterManifest.Name);

    /// <summary>Finds the new main scene's anchors. The main scene calls it before it loads the room.</summary>
    public void InitMainScene()
    {
        m_housingPivot = World.Scene.Find(PivotName);
        m_housingIconPivot = World.Scene.Find(UIManager.RootName)?.Find($"Canvas/{IconPivotName}");
        m_timeBarList.Clear();
    }

    /// <summary>
    /// Builds the current chapter's room in place of the meadow, shows what the player owns in it, and then calls back.
    /// A chapter without a room keeps the meadow, so that the home still opens.
    /// </summary>
    public void LoadChpaterData(Action resultAction)
    {
        m_housingDataStorage = LogicDataManager.Current.HousingDataStorage;
        // The manager outlives the scene, so the groups of the last room must go with it.
        m_housingitemDict.Clear();
        m_chapterSprites = null;

        var chapter = ClientDataManager.Current.CurrentChapter;
        var bundleName = ChapterBundle.NameFor(chapter);
        var bundle =
            m_manifest?.Contains(bundleName) == true
                ? Resources.Load<ChapterBundle>(ChapterBundle.Folder + bundleName)
                : null;
        if (bundle?.Instantiate(ChapterBundle.TemplateFor(chapter)) is not { } room || m_housingPivot is null)
        {
            Log.Error($"Chapter {chapter} has no room to show.");
            resultAction();
            return;
        }

        room.SetParent(m_housingPivot, Keep.LocalPlacement);
        room.SetActive(true);
        foreach (var standIn in World.Scene.Roots.Where(root => root.Name == StandInName))
            standIn.SetActive(false);
        m_chapterSprites = room.Get<ChapterSprites>();
        m_chapterSprites?.Initiailze(bundle);

        foreach (var item in m_housingPivot.GetAllInChildren<HousingItem>())
        {
            if (m_housingitemDict.TryAdd(item.GroupID, item))
                item.Initialize(this);
        }

        UpdateHousing();
        resultAction();
    }

    /// <summary>Shows on every group what the player placed there, in the state that the story left it.</summary>
    public void UpdateHousing()
    {
        foreach (var group in ClientDataManager.Current.HousingGroupList ?? [])
        {
            if (
                m_housingDataStorage?.GetHousingData(group.HousingID) is not { } row
                || m_housingitemDict.GetValueOrDefault(row.groupID) is not { } item
            )
                continue;

            var name =
                group.HousingState == 0
                    ? row.resource
                    : row.StateResourceDict.GetValueOrDefault(group.HousingState, row.resource);
            item.ChangeItemSprite(GetSprite(name), showAnimation: false);
        }
        UpdateLimitTime();
    }

    /// <summary>Puts a time bar over the furniture of each timed quest that is still running.</summary>
    public void UpdateLimitTime()
    {
        foreach (var bar in m_timeBarList)
            bar.Node.SetActive(false);

        var running = (ClientDataManager.Current.QuestClearList ?? []).Where(quest =>
            quest.ClearTime != DateTime.MinValue
        );
        foreach (var (index, quest) in running.Index())
        {
            if (index >= m_timeBarList.Count)
            {
                var bar = Resources.Require<Template>(HousingTimeBar.TemplatePath).Instantiate(m_housingIconPivot);
                m_timeBarList.Add(bar.Require<HousingTimeBar>());
            }
            m_timeBarList[index].SetInfo(quest);
        }
    }
}
