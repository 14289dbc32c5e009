/*
 * Finishes a quest from its entry in the list, whether it is paid with stars, hurried with gold or
 * has run out its time. Each click handler first lets MoveToPlayableChapter swap the room if
 * another chapter is shown. PayStars then splits: a timed quest is reported to the server at once
 * and starts its countdown, while any other goes to QuestCompleteAction, as do the gold and
 * time-over handlers. That routine shows the tick or the stamp, closes the popup and hands over to
 * PlayEndScript. There the quest passes to the housing choice or to UIQuest, which reports it when
 * its end script is over.
 */
using Mellowtail.Features;
using Mellowtail.Net;
using ProtoBufClientData;

namespace Mellowtail.MainScene;

public sealed partial class UIQuestItem
{
    private const float StarFlightSeconds = 0.2f;
    private const float StarSettleSeconds = 0.58f;
    private const float TickSeconds = 0.25f;
    private const float StampSeconds = 0.25f;
    private const float ScriptDelaySeconds = 0.2f;
    private const float ChapterMoveSeconds = 0.5f;

    /// <summary>Pays the stars and starts the quest: a timed one begins to run, any other one is finished.</summary>
    public void OnClickStarComplete()
    {
        var (player, row) = (ClientDataManager.Current, m_questData!);
        if (player.Star < row.needStar)
        {
            UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)?.OpenNeedStar();
            return;
        }
        // Checked after the stars, so a player with too few is told so without being moved. A true
        // result ends the click with nothing paid.
        if (MoveToPlayableChapter())
            return;

