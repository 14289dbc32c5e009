/*
 * Builds the wardrobe's scrolling grid of costumes with a sort button and its drop-down. Build
 * creates the component, stores the grid, the scroll view and the sort nodes in its fields, and
 * ties the clicks to OnClickOpenSort and OnClickSortType. The drop-down is made once with all its
 * choices and starts hidden.
 */
namespace Mellowtail.Features;

public sealed partial class UICostumePanel
{
    /// <summary>
    /// Three items of 156 with gaps of 8 take 484 across.
    /// </summary>
    private const int Columns = 3;
    private const float SortWidth = 160;
    private const float OptionWidth = 210;
    private const float OptionHeight = 56;

    private ScrollView m_costumeScrollView = null!;
    private Node m_costumeItemParent = null!;
    private Node m_sortDropDownBG = null!;
    private Label m_currentSortText = null!;

    /// <summary>The list, <paramref name="height"/> high, with the sort choice over its top right corner.</summary>
    public static Node Build(float height)
    {
        var panel = new UICostumePanel();
        var grid = Kit.Grid(Columns, UICostumeItem.Size, 8).Named("Items").As(out panel.m_costumeItemParent);
        var list = Kit.List(height, grid).Named("CostumeScrollView").As(out panel.m_costumeScrollView);
        // Keeps a list shorter than the view at its top edge.
        list.Require<ScrollView>().Content.Require<LayoutGroup>().Alignment = Anchor.Top;

        // Each choice passes its place in s_sortTextKeys to OnClickSortType, so reordering the
        // keys changes what a choice selects. The box is 20 wider than an option for the padding
        // of 10 on each side, and its sorting order lifts it above the items that it covers.
        var options = Kit.Column(
                gap: 4,
                [.. s_sortTextKeys.Select((key, index) => SortOption(key, () => panel.OnClickSortType(index)))]
            )
            .Named("SortDropDownBG")
            .Sized(OptionWidth + 20, 0)
            .Backed("ui/kit/card", 10)
            .Floating()
            .Pivoted(Anchor.TopRight)
            .Anchored(Anchor.TopRight, 0, 18)
            .With(new RenderGroup { SortingOrder = 50 })
            .TakingHits()
            .As(out panel.m_sortDropDownBG)
            .Inactive();
        // Shifted left by half its width, so its right edge meets the list's. Its lower edge is at
        // 45 - 26 = 19, just above the drop-down's top at 18.
        var sort = Kit.Clickable(
                Kit.Plate("ui/kit/field", SortWidth, 52)
                    .Holding(
                        Kit.TextBox("", TextStyle.Body with { Size = 24, MinSize = 20 })
                            .Stretched(new Insets(16, 2, 48, 4))
                            .Aligned(Anchor.Left)
                            .As(out panel.m_currentSortText),
                        Kit.Picture("ui/kit/chevron").Anchored(Anchor.Right, -26)
                    ),
                panel.OnClickOpenSort
            )
            .Named("Sort")
            .Floating()
            .Anchored(Anchor.TopRight, -SortWidth / 2, 45);

        // The list is the column's only laid-out child; the button and the drop-down float over
        // it, with the drop-down last.
        return Kit.Column(gap: 0, list).Named(nameof(UICostumePanel)).With(panel).Holding(sort, options);
    }

    /// <summary>
    /// The key serves both as the text to localize and as the node's name, so keys must differ for
    /// the options to be told apart by name.
    /// </summary>
    private static Node SortOption(string key, Action onClick) =>
        Kit.Clickable(
                Kit.Plate("ui/kit/inset", OptionWidth, OptionHeight)
                    .Holding(
                        Kit.TextBox("", TextStyle.Body with { Size = 24, MinSize = 20 })
                            .Stretched(new Insets(14, 2))
                            .Localized(key)
                    ),
                onClick
            )
            .Named(key);
}
