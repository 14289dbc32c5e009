using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;
using ProtoBufClientData;

namespace Mellowtail.MainScene;

/// <summary>
/// Starts the main scene each time it is entered: after the login, after every stage and after a move to another
/// chapter's room. Once the room has loaded, the first start check that applies runs, and only when none does the
/// popups of an arrival follow one another.
/// </summary>
public sealed partial class MainSceneMaster : SceneMaster
{
    private const float ChainDelay = 0.5f;

    public override void SceneInitialize(StepReport taskDone)
    {
        StageManager.Create();
        SkillManager.Create();
        GameManager.Create();
        QuestManager.Create();
        TutorialManager.Create();
        AttendanceManager.Create();
        EndContentManager.Create();
        PowerBlockRankingManager.Create();
        LevelClearEventManager.Create();
        JigsawEventManager.Create();
        ScreenManager.Current.setCheckOrientation();
        var main = UIManager.Current.Open<UIMain>(UIType.kMain);
        HousingManager.Current.InitMainScene();
        QuestManager.Current.LoadChapterQuestData();
        // The reply may come before or after the room; the marks follow it whenever it does.
        ClientDataManager.Current.GetPostInfos(() => main?.UpdateNewIcons(), ignoreDelay: true);

        UIManager.Current.TouchDisable();
        UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)?.UIFriendPanel.UpdateForAlert();
        // Back from a stage, the home shows the newest chapter that may be played.
        var player = ClientDataManager.Current;
        if (SceneManager.Current.PreScene == SceneType.kGame)
            player.CurrentChapter = player.PlayableChapter;
        HousingManager.Current.LoadChpaterData(() => OnRoomLoaded(taskDone));
    }

    private void OnRoomLoaded(StepReport taskDone)
    {
        if (UIManager.Current.GetUI<UIMain>(UIType.kMain) is { } main)
        {
            main.FindHousingCharacterSlot();
            main.CreateHousingCharacter();
        }
        RunStartChecks();

        // Built with the chapter's state now, the navigator then waits hidden for its button.
        if (UIManager.Current.GetUI<UINavigate>(UIType.kNavigate) is { } navigator)
        {
            navigator.SetInit();
            navigator.Open();
            UIManager.Current.SleepEndEvent(0, navigator.Close);
        }
        SoundManager.Current.ChangeBGMVolume(SoundVolumeStandard.Normal);
        SoundManager.Current.PlayBGM(SoundType.bgm_lobby);
        UIManager.Current.TouchEnable();
        ClientDataManager.Current.IsLastStageCleared = false;
        taskDone(true, 1);
    }

    // The first check that applies runs, and the rest wait for the next entry.
    private void RunStartChecks()
    {
        if (QuestManager.Current.ShowAbleChapterFirstQuestAction() is { } introduction)
            PlayChapterIntroduction(introduction);
        else if (HasChosenNickname())
            RunReturningPlayerChecks();
        else
            PlayScript(QuestManager.Current.GetQuestActionData(UIQuest.kNickNameScriptID), QuestType.kProfile);
    }

    private void PlayChapterIntroduction(QuestActionInfoData introduction)
    {
        UIManager.Current.Close(UIType.kMain);
        UIManager.Current.Close(UIType.kCurrency);
        if (UIManager.Current.GetUI<UIQuest>(UIType.kQuest) is not { } player)
            return;

        player.SetInfo(introduction, QuestType.kStart);
        StartRoutine(player.ShowNewChapter(player.Open));
    }

    private static void PlayScript(QuestActionInfoData? script, QuestType kind)
    {
        if (UIManager.Current.GetUI<UIQuest>(UIType.kQuest) is not { } player)
            return;

        player.SetInfo(script, kind);
        UIManager.Current.Open(UIType.kQuest);
    }

    private static bool HasChosenNickname() =>
        ClientDataManager.Current.NicknameChangeCount != 0
        || World.Preferences.GetInt(UIProfile.NicknamePreference, 0) != 0;

    private void RunReturningPlayerChecks()
    {
        var player = ClientDataManager.Current;
        var fromStage = SceneManager.Current.PreScene == SceneType.kGame;
        var lastPlay = StageManager.Current.PlayType;
        if (
            TutorialManager.Current.CheckAndStartTutorial(
                TutorialManager.StartType.MainScene,
                player.LastClearedStage + 1,
                isMainSceneStart: true
            )
        )
            return;

        if (player.IsQuestPopupLoad)
        {
            player.IsQuestPopupLoad = false;
            OpenQuestList();
            return;
        }
        if (fromStage && lastPlay == PlayType.kEndContents)
        {
            UIManager.Current.Open(UIType.kEndContent);
            return;
        }
        // A jigsaw event that ended during the stage leaves nothing to return to.
        if (fromStage && lastPlay == PlayType.KJigsaw && JigsawEventManager.Current.CurrentData is not null)
        {
            UIManager.Current.Open(UIType.kJigsawEvent);
            return;
        }
        if (UIManager.Current.CheckRatingPopup())
            return;

        // The last stage there is was just cleared: the play button tells the player so.
        if (player.IsLastStageCleared)
            UIManager.Current.GetUI<UIMain>(UIType.kMain)?.OnClickPlay();
        else
            UIManager.Current.SleepEndEvent(ChainDelay, () => StartRoutine(showFristRuntimePopupEvents()));
    }

    private static UIMainPopup? OpenQuestList()
    {
        var menu = UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup);
        menu?.OpenWithType(UIMainPopup.toggleType.kQuest);
        return menu;
    }
}
