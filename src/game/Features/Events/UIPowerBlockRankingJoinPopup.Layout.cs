/*
 * Builds the node tree of the ranking invitation and ties it to its popup object. Build creates
 * the popup first, because each `As(out ...)` stores a control in one of its private fields and
 * the join button needs its handler. The title, description, picture and time start blank, and
 * OpenInit fills them from the season that is on.
 */
namespace Mellowtail.Features;

public sealed partial class UIPowerBlockRankingJoinPopup
{
    private const float Width = 700;

    /// <summary>
    /// Assigned only by Build, so OpenInit relies on the popup having been made there and not by a
    /// bare constructor call.
    /// </summary>
    private Image m_powerBlockImage = null!;
    private Label m_textTitle = null!;
    private Label m_textRemainTime = null!;
    private Label m_textDescription = null!;

    public static Node Build()
    {
        var popup = new UIPowerBlockRankingJoinPopup();
        var title = Kit.Title("", width: 460).As(out popup.m_textTitle);
        var content = Kit.Column(
            gap: 20,
            new Node("PowerBlock")
                .Sized(200, 170)
                .Holding(
                    Kit.Sunburst(260),
                    new Node("Icon")
                        .Sized(150, 150)
                        .With(new Image { Mode = ImageMode.Fit })
                        .As(out popup.m_powerBlockImage)
                ),
            Kit.Paragraph("", TextStyle.Body).Sized(Width - 120, 0).As(out popup.m_textDescription),
            EventRemainTime.Plate(380, out popup.m_textRemainTime),
            Kit.MainButton("ranking_ui_button_join", popup.OnClickJoinRanking).Named("Join")
        );
        return Kit.Popup(popup, title, Width, content, popup.Close);
    }
}
