using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>Which jigsaw event runs, and how far the player has come in it.</summary>
public sealed class JigsawEventManager : TMonoSingleton<JigsawEventManager>
{
    private JigsawEventData? m_currentData;

    /// <summary>The running event; null when none runs or the player may not take part yet.</summary>
    public JigsawEventData? CurrentData => m_currentData;

    /// <summary>A jigsaw stage was cleared and the event's screen has not shown its piece yet.</summary>
    public bool ClearLoad { get; set; }

    /// <summary>
    /// Finds the running event, which the player may join once past <c>JigsawEventEnableLevel</c>. Both ends of an
    /// event belong to it.
    /// </summary>
    public bool UpdateCurrentData()
    {
        m_currentData = null;
        if (ClientDataManager.Current.LastClearedStage <= LogicDataManager.Constants.JigsawEventEnableLevel)
            return false;

        var now = TimeUtility.ServerBaseUtcNow;
        m_currentData = LogicDataManager.Current.JigsawEventDataStorage.JigsawEventDataDict.Values.FirstOrDefault(
            jigsaw => jigsaw.startTime <= now && now <= jigsaw.endTime
        );
        return m_currentData is not null;
    }

    /// <summary>How many of the running event's stages the player has cleared.</summary>
    public int GetStageClearCount() =>
        m_currentData is { } jigsaw
            ? ClientDataManager.Current.StageClearInfos?.Count(clear => clear.EventID == jigsaw.eventID) ?? 0
            : 0;

    /// <summary>True when there is nothing to claim for the stage: not cleared in this event, or already claimed.</summary>
    public bool IsGetReward(int stageNum)
    {
        var clear = ClientDataManager.Current.StageClearInfos?.FirstOrDefault(record =>
            record.EventID == m_currentData?.eventID && record.Stage == stageNum
        );
        return clear is null || clear.ReceivedRewardTier != 0;
    }

    /// <summary>Tells the player that the event is over; the OK runs <paramref name="action"/>.</summary>
    public void ShowMessageJigsawEventTimeOver(Action action) =>
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("event_messege_end"),
                Texts.Get("common_ui_text_confirm"),
                actionOk: action
            );
}
