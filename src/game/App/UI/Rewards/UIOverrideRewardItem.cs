namespace Mellowtail.App;

/// <summary>A reward slot that shows a costume at full size, and by name.</summary>
public sealed class UIOverrideRewardItem(Image imageItem, Label textValue) : UIRewardItem(imageItem, textValue)
{
    public override void SetInfo(RewardType rType, int typeID, int amount)
    {
        base.SetInfo(rType, typeID, amount);
        if (rType != RewardType.kCostume)
            return;

        ImageItem.SetNativeSize();
        TextValue.Text = LogicDataManager.Current.StringBagStorage.GetRewardString(rType, typeID);
    }
}
