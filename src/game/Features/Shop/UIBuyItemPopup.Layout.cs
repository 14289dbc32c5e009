/*
 * Builds the popup that sells one item: a card with picture and amount, a description and a price
 * button. The texts start empty and are filled by SetItemInfo through the fields stored here,
 * while the button runs the purchase in the base class. The base class also supplies the currency
 * bar, which is added to the finished popup and not to the column.
 */
namespace Mellowtail.Features;

public sealed partial class UIBuyItemPopup
{
    private const float Width = 620;

    private Image m_itemImage = null!;
    private Label m_textDescription = null!;
    private Label m_textSingleStockPrice = null!;
    private Label m_textAmount = null!;

    public static Node Build()
    {
        var popup = new UIBuyItemPopup();
        // The hammer is only a starting picture; SetItemInfo replaces it, and sets the amount,
        // when the reward is a RewardType.kItem.
        var item = Kit.Plate("ui/kit/card", 220, 200)
            .Holding(
                Kit.Picture("icons/rewards/hammer", 150).As(out popup.m_itemImage),
                Kit.Row(
                        gap: 2,
                        Kit.Text("x", TextStyle.OnArt with { Size = 30 }),
                        Kit.Text("", TextStyle.OnArt with { Size = 40 }).As(out popup.m_textAmount)
                    )
                    // Within the card's lower corner, over the picture's foot.
                    .Anchored(Anchor.BottomRight, -38, 34)
            );
        var content = Kit.Column(
            gap: 24,
            item,
            Kit.Paragraph("", TextStyle.Body).Sized(Width - 120, 0).As(out popup.m_textDescription),
            Kit.Button(ButtonStyle.Price, "", popup.OnClickBuytem, width: 280)
                .Named("Buy")
                .As(out popup.m_textSingleStockPrice)
        );
        return Kit.Popup(popup, "popup.buyitem.title", Width, content, popup.Close).Holding(popup.BuildCurrency());
    }
}
