using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.MainScene;

/// <summary>The main menu: quests, mail, friends and options, one tab at a time.</summary>
public sealed partial class UIMainPopup : UIPopup
{
    public enum toggleType
    {
        kQuest = 0,
        kPost = 1,
        kFriends = 2,
        kSetting = 3,
    }

    public UIQuestPanel UIQuestPanel => m_uiQuestPanel;
    public UIMailPanel UIMailPanel => m_uiMailPanel;
    public UIFriendPanel UIFriendPanel => m_uiFriendPanel;
    public UIOption UIOption => m_uiOptionPanl;

    /// <summary>Whether the panel that asks for more stars is up.</summary>
    public bool IsNeedStarShown => m_needStarPanel.Node.ActiveSelf;

    public override UIType GetUIType() => UIType.kMainPopup;

    /// <summary>Shows a tab, and fills it again even when it was already the one chosen. Open the popup first.</summary>
    public void OpenWithType(toggleType type)
    {
        var toggle = m_toggles[(int)type];
        toggle.IsOn = false;
        toggle.IsOn = true;
    }

    public void OnChangeQuestToggle(bool isOn)
    {
        m_uiQuestPanel.Node.SetActive(isOn);
        if (isOn)
            m_uiQuestPanel.SetInfo();
    }

    public void OnChangeToggleMail(bool isOn)
    {
        m_uiMailPanel.Node.SetActive(isOn);
        if (isOn)
            ClientDataManager.Current.GetPostInfos(m_uiMailPanel.SetInfo, ignoreDelay: false);
    }

    public void OnChangeToggleFriend(bool isOn)
    {
        m_friendTogglesGo.SetActive(isOn);
        m_uiFriendPanel.Node.SetActive(isOn);
        if (isOn)
            m_uiFriendPanel.SetInfo();
    }

    public void OnChangerOptionToggle(bool isOn)
    {
        m_uiOptionPanl.Node.SetActive(isOn);
        if (isOn)
            m_uiOptionPanl.SetInfo();
    }

    /// <summary>Hands out the reward of the chapter that was just completed.</summary>
    public void ShowChapterEndReward() => m_uiQuestPanel.ShowChapterEndReward();

    public void OpenNeedStar() => m_needStarPanel.Open();

    public void OnClickCloseNeedStar() => m_needStarPanel.Close();

    public void OnClickClose() => Close();

    /// <summary>Starts the next stage, where stars are earned, or says that every stage is cleared.</summary>
    public void OnClickPlayNow()
    {
        var ui = UIManager.Current;
        var next = ClientDataManager.Current.LastClearedStage + 1;
        if (next <= StageManager.Current.TotalStages)
        {
            Close();
            ui.Open<UIStagePopup>(UIType.kStagePopup)?.SetInfo(PlayType.kNormal, next);
            return;
        }

        ui.Open<UIMessagePopup>(UIType.kMessagePopup)
            ?.SetMessagePopup(
                UIMessageType.kOk,
                Texts.Get("common_ui_title_alarm"),
                Texts.Get("ui_message_all_level_clear_popup_message"),
                Texts.Get("common_ui_text_confirm"),
                isOver: false
            );
    }

    /// <summary>The inner panels have the key first; the menu itself closes only when none of them wanted it.</summary>
    public override bool OnBackPressed()
    {
        var isHandled =
            m_needStarPanel.OnBackPressed()
            || (m_uiMailPanel.Node.ActiveSelf && m_uiMailPanel.OnBackPressed())
            || (m_uiOptionPanl.Node.ActiveSelf && m_uiOptionPanl.OnBackPressed())
            || (m_uiFriendPanel.Node.ActiveSelf && m_uiFriendPanel.OnBackPressed());
        if (!isHandled)
            Close();
        return true;
    }

    protected override void OpenInit() => m_needStarPanel.Node.SetActive(false);
}
