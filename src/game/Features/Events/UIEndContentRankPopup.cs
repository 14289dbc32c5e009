namespace Mellowtail.Features;

/// <summary>The end-contents ranking: the season's reward bands, its top hundred, and the player's own row.</summary>
public sealed partial class UIEndContentRankPopup : UIPopup
{
    /// <summary>The reward bands' items, the three large ones first.</summary>
    public IReadOnlyList<UIEndContentRewardItem> RewardItems => m_uIEndContentRewardItems;

    /// <summary>The player's own row.</summary>
    public UIEndContentRankItem MyRankItem => m_myEndContentRankItem;

    /// <summary>The rows of the top list that are laid out now.</summary>
    public IEnumerable<UIEndContentRankItem> ShownRows =>
        uIEndContentRankList.Node.GetAllInChildren<UIEndContentRankItem>().Where(row => row.Node.ActiveSelf);

    public override UIType GetUIType() => UIType.KEndContentRank;

    /// <summary>Shows the first row of <paramref name="own"/>, the reply that asked for the player's own rank.</summary>
    public void SetMyRankData(List<EndContentsRankingInfo> own) => m_myEndContentRankItem.Setup(0, own);

    protected override void OpenInit()
    {
        setRankReward();
        SetRankData();
    }

    private void setRankReward()
    {
        var storage = LogicDataManager.Current.RankingRewardDataStorage.RankingRewardDataDict;
        if (EndContentManager.Current.CurerntEndContentsEventData is not { } season)
            return;

        var slot = 0;
        var lastRank = 0;
        foreach (var (rank, reward) in storage.GetValueOrDefault(season.rewardRank)?.rewardDataDict ?? Empty)
        {
            if (slot >= m_kRewardBoxCount)
                break;
            var (from, to) = (
                Texts.Format("ui_common_rankunit", lastRank + 1),
                Texts.Format("ui_common_rankunit", rank)
            );
            m_uIEndContentRewardItems[slot]
                .SetInfo(slot < LargeRewardItems ? $"{from}\n~\n{to}" : $"{from} ~ {to}", reward);
            slot++;
            lastRank = rank;
        }
        foreach (var reward in (storage.GetValueOrDefault(season.rewardPercent)?.rewardDataDict ?? Empty).Values)
        {
            if (slot >= m_kRewardBoxCount)
                break;
            // The ranks after the last band's, so that no rank falls in two bands.
            var label = $"{Texts.Format("ui_common_rankunit", lastRank + 1)} {Texts.Get("ranking_band_beyond")}";
            m_uIEndContentRewardItems[slot++].SetInfo(label, reward);
        }
    }

    // A reply with no rows is an empty ranking, and clears the rows of the last one.
    private void SetRankData()
    {
        uIEndContentRankList.SetScrollListData(EndContentManager.Current.EndContentsRankingInfos ?? []);
        uIEndContentRankList.SetScrollMove(0);
        uIEndContentRankList.UpdateCurrentMoved();
    }

    private static readonly IReadOnlyDictionary<int, RewardData> Empty = new Dictionary<int, RewardData>();
}