        StartRoutine(PayStars(row));
    }

    /// <summary>Finishes a running timed quest now, for the gold that its button shows.</summary>
    public void OnClickGoldComplete()
    {
        if (MoveToPlayableChapter())
            return;

        var player = ClientDataManager.Current;
        var price = int.TryParse(m_textCompleteGold.Text, out var shown) ? shown : 0;
        if (player.Coin < price)
        {
            UIManager.Current.Open(UIType.kShopPopup);
            return;
        }

        player.IncreaseCoin(-price);
        UIManager.Current.UpdateCurrency(isInit: false);
        player.ClearTimeQuest(m_questData!.id);
        HousingManager.Instance?.UpdateLimitTime();
        // UIQuest reads this flag only when the end script is over and the request is sent. The
        // other two ways of finishing set it back to false, so a gold finish does not carry over
        // to them.
        QuestManager.Current.IsGoldClear = true;
        // The quest no longer counts down, so its timer must not go on updating the entry while
        // the tick and stamp play.
        m_timeCoroutine?.Stop();
        m_remainTimeGo.SetActive(false);
        StartRoutine(QuestCompleteAction());
    }

    /// <summary>Finishes a timed quest whose time is over.</summary>
    public void OnClickEndComplete()
    {
        if (MoveToPlayableChapter())
            return;

        ClientDataManager.Current.ClearTimeQuest(m_questData!.id);
        HousingManager.Instance?.UpdateLimitTime();
        QuestManager.Current.IsGoldClear = false;
        StartRoutine(QuestCompleteAction());
    }

    // A quest changes the room of the playable chapter, so a room of an earlier one is swapped for it first and the
    // quest tab comes back there. The end script would otherwise place furniture in a room that is not shown.
    private static bool MoveToPlayableChapter()
    {
        // True means that the click is used up: the scene changes and the player has to tap again
        // there. Touch is off until the change has been started, so a second tap cannot start
        // another.
        var (player, ui) = (ClientDataManager.Current, UIManager.Current);
        if (player.CurrentChapter == player.PlayableChapter)
            return false;

        ui.ShowToastMessage(Texts.Get("ui_quest_message_move_currentchapter"), Vector2.Zero);
        ui.TouchDisable();
        player.CurrentChapter = player.PlayableChapter;
        player.IsQuestPopupLoad = true;
        ui.SleepEndEvent(
            ChapterMoveSeconds,
            () =>
            {
                SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kZoomOverlay);
                ui.TouchEnable();
            }
        );
        return true;
    }

    /// <summary>
    /// Takes the stars from the player's data first and only then shows them flying, so the payment
    /// does not depend on the animation finishing.
    /// </summary>
    private IEnumerator<Wait> PayStars(QuestData row)
    {
        var (player, ui) = (ClientDataManager.Current, UIManager.Current);
        ui.TouchDisable();
        player.IncreaseStar(-row.needStar);
        ui.UpdateCurrency(isInit: true);
        var bar = ui.GetUI<UICurrency>(UIType.kCurrency);
        bar?.OnEffectStar();

        // Spreads the launches over one flight time. With 4 stars the gap is 0.2 / 4 = 0.05 s:
        // they leave at 0, 0.05, 0.1 and 0.15 s, and this loop ends at 0.2 s, just as the first
        // one lands. The second loop plays its bursts at the same gap, one for each landing. Max
        // keeps the divisor above zero for a quest that costs nothing.
        var gap = StarFlightSeconds / Math.Max(row.needStar, 1);
        for (var i = 0; i < row.needStar; i++)
        {
            if (EffectManager.Current.ShowEffect(EffectType.FlyingStar) is { } star)
            {
                star.WorldPosition = bar?.StarPosition ?? Vector2.Zero;
                star.TweenWorldPosition(m_starImageTrasform.WorldPosition, StarFlightSeconds).Eased(Ease.Linear);
            }
            yield return Yielders.WaitForSeconds(gap);
        }

        m_starEndEffectAni.Node.SetActive(true);
        for (var i = 0; i < row.needStar; i++)
        {
            m_starEndEffectAni.Play(AnimatorHash.Action);
            yield return Yielders.WaitForSeconds(gap);
        }
        yield return Yielders.WaitForSeconds(StarSettleSeconds);

        ui.TouchEnable();
        QuestManager.Current.IsGoldClear = false;
        if (row.duringTime > 0)
            StartTimedQuest(row);
        else
            yield return StartRoutine(QuestCompleteAction());
    }

    /// <summary>
    /// Stores the end time, duringTime minutes from now, so 90 gives an hour and a half. The
    /// request goes out at the start of the wait, and the entry changes its buttons only when the
    /// answer arrives.
    /// </summary>
    private void StartTimedQuest(QuestData row)
    {
        var player = ClientDataManager.Current;
        m_questClearInfo = player.ClearQuest(row.id, Time.UtcNow.AddMinutes(row.duringTime));
        QLPNetworkManager.Current.SendQuestClear(
            row.id,
            player.QuestHousingGroupItems,
            false,
            _ => timeQuestClear(),
            null
        );
    }

    /// <summary>
    /// Runs on the server's answer: the star button gives way to the gold button, which can cut the
    /// wait short, and the countdown begins.
    /// </summary>
    private void timeQuestClear()
    {
        HousingManager.Instance?.UpdateLimitTime();
        m_buttonStarComplete.SetActive(false);
        m_buttonGoldComplete.SetActive(true);
        RestartCountdown(first: true);
        MainScreen?.UpdateNewIcons();
    }

    private IEnumerator<Wait> QuestCompleteAction()
    {
        var (ui, row) = (UIManager.Current, m_questData!);
        ui.TouchDisable();
        // MinValue stands where a timed quest has its end time: this quest has nothing left to
        // wait for. The server hears of it only after the end script.
        ClientDataManager.Current.ClearQuest(row.id, DateTime.MinValue);

        var delay = 0f;
        // The index counts from zero. In a line of 3, indexes 0 and 1 only tick, while index 2
        // ticks and is then stamped. A quest outside a line has a total of 0 and is stamped
        // without a tick.
        if (m_questCurrentIndex + 1 < m_questLineTotalCount)
        {
            yield return TickOn();
        }
        else
        {
            if (m_questLineTotalCount > 0)
                yield return TickOn();
            foreach (
                var button in new[] { m_buttonGoldComplete, m_buttonAD, m_buttonStarComplete, m_buttonEndComplete }
            )
                button.SetActive(false);
            m_ClearGo.SetActive(true);
            m_clearAnimator.Play(AnimatorHash.Appear);
            SoundManager.Current.PlayFX(SoundType.out_stamp);
            yield return Yielders.WaitForSeconds(StampSeconds);

            m_animator.Play(AnimatorHash.Clear);
            // The gauge runs on the panel, and this routine waits for it to fill before the popup
            // closes.
            yield return m_panel.StartRoutine(m_panel.QuestGaugeAnimation());
            delay = ScriptDelaySeconds;
        }

        // Hiding the entry ends this routine, so the script starts from the manager.
        ui.Close(UIType.kMainPopup);
        ui.SleepEndEvent(delay, () => PlayEndScript(row));
        Node.SetActive(false);
    }

    /// <summary>
    /// An ordinary method, not a routine: the tick is set during the call, and the caller yields
    /// the wait that it returns. The index is held to the last toggle, so index 5 with 4 toggles
    /// ticks number 3.
    /// </summary>
    private Wait TickOn()
    {
        var index = Math.Min(m_questCurrentIndex, m_toggleList.Length - 1);
        m_toggleList[index].IsOn = true;
        m_toggleCheckAnimatorList[index].Play(AnimatorHash.Appear);
        return Yielders.WaitForSeconds(TickSeconds);
    }

    // A first step that moves furniture with a choice of styles lets the player choose before the script plays.
    private static void PlayEndScript(QuestData row)
    {
        var (ui, quests) = (UIManager.Current, QuestManager.Current);
        // Must be set before the script plays, since UIQuest sends this ID with its clear request.
        quests.CurrentQuestDataID = row.id;
        var script = quests.GetQuestActionData(row.endScriptID);
        var choices = ChoicesOf(script);
        ui.TouchEnable();
        // A single style leaves nothing to choose, so its script plays directly. With more, the
        // housing panel gets the list and the script's ID instead.
        if (choices.Count > 1)
        {
            ui.Open<UIHousing>(UIType.kHousing)?.SetInfo(choices, row.endScriptID);
            return;
        }

        if (ui.GetUI<UIQuest>(UIType.kQuest) is not { } player)
            return;
        // SetInfo comes before Open, because Open reads the quest type and shows the current step
        // straight away.
        player.SetInfo(script, QuestType.kEnd);
        ui.Open(UIType.kQuest);
    }

    private static List<HousingData> ChoicesOf(QuestActionInfoData? script)
    {
        // Looks at the first step only; a missing or empty script, or a first step of another
        // type, gives no choices.
        if (script?.QuestActionInfoList.FirstOrDefault() is not { QuestActionType: QuestActionType.Animation } step)
            return [];

        var group = step.QuestAnimationInfo?.HousingGroupID ?? 0;
        // Keeps the rows of the group that belong to this script and have type 1, the value that
        // UIQuest calls ChoiceRow. An unknown group gives an empty list.
        return
        [
            .. LogicDataManager
                .Current.HousingDataStorage.GetGorupItemList(group)
                ?.Where(choice => choice.questScriptID == script.ID && choice.type == 1)
                ?? [],
        ];
    }
}
