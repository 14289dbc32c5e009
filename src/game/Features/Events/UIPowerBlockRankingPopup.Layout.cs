/*
 * Builds the ranking popup from top to bottom: time left, the player's own row, the group's list
 * and a row of buttons. Build makes the popup object first and stores the controls in its fields,
 * and OpenInit then fills them and picks the button that fits the season's phase.
 */
namespace Mellowtail.Features;

public sealed partial class UIPowerBlockRankingPopup
{
    private const float ListHeight = 300;
    private const float ButtonWidth = 300;

    private UIPowerBlockRankingItem m_myPowerBlockRankingItem = null!;
    private Label m_textRemainTime = null!;
    private Label m_textTitle = null!;
    private UIPowerBlockRankingScrollList m_UIPowerBlockRankingScrollList = null!;
    /// <summary>
    /// Build leaves these three active. OpenInit switches them all off and then turns on exactly
    /// one: start during play time, claim while a reward can be had, and the disabled plate
    /// otherwise.
    /// </summary>
    private Node m_buttonStartGo = null!;
    private Node m_buttonGetRewardGo = null!;
    private Node m_buttonDisableGetRewardGo = null!;

    public static Node Build()
    {
        var popup = new UIPowerBlockRankingPopup();
        // The own row comes from the same builder as the list's rows, so a change to the item
        // shows in both places.
        var mine = UIPowerBlockRankingItem.Build().Named("MyRank");
        popup.m_myPowerBlockRankingItem = mine.Require<UIPowerBlockRankingItem>();

        // The row height is read from the item's own Size, so the list follows when the item is
        // resized.
        popup.m_UIPowerBlockRankingScrollList = new UIPowerBlockRankingScrollList(
            new Template(UIPowerBlockRankingItem.Build),
            UIPowerBlockRankingItem.Size.Y
        );
        var list = Kit.RecyclingList(ListHeight).Named("RankList").With(popup.m_UIPowerBlockRankingScrollList);

        // A plain plate with no click handler, as wide as the two real buttons it stands in for.
        var disabled = Kit.Plate("ui/kit/button_cream", ButtonWidth, 88)
            .Named("GetRewardDisabled")
            .Holding(
                Kit.TextBox("", TextStyle.Heading with { Color = Palette.SoftInk })
                    .Stretched(new Insets(24, 4, 24, 16))
                    .Localized("ranking_ui_no_reward")
            );
        var buttons = Kit.Row(
                Kit.MainButton("ranking_ui_button_start", popup.OnClickStart, ButtonWidth)
                    .Named("Start")
                    .As(out popup.m_buttonStartGo),
                Kit.MainButton("ranking_ui_button_claim", popup.OnClickGetReward, ButtonWidth)
                    .Named("GetReward")
                    .As(out popup.m_buttonGetRewardGo),
                disabled.As(out popup.m_buttonDisableGetRewardGo)
            )
            .Named("Buttons");

        var title = Kit.Title("", width: 460).As(out popup.m_textTitle);
        var content = Kit.Column(gap: 12, EventRemainTime.Plate(820, out popup.m_textRemainTime), mine, list, buttons);
        return Kit.Popup(popup, title, UIPowerBlockRankingItem.Size.X + 130, content, popup.Close);
    }
}
