/*
 * Runs the gift box from its showing to the collecting of its rewards. Open calls SetInfo, which
 * plays the idle state and shows either the get button or the waiting controls with a countdown.
 * OnClickGetGift asks the server, fills the slots and plays the opening clip, which at its end
 * turns on the tap area that leads to OnClickScreen. The current box lives in
 * ClientDataManager.Current.GiftBox, which SetInfo and the countdown read afresh, so the order in
 * which it is replaced matters.
 */
using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// The gift box, which grows through three levels over the day. A grown box makes the player wait, or watch an ad to
/// wait less; opening it asks the server for its content and the box that follows.
/// </summary>
public sealed partial class UIGiftBox : UIBase
{
    /// <summary>
    /// The countdown looks at the clock five times a second, so its seconds lag by little more than
    /// this.
    /// </summary>
    private const float CountdownSeconds = 0.2f;
    private const float FlightSeconds = 0.2f;
    private const float FollowUpSeconds = 0.15f;

    /// <summary>
    /// Indexed by level minus one, like s_openStates; level 1 is at index 0.
    /// </summary>
    private static readonly string[] s_idleStates = [AnimatorHash.Idle, AnimatorHash.Idle2, AnimatorHash.Idle3];
    private static readonly string[] s_openStates = [AnimatorHash.Open, AnimatorHash.Open2, AnimatorHash.Open3];

    /// <summary>
    /// The latest countdown. SetInfo stops it before starting another, so that two routines do not
    /// drive the same label and buttons.
    /// </summary>
    private Routine? m_countdown;

    /// <summary>What the countdown says.</summary>
    public string RemainTimeText => m_textRemainTime.Text;

    public override UIType GetUIType() => UIType.kGiftBox;

    public override void Open()
    {
        base.Open();
        // OnClickGetGift hides this set when a box opens, so it has to be turned on again for the
        // next showing.
        m_buttomSet.SetActive(true);
        SetInfo();
    }

    public void OnClickClose() => Close();

    public override bool OnBackPressed()
    {
        // Once the tap area is up, the back key collects the rewards just as a tap does; before
        // that it only closes the screen.
        if (m_touchScreenGo.ActiveInHierarchy)
            OnClickScreen();
        else
            Close();
        return true;
    }

    /// <summary>Shows the box of the player's level, and whether it may be opened yet.</summary>
    public void SetInfo()
    {
        // Everything is hidden first, so the early returns below, for no box or an unknown level,
        // leave neither a button for opening nor a timer.
        m_buttonDisableGetButton.SetActive(false);
        m_ADButtonGo.SetActive(false);
        m_buttonEnableGetButton.SetActive(false);
        m_remainTimeGo.SetActive(false);
        if (ClientDataManager.Current.GiftBox is not { } box)
            return;

        // The state tables cover levels 1 to 3 only; level 0 would read index -1 and level 4 index
        // 3, both out of range.
        if (box.Level is < 1 or > 3)
            return;

        m_animator.Play(s_idleStates[box.Level - 1]);
        // A level 1 box can be opened at once, whatever its time. When GiftTime equals the
        // present, the countdown starts but its first step already finds nothing left and shows
        // the get button.
        if (box.Level > 1 && box.GiftTime >= TimeUtility.ServerBaseUtcNow)
        {
            m_buttonDisableGetButton.SetActive(true);
            m_ADButtonGo.SetActive(
                ClientDataManager.Current.CanRequestAD(ADType.kGiftBoxReduceTime) == ADAvailableType.Available
            );
            m_remainTimeGo.SetActive(true);
            m_countdown?.Stop();
            m_countdown = StartRoutine(updateRemainTime());
            return;
        }
        m_buttonEnableGetButton.SetActive(true);
    }

    /// <summary>Watches an ad that brings the box's time nearer.</summary>
    public void OnClickAD() =>
        ADManager.Current.ShowRewardBasedVideoAd(
            "GiftBoxReduceTime",
            () =>
            {
                UIManager.Current.OnLoadingActive(true);
                QLPNetworkManager.Current.SendRequestAD(
                    ADType.kGiftBoxReduceTime,
                    _ =>
                    {
                        UIManager.Current.OnLoadingActive(false);
                        var player = ClientDataManager.Current;
                        player.AddAdRequestInfo(ADType.kGiftBoxReduceTime);
                        // The countdown reads GiftTime anew at each step, so a nearer time shows
                        // without restarting the routine.
                        player.ADReduceGiftBoxTime();
                        MainScreen?.SetGiftBoxButton();
                        MainScreen?.UpdateADAlert();
                        // Hidden directly; SetInfo asks again whether an ad is available when it
                        // next runs.
                        m_ADButtonGo.SetActive(false);
                    },
                    QLPNetworkManager.Current.RequestErrorProcess
                );
            }
        );

