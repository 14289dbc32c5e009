/*
 * Holds one summed line of the mail receipt. UIMailRecievePopup calls SetInfo with the first mail
 * of a reward, AddAmount for each further mail of the same reward, and Free before the next
 * receipt. The stored mail doubles as the sign that the line is taken.
 */
using System.Globalization;
using Mellowtail.Board;

namespace Mellowtail.MainScene;

/// <summary>One kind of reward in the receipt of several mails, with the sum of their amounts.</summary>
public sealed class UIMailPopupItem : Component
{
    private const float IconSize = 64;

    private Image m_itemImage = null!;
    private Label m_textAmount = null!;
    private Label m_textName = null!;
    private int m_amountValue;
    private PostInfo? m_postInfo;

    /// <summary>The first mail of this reward; none while the line is free.</summary>
    public PostInfo? PostInfo => m_postInfo;

    public int Amount => m_amountValue;

    public static Node Build()
    {
        var item = new UIMailPopupItem();
        return Kit.Line(
                Kit.Plate("ui/kit/inset", 84, 84)
                    .Holding(Kit.Picture("icons/rewards/coin", IconSize).As(out item.m_itemImage)),
                Kit.Paragraph("", TextStyle.Body).Flexible().As(out item.m_textName),
                Kit.Text("", TextStyle.Heading).As(out item.m_textAmount)
            )
            .Backed("ui/kit/card", new Insets(12, 8, 24, 8))
            .FillingWidth()
            .Named(nameof(UIMailPopupItem))
            .With(item)
            .Inactive();
    }

    public void SetInfo(PostInfo post)
    {
        m_postInfo = post;
        var reward = post.Reward ?? new RewardInfo();
        m_itemImage.Picture = SpriteManager.Current.GetRewardSprite(reward.RewardType, reward.TypeID);
        KORVUtility.SetImageNativeFixedSize(m_itemImage, IconSize, 0, false);
        m_textName.Text = LogicDataManager.Current.StringBagStorage.GetRewardString(reward.RewardType, reward.TypeID);
        // The line may still hold the sum of an earlier receipt. Starting from zero and going
        // through AddAmount keeps the number and its label in step.
        m_amountValue = 0;
        AddAmount(reward.Amount);
        Node.SetActive(true);
    }

    /// <summary>
    /// Needs a mail with a reward set beforehand, as the reward's type decides how the sum is
    /// written. A line at 10 that gets 5 more shows 15.
    /// </summary>
    public void AddAmount(int amount)
    {
        m_amountValue += amount;
        m_textAmount.Text = UIMailItem.AmountText(
            new RewardInfo { RewardType = m_postInfo!.Reward!.RewardType, Amount = m_amountValue }
        );
    }

    /// <summary>Hides the line and lets another reward take it.</summary>
    public void Free()
    {
        // Without a mail the line can be picked by FreeLine, and being inactive takes it out of
        // ShownLines.
        m_postInfo = null;
        Node.SetActive(false);
    }
}
