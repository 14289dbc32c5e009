using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>
/// The quest tab of the main menu: the chapter that the player has reached, how far it has come, and its quests that
/// are open now.
/// </summary>
public sealed partial class UIQuestPanel : Component
{
    private const float m_kScrollBarMax = 471;
    private const string m_kQuestItemName = "UIQuestItem";
    private const float GaugeSeconds = 0.3f;
    private const float GaugeRestSeconds = 0.4f;
    private const float AlertDelaySeconds = 2;
    private const float AlertDrop = 20;
    private const float RewardDelaySeconds = 0.2f;
    private const float RewardBlockSeconds = 1.5f;

    private readonly List<UIQuestItem> m_uiQuestItemList = [];
    private ChapterData? m_chapterData;
    private Routine? m_alertRoutine;

    public IReadOnlyList<UIQuestItem> UIQuestItemList => m_uiQuestItemList;

    public Picture? ChapterTitleImageSprite => m_imageChapterTitle.Picture;

    /// <summary>The percentage under the chapter's name.</summary>
    public string GaugeText => m_textQuestBarValue.Text;

    /// <summary>How long the bar now is, in units.</summary>
    public float GaugeWidth => m_questBarRect.Size.X;

    /// <summary>Fills the tab from the player's chapter and quest records.</summary>
    public void SetInfo()
    {
        var player = ClientDataManager.Current;
        m_chapterData = LogicDataManager.Current.ChapterDataStorage.GetChapterData(player.PlayableChapter);
        m_textImageTitleDescription.Text =
            player.PlayableChapter <= 0
                ? Texts.Get("ui.mainpopup.chapter.title.tutorial")
                : string.Format(Texts.Get("ui.mainpopup.chapter.title"), player.PlayableChapter);
        m_textTitleChapter.Text = m_chapterData is null ? "" : Texts.Get(m_chapterData.stringID);
        m_imageChapterTitle.Picture = m_chapterData is null
            ? null
            : FindSprite(m_chapterData.resource, isChapter: true);

        m_ADButtonGo.SetActive(
            LogicDataManager.Constants.ADBoostEnableLevel < player.LastClearedStage
                && player.CanRequestAD(ADType.kQuestGold) == ADAvailableType.Available
        );
        var amount = LogicDataManager
            .Current.ADPolicyDataStorage.GetADPolicyData(ADType.kQuestGold)
            ?.reward.RewardAmount;
        m_textADButton.Text = string.Format(Texts.Get("ui_quesetpopup_ad_description"), (amount ?? 0).ToString("N0"));

        var rate = FinishedRate(0);
        m_textQuestBarValue.Text = Percent(rate);
        SetBarWidth(m_questBarRect, Math.Min(rate, 1) * m_kScrollBarMax);
        m_gaugeBarEffectRect.SetActive(false);

        UpdateCurrentQuest();
        m_questAlertGo.SetActive(false);
    }

    /// <summary>Makes one entry for each current quest, reusing those made before.</summary>
    public void UpdateCurrentQuest()
    {
        foreach (var entry in m_uiQuestItemList)
            entry.Node.SetActive(false);

        var quests = QuestManager.Current.CurrentQuestDataList;
        for (var i = 0; i < quests.Count; i++)
        {
            if (i == m_uiQuestItemList.Count)
            {
                var made = UIQuestItem.Build(this);
                made.SetParent(m_itemContentTransform);
                m_uiQuestItemList.Add(made.Require<UIQuestItem>());
            }
            var entry = m_uiQuestItemList[i];
            entry.SetInfo(quests[i]);
            entry.Node.Name = m_kQuestItemName + i;
        }
        m_noneQuestImageGo.SetActive(quests.Count == 0 && !m_ADButtonGo.ActiveSelf);
    }

    /// <summary>Grows the bar by the quest that was just finished, and lets it shine.</summary>
    public IEnumerator<Wait> QuestGaugeAnimation()
    {
        var (previous, current) = (FinishedRate(1), FinishedRate(0));
        for (var elapsed = 0f; elapsed < GaugeSeconds; elapsed += Time.Delta)
        {
            var rate = previous + (current - previous) * (elapsed / GaugeSeconds);
            SetBarWidth(m_questBarRect, Math.Min(rate * m_kScrollBarMax, m_kScrollBarMax));
            yield return Wait.NextFrame;
        }

        var width = Math.Min(current, 1) * m_kScrollBarMax;
        SetBarWidth(m_questBarRect, width);
        SetBarWidth(m_gaugeBarEffectRect, width);
        m_gaugeBarEffectRect.SetActive(true);
        m_textQuestBarValue.Text = Percent(current);
        yield return Yielders.WaitForSeconds(GaugeRestSeconds);
    }

