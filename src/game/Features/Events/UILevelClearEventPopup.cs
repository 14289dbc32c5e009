using Mellowtail.MainScene;

namespace Mellowtail.Features;

/// <summary>
/// The level-clear season's tiers, each with its rewards and its claim, and the time that the season has left. When
/// the season ends while the popup is open, the player is told so and the popup closes.
/// </summary>
public sealed partial class UILevelClearEventPopup : UIPopup
{
    private const float EndWatchSeconds = 0.2f;

    private DateTime m_endTime;
    private Routine? m_endWatch;

    /// <summary>The tier items, in screen order.</summary>
    public IReadOnlyList<UILevelClearEventItem> Items => m_uiLevelClearEventItemList;

    public override UIType GetUIType() => UIType.kLevelClearEvent;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var item in m_uiLevelClearEventItemList)
            item.Init();
    }

    public override void OnOpenEnd()
    {
        m_endWatch?.Stop();
        m_endWatch = StartRoutine(watchEnd());
    }

    public override void Close()
    {
        UIManager.Current.GetUI<UIMain>(UIType.kMain)?.UpdateLevelClearEvent();
        m_endWatch?.Stop();
        m_endWatch = null;
        base.Close();
    }

    protected override void OpenInit()
    {
        var levelClear = LevelClearEventManager.Current;
        if (levelClear.LevelClearEventData is not { } season)
        {
            // The popup is not on the stack until this returns, so it goes again at the next frame.
            UIManager.Current.SleepEndEvent(0, Close);
            return;
        }

        m_endTime = season.endTime;
        m_textRemainTime.Text = EventRemainTime.Text(m_endTime);
        var group =
            LogicDataManager.Current.LevelClearEventRewardGroupDataStorage.LevelClearEventRewardGroupDataDict.GetValueOrDefault(
                season.rewardGroup
            );
        if (group is null)
            return;
        foreach (var (item, tier) in m_uiLevelClearEventItemList.Zip(group.rewardData.Values))
            item.SetInfo(tier);
    }

    private IEnumerator<Wait> watchEnd()
    {
        while ((m_endTime - TimeUtility.ServerBaseUtcNow).TotalSeconds > 0)
            yield return Yielders.WaitForSeconds(EndWatchSeconds);

        m_endWatch = null;
        UIManager
            .Current.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("event_messege_end"),
                Texts.Get("common_ui_text_confirm"),
                actionOk: Close,
                actionCancel: Close
            );
    }
}
