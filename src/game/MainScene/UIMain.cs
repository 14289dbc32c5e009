using Mellowtail.Features;
using Mellowtail.Net;
using Mellowtail.Stage;

namespace Mellowtail.MainScene;

/// <summary>The main screen over the meadow: the way into the next stage.</summary>
public sealed partial class UIMain : UIBase
{
    /// <summary>Whether the shop's ad badge may show. It hangs on the currency bar, so it comes and goes with it.</summary>
    public bool IsADAlertShopActive { get; private set; }

    /// <summary>The stage that the play button leads to.</summary>
    public string NextStageText => m_textCurrentPlayNum.Text;

    public override UIType GetUIType() => UIType.kMain;

    public override void Open()
    {
        base.Open();
        var player = ClientDataManager.Current;
        m_textCurrentPlayNum.Text = (player.LastClearedStage + 1).ToString();
        EndContentManager.Instance?.UpdateEndContentEventData();
        ShowCharacter();
        if (UIManager.Current.Open<UICurrency>(UIType.kCurrency) is { } bar)
            bar.SetMainCurrency();
    }

    public override bool OnBackPressed()
    {
        UIManager.Current.ShowExitMessagePopup();
        return true;
    }

    /// <summary>The next stage's popup, or the news that every stage is cleared.</summary>
    public void OnClickPlay()
    {
        var next = ClientDataManager.Current.LastClearedStage + 1;
        if (next <= StageManager.Current.TotalStages)
        {
            UIManager.Current.Open<UIStagePopup>(UIType.kStagePopup)?.SetInfo(PlayType.kNormal, next);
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

    public void SetActiveADAlertShop(bool isActive) => IsADAlertShopActive = isActive;

    /// <summary>The player's pet walking in the room.</summary>
    public CharacterMover? mainCharacter { get; private set; }

    public bool IsEndContentButtonActive => throw new NotImplementedException();

    public void UpdateNewIcons() => throw new NotImplementedException();

    public void UpdateFriendAlert() => throw new NotImplementedException();

    public void UpdateADAlert() => throw new NotImplementedException();

    public void SetGiftBoxButton() => throw new NotImplementedException();

    public void SetRankingButton() => throw new NotImplementedException();

    public void UpdateLevelClearEvent() => throw new NotImplementedException();

    public void UpdatePiggyButton() => throw new NotImplementedException();

    public void OnClickLevelClearEvent() => throw new NotImplementedException();

    public void OnClickJigsawEvent() => throw new NotImplementedException();

    public void FindHousingCharacterSlot() => throw new NotImplementedException();

    public void CreateHousingCharacter() => throw new NotImplementedException();

    public void SetHousingCharacter(bool show) => throw new NotImplementedException();

    public void PlayCloseAniamtion() => throw new NotImplementedException();

    public void OnClickEndContentEventButton() => UIManager.Current.Open(UIType.kEndContent);
}