    /// <summary>Moves the player on to the next chapter and shows the reward of the one just completed.</summary>
    public void ShowChapterEndReward()
    {
        var ui = UIManager.Current;
        ui.TouchDisable();
        ClientDataManager.Current.ChapterCelar();
        ui.Close(UIType.kMainPopup);
        // The menu is closing, so the waits run on the manager.
        ui.SleepEndEvent(
            RewardDelaySeconds,
            () =>
            {
                ui.Open(UIType.kReward);
                ui.SleepEndEvent(RewardBlockSeconds, ui.TouchEnable);
            }
        );
    }

    /// <summary>Points at the first quest after a while, unless the player touches the screen first.</summary>
    public void SetQuestAlert()
    {
        if (m_uiQuestItemList.FirstOrDefault(entry => entry.Node.ActiveSelf) is not { } first)
            return;

        // It stands at the button's upper right corner, as a badge does, and leaves the cost on the button readable; low
        // enough and far enough in that it and its bounce stay within the list.
        m_questAlertGo.SetParent(first.ButtonsParent);
        m_questAlertGo.SetAsLastSibling();
        m_questAlertGo.Anchored(Anchor.TopRight, -AlertDrop, -AlertDrop);
        m_alertRoutine?.Stop();
        m_alertRoutine = StartRoutine(ShowAlertLater());
    }

    /// <summary>Watches an ad for gold.</summary>
    public void OnClickADButton() =>
        ADManager.Current.ShowRewardBasedVideoAd(
            "QuestGold",
            () =>
            {
                UIManager.Current.OnLoadingActive(true);
                QLPNetworkManager.Current.SendRequestAD(
                    ADType.kQuestGold,
                    result =>
                    {
                        UIManager.Current.OnLoadingActive(false);
                        var player = ClientDataManager.Current;
                        player.AddAdRequestInfo(ADType.kQuestGold);
                        player.GiveReward(result.RewardResult, true);
                        m_ADButtonGo.SetActive(false);
                    },
                    QLPNetworkManager.Current.RequestErrorProcess
                );
            }
        );

    /// <summary>A picture of the chapter's room, or one that the UI keeps aside when the room lacks it.</summary>
    internal static Picture? FindSprite(string name, bool isChapter)
    {
        var housing = HousingManager.Instance;
        var picture =
            housing is null ? null
            : isChapter ? housing.GetChapterSprite(name)
            : housing.GetSprite(name);
        return picture
            ?? UIManager.Current.TempUISprite.FirstOrDefault(sprite =>
                sprite.Name == name || sprite.Name.EndsWith("/" + name, StringComparison.Ordinal)
            );
    }

    // The share of the chapter's quests that are finished, counting `leaveOut` of them as not yet.
    private static float FinishedRate(int leaveOut)
    {
        var player = ClientDataManager.Current;
        var chapter = LogicDataManager.Current.QuestDataStorage.GetChapterQuestIDList(player.PlayableChapter);
        if (chapter is not { Count: > 0 })
            return 0;

        var finished = (player.QuestClearList ?? [])
            .Where(record => record.ClearTime == DateTime.MinValue && chapter.Contains(record.QuestID))
            .Select(record => record.QuestID)
            .Distinct()
            .Count();
        return (float)(finished - leaveOut) / chapter.Count;
    }

    private static string Percent(float rate) => $"{Math.Round(rate * 100, MidpointRounding.ToEven)}%";

    private static void SetBarWidth(Node bar, float width) => bar.Size = new Vector2(width, bar.Size.Y);

    private IEnumerator<Wait> ShowAlertLater()
    {
        var budget = AlertDelaySeconds;
        while (budget >= 0)
        {
            yield return Wait.NextFrame;
            if (World.Input.PointerPressed)
            {
                m_questAlertGo.SetActive(false);
                yield break;
            }
            budget -= Time.Delta;
        }
        m_questAlertGo.SetActive(true);
    }

    /// <summary>The chapter's title picture and the icons of the entries on show, which a change of room would lose.</summary>
    public IEnumerable<Picture> GetShownSprites() =>
        m_uiQuestItemList
            .Where(entry => entry.Node.ActiveSelf)
            .Select(entry => entry.IconSprite)
            .Prepend(ChapterTitleImageSprite)
            .OfType<Picture>();
}
