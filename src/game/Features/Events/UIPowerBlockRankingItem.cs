using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// A row of the power-block ranking: a badge for the first three or the rank, the nickname, the score and the reward
/// that the rank would earn. A row without a score has no rank and earns nothing.
/// </summary>
public sealed partial class UIPowerBlockRankingItem : PooledScrollRectElement<RankingBoomerangUserInfo>
{
    private RankingBoomerangUserInfo? m_currentData;

    /// <summary>The row shown.</summary>
    public RankingBoomerangUserInfo? CurrentData => m_currentData;

    /// <summary>What the rank reads, when the row shows no badge.</summary>
    public string RankText => m_textRank.Node.ActiveSelf ? m_textRank.Text : "";

    /// <summary>The badge shown, 1 to 3; 0 for none.</summary>
    public int Badge => Array.FindIndex(m_topRankImages, badge => badge.ActiveSelf) + 1;

    /// <summary>The rewards that the row shows, in order.</summary>
    public IEnumerable<UIRewardItem> ShownRewards => m_rewardItemList.Where(slot => slot.Node.ActiveSelf);

    public override void Setup(int placement, List<RankingBoomerangUserInfo> allData)
    {
        var row = allData[placement];
        m_currentData = row;
        m_nickName.Text = row.Nickname ?? "";
        m_myNickName.Text = ClientDataManager.Current.Nickname ?? "";
        m_powerBlockImage.Picture = PowerBlockRankingManager.Current.CurrentRankingBoomerangData is { } season
            ? SpriteManager.Current.GetRankPowerBlockType((TileType)season.powerBlockType, isSmall: false)
            : null;
        SetRank(placement + 1);

        var isMine = row.UID == ClientDataManager.Current.UserUID;
        m_myRankItemBg.SetActive(isMine);
        m_nickName.Node.SetActive(!isMine);
    }

    /// <summary>Shows the row as holding a rank: its number or badge, and the reward of the rank's tier.</summary>
    public void SetRank(int rank)
    {
        var score = m_currentData?.Score ?? 0;
        m_textRank.Text = rank.ToString();
        m_textScore.Text = score.ToString();
        foreach (var slot in m_rewardItemList)
            slot.Node.SetActive(false);
        foreach (var badge in m_topRankImages)
            badge.SetActive(false);
        m_textRank.Node.SetActive(rank > 3);
        if (score == 0 || rank <= 0)
        {
            m_textRank.Node.SetActive(true);
            m_textRank.Text = "-";
            return;
        }

        for (var place = 1; place <= m_topRankImages.Length; place++)
            m_topRankImages[place - 1].SetActive(place == rank);
        if (TierOf(rank) is { } reward)
            ShowReward(reward);
    }

    // The tiers are keyed by their last rank, in ascending order.
    private static RewardData? TierOf(int rank)
    {
        if (PowerBlockRankingManager.Current.CurrentRankingBoomerangData is not { } season)
            return null;
        var tiers = LogicDataManager.Current.RankingRewardDataStorage.RankingRewardDataDict.GetValueOrDefault(
            season.rewardRank
        );
        return tiers?.rewardDataDict.FirstOrDefault(tier => tier.Key >= rank).Value;
    }

    private void ShowReward(RewardData reward)
    {
        IReadOnlyList<RewardData> rewards = [reward];
        if (reward.RewardType == RewardType.kPackage)
        {
            if (
                LogicDataManager.Current.PackageTableDataStorage.PackageTableDataDict.GetValueOrDefault(reward.RewardId)
                is not { } package
            )
                return;
            rewards = package.rewardList;
        }

        foreach (var (slot, shown) in m_rewardItemList.Zip(rewards))
        {
            slot.SetInfo(shown.RewardType, shown.RewardId, shown.RewardAmount);
            slot.Node.SetActive(true);
        }
    }
}
