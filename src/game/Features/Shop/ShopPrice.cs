using VQCore.Logic;

namespace Mellowtail.Features;

/// <summary>A product's price as the player's store would write it, in the game's language.</summary>
public static class ShopPrice
{
    public static string Of(IAPData product) =>
        LogicDataManager.Current.StringBagStorage.CurrentLanguage switch
        {
            SupportLanguage.kKorean => product.price_kr,
            SupportLanguage.kJapanese => product.price_jp,
            SupportLanguage.kChineseTC => product.price_tw,
            _ => product.price_en,
        };

    /// <summary>Nothing is sold for real money, so every product's button says so.</summary>
    public static void OnClickProduct() =>
        UIManager.Current.OpenAlertMessage(Texts.Get("shop_ui_purchase_unavailable"));
}
