/*
 * Builds the node tree of the pause popup and hands its changing parts to the instance through out
 * fields. Build makes the popup first, because the buttons need its handlers, and the other half
 * of the class then finds the goal images by name. SetInfo later fills the Continue caption and
 * chooses which of the two loss markers is seen.
 */
namespace Mellowtail.Stage;

public sealed partial class UIStageExitPopup
{
    private const int GoalSlotCount = 3;
    private const float Width = 620;

    /// <summary>
    /// Initialize starts its search for the goals here, so the path has to agree with the name
    /// given to the content in Build.
    /// </summary>
    private const string BodyPath = "Frame/Body";

    private Label m_textContinue = null!;
    private Node m_lostChance = null!;
    private Node m_lostLife = null!;

    public static Node Build()
    {
        var popup = new UIStageExitPopup();
        var missions = Kit.Row(gap: 30).Named("MissionItemLayout");
        // The index becomes part of each image's lookup, so it must run from 0 as it does in
        // Initialize.
        for (var i = 0; i < GoalSlotCount; i++)
            missions.Holding(PopupKit.GoalImage(i, withCheck: false));

        // The life marker starts visible and the chance marker hidden; SetInfo swaps them for a
        // jigsaw stage.
        var content = Kit.Column(
            gap: 20,
            Kit.Paragraph("", TextStyle.Body).Localized("pause.comment").Aligned(Anchor.Center),
            Kit.Row(missions).Named("MissionBack").Backed("ui/kit/inset", new Insets(34, 14, 34, 14)),
            Marker("LostLife", "icons/rewards/life", "pause.lostlife").As(out popup.m_lostLife),
            Marker("LostChance", "icons/signs/alert", "pause.lostchance").As(out popup.m_lostChance).Inactive(),
            Kit.Row(
                gap: 24,
                Kit.QuietButton("pause.exit", popup.OnClickExit, width: 220).Named("Exit"),
                Kit.Button(ButtonStyle.Main, "", popup.OnClickContinue, width: 250)
                    .Named("Continue")
                    .As(out popup.m_textContinue)
            )
        );
        content.Named("Body");
        return Kit.Popup(popup, "pause.title", Width, content, popup.OnClickContinue);
    }

    // What leaving costs: a picture and a line that says so.
    private static Node Marker(string name, string icon, string key) =>
        Kit.Row(
                gap: 22,
                Kit.Picture(icon, 54)
                    .Holding(
                        Kit.Text("-1", TextStyle.OnArt with { Size = 26, Outline = new Outline(Palette.Stop, 4) })
                            .Anchored(Anchor.BottomRight, 0, 4)
                    ),
                Kit.Text("", TextStyle.Body with { Color = Palette.Stop }).Localized(key)
            )
            .Named(name);
}
