/*
 * Builds the node tree of the ranking popup, which setRankReward, SetRankData and SetMyRankData
 * then fill with data. Build creates the component, puts the reward bands on the left and the
 * recycling list with the player's own row under it on the right, and wraps them in Kit.Popup. Row
 * makes both the list's rows and the own row; LargeItem and SmallItem share Reward and Bound.
 * Build finds the reward items again by path, so node names and path constants must agree.
 */
namespace Mellowtail.Features;

public sealed partial class UIEndContentRankPopup
{
    /// <summary>
    /// Indexes 0 to 2 are the large cards and 3 to 9 the small strips. setRankReward stops at this
    /// count, so further bands of the reward table are not shown.
    /// </summary>
    private const int m_kRewardBoxCount = 10;
    private const int LargeRewardItems = 3;
    /// <summary>
    /// Also the limit on the parts of a package that are shown, since SetInfo takes no more parts
    /// than the item has images.
    /// </summary>
    private const int RewardImages = 4;
    /// <summary>
    /// The height the list is given for a row. The plate inside is 6 lower, 56, which leaves a gap
    /// between neighbours.
    /// </summary>
    private const float RowHeight = 62;
    /// <summary>
    /// Both paths start at the body node, and the index runs on across the two groups, so the first
    /// small strip is number 3, not 0.
    /// </summary>
    private const string LargePath = "RewardPanel/EndContentRewardItem ({0})";
    private const string SmallPath = "RewardPanel/EndContentRewards/Items/EndContentRewardItem ({0})";

    // The large cards stack their band on three lines, so its text never needs to shrink.
    private static readonly TextStyle s_band = TextStyle.Heading with { Size = 22, MinSize = 22 };
    private static readonly TextStyle s_amount = TextStyle.Caption with
    {
        Size = 22,
        MinSize = 20,
        Color = Palette.Ink,
    };
    private static readonly TextStyle s_row = TextStyle.Heading with { Size = 26, MinSize = 22 };

    /// <summary>
    /// Kept in slot order, best ranks first, because setRankReward picks an item by its position
    /// here.
    /// </summary>
    private readonly List<UIEndContentRewardItem> m_uIEndContentRewardItems = [];
    private UIEndContentRankItem m_myEndContentRankItem = null!;
    private UIEndContentRankList uIEndContentRankList = null!;

    public static Node Build()
    {
        var popup = new UIEndContentRankPopup();
        var list = Kit.RecyclingList(360).Named("RankList");
        // The list makes its rows through this template, so the row is built in a lambda and not
        // once up front.
        popup.uIEndContentRankList = new UIEndContentRankList(new Template(() => Row(isMine: false)), RowHeight);
        list.With(popup.uIEndContentRankList);

        var mine = Row(isMine: true).Named("MyRank");
        popup.m_myEndContentRankItem = mine.Require<UIEndContentRankItem>();

        var ranking = Kit.Column(gap: 12, list, mine).Named("Ranking").Sized(560, 0);
        var body = Kit.Row(gap: 24, BuildRewards(), ranking).Named("Body");
        // Index 2 resolves to "RewardPanel/EndContentRewardItem (2)", index 3 to
        // "RewardPanel/EndContentRewards/Items/EndContentRewardItem (3)". Renaming a node on the
        // way breaks the lookup.
        for (var i = 0; i < m_kRewardBoxCount; i++)
        {
            var path = string.Format(i < LargeRewardItems ? LargePath : SmallPath, i);
            popup.m_uIEndContentRewardItems.Add(body[path].Require<UIEndContentRewardItem>());
        }
        return Kit.Popup(popup, "endcontents_rank_title", 1140, body, popup.Close);
    }

    private static Node BuildRewards()
    {
        // Seven strips of 34 with six gaps of 4 take 262, which just fits the 266 of the node that
        // holds them.
        var small = Kit.Column(
                gap: 4,
                [.. Enumerable.Range(LargeRewardItems, m_kRewardBoxCount - LargeRewardItems).Select(SmallItem)]
            )
            .Named("Items")
            .Docked(Anchor.Top);
        var panel = new Node("RewardPanel")
            .Sized(480, 500)
            .Holding(new Node("EndContentRewards").Sized(480, 266).Anchored(Anchor.Bottom, 0, 133).Holding(small));
        // The offsets come to -160, 0 and 160, so cards 150 wide stand 10 apart. The -113 is half
        // a card's height, which puts its upper edge on the panel's.
        for (var i = 0; i < LargeRewardItems; i++)
            panel.Holding(LargeItem(i).Anchored(Anchor.Top, (i - 1) * 160, -113));
        return panel;
    }

