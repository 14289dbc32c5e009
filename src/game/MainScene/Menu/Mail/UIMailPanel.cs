using Mellowtail.Net;
using VQProtocol;

namespace Mellowtail.MainScene;

/// <summary>
/// The mail tab of the main menu. Each mail holds one reward; lives are held back while they would go over the
/// maximum, and unlimited lives are received one mail at a time.
/// </summary>
public sealed partial class UIMailPanel : Component
{
    private readonly List<UIMailItem> m_mailItemList = [];
    private List<PostInfo> m_postInfos = [];

    /// <summary>The mails that the list shows, in its order.</summary>
    public IReadOnlyList<PostInfo> PostInfos => m_postInfos;

    public UIMailRecievePopup MailRecievePopup => m_mailRecievePopup;

    public void SetInfo() => UpdateMailItems();

    public void UpdateMailItems()
    {
        foreach (var item in m_mailItemList)
            item.Node.SetActive(false);

        m_postInfos = ClientDataManager.Current.PostInfos ?? [];
        for (var i = 0; i < m_postInfos.Count; i++)
        {
            if (m_mailItemList.Count <= i)
            {
                m_contentTransform.Holding(UIMailItem.Build().As(out UIMailItem item));
                m_mailItemList.Add(item);
            }
            m_mailItemList[i].SetInfo(m_postInfos[i], this);
        }

        m_noneMailImageGo.SetActive(m_postInfos.Count == 0);
        m_buttonRecieveAllGo.SetActive(m_postInfos.Any(post => post.Reward?.RewardType != RewardType.kUnlimitedLife));
    }

    /// <summary>Drops the mails whose time is up, then draws the list again.</summary>
    public void UpdateCheckExpire()
    {
        if (ClientDataManager.Current.PostInfos is not { } posts)
            return;

        var now = TimeUtility.ServerBaseUtcNow;
        posts.RemoveAll(post => post.ExpiredTime < now);
        UpdateMailItems();
    }

    public void RecieveItems(PostInfo pInfo)
    {
        if (pInfo.Reward is { RewardType: RewardType.kLife } life && WouldOverfill(CurrentLives() + life.Amount))
        {
            m_uiDisableRecieve.Open();
            return;
        }

        QLPNetworkManager.Current.SendPostReceive(
            [pInfo.UID ?? ""],
            result => Received(result, isAll: false, [pInfo]),
            null
        );
    }

    public void OnClickRecieveAll()
    {
        // A mail that ran out while the tab was open would be refused, or listed as received without paying.
        UpdateCheckExpire();
        if (m_postInfos.Count == 0)
            return;

        var lives = CurrentLives();
        var skippedLife = false;
        var received = new List<PostInfo>();
        foreach (var post in m_postInfos)
        {
            switch (post.Reward?.RewardType)
            {
                case RewardType.kUnlimitedLife:
                    continue;
                case RewardType.kLife:
                    // The running total keeps what was skipped, so a later, smaller life mail waits too.
                    lives += post.Reward.Amount;
                    if (WouldOverfill(lives))
                    {
                        skippedLife = true;
                        continue;
                    }
                    break;
            }
            received.Add(post);
        }

        if (received.Count > 0)
            QLPNetworkManager.Current.SendPostReceive(
                [.. received.Select(post => post.UID ?? "")],
                result => Received(result, isAll: true, received),
                null
            );
        else if (skippedLife)
            m_uiDisableRecieve.Open();
    }

    /// <summary>Closes the receipt when it is shown.</summary>
    public bool OnBackPressed() => m_mailRecievePopup.OnBackPressed() || m_uiDisableRecieve.OnBackPressed();

    private void Received(RewardResultInfo? result, bool isAll, List<PostInfo> mails)
    {
        ClientDataManager.Current.GiveReward(result, true);
        m_mailRecievePopup.SetInfo(isAll, mails);
        m_mailRecievePopup.Open();
        ClientDataManager.Current.PostInfos?.RemoveAll(mails.Contains);
        UpdateCheckExpire();
        UIManager.Current.GetUI<UIMain>(UIType.kMain)?.UpdateNewIcons();
    }

    private static int CurrentLives() => ClientDataManager.Current.LifeInfo?.Value ?? 0;

    private static bool WouldOverfill(int lives) => lives > LogicDataManager.Constants.MaxLife;
}
