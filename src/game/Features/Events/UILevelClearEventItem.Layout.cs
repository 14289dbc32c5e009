/*
 * Builds the node tree of one tier card and hands its changing parts to the item's fields. Build
 * makes the item first, then one inactive reward layout for each count from one to four, and last
 * the card, whose As and Also calls fill the fields while the tree is put together. Progress,
 * claim button and claimed plate share one place at the bottom and start inactive, so a new card
 * shows none of them until SetInfo picks one. Init has to run between Build and SetInfo, as it
 * collects the reward slots that the layouts hold.
 */
namespace Mellowtail.Features;

public sealed partial class UILevelClearEventItem
{
    /// <summary>The size of a tier's card.</summary>
    public static readonly Vector2 Size = new(200, 350);

    // Layout k holds k + 1 rewards: one large, two side by side, then two rows.
    private const int Layouts = 4;
    /// <summary>
    /// Used where two or more rewards share the card; a lone reward's icon starts at
    /// m_singleCostumeItemSizeMax instead.
    /// </summary>
    private const float SmallIcon = 56;

    private static readonly TextStyle s_title = TextStyle.OnArt with { Size = 28, MinSize = 20 };
    private static readonly TextStyle s_amount = TextStyle.Heading with { Size = 22, MinSize = 20 };
    private static readonly TextStyle s_progress = TextStyle.OnArt with { Size = 28, MinSize = 20 };

    /// <summary>
    /// SetLook swaps the card between these two backs: this one once the tier is claimed,
    /// ActiveBack before that.
    /// </summary>
    private readonly Picture DisableBack = Resources.Picture("ui/kit/inset");
    private readonly Picture ActiveBack = Resources.Picture("ui/kit/card");
    private readonly Color m_activeClor = Palette.Gold;

    /// <summary>
    /// The position in this list is the number of rewards less one. Init keys its slots by the same
    /// position, so the order of adding matters.
    /// </summary>
    private readonly List<Node> m_rewardItemLayouts = [];
    private Image m_backImage = null!;
    private Label m_textTitle = null!;
    private Node m_checkGo = null!;
    private Node m_buttonScore = null!;
    private Node m_buttonGetReward = null!;
    private Node m_buttonRewardComplete = null!;
    private Label m_textClearCount = null!;

    /// <summary>
    /// The index only goes into the node's name. Which tier the card stands for is settled later,
    /// by SetInfo.
    /// </summary>
    public static Node Build(int index)
    {
        var item = new UILevelClearEventItem();
        var rewards = new Node("Rewards").Sized(Size.X - 16, 200).Anchored(Anchor.Top, 0, -170);
        for (var layout = 0; layout < Layouts; layout++)
        {
            // Each layout starts hidden, and ShowRewards turns on the one that fits the tier.
            var node = RewardLayout(layout).Named($"RewardLayout ({layout})").Inactive();
            item.m_rewardItemLayouts.Add(node);
            rewards.Holding(node);
        }

        var card = Kit.Picture("ui/kit/card")
            .Named($"UILevelClearEventItem ({index})")
            .Sized(Size.X, Size.Y)
            .With(item)
            .Also(node => item.m_backImage = node.Require<Image>())
            .Holding(
                Kit.TextBox("", s_title).Sized(Size.X - 20, 50).Anchored(Anchor.Top, 0, -36).As(out item.m_textTitle),
                rewards,
                Kit.Picture("icons/signs/check", 110).Named("Check").At(0, 10).As(out item.m_checkGo).Inactive(),
                Kit.Plate("ui/kit/pill", 170, 64)
                    .Tinted(Palette.Ink)
                    .Named("Progress")
                    .Holding(
                        Kit.TextBox("", s_progress).Stretched(new Insets(14, 4, 14, 8)).As(out item.m_textClearCount)
                    )
                    .Anchored(Anchor.Bottom, 0, 52)
                    .As(out item.m_buttonScore)
                    .Inactive(),
                Kit.Button(ButtonStyle.Main, "", item.OnClickGetReward, 176, 72)
                    .Localized("levelclear_ui_button_claim")
                    .Named("GetReward")
                    .Anchored(Anchor.Bottom, 0, 52)
                    .As(out item.m_buttonGetReward)
                    .Inactive(),
                Kit.Plate("ui/kit/button_cream", 176, 72)
                    .Named("Claimed")
                    .Holding(
                        Kit.TextBox("", TextStyle.Heading with { Size = 26, MinSize = 20, Color = Palette.SoftInk })
                            .Stretched(new Insets(16, 4, 16, 14))
                            .Localized("levelclear_ui_button_claimed")
                    )
                    .Anchored(Anchor.Bottom, 0, 52)
                    .As(out item.m_buttonRewardComplete)
                    .Inactive()
            );
        return card;
    }

    // Two rewards to a row, the rows centred, so that a third sits in the middle under the first two.
    private static Node RewardLayout(int layout) =>
        layout == 0
            ? new Node().Stretched().Holding(Single())
            : Kit.Column(
                gap: 4,
                [
                    .. Enumerable
                        .Range(0, layout + 1)
                        .Chunk(2)
                        .Select(row => Kit.Row(gap: 6, [.. row.Select(_ => Slot(SmallIcon, 88))])),
                ]
            );

    // A lone reward names itself under its large picture, on two lines where its name is long.
    private static Node Single()
    {
        // The box starts at the costume limit of 152; ShowRewards then has SetSizeIgnore fit the
        // picture to the limit for its kind of reward.
        var icon = new Node("Icon")
            .Sized(m_singleCostumeItemSizeMax, m_singleCostumeItemSizeMax)
            .At(0, 36)
            .With(new Image())
            .As(out Image image);
        // Two lines high, because SetCostumeText writes a costume's name into this label.
        var name = Kit.TextBox("", s_amount).Sized(180, 58).Anchored(Anchor.Bottom, 0, 38).As(out Label text);
        return new Node("UILevelClearEventRewardItem")
            .Stretched()
            .Holding(icon, name)
            .With(new UILevelClearEventRewardItem(image, text));
    }

    /// <summary>
    /// With an icon of 56 a slot is 88 wide and 92 high. Two slots and their gap of 6 take 182 of
    /// the 184 that the Rewards node is wide, and two rows with a gap of 4 take 188 of its 200, so
    /// larger slots need a larger node.
    /// </summary>
    private static Node Slot(float iconSize, float width)
    {
        var icon = new Node("Icon").Sized(iconSize, iconSize).At(0, 14).With(new Image()).As(out Image image);
        var amount = Kit.TextBox("", s_amount).Sized(width, 30).Anchored(Anchor.Bottom, 0, 14).As(out Label text);
        return new Node("UILevelClearEventRewardItem")
            .Sized(width, iconSize + 36)
            .Holding(icon, amount)
            .With(new UILevelClearEventRewardItem(image, text));
    }
}
