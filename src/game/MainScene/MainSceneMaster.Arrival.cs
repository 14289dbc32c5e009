using Mellowtail.Features;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class MainSceneMaster
{
    /// <summary>
    /// The popups of an arrival, each after the one before has finished with whatever it led to. They run on the scene,
    /// so leaving it ends them.
    /// </summary>
    public IEnumerator<Wait> showFristRuntimePopupEvents()
    {
        yield return StartRoutine(AttendanceManager.Current.AutoDisplayAtttendPopup());
        if (EventPopupManager.Instance is { } notices)
            yield return StartRoutine(notices.displayNoticePopups());
        yield return StartRoutine(PowerBlockRankingManager.Current.AutoDisplayJoinRakingPopup());
        yield return StartRoutine(AutoDisplayPiggyBankPopup());
        foreach (var wait in AutoDisplayQuestPopup())
            yield return wait;
    }

    /// <summary>Opens the piggy bank when it has news, then waits until every popup is closed.</summary>
    public IEnumerator<Wait> AutoDisplayPiggyBankPopup()
    {
        if (UIManager.Current.GetUI<UIPiggyBankPopup>(UIType.kPiggyBank) is not { } piggy)
            yield break;

        if (piggy.CheckPiggkBankState())
            piggy.Open();
        while (UIManager.Current.IsPopupOpened())
            yield return Wait.NextFrame;
    }

    /// <summary>Back from a stage early in the game, the quest list shows what the stars can buy.</summary>
    public IEnumerable<Wait> AutoDisplayQuestPopup()
    {
        var player = ClientDataManager.Current;
        if (
            SceneManager.Current.PreScene == SceneType.kGame
            && player.LastClearedStage < LogicDataManager.Constants.PiggyBankMinLevel
        )
            OpenQuestList()?.UIQuestPanel.SetQuestAlert();
        yield return Wait.NextFrame;
    }
}
