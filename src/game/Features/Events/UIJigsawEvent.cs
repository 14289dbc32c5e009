using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>
/// The jigsaw event: nine covers over a picture, one lifted for each event stage cleared, three rewards along the way,
/// the event's time left and the way into its next stage.
/// </summary>
public sealed partial class UIJigsawEvent : UIBase
{
    private const float CountdownSeconds = 0.2f;
    private const float ZoomSeconds = 1;
    private const float PieceOpenDelay = 1;
    private const float PieceOpenSeconds = 0.76f;

    private Routine? m_remainTimeRoutine;
    private Routine? m_dailyResetRoutine;
    private int m_currentStageNum;
    private DateTime m_endTime;

    /// <summary>The stage that the enter button leads to.</summary>
    public int CurrentStageNum => m_currentStageNum;

    /// <summary>The reward items, in the order of the stages that they belong to.</summary>
    public IReadOnlyList<UIJigsawEventRewardItem> RewardItems => m_jigsawItemList;

    public override UIType GetUIType() => UIType.kJigsawEvent;

    public override void Open()
    {
        base.Open();
        var jigsaw = JigsawEventManager.Current;
        StartRoutine(MeasureInfo());

        m_endTime = jigsaw.CurrentData?.endTime ?? TimeUtility.ServerBaseUtcNow;
        m_textRemainTime.Text = EventRemainTime.Text(m_endTime);
        m_remainTimeRoutine?.Stop();
        m_remainTimeRoutine = StartRoutine(updateRemainTime());

        var cleared = jigsaw.GetStageClearCount();
        setRewardItems(cleared);
        setButtons(cleared);
        if (jigsaw.ClearLoad)
            jigsawClearLoad(cleared);
    }

    public override void Close()
    {
        m_remainTimeRoutine?.Stop();
        m_dailyResetRoutine?.Stop();
        base.Close();
    }

    public void OnClickEnterStage() =>
        UIManager.Current.Open<UIStagePopup>(UIType.kStagePopup)?.SetInfo(PlayType.KJigsaw, m_currentStageNum);

    public void OnClickInfo() => m_infoPopup.Open();

    /// <summary>Leaves behind the paw zoom, as the screen was entered.</summary>
    public void OnClickClose()
    {
        var overlay = EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
        UIManager.Current.SleepEndEvent(
            ZoomSeconds,
            () =>
            {
                Close();
                overlay?.Get<UIZoomOverlay>()?.PlayEnd();
            }
        );
    }

    public override bool OnBackPressed()
    {
        if (UIManager.Current.IsTouchDisabled())
            return true;
        if (m_infoPopup.OnBackPressed())
            return true;
        if (!Node.ActiveSelf)
            return false;

        OnClickClose();
        return true;
    }

    // The rules panel is laid out once unseen, so that it opens at its full size.
    private IEnumerator<Wait> MeasureInfo()
    {
        m_infoPopup.Open();
        yield return Wait.NextFrame;
        m_infoPopup.Node.SetActive(false);
        Layout.Rebuild(m_infoRect);
    }

    /// <summary>Uncovers the cleared pieces, finds the next stage and fills the reward items from the event's stages.</summary>
    private void setRewardItems(int cleared)
    {
        foreach (var (index, piece) in m_jigsawObjectList.Index())
            piece.SetActive(index >= cleared);

        m_currentStageNum = 0;
        var items = m_jigsawItemList.GetEnumerator();
        var stages = JigsawEventManager.Current.CurrentData?.jigsawEventStageDataList ?? [];
        foreach (var (position, stage) in stages.Index())
        {
            if (position == cleared)
                m_currentStageNum = stage.jigsawEventStage;
            if (stage.reward.RewardType != RewardType.kInvalid && items.MoveNext())
                items.Current.SetInfo(stage.reward, position + 1, stage.jigsawEventStage);
        }
    }

    /// <summary>The way in: the enter button while any ticket or ad is left, else the wait for tomorrow's ticket.</summary>
    private void setButtons(int cleared)
    {
        m_buttonEnterEvent.SetActive(false);
        m_DisableButtonAllClear.SetActive(false);
        m_DisableButtonDailyReset.SetActive(false);
        m_dailyResetRoutine?.Stop();
        if (cleared >= m_kJigsawNumMax)
        {
            m_DisableButtonAllClear.SetActive(true);
            return;
        }

        var player = ClientDataManager.Current;
        if (
            player.JigsawTicketInfo?.Count > 0
            || player.CanRequestAD(ADType.kJigsawEventTicket) == ADAvailableType.Available
            || player.JigsawGoldTicketInfo?.Count > 0
        )
        {
            m_buttonEnterEvent.SetActive(true);
            return;
        }

        m_DisableButtonDailyReset.SetActive(true);
        m_dailyResetRoutine = StartRoutine(updateDailyResetTime());
    }

    /// <summary>Lifts the cover of the piece that the last clear won.</summary>
    private void jigsawClearLoad(int cleared)
    {
        var jigsaw = JigsawEventManager.Current;
        jigsaw.ClearLoad = false;
        // A clear of another event or account leaves no piece of this one to lift.
        if (cleared is < 1 or > m_kJigsawNumMax)
            return;

        var piece = m_jigsawObjectList[cleared - 1];
        var ui = UIManager.Current;
        ui.TouchDisable();
        piece.SetActive(true);
        ui.SleepEndEvent(
            PieceOpenDelay,
            () =>
            {
                piece.Require<Animator>().Play(AnimatorHash.Open);
                ui.SleepEndEvent(
                    PieceOpenSeconds,
                    () =>
                    {
                        piece.SetActive(false);
                        ui.TouchEnable();
                    }
                );
            }
        );
    }

    private IEnumerator<Wait> updateRemainTime()
    {
        while ((m_endTime - TimeUtility.ServerBaseUtcNow).TotalSeconds > 0)
            yield return Yielders.WaitForSeconds(CountdownSeconds);
        JigsawEventManager.Current.ShowMessageJigsawEventTimeOver(OnClickClose);
    }

    private IEnumerator<Wait> updateDailyResetTime()
    {
        // The daily ticket comes back with the first daily reset after it was last counted.
        var refill = TimeUtility
            .CalculateLastHourResetTime(
                ClientDataManager.Current.JigsawTicketInfo?.LastCheckTime ?? TimeUtility.ServerBaseUtcNow,
                LogicDataManager.Constants.DailyRefreshTime
            )
            .AddDays(1);
        while (refill - TimeUtility.ServerBaseUtcNow is { TotalSeconds: > 0 } left)
        {
            m_textRemintDailyTime.Text = Texts.Format(
                "main_ui_remain_time_noday",
                (int)left.TotalHours,
                left.Minutes,
                left.Seconds
            );
            yield return Yielders.WaitForSeconds(CountdownSeconds);
        }
        m_buttonEnterEvent.SetActive(true);
        m_DisableButtonDailyReset.SetActive(false);
    }
}
