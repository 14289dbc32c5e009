/*
 * Shows one reward by looking up its picture, fitting that to the icon's first size and writing
 * the amount in the form its type calls for; the type and picture stay readable for the collecting
 * flight.
 */
using Mellowtail.Board;

namespace Mellowtail.App;

/// <summary>One reward's icon and amount. The icon never grows beyond the size that it was laid out with.</summary>
public class UIRewardItem(Image imageItem, Label textValue) : Component
{
    /// <summary>
    /// Read once at construction, because a subclass may later resize the image to its native size.
    /// </summary>
    private readonly float m_kRewardIconMaxSize = Math.Max(imageItem.Node.Size.X, imageItem.Node.Size.Y);

    public RewardType RewardType { get; private set; }
    public Picture? ItemSprite => ImageItem.Picture;

    protected Image ImageItem { get; } = imageItem;
    protected Label TextValue { get; } = textValue;

    public virtual void SetInfo(RewardType rType, int typeID, int amount)
    {
        RewardType = rType;
        ImageItem.Picture = SpriteManager.Current.GetRewardSprite(rType, typeID);
        KORVUtility.SetImageNativeFixedSize(ImageItem, m_kRewardIconMaxSize);
        // Gold of 500 reads "500" and three items read "x3"; a costume gets no text here, and
        // UIOverrideRewardItem then writes its name.
        TextValue.Text = rType switch
        {
            RewardType.kGold => $"{amount}",
            RewardType.kLife or RewardType.kItem => $"x{amount}",
            RewardType.kUnlimitedLife => $"x{Texts.Format("ui_reward_minutes", amount)}",
            _ => "",
        };
    }
}
