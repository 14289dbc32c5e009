using StageEditor;

namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>The first in-game item; the ready items come before it.</summary>
    private const int FirstIngameItem = (int)ItemType.IngameItemOneClear;

    private List<ItemInfo> m_usedItemInfoList = [];

    /// <summary>Owned items by <see cref="ItemType"/>. Null until the login.</summary>
    public List<ItemInfo>? ItemInfos { get; set; }

    /// <summary>Items spent since the last stage enter or clear result: what the stage clear reports.</summary>
    public List<ItemInfo> UsedItemInfoList => m_usedItemInfoList;

    /// <summary>How many of an item the player has; 0 before the login.</summary>
    public int GetItemCount(ItemType itemType) => FindItem((int)itemType)?.Count ?? 0;

    /// <summary>Spends one item, and false when the player has none.</summary>
    /// <remarks>
    /// In-game items are also stored as spent until the stage's end is reported, so that a stage that never ends still
    /// reaches the server with the next login. Nothing else is stored: a coupon that was spent at the gacha has been
    /// paid for there, and would be charged again.
    /// </remarks>
    public bool UseUserItem(int itemType)
    {
        if (FindItem(itemType) is not { Count: > 0 } item)
            return false;

        item.Count--;
        item.UseCount++;

        var used = m_usedItemInfoList.Find(entry => entry.ItemID == itemType);
        if (used is null)
            m_usedItemInfoList.Add(used = new ItemInfo { ItemID = itemType });
        used.Count++;

        if (EditorManager.Instance is null && IsIngameItem(itemType))
            UserManager.Current.SetItemUse([.. m_usedItemInfoList.Where(entry => IsIngameItem(entry.ItemID))]);
        return true;
    }

    public void ClearUsedItemInfo() => m_usedItemInfoList.Clear();

    /// <summary>The gacha coupons owned.</summary>
    public int GetFreeCouponCount() => FindItem((int)ItemType.GachaCoupon)?.Count ?? 0;

    private ItemInfo? FindItem(int itemType) => ItemInfos?.Find(item => item.ItemID == itemType);

    private static bool IsIngameItem(int itemType) =>
        itemType is >= FirstIngameItem and <= (int)ItemType.IngameItemSwap;
}
