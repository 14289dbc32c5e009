/*
 * Builds the card for one drawn costume and returns a pressable node that carries the component.
 * Build creates the component first, so that the As calls can fill its fields while the tree is
 * put together; Set later uses those fields to switch the grade plates and fill in the icon, stars
 * and name.
 */
namespace Mellowtail.Features;

public sealed partial class UIGachaResultItem
{
    private const float CardSize = 190;
    /// <summary>
    /// Lifts the 190-unit picture to the top of the 250-unit card: it spans -65 to 125, which
    /// leaves the lowest 60 units for the name.
    /// </summary>
    private const float PictureY = 30;

    /// <summary>A result card, which opens the costume's details when pressed.</summary>
    public static Node Build(Action onClick)
    {
        var item = new UIGachaResultItem();
        // The card's picture takes the top of the item and the pet's name the bottom.
        var card = new Node("Card") { Size = new Vector2(CardSize, CardSize + 60) }.Holding(
            Grade(1).As(out item.m_grade1BG),
            Grade(2).As(out item.m_grade2BG).Inactive(),
            Grade(3).As(out item.m_grade3BG).Inactive(),
            new Node("Icon").At(0, PictureY - 6).With(new Image()).As(out item.m_costumeIcon),
            UIDetailInformation.Stars(32).At(0, PictureY + CardSize / 2 - 24).As(out item.m_starLayout),
            UIDetailInformation
                .NewMark()
                .Scaled(0.8f)
                .At(-CardSize / 2 + 36, PictureY - CardSize / 2 + 20)
                .As(out item.m_newMark)
                .Inactive(),
            Kit.TextBox("", TextStyle.OnArt with { Size = 24, MinSize = 20 })
                .Named("Name")
                .Sized(CardSize + 20, 48)
                .At(0, PictureY - CardSize / 2 - 30)
                .As(out item.m_nameText)
        );
        return Kit.Clickable(
                card,
                () =>
                {
                    item.OnClickItem();
                    onClick();
                }
            )
            .Named(nameof(UIGachaResultItem))
            .With(item);
    }

    /// <summary>
    /// The three plates share one place, so one at a time should be active: grade 1 until Set picks
    /// by rarity.
    /// </summary>
    private static Node Grade(int grade) =>
        Kit.Plate($"icons/wardrobe/grade_{grade}", CardSize, CardSize).Named($"Grade{grade}").At(0, PictureY);
}
