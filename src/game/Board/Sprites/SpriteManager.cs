namespace Mellowtail.Board;

/// <summary>The pictures of the interface.</summary>
public sealed partial class SpriteManager : TMonoSingleton<SpriteManager>
{
    /// <summary>The icon of a reward; null for one that has none.</summary>
    public Picture? GetRewardSprite(RewardType rType, int TypeID) =>
        (rType, (ItemType)TypeID) switch
        {
            (RewardType.kGold, _) => Icon("rewards/coin"),
            (RewardType.kLife, _) => Icon("rewards/life"),
            (RewardType.kUnlimitedLife, _) => Icon("rewards/life_unlimited"),
            (RewardType.kItem, ItemType.ReadyItemLineClear) => Icon("rewards/whistle"),
            (RewardType.kItem, ItemType.ReadyItemHammer) => Icon("rewards/hammer"),
            (RewardType.kItem, ItemType.ReadyItemDoubleUp) => Icon("rewards/double_lead"),
            (RewardType.kItem, ItemType.IngameItemOneClear) => Icon("rewards/cat_punch"),
            (RewardType.kItem, ItemType.IngameItemCrossClear) => Icon("rewards/cross_hammer"),
            (RewardType.kItem, ItemType.IngameItemSwap) => Icon("rewards/gloves"),
            (RewardType.kItem, ItemType.GachaCoupon) => Icon("rewards/gacha_ticket"),
            (RewardType.kCostume, _) => GetCostumeIconSprite(TypeID),
            _ => null,
        };

    public Picture? GetCostumeIconSprite(int costumeID) =>
        LogicDataManager.Current.CostumeDataStorage.GetCostumeData(costumeID) is { } costume
            ? GetCostumeIconSprite(costume.icon_resource)
            : null;

    public Picture? GetCostumeIconSprite(string costumeIconResource) =>
        Resources.Load<Picture>($"Costume/Sprites/{costumeIconResource}");

    /// <summary>What a costume is worn on: 0 the head, 1 the body, 2 both.</summary>
    public Picture? GetCostumeIconSpriteInSkill(int parts) =>
        parts switch
        {
            0 => Icon("wardrobe/part_head"),
            1 => Icon("wardrobe/part_body"),
            2 => Icon("wardrobe/part_one_piece"),
            _ => null,
        };

    /// <summary>What a skill gives: the power block it makes, more moves or gold; null for a kind that gives none.</summary>
    public Picture? GetSkillSprite(SkillData skill) =>
        skill.skillType switch
        {
            SkillType.IncreaseMoves => Icon("wardrobe/skill_moves"),
            SkillType.CreatePowerBlock when Tile.IsPowerBlock((TileType)skill.createBlockType) => GetSprite(
                TileType.PowerBlockInClearCondition,
                (TileColor)Tile.GoalColorOf((TileType)skill.createBlockType),
                0
            ),
            SkillType.IncreaseCoinPercent or SkillType.IncreaseCoinMultiple => Icon("rewards/coins"),
            _ => null,
        };

    /// <summary>The card behind a costume of rarity 1 to 3, or the neutral one. It may be drawn sliced.</summary>
    public Picture? GetCostumeGradeBG(int rare, bool needDisableBG) =>
        needDisableBG ? Icon("wardrobe/grade_0")
        : rare is >= 1 and <= 3 ? Icon($"wardrobe/grade_{rare}")
        : null;

    /// <summary>The number may come from another player, so one that names nobody gets the first picture.</summary>
    public Picture GetProfileSprite(CharacterType cType) => ProfileSprite(cType);

    /// <summary>The same picture, for layouts that are built before the scene's managers wake.</summary>
    public static Picture ProfileSprite(CharacterType cType) =>
        Icon($"profiles/{NameOf(Enum.IsDefined(cType) ? cType : CharacterType.Nora)}");

    /// <summary>The box of one pet's costumes, or else the one that may hold anybody's.</summary>
    public Picture GetGachaBoxSprite(int characterType) =>
        (CharacterType)characterType is var pet and >= CharacterType.Waffle and <= CharacterType.Sesame
            ? Icon($"gacha/{NameOf(pet)}")
            : Icon("gacha/random");

    public Picture? GetRankPowerBlockType(TileType tileType, bool isSmall) =>
        Tile.IsPowerBlock(tileType)
            ? Icon($"ranking/{NameOf(Tile.GoalColorOf(tileType))}{(isSmall ? "_small" : "")}")
            : null;

    public Picture? GetShopBalloonSprite(ShopBalloonType type) =>
        type switch
        {
            ShopBalloonType.kNew => Icon("shop/new"),
            ShopBalloonType.kBest => Icon("shop/best"),
            ShopBalloonType.kLimited => Icon("shop/limited"),
            _ => null,
        };

    private static Picture Icon(string name) => Resources.Picture($"icons/{name}");

    private static string NameOf(Enum value) => value.ToString().ToLowerInvariant();
}
