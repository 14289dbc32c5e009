using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// One of the jigsaw's rewards: what it gives, how many clears it needs, and whether it is still ahead, ready to claim
/// or claimed.
/// </summary>
public sealed class UIJigsawEventRewardItem : Component
{
    private Node m_disableButton = null!;
    private Node m_GetRewardButton = null!;
    private Node m_InfoButton = null!;
    private Label m_textCount = null!;
    private Label m_textInfo = null!;
    private List<UIRewardItem> uIRewardItems = [];
    private int m_jigsawStageNum;

    /// <summary>Clears so far against the clears needed.</summary>
    public string InfoText => m_textInfo.Text;

    /// <summary>The reward waits to be claimed.</summary>
    public bool IsClaimable => m_GetRewardButton.ActiveSelf;

    /// <summary>The reward has been claimed.</summary>
    public bool IsClaimed => m_disableButton.ActiveSelf;

    /// <summary>Connects the item to the parts of its layout.</summary>
    public void Bind(
        Node disableButton,
        Node getRewardButton,
        Node infoButton,
        Label textCount,
        Label textInfo,
        List<UIRewardItem> rewardItems
    ) =>
        (m_disableButton, m_GetRewardButton, m_InfoButton, m_textCount, m_textInfo, uIRewardItems) = (
            disableButton,
            getRewardButton,
            infoButton,
            textCount,
            textInfo,
            rewardItems
        );

    /// <summary>Shows the reward of the stage at clear number <paramref name="needCount"/>, and the one button that fits.</summary>
    public void SetInfo(RewardData reward, int needCount, int stageNum)
    {
        m_disableButton.SetActive(false);
        m_GetRewardButton.SetActive(false);
        m_InfoButton.SetActive(false);
        foreach (var slot in uIRewardItems)
            slot.Node.SetActive(false);

        var jigsaw = JigsawEventManager.Current;
        var cleared = jigsaw.GetStageClearCount();
        m_textCount.Text = needCount.ToString();
        // Clears past the reward's own count belong to the rewards after it: this one reads full, not over full.
        m_textInfo.Text = $"{Math.Min(cleared, needCount)}/{needCount}";
        m_jigsawStageNum = stageNum;

        IEnumerable<RewardData> shown =
            reward.RewardType == RewardType.kPackage
                ? LogicDataManager
                    .Current.PackageTableDataStorage.PackageTableDataDict.GetValueOrDefault(reward.RewardId)
                    ?.rewardList
                    ?? []
                : [reward];
        foreach (var (slot, part) in uIRewardItems.Zip(shown))
        {
            slot.SetInfo(part.RewardType, part.RewardId, part.RewardAmount);
            slot.Node.SetActive(true);
        }

        if (cleared < needCount)
            m_InfoButton.SetActive(true);
        else if (jigsaw.IsGetReward(stageNum))
            m_disableButton.SetActive(true);
        else
            m_GetRewardButton.SetActive(true);
    }

    /// <summary>Claims the reward; the reward screen hands it over when tapped away.</summary>
    public void OnClickGetReward() =>
        QLPNetworkManager.Current.GetJigsawEventReward(
            m_jigsawStageNum,
            result =>
            {
                if (UIManager.Current.GetUI<UIReward>(UIType.kReward) is { } screen)
                {
                    screen.SetInfo(
                        result,
                        UIReward.ClearRewardType.kNormal,
                        () => ClientDataManager.Current.GiveReward(result, true)
                    );
                    UIManager.Current.Open(UIType.kReward);
                }
                m_GetRewardButton.SetActive(false);
                m_disableButton.SetActive(true);
            }
        );
}
