using Mellowtail.Stage;

namespace Mellowtail.App;

public sealed partial class UIManager
{
    private bool IsBackKeyBlocked =>
        !m_loadingTouchDisable.IsAlive()
        || m_loadingTouchDisable.ActiveSelf
        || m_topMostAlphaTouchDiable!.ActiveSelf
        || m_popupTouchDisable!.ActiveSelf
        || EffectManager.Instance?.IsEffectOn(EffectType.UIZoomOverlay) == true
        || IsShowingTutorial;

    /// <summary>Offers a press to the reward screen alone, or else to the popups and then the screens, newest first.</summary>
    public void OnBackPressed()
    {
        if (IsBackKeyBlocked)
            return;

        if (GetUI(UIType.kReward) is { } reward && reward.IsActive())
        {
            reward.OnBackPressed();
            return;
        }

        foreach (var ui in m_uiList.Concat(m_uiPopupList).Reverse())
        {
            if (ui.IsActive() && (ui.IsAnimating() || ui.OnBackPressed()))
                return;
        }
    }

    /// <summary>Pauses a stage that is waiting for a move. The return finds the popup open and does nothing.</summary>
    public void OnAppPauseCallback(bool pauseStatus)
    {
        var isAwaitingMove =
            SceneManager.Current is { CurrentScene: SceneType.kGame, IsSceneLoadedCompletly: true }
            && GameManager.Instance is { gameState: GameState.InputWait, Inputable: true };
        if (isAwaitingMove && !IsShowingTutorial && !IsPopupOpened())
            Open<UIStageExitPopup>(UIType.kStageExitPopup)?.SetInfo(isFail: false);
    }
}
