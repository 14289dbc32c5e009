/*
 * Fills a tier's card from its data and moves it between three states: progress, claimable and
 * claimed. Init gathers the reward slots by layout; SetInfo then shows the rewards through
 * ShowRewards and compares the player's clears with the tier's count to choose the state. A claim
 * goes out through the network manager, and its callback turns the card to claimed by itself,
 * without another SetInfo. The item holds no state flag: IsClaimable, IsClaimed and Progress read
 * which nodes are active.
 */
using Mellowtail.MainScene;
using Mellowtail.Net;

namespace Mellowtail.Features;

/// <summary>
/// One tier of the level-clear event: the clears that it takes, its rewards, and the progress towards it, its claim
/// button or the mark that it has been claimed.
/// </summary>
public sealed partial class UILevelClearEventItem : Component
{
    /// <summary>
    /// The largest size for a lone reward's picture; a costume gets the larger limit below.
    /// </summary>
    private const float m_singleItemSizeMax = 91.62f;
    private const float m_singleCostumeItemSizeMax = 152;

    /// <summary>
    /// Slots by layout index, which is the number of rewards less one: a package of three uses key
    /// 2. Empty until Init has run.
    /// </summary>
    private readonly Dictionary<int, List<UILevelClearEventRewardItem>> m_rewardDict = [];
    /// <summary>
    /// The clears that the tier needs, not those the player has. It also tells the tier apart when
    /// asking whether its reward can be claimed and when claiming it.
    /// </summary>
    private int m_clearCount;
    private int m_activeLayoutIndex;

    /// <summary>The reward layout in use: one less than the number of rewards shown.</summary>
    public int ActiveLayoutIndex => m_activeLayoutIndex;

    /// <summary>The progress shown, as "{0}/{1}", while the tier has not been reached.</summary>
    public string? Progress => m_buttonScore.ActiveSelf ? m_textClearCount.Text : null;

    public bool IsClaimable => m_buttonGetReward.ActiveSelf;

    public bool IsClaimed => m_buttonRewardComplete.ActiveSelf;

    /// <summary>The rewards shown, in order.</summary>
    public IEnumerable<UILevelClearEventRewardItem> ShownRewards =>
        m_rewardDict.GetValueOrDefault(m_activeLayoutIndex, []).Where(slot => slot.Node.ActiveSelf);

    /// <summary>Finds each layout's reward slots.</summary>
    public void Init()
    {
        m_rewardDict.Clear();
        // Inactive nodes have to be included, since Build leaves each layout hidden.
        foreach (var (index, layout) in m_rewardItemLayouts.Index())
            m_rewardDict[index] = [.. layout.GetAllInChildren<UILevelClearEventRewardItem>(includeInactive: true)];
    }

    public void SetInfo(LevelClearEventRewardGroupStageData tier)
    {
        m_clearCount = tier.clearCount;
        foreach (var layout in m_rewardItemLayouts)
            layout.SetActive(false);
        // Index 0 stands for a lone reward, and it stays when a package cannot be shown.
        m_activeLayoutIndex = 0;
        m_textTitle.Text = Texts.Format("ui_pop_messege_pannel_title", m_clearCount);
        ShowRewards(tier.reward);

        m_buttonScore.SetActive(false);
        m_buttonGetReward.SetActive(false);
        m_buttonRewardComplete.SetActive(false);
        var levelClear = LevelClearEventManager.Current;
        var score = levelClear.ClearCount;
        // With 12 clears, a tier of 20 reads "12/20". From 20 on, the manager's answer decides
        // between the claim button and the claimed mark.
        if (score < m_clearCount)
        {
            SetLook(isClaimed: false);
            m_buttonScore.SetActive(true);
            m_textClearCount.Text = string.Format("{0}/{1}", score, m_clearCount);
        }
        else if (levelClear.isGetAbleReward(m_clearCount))
        {
            SetLook(isClaimed: false);
            m_buttonGetReward.SetActive(true);
        }
        else
        {
            SetLook(isClaimed: true);
            m_buttonRewardComplete.SetActive(true);
        }
    }

    /// <summary>
    /// The card changes in the callback, not on the click, so the button stays up until the answer
    /// arrives.
    /// </summary>
    public void OnClickGetReward() =>
        QLPNetworkManager.Current.GetLevelClearEventReward(
            LevelClearEventManager.Current.SeasonID,
            m_clearCount,
            reward =>
            {
                SetLook(isClaimed: true);
                m_buttonGetReward.SetActive(false);
                m_buttonRewardComplete.SetActive(true);
                // The main screen's button is refreshed here too, as the popup stays open after a
                // claim.
                UIManager.Current.GetUI<UIMain>(UIType.kMain)?.SetRankingButton();
                // A null reward still leaves the tier claimed; only the reward screen is left out.
                if (reward is not null)
                    EventRewardScreen.Show(reward);
            }
        );

    /// <summary>
    /// Shows a package in the layout for its number of rewards, and anything else in layout 0. An
    /// unknown package, an empty one (key -1) or one of more than four rewards finds no slots, and
    /// then no layout is turned on.
    /// </summary>
    private void ShowRewards(RewardData reward)
    {
        if (reward.RewardType == RewardType.kPackage)
        {
            if (
                LogicDataManager.Current.PackageTableDataStorage.PackageTableDataDict.GetValueOrDefault(reward.RewardId)
                    is not { } package
                || !m_rewardDict.TryGetValue(package.rewardList.Count - 1, out var slots)
            )
                return;

            m_activeLayoutIndex = package.rewardList.Count - 1;
            m_rewardItemLayouts[m_activeLayoutIndex].SetActive(true);
            foreach (var (slot, part) in slots.Zip(package.rewardList))
                slot.SetInfo(part.RewardType, part.RewardId, part.RewardAmount);
            return;
        }

        m_rewardItemLayouts[0].SetActive(true);
        // Relies on Init: without it the dictionary has no key 0 and this throws.
        var single = m_rewardDict[0][0];
        single.SetInfo(reward.RewardType, reward.RewardId, reward.RewardAmount);
        if (reward.RewardType != RewardType.kCostume)
        {
            single.SetSizeIgnore(m_singleItemSizeMax);
            return;
        }

        single.SetSizeIgnore(m_singleCostumeItemSizeMax);
        // Without costume data the label keeps what SetInfo left in it.
        if (LogicDataManager.Current.CostumeDataStorage.GetCostumeData(reward.RewardId) is { } costume)
            single.SetCostumeText(Texts.Get(costume.name));
    }

    /// <summary>
    /// Sets only the back, the title colour and the check mark; the caller switches the progress,
    /// claim and claimed nodes.
    /// </summary>
    private void SetLook(bool isClaimed)
    {
        m_backImage.Picture = isClaimed ? DisableBack : ActiveBack;
        m_textTitle.Color = isClaimed ? Color.White : m_activeClor;
        m_checkGo.SetActive(isClaimed);
    }
}
