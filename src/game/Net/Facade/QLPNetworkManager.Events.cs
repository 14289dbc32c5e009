using Mellowtail.Features;

namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    /// <summary>Fetches the player's run in an end-contents season and the season's stages, which replace those held.</summary>
    public void GetEndContentInfo(int eventID, Action actionSuccess)
    {
        Loading(true);
        Send<EndContentsDataRequest, EndContentsDataResult>(
            new EndContentsDataRequest { EventID = eventID },
            result =>
            {
                var endContents = EndContentManager.Current;
                endContents.EndContentsPlayInfo = result.PlayInfo;
                endContents.EndContentsStageInfos = result.StageList ?? [];
                actionSuccess();
                Loading(false);
            },
            RequestErrorProcess
        );
    }

    /// <summary>Fetches rows start to end of a season's ranking; 0 to 0 is the player's own row.</summary>
    public void GetEndContentRankList(
        int eventID,
        int start,
        int end,
        Action<List<EndContentsRankingInfo>> successAction
    )
    {
        Loading(true);
        Send<EndContentsRankingLengthRequest, EndContentsRankingLengthResult>(
            new EndContentsRankingLengthRequest
            {
                EventID = eventID,
                Start = start,
                End = end,
            },
            result =>
            {
                Loading(false);
                successAction(result.RankingList ?? []);
            },
            RequestErrorProcess
        );
    }

    /// <summary>Fetches the player's ranking group. The first fetch of a season is what joins it.</summary>
    public void GetPowerBlockRankingList(Action successAction)
    {
        Loading(true);
        Send<RankingBoomerangRequestMessage, RankingBoomerangResultMessage>(
            new RankingBoomerangRequestMessage(),
            result =>
            {
                Loading(false);
                var ranking = PowerBlockRankingManager.Current;
                if (!ranking.IsJoinSeason)
                    ranking.AddCurrentSeason();
                ranking.UpdateRankData(result.RankingBoomerangUserInfoList);
                successAction();
            },
            RequestErrorProcess
        );
    }

    /// <summary>Claims the reward of the season that has ended; a press while a claim is on its way is ignored.</summary>
    public void GetPowerBlockRankingReward(Action<RewardResultInfo?> successAction)
    {
        if (m_isSendingPowerBlockReward)
            return;
        m_isSendingPowerBlockReward = true;

        Send<RankingBoomerangRewardRequestMessage, RankingBoomerangRewardResultMessage>(
            new RankingBoomerangRewardRequestMessage(),
            result =>
            {
                m_isSendingPowerBlockReward = false;
                Loading(false);
                PowerBlockRankingManager.Current.SetGetReward();
                successAction(result.RewardResult);
            },
            error =>
            {
                m_isSendingPowerBlockReward = false;
                RequestErrorProcess(error);
            }
        );
    }

    /// <summary>Claims the reward of a number of clears in a level-clear season.</summary>
    public void GetLevelClearEventReward(int season, int clearCount, Action<RewardResultInfo?> successAction)
    {
        Loading(true);
        Send<LevelClearEventRewardRequestMessage, LevelClearEventRewardResultMessage>(
            new LevelClearEventRewardRequestMessage { Season = season, ClearCount = clearCount },
            result =>
            {
                Loading(false);
                LevelClearEventManager.Current.AddGetRewardInfo(season, clearCount);
                successAction(result.RewardResult);
            },
            RequestErrorProcess
        );
    }

    /// <summary>
    /// Claims the reward of a cleared stage of the running jigsaw event; a press while a claim is on its way is
    /// ignored.
    /// </summary>
    public void GetJigsawEventReward(int stageNum, Action<RewardResultInfo?>? onSuccess)
    {
        if (m_isSendingJigsawReward)
            return;
        m_isSendingJigsawReward = true;

        Send<JigsawEventRewardRequestMessage, JigsawEventRewardResultMessage>(
            new JigsawEventRewardRequestMessage
            {
                EventID = JigsawEventManager.Current.CurrentData?.eventID ?? 0,
                Stage = stageNum,
            },
            result =>
            {
                m_isSendingJigsawReward = false;
                Loading(false);
                ClientDataManager.Current.UpdateJigsawReward(stageNum);
                onSuccess?.Invoke(result.RewardResult);
            },
            error =>
            {
                m_isSendingJigsawReward = false;
                RequestErrorProcess(error);
            }
        );
    }
}
