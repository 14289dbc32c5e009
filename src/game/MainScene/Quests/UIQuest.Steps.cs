/*
 * Shows the current step of the running script and arranges how the script gets to the next one.
 * SetQeustAction hides all step panels and starts the one that the step's type asks for. A dialog
 * waits for a tap, while animations, cutscenes and loading cards call OnClickScreen themselves
 * when their time is up. Advance then either comes back to SetQeustAction or calls EndQuestAction,
 * which sets m_isEnded and goes on according to the quest type. Callbacks that outlive a step
 * compare m_run and m_isEnded before they act.
 */
using Mellowtail.Net;
using Mellowtail.Stage;
using ProtoBufClientData;

namespace Mellowtail.MainScene;

public sealed partial class UIQuest
{
    private const float CutsceneEndSeconds = 0.5f;
    private const float CutsceneTapAfter = 0.5f;
    /// <summary>
    /// Counted from the moment taps are allowed, not from the start: a cutscene takes taps at 0.5 s
    /// and moves on by itself at 0.5 + 1.5 = 2 s.
    /// </summary>
    private const float CutsceneAdvanceAfter = 1.5f;
    private const float LoadingTextAfter = 1;
    /// <summary>
    /// Counted from the moment the text appears: the text shows at 1 s and the card moves on at 1 +
    /// 2 = 3 s.
    /// </summary>
    private const float LoadingAdvanceAfter = 2;
    private const float AfterFurnitureSeconds = 0.5f;
    private const float PlainPlacementSeconds = 0.1f;
    private const float NewChapterSeconds = 3;
    private const float PetAnimationScale = 1;
    private const float FurnitureAnimationScale = 0.5f;
    /// <summary>
    /// The number of the animation type follows, so type 3 plays the state "QuestAnimation_3".
    /// </summary>
    private const string AnimationPrefix = "QuestAnimation_";

    /// <summary>Shows the current step, alone.</summary>
    private void SetQeustAction()
    {
        // Runs for each further line of a dialog as well as for each step, since
        // checkOverNextAction returns true for both. The portraits are therefore set again, and
        // their emotion sounds played again, with every line.
        m_cutScenePanel.SetActive(false);
        m_questAnimator.Node.SetActive(false);
        m_dialogPanel.Node.SetActive(false);
        m_loadingPanel.SetActive(false);
        m_touchScreen.SetActive(false);
        m_skipButtonGo.SetActive(false);
        if (m_currentQuestActionInfo is not { } step)
            return;

        switch (step.QuestActionType)
        {
            case QuestActionType.Dialog:
                m_dialogPanel.SetInfo(step.QuestDialogInfo!);
                m_dialogPanel.Node.SetActive(true);
                m_touchScreen.SetActive(true);
                // Skipping would end the nickname script without the profile panel that Advance
                // opens on its waiting line.
                m_skipButtonGo.SetActive(m_questActionInfoData?.ID != kNickNameScriptID);
                // Comes last because it turns touch back on, which Advance's caller had turned
                // off, and by then the new line is in place.
                m_dialogPanel.ShowScirpt(m_currentStringBagID ?? "");
                break;
            case QuestActionType.Animation:
                playQuestAnimation(step.QuestAnimationInfo!);
                break;
            case QuestActionType.Cutscene:
                SetCutscene(step.CutsceneResource);
                m_touchScreen.SetActive(true);
                m_skipButtonGo.SetActive(true);
                break;
            case QuestActionType.Loading:
                SetLoading(step.CutsceneResource);
                break;
        }
    }

