using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.Features;

/// <summary>
/// The end-contents path: the last stages played and the one to play now, with the player's pet on it, the gifts that
/// lie ahead, the season's time left, and the ways to the next stage and to the ranking.
/// </summary>
public sealed partial class UIEndContent : UIBase
{
    private const float ZoomSeconds = 1;
    private const float WalkDelay = 0.1f;
    private const float WalkStartSeconds = 0.4f;
    private const float WalkSeconds = 2.5f;
    private const float ArriveSeconds = 1;

    /// <summary>What the season's countdown says.</summary>
    public string RemainTimeText => m_textRemainTime.Text;

    /// <summary>Which of the four stage icons show, from the farthest back to the one to play now.</summary>
    public IEnumerable<bool> StageIconsShown => m_endcontetnStages.Select(icon => icon.ActiveSelf);

    /// <summary>Which gift boxes show, from the stage under the pet on.</summary>
    public IEnumerable<bool> GiftBoxesShown => m_giftBoxList.Select(box => box.ActiveSelf);

    public override UIType GetUIType() => UIType.kEndContent;

    public override void Initialize() => m_uICurrency.SetLifeButtonEventActive(true);

    public override void Open()
    {
        base.Open();
        m_currency.Show();
        foreach (var icon in m_endcontetnStages)
            icon.SetActive(true);
        m_currentCharacterSkeletonGraphic.RefreshWithCurrentData();

        var endContents = EndContentManager.Current;
        var cleared = endContents.EndContentsPlayInfo?.ClearCount ?? 0;
        if (endContents.IsClearLoad)
        {
            HideIconsBelow(kClearActiveSize - cleared);
            setGiftGox(isClear: true);
            endContents.IsClearLoad = false;
            StartRoutine(Walk(cleared));
            m_animator.Play(AnimatorHash.Clear);
        }
        else
        {
            setGiftGox(isClear: false);
            HideIconsBelow(kClearActiveSize - 1 - cleared);
            m_animator.Play(AnimatorHash.Idle);
        }

        if (endContents.CurerntEndContentsEventData is { } season)
            m_textRemainTime.Text = EventRemainTime.Text(season.endTime);
    }

    public override void Close()
    {
        m_currency.Hide();
        base.Close();
    }

    /// <summary>Offers the stage to play now, unless the season is over.</summary>
    public void OnClickStart()
    {
        var endContents = EndContentManager.Current;
        if (endContents.UpdateEndContentEventData() && endContents.CurrentStageInfo is { } stage)
            UIManager.Current.Open<UIStagePopup>(UIType.kStagePopup)?.SetInfo(PlayType.kEndContents, stage.StageID);
        else
            endContents.ShowMessageEndContentTimeOver(OnClickClose);
    }

    /// <summary>
    /// Opens the ranking. The top of it is fetched again unless the player's points are unchanged and the player is
    /// outside it, when the list held cannot have changed in any way that the player could tell.
    /// </summary>
    public void OnClickRank()
    {
        var endContents = EndContentManager.Current;
        if (!endContents.UpdateEndContentEventData() || endContents.CurerntEndContentsEventData is not { } season)
        {
            endContents.ShowMessageEndContentTimeOver(OnClickClose);
            return;
        }

        QLPNetworkManager.Current.GetEndContentRankList(
            season.eventID,
            0,
            0,
            own =>
            {
                var rank = own.Count > 0 ? own[0].Rank : 0;
                if (
                    endContents.EndContentsRankingInfos is not null
                    && endContents.EndContentsPlayInfo?.Point == endContents.PreRankPoint
                    && rank is < 1 or > EndContentManager.TopRankCount
                )
                    OpenRanking(own);
                else
                    endContents.UpdateRankInfos(() => OpenRanking(own));
            }
        );
    }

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
        if (!UIManager.Current.IsTouchDisabled())
            OnClickClose();
        return true;
    }

    private static void OpenRanking(List<EndContentsRankingInfo> own) =>
        UIManager.Current.Open<UIEndContentRankPopup>(UIType.KEndContentRank)?.SetMyRankData(own);

    private void HideIconsBelow(int count)
    {
        foreach (var (index, icon) in m_endcontetnStages.Index())
        {
            if (index < count)
                icon.SetActive(false);
        }
    }

    /// <summary>
    /// Shows a gift box over each stage with a gift, from the stage under the pet on: after a fresh clear that is the
    /// stage just cleared, whose gift the walk then hands out.
    /// </summary>
    private void setGiftGox(bool isClear)
    {
        var endContents = EndContentManager.Current;
        if (
            endContents.EndContentsPlayInfo is not { } run
            || endContents.EndContentsStageInfos is not { Count: > 0 } stages
            || endContents.CurerntEndContentsEventData is not { } season
            || LogicDataManager.Current.EndContentsStageGroupDataStorage.EndContentsStageGroupDataDict.GetValueOrDefault(
                season.stageGroup
            )
                is not { } group
        )
            return;

        var start = Math.Max(isClear ? run.ClearCount - 1 : run.ClearCount, 0);
        foreach (var (index, box) in m_giftBoxList.Index())
        {
            var stage = stages[(start + index) % stages.Count];
            box.SetActive(
                group.stageData.GetValueOrDefault(stage.StageNum) is { reward.RewardType: not RewardType.kInvalid }
            );
        }
    }

    /// <summary>The pet walks on to the next stage, and then the gift of the stage it left is handed out.</summary>
    private IEnumerator<Wait> Walk(int cleared)
    {
        var ui = UIManager.Current;
        yield return Wait.Seconds(WalkDelay);
        ui.TouchDisable();
        yield return Wait.Seconds(WalkStartSeconds);
        m_currentCharacterSkeletonGraphic.TargetSkeletonRenderer?.Play("move", loop: true);
        yield return Wait.Seconds(WalkSeconds);
        m_currentCharacterSkeletonGraphic.TargetSkeletonRenderer?.Play("idle", loop: true);
        // The stage just left stays behind on the path.
        if (kClearActiveSize - 1 - cleared is >= 0 and < kClearActiveSize and var behind)
            m_endcontetnStages[behind].SetActive(true);
        yield return Wait.Seconds(ArriveSeconds);

        var endContents = EndContentManager.Current;
        if (m_giftBoxList.Count > 0 && m_giftBoxList[0].ActiveSelf && endContents.StageClearReward is { } gift)
        {
            m_giftBoxList[0].SetActive(false);
            if (ui.GetUI<UIReward>(UIType.kReward) is { } screen)
            {
                screen.SetInfo(
                    gift,
                    UIReward.ClearRewardType.kEndContentStageReward,
                    () =>
                    {
                        ClientDataManager.Current.GiveReward(gift, true);
                        endContents.StageClearReward = null;
                        m_uICurrency.UpdateCurrency(isInit: false);
                    }
                );
                ui.Open(UIType.kReward);
            }
        }
        ui.TouchEnable();
    }
}
