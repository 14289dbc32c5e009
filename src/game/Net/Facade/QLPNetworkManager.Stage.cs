using Mellowtail.Features;
using Mellowtail.Stage;

namespace Mellowtail.Net;

public sealed partial class QLPNetworkManager
{
    /// <summary>
    /// Starts a play with the ready items chosen. A second call while the first is on its way is dropped, and hears
    /// nothing.
    /// </summary>
    /// <param name="eventID">The event of a jigsaw or end-contents play, else 0.</param>
    /// <param name="isGold">A jigsaw entry paid with coins.</param>
    public void SendStageEnter(
        int stageNum,
        PlayType playType,
        int eventID,
        List<ItemInfo>? itemList,
        Action stageEnterSuccess,
        Action<string, string>? stageEnterFail,
        bool isAD,
        bool isGold
    )
    {
        if (m_isSendingStageEnter)
            return;
        m_isSendingStageEnter = true;

        var request = new StageEnterRequestMessage
        {
            Stage = stageNum,
            EventID = eventID,
            PlayType = playType,
            ItemUse = itemList ?? [],
            IsAD = isAD,
            IsGold = isGold,
        };
        Loading(true);
        Send<StageEnterRequestMessage, StageEnterResultMessage>(
            request,
            _ =>
            {
                var player = ClientDataManager.Current;
                foreach (var item in itemList ?? [])
                    player.UseUserItem(item.ItemID);
                if (playType == PlayType.KJigsaw)
                    player.AddJigsawInfos(isAD, isGold);
                player.ClearUsedItemInfo();
                stageEnterSuccess();
                m_isSendingStageEnter = false;
                Loading(false);
            },
            error =>
            {
                m_isSendingStageEnter = false;
                RequestErrorProcess(error);
                ReportFailure(request, error, stageEnterFail);
                Loading(false);
            }
        );
    }

    /// <summary>Ends a play, cleared or failed, and takes its rewards.</summary>
    /// <param name="remainMove">The moves left, which the server reads as the score.</param>
    /// <param name="usedItemList">The in-game items used.</param>
    public void SendStageClear(
        int stageNum,
        int remainMove,
        bool isClear,
        List<ItemInfo>? usedItemList,
        PlayType playType,
        Action stageClearRequestSuccess,
        Action<string, string>? stageClearRequestFail
    )
    {
        var request = new StageClearRequestMessage
        {
            Stage = stageNum,
            Score = remainMove,
            PlayType = playType,
            ItemUse = usedItemList ?? [],
            IsSuccess = isClear,
        };

        var endContents = playType == PlayType.kEndContents ? EndContentManager.Current : null;
        var endContentsStage = endContents?.CurrentStageInfo;
        if (endContents is not null && endContentsStage is null)
        {
            // Without the season's stage list there is no stage number to report; the play cannot be counted.
            ReportFailure(request, RequestErrorType.kEndContentsPlayNotFound, stageClearRequestFail);
            return;
        }

        var game = GameManager.Instance;
        if (isClear)
        {
            // The local scores rise now, whatever the answer; the next login brings the server's.
            request.Boomerang = game?.CurrentCollectCount ?? 0;
            PowerBlockRankingManager.Instance?.AddPowerBlockScore(request.Boomerang);
            LevelClearEventManager.Instance?.IncreaseLevelClearEventScore();
        }
        request.PlayLog = new PlayLogInfo { ClearLevelTouchNumber = game?.UsedMoveCount ?? 0 };
        Loading(true);

        if (playType == PlayType.KJigsaw)
            request.EventID = JigsawEventManager.Instance?.CurrentData?.eventID ?? 0;
        else if (endContents is not null)
        {
            request.EventID =
                endContents.CurerntEndContentsEventData?.eventID ?? endContents.EndContentsPlayInfo!.EventID;
            request.Stage = endContentsStage!.StageNum;
        }

        Send<StageClearRequestMessage, StageClearResultMessage>(
            request,
            result =>
            {
                OnStageClear(result, isClear, endContents);
                stageClearRequestSuccess();
            },
            error =>
            {
                RequestErrorProcess(error);
                ReportFailure(request, error, stageClearRequestFail);
            }
        );
    }

    private static void OnStageClear(StageClearResultMessage result, bool isClear, EndContentManager? endContents)
    {
        var player = ClientDataManager.Current;
        player.ClearUsedItemInfo();
        Loading(false);
        UserManager.Current.ClearItemUseInfo();
        var game = GameManager.Instance;
        game?.ClearRewardCoinBySkillBonus = 0;

        if (!isClear)
        {
            if (endContents is not null)
            {
                endContents.StageClearReward = null;
                endContents.EndContentsPlayInfo?.WinContinuous = 0;
            }
            return;
        }

        // The skill's coins count only as part of a clear reward.
        if (result.ClearReward is not null)
        {
            player.GiveReward(result.CostumeSkillReward, true);
            if (result.CostumeSkillReward is { } skill)
                game?.ClearRewardCoinBySkillBonus = skill.Gold;
            player.GiveReward(result.ClearReward, true);
        }
        // The mode's own screen hands its stage gift out later.
        if (result.StageReward is not null && endContents is null)
            player.GiveReward(result.StageReward, true);
        player.PiggyBank = result.PiggyBank;

        if (endContents?.EndContentsPlayInfo is { } run)
        {
            run.ClearCount++;
            endContents.StageClearPoint = result.EndContentsPoint - run.Point;
            run.Point = result.EndContentsPoint;
            endContents.IsClearLoad = true;
            endContents.StageClearReward = result.StageReward;
            run.WinContinuous = Math.Min(
                run.WinContinuous + 1,
                LogicDataManager.Constants.EndContentsWinContMaxPoints + 1
            );
        }
    }

    /// <summary>Buys more moves, with an ad or with coins; the caller's popup takes the price itself.</summary>
    public void SendStageContinue(PlayType playType, int stageNum, Action onSuccess, bool isAD)
    {
        var request = new StageContinueRequestMessage
        {
            Stage = stageNum,
            PlayType = playType,
            IsAD = isAD,
        };
        Loading(true);
        Send(request, onSuccess, RequestErrorProcess);
    }
}
