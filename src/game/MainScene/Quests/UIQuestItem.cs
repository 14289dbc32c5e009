using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>One quest of the quest tab: its price in stars, a timed quest's countdown and early price, and its line.</summary>
public sealed partial class UIQuestItem : Component
{
    private const float AppearDelaySeconds = 0.35f;
    private const float CountdownRestartSeconds = 0.01f;
    private const float CountdownSeconds = 0.1f;
    private const string TimeFormat = "{0:D2}:{1:D2}:{2:D2}";

    private QuestData? m_questData;
    private QuestClearInfo? m_questClearInfo;
    private int m_questLineTotalCount;
    private int m_questCurrentIndex;
    private Routine? m_timeCoroutine;

    public QuestData? QuestData => m_questData;

    public Picture? IconSprite => m_iconImage.Picture;

    /// <summary>Where the alert marker and the buttons sit.</summary>
    public Node ButtonsParent => m_buttonStarComplete.Parent!;

    /// <summary>What the remaining-time box says.</summary>
    public string RemainTimeText => m_textRemainTime.Text;

    /// <summary>The gold that finishing now costs, as shown.</summary>
    public string GoldPriceText => m_textCompleteGold.Text;

    /// <summary>How many ticks of the quest's line are shown, and how many of them are on.</summary>
    public (int Shown, int On) LineTicks =>
        (
            m_toggleList.Count(tick => tick.Node.ActiveSelf),
            m_toggleList.Count(tick => tick.Node.ActiveSelf && tick.IsOn)
        );

    /// <summary>Fills the entry for a quest, in the state that its record gives it.</summary>
    public void SetInfo(QuestData row)
    {
        m_questData = row;
        m_questClearInfo = ClientDataManager.Current.QuestClearList?.Find(record => record.QuestID == row.id);
        setToggles();
        Node.SetActive(true);
        foreach (var part in Parts)
            part.SetActive(false);

        m_textStarValue.Text = row.needStar.ToString();
        m_iconImage.Picture = UIQuestPanel.FindSprite(row.resource, isChapter: false);
        m_textTitle.Text = Texts.Get(row.stringID);

        if (row.duringTime <= 0)
            m_buttonStarComplete.SetActive(true);
        else if (m_questClearInfo is null)
        {
            m_remainTimeGo.SetActive(true);
            m_textRemainTime.Text = string.Format(TimeFormat, row.duringTime / 60, row.duringTime % 60, 0);
            m_buttonStarComplete.SetActive(true);
        }
        else if (m_questClearInfo.ClearTime < TimeUtility.ServerBaseUtcNow)
            m_buttonEndComplete.SetActive(true);
        else
        {
            m_remainTimeGo.SetActive(true);
            m_buttonGoldComplete.SetActive(true);
        }

        if (!IsSeenQuestAppear(row.id))
            ShowLater(row.id);
        else if (m_buttonGoldComplete.ActiveSelf)
            RestartCountdownLater();
    }

    /// <summary>
    /// Whether the quest has been seen before, so that it comes without its entrance. The next quest of a line that was
    /// seen counts as seen.
    /// </summary>
    public bool IsSeenQuestAppear(int id)
    {
        var seen = UserManager.Current.SeenQuestList;
        if (seen.Contains(id))
            return true;

        var quests = LogicDataManager.Current.QuestDataStorage;
        return quests.GetQuestData(id) is { } row
            && quests.GetQuestData(row.preQuestIDs[0]) is { } previous
            && previous.questLineID == id
            && seen.Contains(previous.id);
    }

    /// <summary>How many quests of its line come before this one.</summary>
    public int IncreasePreLineQuestCount(QuestData row)
    {
        var (quests, count) = (LogicDataManager.Current.QuestDataStorage, 0);
        while (row.preQuestIDs.Count == 1 && quests.GetQuestData(row.preQuestIDs[0]) is { } previous)
        {
            if (previous.questLineID != row.id)
                break;
            (row, count) = (previous, count + 1);
        }
        return count;
    }

    /// <summary>How many quests of its line come after this one.</summary>
    public int IncreaseNextLineQuestCount(QuestData row)
    {
        var (quests, count) = (LogicDataManager.Current.QuestDataStorage, 0);
        // A line that loops on itself would never end; the content check refuses one.
        var visited = new HashSet<int> { row.id };
        while (row.questLineID != 0 && visited.Add(row.questLineID))
        {
            count++;
            if (quests.GetQuestData(row.questLineID) is not { } next)
                break;
            row = next;
        }
        return count;
    }

