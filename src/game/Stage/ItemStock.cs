using Mellowtail.Features;
using Mellowtail.Net;

namespace Mellowtail.Stage;

/// <summary>The player's in-game items, as the stage sees them: the player's own stock.</summary>
internal static class ItemStock
{
    /// <summary>None before the login.</summary>
    public static int CountOf(ItemType item) => ClientDataManager.Instance?.GetItemCount(item) ?? 0;

    /// <summary>Spends one, and remembers it for the stage's end.</summary>
    public static void Use(ItemType item) => ClientDataManager.Instance?.UseUserItem((int)item);

    /// <summary>Opens the purchase of an item, where the scene has it.</summary>
    public static void OfferPurchase(ItemType item) =>
        UIManager
            .Current.Open<UIBuyItemPopup>(UIType.kBuyItemPopup)
            ?.SetItemInfo(RewardType.kItem, (int)item, UIType.kStagePopup);
}
