using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>
/// The mode for players past the last stage: the current season, the player's run through its stage list, the cached
/// top of its ranking and what the last clear earned.
/// </summary>
public sealed class EndContentManager : TMonoSingleton<EndContentManager>
{
    private EndContentsEventData? m_currentData;

    public EndContentsEventData? CurerntEndContentsEventData => m_currentData;

    /// <summary>The player's run; null until fetched, and kept for the rest of the app's run.</summary>
    public EndContentsPlayInfo? EndContentsPlayInfo { get; set; }

    /// <summary>The season's stages in the order of play.</summary>
    public List<EndContentsStageInfo>? EndContentsStageInfos { get; set; }

    /// <summary>The top of the ranking; null until fetched.</summary>
    public List<EndContentsRankingInfo>? EndContentsRankingInfos { get; set; }

    /// <summary>The player's points when the top of the ranking was last fetched.</summary>
    public int PreRankPoint { get; set; }

    /// <summary>The gift of the last clear, not handed out yet.</summary>
    public RewardResultInfo? StageClearReward { get; set; }

    /// <summary>The points that the last clear earned.</summary>
    public int StageClearPoint { get; set; }

    /// <summary>A clear has happened that the mode's screen has not shown yet.</summary>
    public bool IsClearLoad { get; set; }

    /// <summary>The stage to play now: the list is played round and round.</summary>
    public EndContentsStageInfo? CurrentStageInfo =>
        EndContentsStageInfos is { Count: > 0 } stages && EndContentsPlayInfo is { } run
            ? stages[((run.ClearCount % stages.Count) + stages.Count) % stages.Count]
            : null;

    /// <summary>
    /// Finds the current season. False when there is none, when the player has not cleared every stage yet, or when
    /// the run held belongs to another season (which is still made current).
    /// </summary>
    public bool UpdateEndContentEventData()
    {
        m_currentData = null;
        if (ClientDataManager.Current.LastClearedStage < StageManager.Current.TotalStages)
            return false;

        var now = TimeUtility.ServerBaseUtcNow;
        m_currentData =
            LogicDataManager.Current.EndContentsEventDataStorage.EndContentsEventDataDict.Values.FirstOrDefault(
                season => season.startTime <= now && now <= season.endTime
            );
        return m_currentData is { } current
            && (EndContentsPlayInfo is null || EndContentsPlayInfo.EventID == current.eventID);
    }

    /// <summary>Tells the player that the season is over; the OK runs <paramref name="action"/>.</summary>
    public void ShowMessageEndContentTimeOver(Action action) =>
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("ui_walk_popup_season_end_msg"),
                Texts.Get("common_ui_text_confirm"),
                actionOk: action
            );
}
