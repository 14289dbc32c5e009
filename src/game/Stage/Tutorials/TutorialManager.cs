namespace Mellowtail.Stage;

/// <summary>Decides when a tutorial is due and plays its steps.</summary>
public sealed class TutorialManager : TMonoSingleton<TutorialManager>
{
    public enum StartType
    {
        Invalid = 0,
        MainScene = 1,
        GameScene = 2,
    }

    /// <summary>While a tutorial step is on screen, the back key and the pause rule stand aside.</summary>
    public bool IsShowingTutorial { get; set; }

    public static int GetKey(int stageNum, StartType type) => stageNum + (int)type * 10000;

    public bool CheckAndStartTutorial(StartType sType, int level, bool isMainSceneStart) =>
        throw new NotImplementedException();

    public IEnumerator<Wait> CheckAndStartIngameTutorial(int level) => throw new NotImplementedException();

    public void SkipTutorial(bool isIngame) => throw new NotImplementedException();
}
