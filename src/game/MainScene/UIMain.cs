using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.MainScene;

/// <summary>
/// The main screen over the room: the way into the next stage, the main menu's tabs, the wardrobe and the gacha, the
/// navigator, the marks of what is new, and the column of event and offer buttons.
/// </summary>
public sealed partial class UIMain : UIBase, IUpdatable
{
    /// <summary>The wardrobe, the gacha and the gacha's ad badge show from this stage on.</summary>
    private const int m_kTutorialCostumeStageNum = 6;

    /// <summary>The navigator shows from this chapter on.</summary>
    private const int m_kUnlockNaviIconChapter = 2;

    private const float ZoomSeconds = 1;

    /// <summary>The stage that the play button leads to.</summary>
    public string NextStageText => m_textCurrentPlayNum.Text;

    public override UIType GetUIType() => UIType.kMain;

    public override void Open()
    {
        base.Open();
        var player = ClientDataManager.Current;
        m_naviIconButtonGo.SetActive(player.PlayableChapter >= m_kUnlockNaviIconChapter);
        var dressing = player.LastClearedStage >= m_kTutorialCostumeStageNum;
        m_costumeButtonGo.SetActive(dressing);
        m_gachaButtonGo.SetActive(dressing);
        m_textCurrentPlayNum.Text = (player.LastClearedStage + 1).ToString();
        SetGiftBoxButton();
        EndContentManager.Current.UpdateEndContentEventData();
        m_endContentButtonGo.SetActive(player.LastClearedStage >= StageManager.Current.TotalStages);
        SetRankingButton();
        UpdateLevelClearEvent();
        UpdateIAPLimitedShopButtons();
        UpdatePiggyButton();
        SetJigsawButton();
        // The bar comes back with the screen, also after a story or the housing panel sent it away.
        if (UIManager.Current.Open<UICurrency>(UIType.kCurrency) is { } bar)
            bar.SetMainCurrency();
        UpdateADAlert();
    }

    public override void Close() => Node.SetActive(false);

    /// <summary>The end of a close animation; the screen has none, so this only hides it.</summary>
    public void OnAnimatorClose() => Close();

    /// <summary>Hides the screen while a story or the housing panel has the room.</summary>
    public void PlayCloseAniamtion() => Close();

    public override bool OnBackPressed()
    {
        UIManager.Current.ShowExitMessagePopup();
        return true;
    }

    /// <summary>The next stage's popup, or the news that every stage is cleared.</summary>
    public void OnClickPlay()
    {
        var player = ClientDataManager.Current;
        if (player.LastClearedStage < StageManager.Current.TotalStages)
        {
            UIManager
                .Current.Open<UIStagePopup>(UIType.kStagePopup)
                ?.SetInfo(PlayType.kNormal, player.LastClearedStage + 1);
            return;
        }

        if (UIManager.Current.Open<UIMessagePopup>(UIType.kMessagePopup) is not { } message)
            return;
        var title = Texts.Get("common_ui_title_alarm");
        var text = Texts.Get("ui_message_all_level_clear_popup_message");
        if (EndContentManager.Current.UpdateEndContentEventData())
            message.SetMessagePopup(
                UIMessageType.kOkAndCancel,
                title,
                text,
                Texts.Get("ui_popup_all_level_clear_butten_go_endcontents"),
                Texts.Get("common_ui_text_cancel"),
                actionOk: OnClickEndContentEventButton
            );
        else
            message.SetMessagePopup(UIMessageType.kOk, title, text, Texts.Get("common_ui_text_confirm"));
    }

    public void OnClickQuest() => OpenMenu(UIMainPopup.toggleType.kQuest);

    public void OnClickMail() => OpenMenu(UIMainPopup.toggleType.kPost);

    public void OnClickFriend() => OpenMenu(UIMainPopup.toggleType.kFriends);

    public void OnClickOption() => OpenMenu(UIMainPopup.toggleType.kSetting);

    public void OnClickCostume() => ZoomInto(UIType.kCostume);

    /// <summary>The gacha, which goes back to this screen when it closes.</summary>
    public void OnClickGacha()
    {
        if (UIManager.Current.GetUI<UIGachaPopup>(UIType.kGacha) is { } gacha)
            gacha.OpenCostumeUIAfterClose = false;
        ZoomInto(UIType.kGacha);
    }

    public void OnClickNavigate() => UIManager.Current.Open(UIType.kNavigate);

    public void OnClickShopAD() => UIManager.Current.Open(UIType.kShopPopup);

    void IUpdatable.Update()
    {
        CheckDailyReset();
        UpdateHousingCharacter();
    }

    private static void OpenMenu(UIMainPopup.toggleType tab) =>
        UIManager.Current.Open<UIMainPopup>(UIType.kMainPopup)?.OpenWithType(tab);

    // A large screen opens behind the paw zoom; one that the scene lacks opens nothing.
    private static void ZoomInto(UIType screen)
    {
        if (UIManager.Current.GetUI(screen) is null)
            return;

        var overlay = EffectManager.Current.ShowEffect(EffectType.UIZoomOverlay);
        UIManager.Current.SleepEndEvent(
            ZoomSeconds,
            () =>
            {
                UIManager.Current.Open(screen);
                overlay?.Get<UIZoomOverlay>()?.PlayEnd();
            }
        );
    }
}
