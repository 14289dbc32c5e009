using Mellowtail.Board;

namespace Mellowtail.Net;

/// <summary>Brings the game from the logo, or from any return to this scene, to the login screen.</summary>
public sealed class LoginSceneMaster : SceneMaster
{
    public override void SceneInitialize(StepReport taskDone)
    {
        UIManager.Current.OnLoadingActive(true);
        ScreenManager.Current.setCheckOrientation();
        StartRoutine(InitializeLoginScene());
        taskDone(true, 1);
    }

    private static bool TryLoadLogicData()
    {
        try
        {
            LogicDataManager.Current.LoadLogicData();
            return true;
        }
        catch (LogicDataException error)
        {
            Log.Error(error.Message);
            UIManager.Current.OnLoadingActive(false);
            UIManager.Current.OpenFatalMessage(Texts.Format("error.message.logicdata", error.Table));
            return false;
        }
    }

    private static IEnumerator<Wait> InitializeLoginScene()
    {
        yield return Wait.NextFrame;
        if (!TryLoadLogicData())
            yield break;

        TileSpriteManager.Create();
        SoundManager.Current.ChangeBGMVolume(SoundVolumeStandard.Normal);
        SoundManager.Current.PlayBGM(SoundType.bgm_title);
        UIManager.Current.OnLoadingActive(false);
        UIManager.Current.Open(UIType.kLogin);
    }
}