    private static Node LargeItem(int index)
    {
        // The spread below runs at once, so Reward has filled both arrays by the time Bound hands
        // them to the item.
        var (images, values) = (new Image[RewardImages], new Label[RewardImages]);
        var rewards = Kit.Column(
            gap: 2,
            [.. Enumerable.Range(0, RewardImages).Select(i => Reward(images, values, i, 28))]
        );
        return Kit.Plate("ui/kit/card", 150, 226)
            .Named($"EndContentRewardItem ({index})")
            .Holding(
                Kit.TextBox("", s_band).Sized(136, 86).Anchored(Anchor.Top, 0, -53).As(out Label band),
                rewards.Docked(Anchor.Top, 0, -100)
            )
            .With(Bound(band, images, values));
    }

    /// <summary>
    /// Here the rewards stand side by side and the band is a single line, so its text may shrink to
    /// 20, unlike on the large cards.
    /// </summary>
    private static Node SmallItem(int index)
    {
        var (images, values) = (new Image[RewardImages], new Label[RewardImages]);
        var rewards = Kit.Row(
            gap: 2,
            [.. Enumerable.Range(0, RewardImages).Select(i => Reward(images, values, i, 28))]
        );
        return Kit.Plate("ui/kit/inset", 470, 34)
            .Named($"EndContentRewardItem ({index})")
            .Holding(
                Kit.TextBox("", s_band with { MinSize = 20 })
                    .Sized(176, 30)
                    .Anchored(Anchor.Left, 94, 0)
                    .As(out Label band),
                rewards.Docked(Anchor.Left, 190, 0)
            )
            .With(Bound(band, images, values));
    }

    // An icon with its amount beside it.
    private static Node Reward(Image[] images, Label[] values, int index, float size) =>
        new Node($"Reward ({index})")
            .Sized(size + 58, size)
            .Holding(
                new Node("Icon")
                    .Sized(size, size)
                    .Anchored(Anchor.Left, size / 2, 0)
                    .With(new Image())
                    .As(out images[index]),
                Kit.TextBox("", s_amount)
                    .Aligned(Anchor.Left)
                    .Sized(56, size)
                    .Anchored(Anchor.Left, size + 30, 0)
                    .As(out values[index])
            );

    /// <summary>
    /// Image and amount label of the same index belong together; Show relies on that pairing.
    /// </summary>
    private static UIEndContentRewardItem Bound(Label band, Image[] images, Label[] values)
    {
        var item = new UIEndContentRewardItem();
        item.Bind(band, images, values);
        return item;
    }

    private static Node Row(bool isMine)
    {
        // The badges are made in the order 1, 2, 3, because Setup shows the one whose index plus
        // one equals the rank.
        var badges = new Node("TopRank")
            .Sized(56, 56)
            .Anchored(Anchor.Left, 50, 0)
            .Holding([
                .. Enumerable
                    .Range(1, 3)
                    .Select(rank => Art($"events/badges/badge_{rank}", 52).Named($"Badge ({rank})").Inactive()),
            ]);
        // Badges and rank share one spot, as do the two nicknames, and Setup shows one of each
        // pair. Markup is off for the nicknames, so that tags in a name chosen by a player are not
        // interpreted. The flag isMine picks just the plate; the gold background follows the UID
        // in Setup, so the player's row in the top list gets it too.
        var row = Kit.Plate(isMine ? "ui/kit/card" : "ui/kit/inset", 540, RowHeight - 6)
            .Named("UIEndContentRankItem")
            .Holding(
                Kit.Plate("ui/kit/pill", 540, RowHeight - 6).Named("MyRankItemBg").Tinted(Palette.Gold).Inactive(),
                badges,
                Kit.TextBox("", s_row).Sized(80, 40).Anchored(Anchor.Left, 50, 0).As(out Label rank),
                Kit.TextBox("", s_row)
                    .Sized(300, 40)
                    .Anchored(Anchor.Left, 250, 0)
                    .Also(node => node.Require<Label>().Markup = false)
                    .As(out Label nickname),
                Kit.TextBox("", s_row with { Color = Palette.DeepAccent })
                    .Sized(300, 40)
                    .Anchored(Anchor.Left, 250, 0)
                    .Also(node => node.Require<Label>().Markup = false)
                    .As(out Label myNickname),
                Kit.TextBox("", s_row).Sized(120, 40).Anchored(Anchor.Right, -80, 0).As(out Label score)
            );
        var item = new UIEndContentRankItem();
        item.Bind(new(rank, score, nickname, myNickname, [.. badges.Children], row["MyRankItemBg"]));
        // The item sits on the outer node, so when Setup has no data it hides the whole row, plate
        // included.
        return new Node("Row").Sized(540, RowHeight).Holding(row).With(item);
    }

    /// <summary>An event picture, which may be missing until its art is drawn.</summary>
    private static Node Art(string path, float size) =>
        new Node(Path.GetFileName(path))
            .Sized(size, size)
            .With(new Image(Resources.Load<Picture>(path)) { Mode = ImageMode.Fit });
}
