using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class UIMain
{
    private ADType m_currentAlertADType = ADType.kInvalid;

    /// <summary>The ad whose badge shows; <see cref="ADType.kInvalid"/> when none does.</summary>
    public ADType CurrentAlertADType => m_currentAlertADType;

    /// <summary>Whether the shop's ad badge shows.</summary>
    public bool IsADAlertShopActive => m_adAlertShop.ActiveSelf;

    /// <summary>Refreshes the marks of the quest, mail and friend buttons.</summary>
    public void UpdateNewIcons()
    {
        var player = ClientDataManager.Current;
        var now = TimeUtility.ServerBaseUtcNow;
        var records = player.QuestClearList ?? [];
        // A timed quest that is ready to finish, or a quest that the stars can start.
        var questWaits =
            QuestManager.Instance?.CurrentQuestDataList.Any(quest =>
                records.Find(record => record.QuestID == quest.id) is { } record
                    ? record.ClearTime <= now
                    : player.Star >= quest.needStar
            ) == true;
        m_questAlertIcon.SetActive(questWaits);
        m_mailNewIcon.SetActive(player.PostInfos is { Count: > 0 });
        UpdateFriendAlert();
    }

    public void UpdateFriendAlert() =>
        m_friendNewIcon.SetActive(
            UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)?.UIFriendPanel.HasRecieveFriendInfos == true
        );

    /// <summary>Shows one ad badge at most: the shop's first, then the gacha's, then the gift box's.</summary>
    public void UpdateADAlert()
    {
        foreach (var each in (Node[])[m_adAlertShop, m_adAlertGacha, m_adAlertGiftBox])
            each.SetActive(false);

        var player = ClientDataManager.Current;
        bool Available(ADType type) => player.CanRequestAD(type) == ADAvailableType.Available;
        var box = player.GiftBox;
        (m_currentAlertADType, var badge) =
            Available(ADType.kShopGold) ? (ADType.kShopGold, m_adAlertShop)
            : player.LastClearedStage >= m_kTutorialCostumeStageNum && Available(ADType.kGachaTicket)
                ? (ADType.kGachaTicket, m_adAlertGacha)
            : box is { Level: not 1 }
            && box.GiftTime > TimeUtility.ServerBaseUtcNow
            && Available(ADType.kGiftBoxReduceTime)
                ? (ADType.kGiftBoxReduceTime, m_adAlertGiftBox)
            : (ADType.kInvalid, (Node?)null);
        badge?.SetActive(true);
    }

    /// <summary>The shop's badge hangs on the currency bar, so it comes and goes with it.</summary>
    public void SetActiveADAlertShop(bool isActive)
    {
        if (m_currentAlertADType == ADType.kShopGold)
            m_adAlertShop.SetActive(isActive);
    }
}
