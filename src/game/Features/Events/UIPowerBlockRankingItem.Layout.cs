/*
 * Builds one row of the ranking and fills the fields that Setup and SetRank write to. From left to
 * right it holds the badge or rank number, the nickname, the power block's picture, the score and
 * the reward slots. Parts that replace each other share a place: the badges lie where the rank
 * number is, and the player's own name lies where the other nickname is. Badges, reward slots and
 * the own-row plate start inactive, and the item's methods turn on what a row needs.
 */
namespace Mellowtail.Features;

public sealed partial class UIPowerBlockRankingItem
{
    /// <summary>The size of a row; the list places them this far apart.</summary>
    public static readonly Vector2 Size = new(880, 72);

    /// <summary>
    /// ShowReward pairs slots with rewards in order, so a fifth reward of a package is not shown.
    /// Four slots of 110 take 440 of the row's 880.
    /// </summary>
    private const int RewardSlots = 4;

    private static readonly TextStyle s_row = TextStyle.Heading with { Size = 28, MinSize = 20 };
    private static readonly TextStyle s_amount = TextStyle.Caption with
    {
        Size = 22,
        MinSize = 20,
        Color = Palette.Ink,
    };

    /// <summary>
    /// Filled by RewardSlot in the order that the slots are built, which is the order in which
    /// rewards appear.
    /// </summary>
    private readonly List<UIRewardItem> m_rewardItemList = [];
    private Image m_powerBlockImage = null!;
    private Label m_textRank = null!;
    private Label m_textScore = null!;
    private Label m_nickName = null!;
    /// <summary>
    /// Sits inside m_myRankItemBg, so turning that plate on shows this name with it; Setup hides
    /// m_nickName in the same step.
    /// </summary>
    private Label m_myNickName = null!;
    private Node[] m_topRankImages = [];
    private Node m_myRankItemBg = null!;

    public static Node Build()
    {
        var item = new UIPowerBlockRankingItem();
        var badges = new Node("TopRank")
            .Sized(60, 60)
            .Anchored(Anchor.Left, 52, 0)
            .Holding([
                .. Enumerable
                    .Range(1, 3)
                    .Select(rank => Kit.Picture($"events/badges/badge_{rank}", 58).Named($"Badge ({rank})").Inactive()),
            ]);
        // Badge n has to be at index n - 1: SetRank turns on the badge by that index, and Badge
        // reads it back as the index plus one.
        item.m_topRankImages = [.. badges.Children];
        // RewardSlot also adds to m_rewardItemList, so it must run just once for each slot.
        var rewards = Kit.Row(gap: 0, [.. Enumerable.Range(0, RewardSlots).Select(item.RewardSlot)])
            .Named("Rewards")
            .Docked(Anchor.Left, 440, 0);

        // The insets leave 3 free above and below, so the plate is 66 high in a row of 72 and
        // neighbouring plates stand 6 apart.
        var row = Kit.Picture("ui/kit/card")
            .Named("Plate")
            .Stretched(new Insets(0, 3, 0, 3))
            .Holding(
                Kit.Picture("ui/kit/card")
                    .Stretched()
                    .Named("MyRankItemBg")
                    .Tinted(Palette.Gold)
                    .Holding(NickName(s_row with { Color = Palette.DeepAccent }).As(out item.m_myNickName))
                    .As(out item.m_myRankItemBg)
                    .Inactive(),
                badges,
                Kit.TextBox("", s_row).Sized(84, 44).Anchored(Anchor.Left, 52, 0).Named("Rank").As(out item.m_textRank),
                NickName(s_row).As(out item.m_nickName),
                new Node("PowerBlock")
                    .Sized(46, 46)
                    .Anchored(Anchor.Left, 335, 0)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out item.m_powerBlockImage),
                Kit.TextBox("", s_row)
                    .Sized(70, 44)
                    .Anchored(Anchor.Left, 400, 0)
                    .Aligned(Anchor.Left)
                    .Named("Score")
                    .As(out item.m_textScore),
                rewards
            );
        return new Node("UIPowerBlockRankingItem").Sized(Size.X, Size.Y).Holding(row).With(item);
    }

    // Players name themselves, so their names are shown as they are, without markup.
    private static Node NickName(TextStyle style) =>
        Kit.TextBox("", style)
            .Sized(200, 44)
            .Anchored(Anchor.Left, 200, 0)
            .Aligned(Anchor.Left)
            .Named("NickName")
            .Also(node => node.Require<Label>().Markup = false);

    /// <summary>
    /// Makes a hidden slot and records its reward item, which is why it is an instance method.
    /// </summary>
    private Node RewardSlot(int index)
    {
        var slot = new Node($"Reward ({index})")
            .Sized(110, 60)
            .Holding(
                new Node("Icon").Sized(46, 46).Anchored(Anchor.Left, 24, 0).With(new Image()).As(out Image icon),
                Kit.TextBox("", s_amount)
                    .Sized(70, 30)
                    .Anchored(Anchor.Right, -35, -10)
                    .Aligned(Anchor.Left)
                    .As(out Label amount)
            )
            .Inactive();
        var reward = new UIRewardItem(icon, amount);
        m_rewardItemList.Add(reward);
        // The reward item is attached to the whole slot, so switching its node shows or hides icon
        // and amount together.
        return slot.With(reward);
    }
}