    /// <summary>
    /// Plays an animation at the pet or at the furniture group and leaves the rest to
    /// AfterAnimation. For pets the row stays null, so nothing in the room changes afterwards.
    /// </summary>
    private void playQuestAnimation(QuestAnimationInfo info)
    {
        var type = info.QuestAnimationType;
        HousingData? row = null;
        if (info.IsAboutPets)
        {
            m_questAnimator.Node.WorldPosition = m_characterGo.IfAlive()?.WorldPosition ?? Vector2.Zero;
        }
        else
        {
            m_questAnimator.Node.WorldPosition =
                HousingManager.Instance?.GetGroupItemPos(info.HousingGroupID, HousingItem.PosType.Center)
                ?? Vector2.Zero;
            row = FindQuestRow(info.HousingGroupID);
            // Recorded before the animation plays, so the placement is kept even if the run is cut
            // short. OnClickSkip relies on this: it starts at the step after the current one and
            // would otherwise miss this placement.
            addSettingItem(row, info.HousingState);
        }

        var ui = UIManager.Current;
        var run = m_run;
        ui.TouchDisable();
        if (type == QuestAnimationType.None)
        {
            // Furniture without an animation still waits briefly, then takes the same path. The
            // animator was never shown, so there is nothing to hide.
            ui.SleepEndEvent(PlainPlacementSeconds, () => AfterAnimation(run, row, info, hideAnimation: false));
            return;
        }

        m_questAnimator.Node.SetActive(true);
        m_questAnimator.Node.Scale =
            Vector2.One * (type == QuestAnimationType.Fight ? PetAnimationScale : FurnitureAnimationScale);
        m_questAnimator.Play(AnimationPrefix + (int)type);
        ui.ActionEndAnimation(m_questAnimator, () => AfterAnimation(run, row, info, hideAnimation: true));
    }

    // The animation's end waits on the UI manager, so a skip or an ended script must be told apart here.
    private void AfterAnimation(int run, HousingData? row, QuestAnimationInfo info, bool hideAnimation)
    {
        // SetInfo raises m_run, so a callback from run 4 finds 5 once another script is loaded and
        // stops here. It may leave without turning touch on, because EndQuestAction has done so
        // for the run that ended.
        if (run != m_run || m_isEnded || !Node.IsAlive())
            return;

        if (hideAnimation)
            m_questAnimator.Node.SetActive(false);
        SetHousingItemSprites(row, info, showEffect: true);
        UIManager.Current.TouchEnable();
        // Turns touch off again at once and leaves the changed furniture in view for half a second
        // before the next step.
        OnClickScreen(AfterFurnitureSeconds);
    }

    /// <summary>Shows in the room what a step has placed or changed.</summary>
    private static void SetHousingItemSprites(HousingData? row, QuestAnimationInfo info, bool showEffect)
    {
        if (row is null || HousingManager.Instance is not { } housing)
            return;

        if (row.type == ChoiceRow)
        {
            // The quest offered a choice: what shows is whatever the player took.
            var owned = ClientDataManager.Current.GetHousingItemInfo(info.HousingGroupID);
            // From here on row is the style the player owns, so the sound and the sprite below are
            // taken from it and not from the first choice that FindQuestRow met.
            row = owned is null ? null : LogicDataManager.Current.HousingDataStorage.GetHousingData(owned.HousingID);
            if (row is null)
                return;
        }

        // TryParse also accepts a bare number that has no member, so IsDefined is needed to reject
        // it. An empty or unknown name plays nothing.
        if (Enum.TryParse<SoundType>(row.sound, out var sound) && Enum.IsDefined(sound))
            SoundManager.Current.PlayFX(sound);
        if (row.type == StateRow)
            housing.ChangeItemState(info.HousingGroupID, info.HousingState);
        else
            housing.ChangeQuestHousingItemSprite(info.HousingGroupID, row.resource, showEffect);
    }

    private void SetCutscene(string? resource)
    {
        // Touch stays off for the first half second, so that a tap meant for the step before does
        // not dismiss the picture. A later tap reaches Advance, which stops the timer started
        // here.
        UIManager.Current.TouchDisable();
        m_imageCutscene.Picture = HousingManager.Instance?.GetCutSceneSprite(resource);
        m_cutScenePanel.SetActive(true);
        m_autoCoroutine?.Stop();
        m_autoCoroutine = StartRoutine(AutoAdvance());

        IEnumerator<Wait> AutoAdvance()
        {
            yield return Yielders.WaitForSeconds(CutsceneTapAfter);
            UIManager.Current.TouchEnable();
            yield return Yielders.WaitForSeconds(CutsceneAdvanceAfter);
            OnClickScreen(0);
        }
    }

    private void SetLoading(string? key)
    {
        UIManager.Current.TouchDisable();
        m_loadingCoroutine?.Stop();
        m_loadingCoroutine = StartRoutine(Loading());

        IEnumerator<Wait> Loading()
        {
            m_textLoading.Text = Texts.Get(key ?? "");
            m_textLoadingGo.SetActive(false);
            m_catFootLoadingGo.SetActive(true);
            m_loadingPanel.SetActive(true);
            yield return Yielders.WaitForSeconds(LoadingTextAfter);
            m_textLoadingGo.SetActive(true);
            yield return Yielders.WaitForSeconds(LoadingAdvanceAfter);
            OnClickScreen(0);
        }
    }

