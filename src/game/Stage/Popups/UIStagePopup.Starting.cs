/*
 * Turns the choices in the stage popup into a running game. CloseAndStartGame stores the item
 * states on the game, lists the chosen items, and then either enters from the main scene or
 * restarts in place. Both ways work out the stage and event to send, stop with a message if an
 * event has ended, and otherwise call SendStageEnter. Success changes the scene or restarts after
 * a short delay; failure goes through ShowEnterError.
 */
using Mellowtail.Features;
using Mellowtail.Net;
using StageEditor;

namespace Mellowtail.Stage;

public sealed partial class UIStagePopup
{
    /// <summary>How long a restart in place keeps the screen from being touched.</summary>
    private const float RestartDelay = 0.2f;

    /// <summary>
    /// The toggles are read after Close, so closing must leave them as the player set them.
    /// </summary>
    private void CloseAndStartGame(bool isAD, bool isGold)
    {
        Close();
        var game = GameManager.Create();
        // A jigsaw stage has no ad boost, whatever the last start had.
        game.IsAdBoostStarted = m_playType != PlayType.KJigsaw && isAD;
        (game.LineClearItemState, game.HammerItemState, game.DoubleUpItemState) = (
            GetSlotState(0),
            GetSlotState(1),
            GetSlotState(2)
        );

        // Each chosen item goes along once, however many the player owns, and slot 0 is sent as
        // item 1.
        List<ItemInfo> items = [];
        for (var slot = 0; slot < m_kItemMax; slot++)
            if (m_slots[slot].Toggle.IsOn)
                items.Add(new ItemInfo { ItemID = slot + 1, Count = 1 });

        if (IsInMainScene)
            StartFromMainScene(items, isAD, isGold);
        else
            RestartInPlace(items, isAD);
    }

    private void StartFromMainScene(List<ItemInfo> items, bool isAD, bool isGold)
    {
        // A tutorial still on show is skipped before the stage is set and the scene changes.
        if (TutorialManager.Instance is { IsShowingTutorial: true } tutorial)
            tutorial.SkipTutorial(false);
        StageManager.Current.SetCurrentStage(m_playType, m_stageNum);

        // Event 0 goes with ordinary stages; the branches below replace it for event stages.
        var (stage, eventID) = (m_stageNum, 0);
        if (m_playType == PlayType.KJigsaw)
        {
            // Refreshed just before the request, because the event may have ended while the popup
            // was open.
            if (!JigsawEventManager.Current.UpdateCurrentData())
            {
                ShowEventOver(() => UIManager.Current.Close(UIType.kJigsawEvent));
                return;
            }
            eventID = JigsawEventManager.Current.CurrentData!.eventID;
        }
        else if (m_playType == PlayType.kEndContents)
        {
            // The pattern fails only on null, so past this block both values are set.
            if (TryGetEndContentsStage() is not var (endStage, endEvent))
            {
                ShowEventOver(() =>
                {
                    OnClickClose();
                    UIManager.Current.Close(UIType.kEndContent);
                });
                return;
            }
            (stage, eventID) = (endStage, endEvent);
        }

        // The scene changes only on success. A failure offers no retry here, since the player is
        // still in the main scene.
        QLPNetworkManager.Current.SendStageEnter(
            stage,
            m_playType,
            eventID,
            items,
            () => SceneManager.Current.ChangeScene(SceneType.kGame, null, SceneTransitionAnimationType.kGameTip),
            (messageType, errorType) => ShowEnterError(messageType, errorType, retry: null),
            isAD,
            isGold
        );
    }

    private void RestartInPlace(List<ItemInfo> items, bool isAD)
    {
        // A test play restarts without a request, so the loading overlay is taken down here.
        if (EditorManager.Instance is not null)
        {
            UIManager.Current.OnLoadingActive(false);
            RestartAfterDelay();
            return;
        }

        var (stage, eventID) = (m_stageNum, 0);
        if (m_playType == PlayType.kEndContents)
        {
            if (TryGetEndContentsStage() is not var (endStage, endEvent))
            {
                ShowEventOver(() =>
                    SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut)
                );
                return;
            }
            (stage, eventID) = (endStage, endEvent);
        }
        else if (m_playType == PlayType.KJigsaw)
            eventID = JigsawEventManager.Instance?.CurrentData?.eventID ?? 0;

        // Copied for the error callback, so it reopens the stage that failed even if the popup's
        // fields have changed by then.
        var (playType, stageNum) = (m_playType, m_stageNum);
        QLPNetworkManager.Current.SendStageEnter(
            stage,
            m_playType,
            eventID,
            items,
            RestartAfterDelay,
            // A retry that failed is offered again, so that the stage is never out of reach.
            (messageType, errorType) => ShowEnterError(messageType, errorType, () => Reopen(playType, stageNum)),
            isAD,
            false
        );
    }

    private static void RestartAfterDelay()
    {
        // Touch stays off until the restart has run, so TouchEnable below must be reached for
        // input to return.
        UIManager.Current.TouchDisable();
        UIManager.Current.SleepEndEvent(
            RestartDelay,
            () =>
            {
                GameManager.Current.RestartStage();
                UIManager.Current.TouchEnable();
            }
        );
    }

    /// <summary>
    /// Gives null when the event data cannot be updated or there is no current stage; callers treat
    /// both as the event being over.
    /// </summary>
    private static (int Stage, int EventID)? TryGetEndContentsStage()
    {
        var endContents = EndContentManager.Current;
        // The update has to run first, since the stage and event are read from what it leaves
        // behind.
        if (!endContents.UpdateEndContentEventData() || endContents.CurrentStageInfo is not { } stage)
            return null;
        return (stage.StageNum, endContents.CurerntEndContentsEventData!.eventID);
    }

    // Nothing is sent, so an overlay that an ad start put up must come down here.
    private static void ShowEventOver(Action then)
    {
        UIManager.Current.OnLoadingActive(false);
        // Confirming and cancelling both run the same action, so the player cannot stay behind in
        // an ended event.
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("stage_popup_event_over"),
                Texts.Get("common_ui_text_confirm"),
                actionOk: then,
                actionCancel: then
            );
    }

    private static void ShowEnterError(string messageType, string errorType, Action? retry)
    {
        // Errors arrive as names, so the comparison is by text. A missing session opens no message
        // here, and its retry is not offered.
        if (errorType != nameof(RequestErrorType.kSessionNotExists))
            UIManager.Current.OpenErrorMessage(messageType, errorType, "", retry);
    }

    /// <summary>
    /// Opening alone does not choose a stage; SetInfo has to follow with the one to show.
    /// </summary>
    private static void Reopen(PlayType playType, int stage) =>
        UIManager.Current.Open<UIStagePopup>(UIType.kStagePopup)?.SetInfo(playType, stage);
}
