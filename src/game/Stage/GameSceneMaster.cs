using StageEditor;

namespace Mellowtail.Stage;

public sealed class GameSceneMaster : SceneMaster
{
    public override void SceneInitialize(StepReport taskDone)
    {
        GameManager.Create();
        SkillManager.Create();
        StageManager.Create();
        TutorialManager.Create();
        if (EditorManager.Instance is null)
        {
            ScreenManager.Current.setCheckOrientation();
            GameManager.Current.InitTileBoardViwerpot();
        }
        GameManager.Current.LoadStage();

        SoundManager.Current.ChangeBGMVolume(SoundVolumeStandard.Normal);
        SoundManager.Current.PlayBGM(SoundType.bgm_ingame01);
        taskDone(true, 1);
    }
}