    /// <summary>Ends the run for good: what it left waiting stops, and a quest's end script reports the quest done.</summary>
    private void EndQuestAction()
    {
        // Set before anything else, because OnClickScreen, Advance and AfterAnimation all check
        // it. The advance routine is not stopped here: it may be the caller, and it tests the flag
        // after its waits.
        m_isEnded = true;
        m_autoCoroutine?.Stop();
        m_loadingCoroutine?.Stop();
        m_dialogPanel.StopTyping();
        m_skipButtonGo.SetActive(false);
        var ui = UIManager.Current;
        ui.TouchEnable();
        switch (m_questType)
        {
            case QuestType.kStart:
                Close();
                if (QuestManager.Current.isFirstActionTutorial())
                    // The player is closed by now, so the wait runs on the UI manager.
                    ui.SleepEndEvent(0.01f, () => StartMainTutorial(isMainSceneStart: false));
                else
                    OpenQuestTab();
                break;
            case QuestType.kProfile:
                Close();
                StartMainTutorial(isMainSceneStart: false);
                break;
            case QuestType.kEnd:
                // The player stays open until the server answers; the success callback closes it.
                SendQuestClear();
                break;
            default:
                Close();
                break;
        }
    }

    /// <summary>
    /// Reports the quest with the placements that addSettingItem gathered. CurrentQuestDataID and
    /// IsGoldClear must have been set before the end script began. The placements are cleared only
    /// on success, so another attempt after an error still has them.
    /// </summary>
    private void SendQuestClear()
    {
        var player = ClientDataManager.Current;
        var quests = QuestManager.Current;
        QLPNetworkManager.Current.SendQuestClear(
            quests.CurrentQuestDataID,
            player.QuestHousingGroupItems,
            quests.IsGoldClear,
            isChapterClear =>
            {
                player.ClearQuestHousingGroupItems();
                Close();
                if (isChapterClear)
                {
                    var menu = OpenQuestTab();
                    menu?.ShowChapterEndReward();
                    return;
                }
                // Must come before the check below, which then looks at the quests as they stand
                // after this one. If a start script is due, the quest tab stays closed.
                quests.UpdateCurrentQuest();
                if (!quests.HasShowStartScript())
                    OpenQuestTab();
            },
            (requestType, message) =>
            {
                // The last step stays, and a tap on it sends the request again.
                m_isEnded = false;
                UIManager.Current.OpenErrorMessage(requestType, message, null, null);
            }
        );
    }

    private static UIMainPopup? OpenQuestTab()
    {
        var ui = UIManager.Current;
        var menu = ui.Open<UIMainPopup>(UIType.kMainPopup);
        menu?.OpenWithType(UIMainPopup.toggleType.kQuest);
        ui.GetUI<UIMain>(UIType.kMain)?.UpdateNewIcons();
        return menu;
    }

    private static void StartMainTutorial(bool isMainSceneStart) =>
        TutorialManager.Current.CheckAndStartTutorial(
            TutorialManager.StartType.MainScene,
            ClientDataManager.Current.LastClearedStage + 1,
            isMainSceneStart
        );

    /// <summary>The new chapter's title card, before its introduction plays. The card swallows taps while it shows.</summary>
    public IEnumerator<Wait> ShowNewChapter(Action? endFunc)
    {
        var ui = UIManager.Current;
        ui.TouchDisable();
        m_cutScenePanel.SetActive(false);
        m_questAnimator.Node.SetActive(false);
        m_dialogPanel.Node.SetActive(false);
        var chapter = LogicDataManager.Current.ChapterDataStorage.GetChapterData(
            ClientDataManager.Current.PlayableChapter
        );
        m_newChapterGo.Show(
            Texts.Get(chapter?.stringID ?? ""),
            HousingManager.Instance?.GetChapterSprite(chapter?.resource)
        );
        ui.GetUI<UIMain>(UIType.kMain)?.SetHousingCharacter(false);
        yield return Yielders.WaitForSeconds(NewChapterSeconds);
        // Touch comes back before endFunc runs, so a script started there can turn it off again
        // without this undoing it.
        ui.TouchEnable();
        endFunc?.Invoke();
    }
}
