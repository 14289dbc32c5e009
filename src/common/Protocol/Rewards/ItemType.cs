namespace VQProtocol;

/// <summary>Item ids. Ready items are chosen before a stage, in-game items are used during it.</summary>
public enum ItemType
{
    ReadyItemLineClear = 1,
    ReadyItemHammer = 2,
    ReadyItemDoubleUp = 3,
    IngameItemOneClear = 4,
    IngameItemCrossClear = 5,
    IngameItemSwap = 6,
    GachaCoupon = 9,
}
