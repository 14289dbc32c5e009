/*
 * Builds the card of one costume for the wardrobe's list. Build creates the component, lets the
 * nodes fill its fields through As, and wraps the tree in a clickable that calls OnClickItem. The
 * gauge and the not-owned caption lie in the same strip under the card, so Set and SetGrayItem
 * show one and hide the other.
 */
namespace Mellowtail.Features;

public sealed partial class UICostumeItem
{
    /// <summary>The room that one item takes in the list.</summary>
    public static readonly Vector2 Size = new(156, 206);

    /// <summary>
    /// The card leaves 206 - 150 = 56 below it for the gauge or the caption.
    /// </summary>
    private const float CardSize = 150;

    private Image m_gradeBG = null!;
    private ChildOnOffer m_starLayout = null!;
    private Image m_costumeIcon = null!;
    private Node m_gauge = null!;
    /// <summary>
    /// The same Fill plate as m_filledSpriteImage: the node is sized and hidden, the image changes
    /// its picture.
    /// </summary>
    private Node m_filledSprite = null!;
    private Image m_filledSpriteImage = null!;
    private Node m_checkMark = null!;
    private Node m_newMark = null!;
    private Node m_levelUpAbleMark = null!;
    private Label m_levelText = null!;
    private Node m_grayText = null!;

    /// <summary>The item template: the costume's card with its marks, and the copies gauge or the not-owned caption under it.</summary>
    public static Node Build()
    {
        var item = new UICostumeItem();
        // The picture given here is only a start; ShowCard sets the one for the grade.
        var card = Kit.Plate("icons/wardrobe/grade_0", CardSize, CardSize)
            .Named("GradeBG")
            .As(out item.m_gradeBG)
            .Holding(
                new Node("Icon").At(0, -4).With(new Image { Mode = ImageMode.Fit }).As(out item.m_costumeIcon),
                UIDetailInformation.Stars(28).Anchored(Anchor.Top, y: -18).As(out item.m_starLayout),
                Kit.Text("", TextStyle.OnArt with { Size = 24 })
                    .Named("Level")
                    .Anchored(Anchor.BottomLeft, 38, 22)
                    .As(out item.m_levelText),
                Kit.Picture("icons/wardrobe/level_up", 46)
                    .Named("LevelUpAble")
                    .Anchored(Anchor.BottomRight, -20, 22)
                    .Breathing()
                    .As(out item.m_levelUpAbleMark),
                Kit.Picture("ui/kit/round_green", 46)
                    .Named("CheckMark")
                    .Holding(Kit.Picture("icons/signs/check", 30))
                    .Anchored(Anchor.TopRight, -14, -14)
                    .As(out item.m_checkMark),
                UIDetailInformation.NewMark().Scaled(0.8f).Anchored(Anchor.TopLeft, 30, -14).As(out item.m_newMark)
            );
        // 12 wider than a full fill, which starts 6 from the left, so 6 remains at each end when
        // the gauge is full.
        var gauge = Kit.Plate("ui/kit/gauge_back", MaxWidth + 12, 26)
            .Named("Gauge")
            .Holding(
                Kit.Plate("icons/wardrobe/gauge_normal", MaxWidth, 18)
                    .Named("Fill")
                    .Docked(Anchor.Left, 6)
                    .As(out item.m_filledSprite)
                    .As(out item.m_filledSpriteImage)
            )
            .Anchored(Anchor.Bottom, y: 16)
            .As(out item.m_gauge);
        // Takes up heights 1 to 35 from the bottom, over the gauge's 3 to 29, so the two must not
        // be visible together.
        var gray = Kit.TextBox("", TextStyle.Caption with { MinSize = 20 })
            .Named("GrayText")
            .Sized(Size.X, 34)
            .Anchored(Anchor.Bottom, y: 18)
            .Localized("ui_costume_not_owned")
            .As(out item.m_grayText);

        // In the initializer the left Size is the node's property and the right one is this
        // class's constant room in the list. The card is moved down by half its height so that its
        // top edge meets the top of the item.
        return Kit.Clickable(
                new Node(nameof(UICostumeItem)) { Size = Size }.Holding(
                    card.Anchored(Anchor.Top, y: -CardSize / 2),
                    gauge,
                    gray
                ),
                item.OnClickItem
            )
            .With(item);
    }
}
