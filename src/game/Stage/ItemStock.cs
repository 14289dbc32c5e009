namespace Mellowtail.Stage;

/// <summary>
/// The player's in-game items, as the stage sees them. The player's state keeps no items yet, so none is ever in
/// stock and each is offered for sale instead of being armed.
/// </summary>
internal static class ItemStock
{
    public static int CountOf(ItemType item) => 0;

    public static void Use(ItemType item) { }

    /// <summary>Opens the purchase of an item, where the scene has it.</summary>
    public static void OfferPurchase(ItemType item) => UIManager.Current.Open(UIType.kBuyItemPopup);
}