    /// <summary>Always hidden; its place is kept for an offer that has none.</summary>
    public void OnClickButtonAD() { }

    private IEnumerable<Node> Parts =>
        [
            m_remainTimeGo,
            m_buttonAD,
            m_buttonStarComplete,
            m_buttonGoldComplete,
            m_buttonEndComplete,
            m_starEndEffectAni.Node,
            m_ClearGo,
        ];

    private void setToggles()
    {
        foreach (var (tick, check) in m_toggleList.Zip(m_toggleCheckAnimatorList))
        {
            tick.IsOn = false;
            tick.Node.SetActive(false);
            check.Node.SetActive(false);
        }

        var row = m_questData!;
        m_questCurrentIndex = IncreasePreLineQuestCount(row);
        var sum = m_questCurrentIndex + IncreaseNextLineQuestCount(row);
        m_questLineTotalCount = sum == 0 ? 0 : sum + 1;
        for (var i = 0; i < Math.Min(m_questLineTotalCount, m_toggleList.Length); i++)
        {
            m_toggleList[i].Node.SetActive(true);
            m_toggleCheckAnimatorList[i].Node.SetActive(true);
            m_toggleList[i].IsOn = i < m_questCurrentIndex;
        }
    }

    // The manager runs the wait, since the entry itself is hidden meanwhile and the tab may be left before it ends.
    private void ShowLater(int id)
    {
        Node.SetActive(false);
        UIManager.Current.SleepEndEvent(
            AppearDelaySeconds,
            () =>
            {
                if (!Node.IsAlive() || m_questData?.id != id || !m_panel.Node.ActiveInHierarchy)
                    return;
                Node.SetActive(true);
                m_animator.Play(AnimatorHash.Appear);
                UserManager.Current.SaveSeenQuest(id);
                if (m_buttonGoldComplete.ActiveSelf)
                    RestartCountdownLater();
            }
        );
    }

    private void RestartCountdownLater() =>
        StartRoutine(Utility.SleepEndEvent(CountdownRestartSeconds, () => RestartCountdown(first: false)));

    private void RestartCountdown(bool first)
    {
        m_timeCoroutine?.Stop();
        m_timeCoroutine = StartRoutine(updateRemainTime(first));
    }

    private IEnumerator<Wait> updateRemainTime(bool first)
    {
        if (m_questClearInfo is not { } record || m_questData is not { } row)
            yield break;

        if (first)
        {
            m_textCompleteGold.Text = FirstGoldPrice(row.duringTime).ToString();
            yield return Yielders.WaitForSeconds(1);
        }

        for (var remain = Remaining(record); remain > TimeSpan.Zero; remain = Remaining(record))
        {
            m_textRemainTime.Text = string.Format(TimeFormat, (int)remain.TotalHours, remain.Minutes, remain.Seconds);
            m_textCompleteGold.Text = GoldPrice(remain).ToString();
            yield return Yielders.WaitForSeconds(CountdownSeconds);
        }

        m_remainTimeGo.SetActive(false);
        m_buttonGoldComplete.SetActive(false);
        m_buttonEndComplete.SetActive(true);
        MainScreen?.UpdateNewIcons();
    }

    /// <summary>What finishing a timed quest costs in the first second after its start: its whole time in blocks.</summary>
    public static int FirstGoldPrice(int minutes) =>
        minutes * LogicDataManager.Constants.QuestClearPrice / LogicDataManager.Constants.QuestClearBaseMiniute;

    /// <summary>What finishing costs later: a block's price for each block begun of the time that is left.</summary>
    public static int GoldPrice(TimeSpan remain)
    {
        var constants = LogicDataManager.Constants;
        return constants.QuestClearPrice * ((int)Math.Floor(remain.TotalMinutes / constants.QuestClearBaseMiniute) + 1);
    }

    private static TimeSpan Remaining(QuestClearInfo record) => record.ClearTime - TimeUtility.ServerBaseUtcNow;

    private static UIMain? MainScreen => UIManager.Current.GetUI<UIMain>(UIType.kMain);
}
