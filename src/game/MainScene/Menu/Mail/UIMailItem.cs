/*
 * Shows one mail as a row and keeps its countdown running. Build makes the node with blank texts,
 * and UIMailPanel then fills it through SetInfo, using the same row again for another mail
 * whenever the list is redrawn. Update rewrites the time left while the row holds a mail. A press
 * on the button goes back to the panel, which decides whether the reward can be received, so the
 * row itself sends nothing.
 */
using System.Globalization;
using Mellowtail.Board;
using VQProtocol;

namespace Mellowtail.MainScene;

/// <summary>One mail of the list: its reward, its texts, the time it has left, and its receive button.</summary>
public sealed class UIMailItem : Component, IUpdatable
{
    private const float KItemImageSIze = 80;
    private const float RowHeight = 124;

    private Label m_textTitle = null!;
    private Label m_textDescription = null!;
    private Label m_textRemainTime = null!;
    private Label m_textItemAmount = null!;
    private Image m_itemImage = null!;
    private PostInfo? m_postInfo;
    private UIMailPanel? m_uiMailPanel;

    public PostInfo? PostInfo => m_postInfo;

    public static Node Build()
    {
        var item = new UIMailItem();
        var reward = Kit.Plate("ui/kit/inset", 104, 104)
            .Holding(
                Kit.Picture("icons/rewards/coin", KItemImageSIze).As(out item.m_itemImage),
                Kit.Text("", TextStyle.OnArt with { Size = 26 })
                    .Anchored(Anchor.BottomRight, -8, 8)
                    .Pivoted(Anchor.BottomRight)
                    .As(out item.m_textItemAmount)
            );
        var texts = Kit.Column(
                gap: 2,
                Kit.Paragraph("", TextStyle.Heading with { Size = 30, MinSize = 20 })
                    .Aligned(Anchor.Left)
                    .As(out item.m_textTitle),
                Kit.Paragraph("", TextStyle.Caption).Aligned(Anchor.Left).As(out item.m_textDescription),
                Kit.Row(
                    gap: 6,
                    Kit.Picture("icons/signs/clock", 28),
                    Kit.Text("", TextStyle.Caption with { Color = Palette.DeepAccent }).As(out item.m_textRemainTime)
                )
            )
            .Aligned(Anchor.Left)
            .Flexible();
        var row = Kit.Line(
                reward,
                texts,
                // Teal, so that Receive all under the list stays the one green button.
                Kit.Button(ButtonStyle.Accent, "", item.OnClickRecieve, width: 200)
                    .Localized("mail_ui_button_receive")
                    .Named("Receive")
            )
            .Backed("ui/kit/card", new Insets(14, 10, 18, 10))
            .Sized(0, RowHeight)
            .FillingWidth();
        // Mail texts come from the server and other players, so they are shown as they are.
        item.m_textTitle.Markup = item.m_textDescription.Markup = false;
        return row.Named(nameof(UIMailItem)).With(item);
    }

    /// <summary>
    /// Overwrites all that an earlier mail left in the row, since the panel hides its rows and
    /// fills them again by position. With no mail or no panel it returns before touching anything,
    /// so a hidden row stays hidden.
    /// </summary>
    public void SetInfo(PostInfo? post, UIMailPanel? panel)
    {
        if (post is null || panel is null)
            return;

        (m_postInfo, m_uiMailPanel) = (post, panel);
        // A mail without a reward is drawn from an empty RewardInfo instead of failing here.
        var reward = post.Reward ?? new RewardInfo();
        m_itemImage.Picture = SpriteManager.Current.GetRewardSprite(reward.RewardType, reward.TypeID);
        KORVUtility.SetImageNativeFixedSize(m_itemImage, KItemImageSIze, 0, false);
        m_textItemAmount.Text = AmountText(reward);

        // The fallback key is written into the mail itself, so the mail keeps it after this row
        // moves on. It also guarantees that the key looked up just below is not null.
        if (post.TitleType == StringType.kStringBag && string.IsNullOrEmpty(post.Title))
            post.Title = "ui.mail.receive";
        m_textTitle.Text = post.TitleType == StringType.kStringBag ? Texts.Get(post.Title!) : post.Title ?? "";
        // The type decides what the description is: an argument put into a ranking sentence, a key
        // to look up, or finished text shown unchanged.
        m_textDescription.Text = post.DescriptionType switch
        {
            StringType.kRanking => Texts.Format("ui_walk_event_contents_mail_reward_msg", post.Description),
            StringType.kStringBag => Texts.Get(post.Description ?? ""),
            _ => post.Description ?? "",
        };
        // Drawn at once, so that a reused row does not show the previous mail's time until the
        // next Update.
        ShowRemainTime();
        Node.SetActive(true);
    }

    /// <summary>Minutes for unlimited lives, a plain count for everything else.</summary>
    public static string AmountText(RewardInfo reward) =>
        reward.RewardType == RewardType.kUnlimitedLife
            ? Texts.Format("ui_reward_minutes", reward.Amount)
            : reward.Amount.ToString(CultureInfo.InvariantCulture);

    public void OnClickRecieve()
    {
        if (m_postInfo is null || m_uiMailPanel is null)
            return;

        // Checked again at the press, because the time may have run out while the row was on
        // screen. An expired mail makes the panel clean its list instead of sending a request.
        if (Remaining() <= TimeSpan.Zero)
            m_uiMailPanel.UpdateCheckExpire();
        else
            m_uiMailPanel.RecieveItems(m_postInfo);
    }

    void IUpdatable.Update()
    {
        // A row that was built but not yet filled has no expiry to count down to.
        if (m_postInfo is not null)
            ShowRemainTime();
    }

    /// <summary>
    /// Callers must make sure that a mail is set. The clock is the one UpdateCheckExpire uses to
    /// drop mails, so row and list judge expiry by the same time.
    /// </summary>
    private TimeSpan Remaining() => m_postInfo!.ExpiredTime - TimeUtility.ServerBaseUtcNow;

    private void ShowRemainTime()
    {
        var left = Remaining();
        // From one day up only whole days are shown, cut and not rounded: 1 day 23 hours gives 1.
        // Below a day Hours holds the whole rest, so 5 hours, 7 minutes and 9 seconds gives
        // "05:07:09".
        m_textRemainTime.Text =
            left <= TimeSpan.Zero ? Texts.Get("ui.mail.expired")
            : left.TotalDays >= 1 ? Texts.Format("post_remain_day_text", (int)left.TotalDays)
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0:D2}:{1:D2}:{2:D2}",
                left.Hours,
                left.Minutes,
                left.Seconds
            );
    }
}