    /// <summary>Opens the box. Its opening shows the tap area when it has played.</summary>
    public void OnClickGetGift() =>
        QLPNetworkManager.Current.GetGiftBox(
            (next, reward) =>
            {
                var player = ClientDataManager.Current;
                // The slots are filled before the clip starts, since it reveals them 0.8 seconds
                // in.
                setInfoReward(reward);
                m_buttomSet.SetActive(false);
                // GiftBox is still the box being opened here. This must come before next replaces
                // it, or the burst would show the wrong level: opening a level 3 box followed by a
                // level 1 box would play the level 1 opening.
                if (player.GiftBox is { Level: >= 1 and <= 3 } opened)
                    m_animator.Play(s_openStates[opened.Level - 1]);
                player.GiftBox = next;
                if (reward is not null)
                    player.GiveReward(reward, false);
                MainScreen?.SetGiftBoxButton();
                MainScreen?.UpdateADAlert();
            }
        );

    /// <summary>Flies the rewards to the currency bar and closes the screen.</summary>
    public void OnClickScreen()
    {
        var ui = UIManager.Current;
        Close();
        // Touches stay blocked until the delayed callback below calls TouchEnable; the two calls
        // must stay paired.
        ui.TouchDisable();
        var targets = ui.GetUI<UIReward>(UIType.kReward)?.RewardTargetDict;
        // ActiveSelf is the slot's own flag, which setInfoReward sets, so it still marks the slots
        // in use although the screen has just been closed.
        foreach (var slot in m_rewardItemList.Where(slot => slot.Node.ActiveSelf))
            Fly(slot, targets);
        // The delay is run by the UI manager rather than by this screen, which is closed by now.
        ui.SleepEndEvent(
            FollowUpSeconds,
            () =>
            {
                ui.UpdateCurrency(isInit: false);
                ADManager.Current.ShowInterstitalAD();
                ui.TouchEnable();
            }
        );
    }

    /// <summary>Shows the gold, the lives and the items of an opened box, in that order.</summary>
    public void setInfoReward(RewardResultInfo? reward)
    {
        // Clears the slots of the previous box, which would otherwise remain when this reward has
        // fewer entries.
        foreach (var slot in m_rewardItemList)
            slot.Node.SetActive(false);
        if (reward is null)
            return;

        var entries = new List<(RewardType Type, int Id, int Amount)>();
        if (reward.Gold != 0)
            entries.Add((RewardType.kGold, 0, reward.Gold));
        // Unlimited lives take the place of plain ones. Gold 100, UnlimitedLife 30, Life 2 and one
        // item give three entries: gold, unlimited life and the item.
        if (reward.UnlimitedLife != 0)
            entries.Add((RewardType.kUnlimitedLife, 0, reward.UnlimitedLife));
        else if (reward.Life != 0)
            entries.Add((RewardType.kLife, 0, reward.Life));
        entries.AddRange(reward.ItemInfos.Select(item => (RewardType.kItem, item.ItemID, item.Count)));

        // Zip ends with the shorter list: spare slots stay hidden, and entries beyond the last
        // slot are not shown.
        foreach (var (slot, entry) in m_rewardItemList.Zip(entries))
        {
            slot.SetInfo(entry.Type, entry.Id, entry.Amount);
            slot.Node.SetActive(true);
        }
    }

    /// <summary>
    /// Null when the manager has no main screen, so callers use it with a null check.
    /// </summary>
    private static UIMain? MainScreen => UIManager.Current.GetUI<UIMain>(UIType.kMain);

    /// <summary>
    /// Ends by itself when the time has come or when the player no longer has a box.
    /// </summary>
    private IEnumerator<Wait> updateRemainTime()
    {
        while (ClientDataManager.Current.GiftBox is { } box)
        {
            var span = box.GiftTime - TimeUtility.ServerBaseUtcNow;
            if (span.TotalSeconds <= 0)
            {
                // Swaps the waiting controls for the get button in place, without SetInfo, so the
                // idle animation is not started again.
                m_ADButtonGo.SetActive(false);
                m_buttonDisableGetButton.SetActive(false);
                m_remainTimeGo.SetActive(false);
                m_buttonEnableGetButton.SetActive(true);
                yield break;
            }

            m_textRemainTime.Text =
                span.Days >= 2
                    ? string.Format(Texts.Get("post_remain_day_text"), span.Days)
                    : string.Format(Texts.Get("main_ui_remain_time_noday"), span.Hours, span.Minutes, span.Seconds);
            yield return Yielders.WaitForSeconds(CountdownSeconds);
        }
    }

    private static void Fly(UIRewardItem slot, IReadOnlyDictionary<RewardType, Node>? targets)
    {
        // Without an effect this slot is skipped, sound included.
        if (EffectManager.Current.ShowEffect(EffectType.FlyingRewardItemEffect, slot.Node) is not { } flyer)
            return;

        flyer.GetInChildren<SpriteRenderer>()!.Picture = slot.ItemSprite;
        // A reward type with no target on the currency bar still shows its effect and plays the
        // sound, but does not fly.
        if (targets?.GetValueOrDefault(slot.RewardType) is { } target)
            flyer.TweenWorldPosition(target.WorldPosition, FlightSeconds).Eased(Ease.Linear);
        SoundManager.Current.PlayFX(SoundType.out_reward_gain);
    }
}
