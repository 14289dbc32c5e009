using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>
/// The mode for players past the last stage: the current season, the player's run through its stage list, the cached
/// top of its ranking and what the last clear earned.
/// </summary>
public sealed class EndContentManager : TMonoSingleton<EndContentManager>
{
    /// <summary>The ranks that the ranking popup lists.</summary>
    public const int TopRankCount = 100;

    private EndContentsEventData? m_currentData;

    public EndContentsEventData? CurerntEndContentsEventData => m_currentData;

    /// <summary>The player's run; null until fetched, and again once its season or its account is gone.</summary>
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
    /// the run held belongs to another season (which is still made current). That run is let go, so that the next
    /// visit fetches the new season's.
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
        if (m_currentData is not { } current)
            return false;
        if (EndContentsPlayInfo is { } run && run.EventID != current.eventID)
        {
            ForgetRun();
            return false;
        }
        return true;
    }

    /// <summary>
    /// Lets go of the run, its stages, the cached ranking and what the last clear left to show: they belong to a
    /// season or an account that is no longer the player's.
    /// </summary>
    public void ForgetRun()
    {
        EndContentsPlayInfo = null;
        EndContentsStageInfos = null;
        EndContentsRankingInfos = null;
        PreRankPoint = 0;
        StageClearReward = null;
        StageClearPoint = 0;
        IsClearLoad = false;
    }

    /// <summary>Fetches the top of the current season's ranking, then runs <paramref name="successAction"/>.</summary>
    public void UpdateRankInfos(Action successAction)
    {
        if (m_currentData is not { } season)
            return;

        QLPNetworkManager.Current.GetEndContentRankList(
            season.eventID,
            1,
            TopRankCount,
            ranking =>
            {
                PreRankPoint = EndContentsPlayInfo?.Point ?? 0;
                EndContentsRankingInfos = ranking;
                successAction();
            }
        );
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
