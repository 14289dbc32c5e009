/*
 * Shows what was just received, in one of two views built side by side. UIMailPanel calls SetInfo
 * with the received mails and then opens the popup. For a single mail the large view is filled;
 * for Receive all, mails are grouped into lines. Lines are kept between receipts and reused, so
 * the list only grows when a receipt has more kinds of reward than there are lines.
 */
using System.Globalization;
using Mellowtail.Board;

namespace Mellowtail.MainScene;

/// <summary>What a receipt of mail gave: one reward large, or one line for each kind of reward with the amounts summed.</summary>
public sealed class UIMailRecievePopup : UIPopupInPopup
{
    private const float Width = 720;
    private const float IconSize = 120;

    private Node m_onePanelGo = null!;
    private Image m_itemImage = null!;
    private Label m_textItemAmount = null!;
    private Label m_textMessage = null!;
    private Node m_allPanelGo = null!;
    private Node m_contentTranform = null!;
    private readonly List<UIMailPopupItem> m_uIMailPopupItemList = [];

    /// <summary>The reward lines in use, in their order.</summary>
    public IEnumerable<UIMailPopupItem> ShownLines => m_uIMailPopupItemList.Where(line => line.Node.ActiveSelf);

    public static Node Build()
    {
        var popup = new UIMailRecievePopup();
        var one = Kit.Column(
                gap: 16,
                Kit.Plate("ui/kit/inset", 180, 180)
                    .Holding(
                        Kit.Picture("icons/rewards/coin", IconSize).As(out popup.m_itemImage),
                        Kit.Text("", TextStyle.OnArt with { Size = 34 })
                            .Anchored(Anchor.BottomRight, -10, 10)
                            .Pivoted(Anchor.BottomRight)
                            .As(out popup.m_textItemAmount)
                    ),
                Kit.Paragraph("", TextStyle.Body).Aligned(Anchor.Center).As(out popup.m_textMessage)
            )
            .Named("One")
            .As(out popup.m_onePanelGo);
        var all = Kit.List(300).Named("All").As(out ScrollView view).As(out popup.m_allPanelGo).Inactive();
        popup.m_contentTranform = view.Content;

        var content = Kit.Column(
            gap: 20,
            Kit.Caption("mail_ui_text_received").Aligned(Anchor.Center),
            one,
            all,
            Kit.MainButton("common_ui_text_confirm", popup.Close).Named("OK")
        );
        return Kit.Panel(popup, "mail_ui_title_received", Width, content, popup.Close).Covering();
    }

    /// <summary>
    /// Chooses the view by isAll and not by the number of mails, so Receive all with one mail still
    /// shows the list.
    /// </summary>
    public void SetInfo(bool isAll, List<PostInfo> mails)
    {
        m_onePanelGo.SetActive(!isAll);
        m_allPanelGo.SetActive(isAll);
        if (!isAll)
        {
            // Only the first mail counts in this view; an empty list or a mail without a reward
            // falls back to an empty RewardInfo.
            var reward = mails.FirstOrDefault()?.Reward ?? new RewardInfo();
            m_itemImage.Picture = SpriteManager.Current.GetRewardSprite(reward.RewardType, reward.TypeID);
            KORVUtility.SetImageNativeFixedSize(m_itemImage, IconSize, 0, false);
            m_textItemAmount.Text = UIMailItem.AmountText(reward);
            m_textMessage.Text = Texts.Format(
                "mail_ui_messege_reward",
                LogicDataManager.Current.StringBagStorage.GetRewardString(reward.RewardType, reward.TypeID)
            );
            return;
        }

        // All lines are freed before any is filled. Otherwise the search below would find lines of
        // the last receipt and add to their old sums.
        foreach (var line in m_uIMailPopupItemList)
            line.Free();
        foreach (var mail in mails)
        {
            // A mail that carries no reward gets no line.
            if (mail.Reward is not { } reward)
                continue;

            // Two rewards are the same only when both type and TypeID match. Mails of 100 and 50
            // of one reward and 1 of another give two lines, 150 and 1, in the order in which the
            // rewards first appear.
            var same = ShownLines.FirstOrDefault(line =>
                line.PostInfo?.Reward is { } held
                && held.RewardType == reward.RewardType
                && held.TypeID == reward.TypeID
            );
            if (same is not null)
                same.AddAmount(reward.Amount);
            else
                FreeLine().SetInfo(mail);
        }
    }

    /// <summary>
    /// Does not reserve the line it returns: it counts as free until SetInfo gives it a mail, so
    /// the caller must fill it before asking for another.
    /// </summary>
    private UIMailPopupItem FreeLine()
    {
        if (m_uIMailPopupItemList.FirstOrDefault(line => line.PostInfo is null) is { } free)
            return free;

        // A new line starts inactive and goes to the end of both the node's content and the list,
        // which keeps the two in the same order.
        m_contentTranform.Holding(UIMailPopupItem.Build().As(out UIMailPopupItem line));
        m_uIMailPopupItemList.Add(line);
        return line;
    }
}
