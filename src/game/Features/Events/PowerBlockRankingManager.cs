using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// The rules of the power-block ranking: which season is current, whether the player has joined it, the player's
/// score in it and the last ranking list received.
/// </summary>
public sealed class PowerBlockRankingManager : TMonoSingleton<PowerBlockRankingManager>
{
    private RankingBoomerangData? m_currentData;
    private RankingBoomerangSeasonInfo? m_currentSeasonInfo;

    // The player's score as the ranking popup last showed it, and whether it has offered the claim in this run.
    private int m_prePowerBlockScore;
    private bool m_isShowRewardPopup;

    /// <summary>The last list received, best first; null until the first fetch.</summary>
    public List<RankingBoomerangUserInfo>? RankingBoomerangUserInfos { get; private set; }

    public RankingBoomerangData? CurrentRankingBoomerangData => m_currentData;

    /// <summary>The player's record for the current season, shared with the player state; null when not joined.</summary>
    public RankingBoomerangSeasonInfo? CurrentRankingBoomerangSeasonInfo => m_currentSeasonInfo;

    public bool IsJoinSeason => m_currentSeasonInfo is not null;

    /// <summary>
    /// Whether the list must be fetched before the ranking shows: unless it is cached, the player's score has not moved
    /// since it was shown, and no claim has become possible that the popup has not offered yet.
    /// </summary>
    public bool IsSendPacket =>
        !(
            m_currentSeasonInfo is { } record
            && RankingBoomerangUserInfos is not null
            && record.Score == m_prePowerBlockScore
            && (!IsAbleGetReward() || m_isShowRewardPopup)
        );

    public void UpdatePrePowerBlockScore(int score) => m_prePowerBlockScore = score;

    public void SetShownRewardRanking() => m_isShowRewardPopup = true;

    /// <summary>
    /// Takes the first season whose window holds now. When none does, the season held before stays, since every
    /// other question checks the windows itself.
    /// </summary>
    public bool UpdateCurrentData()
    {
        var now = TimeUtility.ServerBaseUtcNow;
        var current =
            LogicDataManager.Current.RankingBoomerangDataStorage.RankingBoomerangDataDict.Values.FirstOrDefault(
                season => season.startTime <= now && now < season.rewardTime
            );
        if (current is null)
            return false;

        m_currentData = current;
        m_currentSeasonInfo = ClientDataManager.Current.RankingBoomerangSeasonList?.FirstOrDefault(record =>
            record.Season == current.eventID
        );
        return true;
    }

    /// <summary>Whether the current season's play time runs, in which power blocks count.</summary>
    public bool IsPlayAbleTime()
    {
        var now = TimeUtility.ServerBaseUtcNow;
        return m_currentData is { } season && season.startTime <= now && now < season.endTime;
    }

    /// <summary>
    /// Whether the player may claim the current season's reward: joined with a score, not yet claimed, and in the
    /// reward time between the end of play and the end of the season.
    /// </summary>
    public bool IsAbleGetReward()
    {
        var now = TimeUtility.ServerBaseUtcNow;
        return m_currentSeasonInfo is { IsRewardReceived: false, Score: not 0 }
            && m_currentData is { } season
            && season.endTime <= now
            && now < season.rewardTime;
    }

    /// <summary>Counts a cleared stage's power blocks locally; the server counts them from the stage's end.</summary>
    public void AddPowerBlockScore(int score)
    {
        if (IsPlayAbleTime() && m_currentSeasonInfo is { } record)
            record.Score += score;
    }

    /// <summary>Joins the current season on the client: the first list fetch is what joins it on the server.</summary>
    public void AddCurrentSeason()
    {
        if (m_currentData is null)
            return;

        var record = new RankingBoomerangSeasonInfo { Season = m_currentData.eventID };
        var seasons = ClientDataManager.Current.RankingBoomerangSeasonList ??= [];
        seasons.Add(record);
        m_currentSeasonInfo = record;
    }

    /// <summary>Keeps the list, sorted by score, equal scores by who reached it first.</summary>
    public void UpdateRankData(List<RankingBoomerangUserInfo>? rankList)
    {
        RankingBoomerangUserInfos = rankList;
        rankList?.Sort(isCompareSortCharacter);
    }

    public void SetGetReward()
    {
        if (m_currentSeasonInfo is { } record)
            record.IsRewardReceived = true;
    }

    /// <summary>
    /// On arrival in the home during a season that the player may join but has not, offers to join it, and waits until
    /// that popup and whatever it led to are closed.
    /// </summary>
    public IEnumerator<Wait> AutoDisplayJoinRakingPopup()
    {
        UpdateCurrentData();
        yield return Wait.NextFrame;
        var nextStage = ClientDataManager.Current.LastClearedStage + 1;
        if (!IsPlayAbleTime() || nextStage < LogicDataManager.Constants.PowerBlockRankingEnableLevel || IsJoinSeason)
            yield break;

        if (UIManager.Current.GetUI(UIType.kPowerBlockRankingJoin) is not { } join)
            yield break;

        join.Open();
        while (UIManager.Current.IsPopupOpened())
            yield return Wait.NextFrame;
    }

    private static int isCompareSortCharacter(RankingBoomerangUserInfo a, RankingBoomerangUserInfo b)
    {
        var byScore = b.Score.CompareTo(a.Score);
        return byScore != 0 ? byScore : a.Lastcheck.CompareTo(b.Lastcheck);
    }
}
