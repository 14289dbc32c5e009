using Mellowtail.Stage;

namespace Mellowtail.MainScene;

public sealed class MainSceneMaster : SceneMaster
{
    public override void SceneInitialize(StepReport taskDone)
    {
        GameManager.Create();
        ScreenManager.Current.setCheckOrientation();
        UIManager.Current.Open(UIType.kMain);

        SoundManager.Current.ChangeBGMVolume(SoundVolumeStandard.Normal);
        SoundManager.Current.PlayBGM(SoundType.bgm_lobby);
        UIManager.Current.CheckRatingPopup();
        taskDone(true, 1);
    }
}
