namespace Mellowtail.Board;

/// <summary>The pictures of the interface.</summary>
public sealed partial class SpriteManager : TMonoSingleton<SpriteManager>
{
    /// <summary>The icon of a reward; null for one that has none.</summary>
    public Picture? GetRewardSprite(RewardType rType, int TypeID) =>
        (rType, (ItemType)TypeID) switch
        {
            (RewardType.kGold, _) => Resources.Picture("icons/rewards/coin"),
            (RewardType.kLife, _) => Resources.Picture("icons/rewards/life"),
            (RewardType.kUnlimitedLife, _) => Resources.Picture("icons/rewards/life_unlimited"),
            (RewardType.kItem, ItemType.ReadyItemLineClear) => Resources.Picture("icons/rewards/whistle"),
            (RewardType.kItem, ItemType.ReadyItemHammer) => Resources.Picture("icons/rewards/hammer"),
            (RewardType.kItem, ItemType.ReadyItemDoubleUp) => Resources.Picture("icons/rewards/double_lead"),
            (RewardType.kItem, ItemType.IngameItemOneClear) => Resources.Picture("icons/rewards/cat_punch"),
            (RewardType.kItem, ItemType.IngameItemCrossClear) => Resources.Picture("icons/rewards/cross_hammer"),
            (RewardType.kItem, ItemType.IngameItemSwap) => Resources.Picture("icons/rewards/gloves"),
            (RewardType.kItem, ItemType.GachaCoupon) => Resources.Picture("icons/rewards/gacha_ticket"),
            (RewardType.kCostume, _) => GetCostumeIconSprite(TypeID),
            _ => null,
        };

    public Picture? GetCostumeIconSprite(int costumeID) =>
        LogicDataManager.Current.CostumeDataStorage.GetCostumeData(costumeID) is { } costume
            ? GetCostumeIconSprite(costume.icon_resource)
            : null;

    public Picture? GetCostumeIconSprite(string costumeIconResource) =>
        Resources.Load<Picture>($"Costume/Sprites/{costumeIconResource}");
}
