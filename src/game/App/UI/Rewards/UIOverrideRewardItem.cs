namespace Mellowtail.App;

/// <summary>A reward slot that shows a costume at full size, and by name.</summary>
public sealed class UIOverrideRewardItem(Image imageItem, Label textValue) : UIRewardItem(imageItem, textValue)
{
    /// <summary>Names are set smaller than amounts, all alike, so that a long one wraps rather than shrinks alone.</summary>
    private const float NameSize = 26;

    private readonly float m_amountSize = textValue.FontSize;

    public override void SetInfo(RewardType rType, int typeID, int amount)
    {
        base.SetInfo(rType, typeID, amount);
        TextValue.FontSize = rType == RewardType.kCostume ? NameSize : m_amountSize;
        if (rType != RewardType.kCostume)
            return;

        ImageItem.SetNativeSize();
        TextValue.Text = LogicDataManager.Current.StringBagStorage.GetRewardString(rType, typeID);
    }
}
