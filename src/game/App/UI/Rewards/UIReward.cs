/*
 * Runs the reward screen from filling to collecting. SetInfo stores the type and the action and
 * fills the slots, Open picks the title and the animation, and a tap or the back key leads to
 * OnClickScreen. That closes the screen, sends a flying copy of each shown reward to its target
 * and, after a short delay with touches blocked, lets FollowUp run the action or move on to the
 * next chapter. Initialize must have run before a tap, since the flights look up their targets in
 * its dictionary.
 */
using Mellowtail.Net;

namespace Mellowtail.App;

/// <summary>Shows what the server has granted. Applying it to the player's state is the caller's business.</summary>
public sealed partial class UIReward : UIBase
{
    private const string NormalReward = "UIReward_NormalRward";
    private const string EndcontentEventBox = "UIReward_EventBox";
    private const float FlightSeconds = 0.2f;
    /// <summary>
    /// Counted from the tap, like the flight, so the follow-up starts 0.05 s before the flyers
    /// arrive.
    /// </summary>
    private const float FollowUpSeconds = 0.15f;

    private readonly Dictionary<RewardType, Node> m_rewardTargetDict = [];
    private ClearRewardType m_type;
    private Action? m_onClickScreenAction;

    /// <summary>
    /// The weekly event and rank types share the chapter title, ask for no animation of their own
    /// in Open, and have no follow-up without an action.
    /// </summary>
    public enum ClearRewardType
    {
        kChapter,
        kWeeklyEvent,
        kRank,
        kNormal,
        kEndContentStageReward,
    }

    /// <summary>Where each kind of reward flies to.</summary>
    public IReadOnlyDictionary<RewardType, Node> RewardTargetDict => m_rewardTargetDict;

    public override UIType GetUIType() => UIType.kReward;

    public override void Initialize()
    {
        m_rewardTargetDict[RewardType.kLife] = m_rewardTargetDict[RewardType.kUnlimitedLife] = m_itemTargetPos[0];
        m_rewardTargetDict[RewardType.kGold] = m_itemTargetPos[1];
        m_rewardTargetDict[RewardType.kItem] = m_rewardTargetDict[RewardType.kCostume] = m_itemTargetPos[2];
    }

    /// <summary>Fills the screen. Call it before opening, since the type picks the title and the animation.</summary>
    /// <param name="action">What follows the player's tap. Without one a chapter's reward moves on to the next chapter.</param>
    public void SetInfo(RewardResultInfo? rewardInfos, ClearRewardType type, Action? action)
    {
        // All slots are hidden first, or a reward of two entries after one of five would still
        // show three old ones.
        foreach (var slot in m_rewardItemList)
            slot.Node.SetActive(false);
        if (rewardInfos is null)
            return;

        (m_type, m_onClickScreenAction) = (type, action);
        var entries = EntriesOf(rewardInfos).ToList();
        foreach (var (slot, entry) in m_rewardItemList.Zip(entries))
        {
            slot.SetInfo(entry.RewardType, entry.RewardId, entry.RewardAmount);
            slot.Node.SetActive(true);
        }
        FitSlots(entries.Count);
    }

    public override void Open()
    {
        base.Open();
        var isEventBox = m_type == ClearRewardType.kEndContentStageReward;
        m_textTitle.Text = Texts.Get(isEventBox ? "event_ui_reward_title" : "chapter_ui_reward_title");
        if (isEventBox || m_type == ClearRewardType.kNormal)
            m_animator.Play(isEventBox ? EndcontentEventBox : NormalReward);
    }

    /// <summary>
    /// Replaces the base's plain close, so that the back key collects just as a tap does. A press
    /// before the tap area appears is swallowed.
    /// </summary>
    public override bool OnBackPressed()
    {
        if (m_touchScreenGo.ActiveInHierarchy)
            OnClickScreen();
        return true;
    }

    public void OnClickScreen()
    {
        Close();
        UIManager.Current.TouchDisable();
        // Closing has already made the slots inactive in the hierarchy, so the filter reads each
        // slot's own flag, which still tells the filled ones.
        foreach (var slot in m_rewardItemList.Where(slot => slot.Node.ActiveSelf))
            Fly(slot);
        UIManager.Current.SleepEndEvent(FollowUpSeconds, FollowUp);
    }

    /// <summary>
    /// Amounts of zero are left out, and unlimited life displaces plain life: with 30 of the first
    /// and 5 of the second, only the 30 is shown. The order here is the order of the slots.
    /// </summary>
    private static IEnumerable<RewardData> EntriesOf(RewardResultInfo reward)
    {
        if (reward.Gold != 0)
            yield return new(RewardType.kGold, 0, reward.Gold);

        if (reward.UnlimitedLife != 0)
            yield return new(RewardType.kUnlimitedLife, 0, reward.UnlimitedLife);
        else if (reward.Life != 0)
            yield return new(RewardType.kLife, 0, reward.Life);

        foreach (var costume in reward.CostumeInfos)
            yield return new(RewardType.kCostume, costume.CostumeID, costume.Count);
        foreach (var item in reward.ItemInfos)
            yield return new(RewardType.kItem, item.ItemID, item.Count);
    }

    private static void MoveOnToNextChapter()
    {
        UIManager.Current.UpdateCurrency(isInit: false);
        var (player, lastChapter) = (ClientDataManager.Current, LogicDataManager.Constants.LastChapter);
        // With a last chapter of 20, a playable chapter of 21 is set back to 20 and the scene
        // stays as it is.
        if (player.PlayableChapter > lastChapter)
        {
            player.PlayableChapter = lastChapter;
            return;
        }

        player.CurrentChapter = player.PlayableChapter;
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kZoomOverlay);
    }

    private void Fly(UIRewardItem slot)
    {
        // Without an effect node the slot gets neither flight nor sound; the others still fly.
        if (EffectManager.Current.ShowEffect(EffectType.FlyingRewardItemEffect, slot.Node) is not { } flyer)
            return;

        flyer.GetInChildren<SpriteRenderer>()!.Picture = slot.ItemSprite;
        flyer.TweenWorldPosition(m_rewardTargetDict[slot.RewardType].WorldPosition, FlightSeconds).Eased(Ease.Linear);
        SoundManager.Current.PlayFX(SoundType.out_reward_gain);
    }

    private void FollowUp()
    {
        // Touches come back before the action runs, so an action that blocks them again is not
        // undone.
        UIManager.Current.TouchEnable();
        if (m_onClickScreenAction != null)
            m_onClickScreenAction();
        else if (m_type == ClearRewardType.kChapter)
            MoveOnToNextChapter();
    }
}
