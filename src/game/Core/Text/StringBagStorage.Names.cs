/*
 * Turns game values (a character, a reward, a kind of block, a moment) into display text. Each
 * method picks a key, and GetString looks it up in the table that ChangeLanguage loaded, so
 * results follow the current language. Rewards and blocks without a name give an empty text, while
 * a key missing from the table gives the KeyNotFound text. The time methods measure against
 * TimeUtility.ServerBaseUtcNow and show one truncated unit.
 */
using Mellowtail.Stages;

namespace VQClient.Logic;

public sealed partial class StringBagStorage
{
    /// <summary>
    /// Also used with a fixed 1 by the one-argument GetRemainTimeString, for 59 minutes left as
    /// well as for a moment already past.
    /// </summary>
    private const string HourKey = "ui_messege_remaintime_hour";
    /// <summary>
    /// Days is the whole-day part of the span, so 47 hours left shows 1.
    /// </summary>
    private const string DayKey = "ui_messege_remaintime_date";

    /// <summary>
    /// The enum's number is part of the key, so renumbering a character changes which text it gets.
    /// Values outside the range skip the lookup.
    /// </summary>
    public string GetCharacterName(CharacterType characterType) =>
        characterType is >= CharacterType.Waffle and <= CharacterType.Sesame
            ? GetString($"character.name.{(int)characterType}")
            : "CharacterType Not Found";

    /// <summary>The name of a reward; empty for one that has none.</summary>
    public string GetRewardString(RewardType rewardType, int typeID) =>
        GetOrEmpty(
            (rewardType, (ItemType)typeID) switch
            {
                (RewardType.kGold, _) => "item_hud_coin_name",
                (RewardType.kLife or RewardType.kForceLife, _) => "item_hud_meat_name",
                (RewardType.kUnlimitedLife, _) => "item_hud_unlimit_meat_name",
                (RewardType.kItem, ItemType.ReadyItemLineClear) => "item_ready_whistle_name",
                (RewardType.kItem, ItemType.ReadyItemHammer) => "item_ready_hammer_name",
                (RewardType.kItem, ItemType.ReadyItemDoubleUp) => "item_ready_boomerangx2_name",
                (RewardType.kItem, ItemType.IngameItemOneClear) => "item_ingame_onehammer_name",
                (RewardType.kItem, ItemType.IngameItemCrossClear) => "item_ingame_crosshammer_name",
                (RewardType.kItem, ItemType.IngameItemSwap) => "item_ingame_glove_name",
                (RewardType.kItem, ItemType.GachaCoupon) or (RewardType.kItemGacha, _) =>
                    "item_cloth_gacha_coupon_name",
                (RewardType.kCostume, _) => LogicDataManager.Current.CostumeDataStorage.GetCostumeData(typeID)?.name,
                _ => null,
            }
        );

    /// <summary>
    /// Both missile directions share one name.
    /// </summary>
    public string GetPowerBlockString(TileType tileType) =>
        GetOrEmpty(
            tileType switch
            {
                TileType.HorizontalMissile or TileType.VerticalMissile => "ui_powerblock_name_rocket",
                TileType.Bomb => "ui_powerblock_name_bomb",
                TileType.Plane => "ui_powerblock_name_boomerang",
                _ => null,
            }
        );

    /// <summary>The time until, or else since, a moment, in its largest unit; empty when there is none.</summary>
    public string GetRemainTimeString(DateTime time, bool isRemain) =>
        (isRemain ? time - TimeUtility.ServerBaseUtcNow : TimeUtility.ServerBaseUtcNow - time) switch
        {
            { Days: > 0 and var days } => Format(DayKey, days),
            { Hours: > 0 and var hours } => Format(HourKey, hours),
            { Minutes: > 0 and var minutes } => Format("ui_messege_remaintime_min", minutes),
            { Seconds: > 0 and var seconds } => Format("ui_messege_remaintime_sec", seconds),
            _ => "",
        };

    /// <summary>The time until a moment in days or hours, or "under an hour".</summary>
    public string GetRemainTimeString(DateTime time) =>
        (time - TimeUtility.ServerBaseUtcNow) switch
        {
            { Days: > 0 and var days } => Format(DayKey, days),
            { Hours: > 0 and var hours } => Format(HourKey, hours),
            _ => $"{Format(HourKey, 1)} {GetString("ui_messege_remaintime_hour_under")}",
        };

    /// <summary>
    /// The text is a format string that takes the value as {0}; for a missing key the KeyNotFound
    /// text comes back without the number.
    /// </summary>
    private string Format(string key, int value) => string.Format(GetString(key), value);

    /// <summary>
    /// Only a null key gives the empty text; an unknown key still shows KeyNotFound.
    /// </summary>
    private string GetOrEmpty(string? key) => key is null ? "" : GetString(key);
}
