using Mellowtail.Board;
using Mellowtail.Net;
using StageEditor;
using VQCore.Logic;

namespace Mellowtail.Stage;

/// <summary>
/// Decides when a tutorial is due, plays its steps on the overlay and says whether one is showing. Each tutorial shows
/// once on a device: its key joins the seen list as it starts, so a skipped one stays seen too.
/// </summary>
public sealed partial class TutorialManager : TMonoSingleton<TutorialManager>
{
    public enum StartType
    {
        Invalid = 0,
        MainScene = 1,
        GameScene = 2,
    }

    /// <summary>How the finger points at an element of the interface.</summary>
    public enum PointDirectionType
    {
        Up = 0,
        Down = 1,
        Click = 2,
    }

    /// <summary>The move that a board step asks for.</summary>
    public enum DirectionType
    {
        DubleClick = 0,
        Right = 1,
        Up = 2,
    }

    private const int KeyStep = 10_000;

    /// <summary>Gives the main screen time to settle before the first step covers it.</summary>
    private const float MainSceneStartDelay = 0.95f;

    /// <summary>The stage whose game-scene tutorial explains the skill of a costume that collects red pieces.</summary>
    private const int m_kSkillTutorialLevel = 7;

    private const int RedColor = 2;

    private bool m_isShowingTutorial;
    private TutorialData? m_currentData;
    private int m_currentTutorialKey;
    private UITutorial? m_uiTutorial;

    /// <summary>While a tutorial step is on screen, the back key and the pause rule stand aside.</summary>
    public bool IsShowingTutorial
    {
        get => m_isShowingTutorial;
        set => m_isShowingTutorial = value;
    }

    /// <summary>A UI tutorial's key is its level and start type; a board tutorial shares the game scene's key.</summary>
    public static int GetKey(int stageNum, StartType type) => stageNum + (int)type * KeyStep;

    /// <summary>Starts the interface tutorial of a start type and level, when one is due.</summary>
    /// <param name="isMainSceneStart">Waits a moment first, for the main screen that has just opened.</param>
    public bool CheckAndStartTutorial(StartType sType, int level, bool isMainSceneStart)
    {
        m_uiTutorial = UIManager.Current.GetUI<UITutorial>(UIType.kTutorial);
        var data = LogicDataManager.Current.TutorialDataStorage.GetTutorialData((int)sType, level);
        if (sType == StartType.GameScene && level == m_kSkillTutorialLevel && !HasRedCollectingSkill())
            return false;
        if (data is null || m_uiTutorial is null)
            return false;

        var key = GetKey(level, sType);
        if (!IsTestPlay && IsSeen(key))
            return false;

        m_currentTutorialKey = key;
        StartRoutine(ShowTutorial(data, isMainSceneStart));
        return true;
    }

    /// <summary>Ends the tutorial that shows at once, putting back whatever it lifted.</summary>
    public void SkipTutorial(bool isIngame)
    {
        if (isIngame)
            PutBackCells();
        else
            PutBackUI();
        StopAllRoutines();
        m_isShowingTutorial = false;
        if (m_isHoldingTouches)
            UIManager.Current.TouchEnable();
        m_isHoldingTouches = false;
        m_uiTutorial.IfAlive()?.Close();
    }

    private static bool IsTestPlay => EditorManager.Instance != null;

    private static bool IsSeen(int key) => UserManager.Instance?.SeenTutorialList.Contains(key) == true;

    private static void SaveSeen(int key) => UserManager.Instance?.SaveSeenTutorial(key);

    private static bool HasRedCollectingSkill() =>
        SkillManager.Instance?.CurrentActiveSkillData is { collectBlockColor: RedColor };

    private IEnumerator<Wait> ShowTutorial(TutorialData data, bool isMainSceneStart)
    {
        if (isMainSceneStart)
            yield return Wait.Seconds(MainSceneStartDelay);
        if (m_uiTutorial.IfAlive() is not { } overlay)
            yield break;

        m_currentData = data;
        overlay.Open();
        UpdateView(overlay, data);
        m_isShowingTutorial = true;
        SaveSeen(m_currentTutorialKey);
        StartRoutine(CheckTouch(overlay));
    }
}
