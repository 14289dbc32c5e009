using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>Which level-clear season runs, and the player's count of clears and claimed tiers in it.</summary>
public sealed class LevelClearEventManager : TMonoSingleton<LevelClearEventManager>
{
    private int m_seasonID;
    private LevelClearEventData? m_levelCleareEventData;
    private LevelClearEventSeasonInfo? m_levelClearEventSeasonInfo;

    /// <summary>0 when no season runs.</summary>
    public int SeasonID => m_seasonID;

    public LevelClearEventData? LevelClearEventData => m_levelCleareEventData;

    /// <summary>The player's record for the season, shared with the player state; null before the first clear.</summary>
    public LevelClearEventSeasonInfo? LevelClearEventSeasonInfo => m_levelClearEventSeasonInfo;

    public int ClearCount => m_levelClearEventSeasonInfo?.Score ?? 0;

    public void UpdateCurrentData()
    {
        var storage = LogicDataManager.Current.LevelClearEventDataStorage;
        m_seasonID = storage.GetSeasonID(TimeUtility.ServerBaseUtcNow, 0);
        m_levelCleareEventData = null;
        m_levelClearEventSeasonInfo = null;
        if (m_seasonID == 0)
            return;

        m_levelCleareEventData = storage.LevelClearEventDataDict.GetValueOrDefault(m_seasonID);
        m_levelClearEventSeasonInfo = ClientDataManager.Current.LevelClearEventSeasonList?.FirstOrDefault(record =>
            record.Season == m_seasonID
        );
        m_levelClearEventSeasonInfo?.ReceivedRewardClearCountList ??= [];
    }

    /// <summary>Counts a cleared stage locally; the server counts it from the stage's end.</summary>
    public void IncreaseLevelClearEventScore()
    {
        UpdateCurrentData();
        if (m_seasonID == 0)
            return;

        if (m_levelClearEventSeasonInfo is { } record)
        {
            record.Score++;
            return;
        }

        m_levelClearEventSeasonInfo = new LevelClearEventSeasonInfo { Season = m_seasonID, Score = 1 };
        (ClientDataManager.Current.LevelClearEventSeasonList ??= []).Add(m_levelClearEventSeasonInfo);
    }

    /// <summary>Whether a tier has not been claimed yet; false before the season's first clear.</summary>
    public bool isGetAbleReward(int clearCount) =>
        m_levelClearEventSeasonInfo is { } record && !record.ReceivedRewardClearCountList.Contains(clearCount);

    /// <summary>Marks a tier as claimed, when it belongs to the season held.</summary>
    public void AddGetRewardInfo(int season, int clearCount)
    {
        if (m_levelClearEventSeasonInfo is { } record && record.Season == season)
            record.ReceivedRewardClearCountList.Add(clearCount);
    }

    /// <summary>Whether a tier of the current season has been reached and not yet claimed.</summary>
    public bool HasAnyReward()
    {
        if (
            m_levelClearEventSeasonInfo is not { } record
            || m_levelCleareEventData is not { } season
            || LogicDataManager.Current.LevelClearEventRewardGroupDataStorage.LevelClearEventRewardGroupDataDict.GetValueOrDefault(
                season.rewardGroup
            )
                is not { } group
        )
            return false;

        return group.rewardData.Values.Any(tier =>
            tier.clearCount <= record.Score && !record.ReceivedRewardClearCountList.Contains(tier.clearCount)
        );
    }

    public int GetCurrentLevelClearEventScore() =>
        ClientDataManager
            .Current.LevelClearEventSeasonList?.FirstOrDefault(record => record.Season == m_seasonID)
            ?.Score
        ?? 0;
}
