using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.MainScene;

/// <summary>Starts the main scene each time it is entered: after the login, after every stage.</summary>
public sealed class MainSceneMaster : SceneMaster
{
    public override void SceneInitialize(StepReport taskDone)
    {
        StageManager.Create();
        SkillManager.Create();
        GameManager.Create();
        QuestManager.Create();
        TutorialManager.Create();
        EndContentManager.Create();
        PowerBlockRankingManager.Create();
        LevelClearEventManager.Create();
        JigsawEventManager.Create();
        ScreenManager.Current.setCheckOrientation();
        var main = UIManager.Current.Open(UIType.kMain) as UIMain;

        UIManager.Current.TouchDisable();
        // Back from a stage, the home shows the newest chapter that may be played.
        var player = ClientDataManager.Current;
        if (SceneManager.Current.PreScene == SceneType.kGame)
            player.CurrentChapter = player.PlayableChapter;
        HousingManager.Current.InitMainScene();
        HousingManager.Current.LoadChpaterData(() => OnRoomLoaded(main, taskDone));
    }

    // The rest of the start waits for the room, which the home shows behind the main screen.
    private static void OnRoomLoaded(UIMain? main, StepReport taskDone)
    {
        RunStartChecks(main);

        SoundManager.Current.ChangeBGMVolume(SoundVolumeStandard.Normal);
        SoundManager.Current.PlayBGM(SoundType.bgm_lobby);
        UIManager.Current.TouchEnable();
        ClientDataManager.Current.IsLastStageCleared = false;
        taskDone(true, 1);
    }

    // The first check that applies runs, and the rest wait for the next entry.
    private static void RunStartChecks(UIMain? main)
    {
        var player = ClientDataManager.Current;
        if (
            TutorialManager.Current.CheckAndStartTutorial(
                TutorialManager.StartType.MainScene,
                player.LastClearedStage + 1,
                isMainSceneStart: true
            )
        )
            return;
        if (UIManager.Current.CheckRatingPopup())
            return;
        // The last stage there is was just cleared: the play button tells the player so.
        if (player.IsLastStageCleared)
            main?.OnClickPlay();
    }
}
