/*
 * Runs the home screen's timed buttons: gift box, ranking, level clear, jigsaw and end content.
 * The refresh methods bring the data up to date, set a button's visibility and start its countdown
 * through Restart, which keeps one routine handle per timed button. The routines share CountDown,
 * which compares the end with server time; what follows its loop sets the button's final state.
 * Visibility must be set before the gift box, ranking and jigsaw routines start, because these
 * quit on an inactive button. The ranking, level clear and end content clicks check their event
 * again, as it may have ended while the screen stood open.
 */
using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class UIMain
{
    private const float CountdownStep = 0.2f;

    /// <summary>
    /// Null until the first start. A handle stays here after its routine has ended, so it does not
    /// tell whether a countdown is running.
    /// </summary>
    private Routine? m_giftBoxRoutine;
    private Routine? m_rankingRoutine;
    private Routine? m_levelClearRoutine;
    private Routine? m_jigsawRoutine;

    /// <summary>Whether the button into the contest after the last stage shows.</summary>
    public bool IsEndContentButtonActive => m_endContentButtonGo.ActiveSelf;

    /// <summary>Whether the gift balloon floats over the player's pet.</summary>
    public bool IsGiftBoxBalloonShown => m_giftBoxBalloonGo?.ActiveSelf == true;

    /// <summary>
    /// Hides the balloon whatever the box's state. A box that is already due gets it back from the
    /// routine, whose countdown then has nothing to wait for.
    /// </summary>
    public void SetGiftBoxButton()
    {
        var hasBox = ClientDataManager.Current.UpdateGiftBoxInfo();
        m_buttonGiftBoxGo.SetActive(hasBox);
        characterGiftBoxOff();
        if (!hasBox || ClientDataManager.Current.GiftBox is not { } box)
            return;

        // Levels count from 1 and the array from 0, so level 1 takes index 0. The clamp keeps odd
        // levels inside the three pictures: level 0 takes the first, level 5 the last.
        m_buttonGiftBoxImage.Picture = m_giftBoxSprites[Math.Clamp(box.Level, 1, m_giftBoxSprites.Length) - 1];
        Restart(ref m_giftBoxRoutine, updateGiftBoxRemainTime());
    }

    /// <summary>The box is ready: its picture floats over the player's pet, which gives up its own balloon.</summary>
    public void characterGiftBoxOn()
    {
        // Initialize sets the pet, balloon and renderer together, so in a scene without them
        // nothing here has any effect.
        mainCharacter?.HideBalloonAnimation();
        m_giftBoxBalloonRenderer?.Picture = m_buttonGiftBoxImage.Picture;
        m_giftBoxBalloonGo?.SetActive(true);
    }

    public void characterGiftBoxOff() => m_giftBoxBalloonGo?.SetActive(false);

    public void OnClickGiftBox() => UIManager.Current.Open(UIType.kGiftBox);

    /// <summary>
    /// Called by the room's tap test in UpdateHousingCharacter, not by a screen button.
    /// </summary>
    public void OnClickGiftBoxBalloon()
    {
        SoundManager.Current.PlayFX(SoundType.out_growing_box_bubble);
        OnClickGiftBox();
    }

    /// <summary>
    /// Hides the button first and shows it only once every condition holds, so each early return
    /// leaves it hidden. A season open for play gets a countdown, one with a reward to collect gets
    /// a fixed text.
    /// </summary>
    public void SetRankingButton()
    {
        var ranking = PowerBlockRankingManager.Current;
        var current = ranking.UpdateCurrentData();
        m_buttonRankGo.SetActive(false);
        // The limit is held against the stage to be played next: with a limit of 20, having
        // cleared stage 19 is enough.
        var nextStage = ClientDataManager.Current.LastClearedStage + 1;
        if (!current || nextStage < LogicDataManager.Constants.PowerBlockRankingEnableLevel)
            return;
        if (ranking.CurrentRankingBoomerangData is not { } season)
            return;

        m_buttonRankImage.Picture = SpriteManager.Current.GetRankPowerBlockType(
            (TileType)season.powerBlockType,
            isSmall: false
        );
        if (ranking.IsPlayAbleTime())
        {
            m_buttonRankGo.SetActive(true);
            Restart(ref m_rankingRoutine, updatePowerBlockRankingTime());
        }
        else if (ranking.IsAbleGetReward())
        {
            ShowRankingReward();
        }
    }

    public void OnClickRankButton()
    {
        var ranking = PowerBlockRankingManager.Current;
        // Without season info the player is sent to the join popup, but only while the season can
        // still be played.
        if (ranking.IsPlayAbleTime() && ranking.CurrentRankingBoomerangSeasonInfo is null)
        {
            UIManager.Current.Open(UIType.kPowerBlockRankingJoin);
            return;
        }
        if (!ranking.IsPlayAbleTime() && !ranking.IsAbleGetReward())
        {
            m_buttonRankGo.SetActive(false);
            return;
        }
        // When IsSendPacket is set, the list is fetched first and the popup opens from the reply's
        // callback.
        if (!ranking.IsSendPacket)
            UIManager.Current.Open(UIType.kPowerBlockRanking);
        else
            QLPNetworkManager.Current.GetPowerBlockRankingList(() => UIManager.Current.Open(UIType.kPowerBlockRanking));
    }

    public void UpdateLevelClearEvent() => Restart(ref m_levelClearRoutine, updateLevelClearRemainTime());

    public void OnClickLevelClearEvent()
    {
        var levelClear = LevelClearEventManager.Current;
        levelClear.UpdateCurrentData();
        if (levelClear.SeasonID != 0)
            UIManager.Current.Open(UIType.kLevelClearEvent);
        else
            m_levelClearEventButtonGo.SetActive(false);
    }

    /// <summary>
    /// The routine is restarted even for a hidden button: that stops the old countdown, and the new
    /// one ends at once.
    /// </summary>
    public void SetJigsawButton()
    {
        m_JigsawEventButtonGo.SetActive(JigsawEventManager.Current.UpdateCurrentData());
        Restart(ref m_jigsawRoutine, updateJigsawRemainTime());
    }

    public void OnClickJigsawEvent() => ZoomInto(UIType.kJigsawEvent);

    public void OnClickEndContentEventButton()
    {
        var endContents = EndContentManager.Current;
        endContents.UpdateEndContentEventData();
        // No current event shows the time-over message, known play info opens the screen directly,
        // and otherwise the info is requested first.
        if (endContents.CurerntEndContentsEventData is not { } season)
            endContents.ShowMessageEndContentTimeOver(() => { });
        else if (endContents.EndContentsPlayInfo is not null)
            openEndContent();
        else
            QLPNetworkManager.Current.GetEndContentInfo(season.eventID, openEndContent);
    }

    public void openEndContent() => ZoomInto(UIType.kEndContent);

    private void ShowRankingReward()
    {
        m_buttonRankGo.SetActive(true);
        m_textRankRemainTime.Text = Texts.Get("event_ui_butten_reward");
    }

    /// <summary>
    /// Takes the handle by reference so that the field itself gets the new routine. Without the
    /// stop, two countdowns would write to one label, and the older could hide a button that had
    /// just been refreshed.
    /// </summary>
    private void Restart(ref Routine? handle, IEnumerator<Wait> countdown)
    {
        handle?.Stop();
        handle = StartRoutine(countdown);
    }

    private IEnumerator<Wait> updateGiftBoxRemainTime()
    {
        if (!m_buttonGiftBoxGo.ActiveSelf || ClientDataManager.Current.GiftBox is not { } box)
            yield break;

        foreach (var wait in CountDown(m_textGiftBoxRemainTime, () => box.GiftTime))
            yield return wait;
        m_textGiftBoxRemainTime.Text = Texts.Get("main_icon_growbox_reward");
        characterGiftBoxOn();
    }

    private IEnumerator<Wait> updatePowerBlockRankingTime()
    {
        var ranking = PowerBlockRankingManager.Current;
        if (!m_buttonRankGo.ActiveSelf || ranking.CurrentRankingBoomerangData is not { } season)
            yield break;

        foreach (var wait in CountDown(m_textRankRemainTime, () => season.endTime))
            yield return wait;
        if (ranking.IsAbleGetReward())
            ShowRankingReward();
        else
            m_buttonRankGo.SetActive(false);
    }

    /// <summary>
    /// Sets its button's visibility itself, unlike the other countdowns, so UpdateLevelClearEvent
    /// needs no check before starting it.
    /// </summary>
    private IEnumerator<Wait> updateLevelClearRemainTime()
    {
        var levelClear = LevelClearEventManager.Current;
        levelClear.UpdateCurrentData();
        m_levelClearEventButtonGo.SetActive(levelClear.SeasonID != 0);
        if (levelClear.LevelClearEventData is not { } season)
        {
            m_levelClearEventButtonGo.SetActive(false);
            yield break;
        }

        // Looked up once per start, not on each step; a later change in rewards shows after the
        // next UpdateLevelClearEvent.
        m_levelClearEventRewardAlertGo.SetActive(levelClear.HasAnyReward());
        foreach (var wait in CountDown(m_levelClearEventRemainTime, () => season.endTime))
            yield return wait;
        m_levelClearEventButtonGo.SetActive(false);
    }

    private IEnumerator<Wait> updateJigsawRemainTime()
    {
        if (!m_JigsawEventButtonGo.ActiveSelf || JigsawEventManager.Current.CurrentData is not { } jigsaw)
            yield break;

        foreach (var wait in CountDown(m_textJigsawRemainTime, () => jigsaw.endTime))
            yield return wait;
        m_JigsawEventButtonGo.SetActive(false);
    }

    /// <summary>Shows the time left every 0.2 s, the first time at once, and ends when none is left.</summary>
    private static IEnumerable<Wait> CountDown(Label text, Func<DateTime> end)
    {
        // The text is written again only when what it says changes, so a home left open makes no garbage.
        var shown = -1L;
        // The end is asked for again on each step. If it has already passed, the body never runs
        // and the caller goes straight on to its final state.
        while (end() - TimeUtility.ServerBaseUtcNow is { TotalSeconds: > 0 } left)
        {
            // Days are negated to keep them apart from seconds: three days give -3, three seconds
            // give 3. Fractions are cut off, so the last half second reads as 0.
            var said = left.Days >= 1 ? -left.Days : (long)left.TotalSeconds;
            if (said != shown)
                (text.Text, shown) = (RemainTimeText(left), said);
            yield return Yielders.WaitForSeconds(CountdownStep);
        }
    }

    /// <summary>Whole days from one day on; hours, minutes and seconds below.</summary>
    public static string RemainTimeText(TimeSpan left) =>
        left.Days >= 1
            ? Texts.Format("post_remain_day_text", left.Days)
            : Texts.Format("main_ui_remain_time_noday", left.Hours, left.Minutes, left.Seconds);
}
