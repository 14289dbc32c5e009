/*
 * Builds the odds window, which stays hidden until something activates it. Build adds one odds
 * label for each grade to probTexts, lowest grade first, and keeps the last bullet with its two
 * texts in fields. SetInfo then writes the odds by position and picks which of the two texts
 * shows, so it can run only on a panel built here.
 */
namespace Mellowtail.Features;

public sealed partial class ProbInformationPanel
{
    /// <summary>
    /// Sets the number of rows and so the length of probTexts. SetInfo reads prob at each of those
    /// positions, so a box's data needs entries for 0, 1 and 2.
    /// </summary>
    private const int Grades = 3;
    private const float Width = 620;

    private static readonly TextStyle s_bullet = TextStyle.Body with { Size = 24, MinSize = 20 };

    /// <summary>The odds over a dimmed gacha: a line for each grade, then what the box holds.</summary>
    public static Node Build(Action onClose)
    {
        var panel = new ProbInformationPanel();
        var grades = new Node[Grades];
        // Counts from 1 because the grade is also the number of stars; its array slot is one less.
        // The labels are added in the same order, so probTexts[0] holds the one-star odds.
        for (var grade = 1; grade <= Grades; grade++)
        {
            grades[grade - 1] = Kit.Plate("ui/kit/inset", Width - 120, 58)
                .Named($"Grade{grade}")
                .Holding(
                    UIDetailInformation
                        .Stars(36)
                        .Also(stars => stars.Require<ChildOnOffer>().SetCount(grade))
                        .Docked(Anchor.Left, 30),
                    Kit.Text("", TextStyle.Heading with { Size = 30 }).Anchored(Anchor.Right, -60).As(out Label odds)
                );
            panel.probTexts.Add(odds);
        }

        // The third bullet holds two texts of which SetInfo shows at most one: "Plus" for a box of
        // a single pet, "Event" for other non-zero values, and no bullet at all for zero. Only
        // "Event" gets its key here, as "Plus" needs the pet's name.
        var content = Kit.Column(
            gap: 12,
            [
                .. grades,
                Bullet(Kit.Paragraph("", s_bullet).Localized("gacha_perinfo_messege_policy_01")),
                Bullet(Kit.Paragraph("", s_bullet).Localized("gacha_perinfo_messege_policy_02")),
                Bullet(
                        Kit.Column(
                            gap: 0,
                            Kit.Paragraph("", s_bullet)
                                .Aligned(Anchor.Left)
                                .Named("Plus")
                                .As(out panel.ProbPlusDescriptionText),
                            Kit.Paragraph("", s_bullet)
                                .Aligned(Anchor.Left)
                                .Named("Event")
                                .Localized("gacha_perinfo_messege_event")
                                .As(out panel.EventDescriptionText)
                        )
                    )
                    .Named("ThirdBullet")
                    .As(out panel.m_thirdBullet),
            ]
        );
        return new Node(nameof(ProbInformationPanel))
            .Stretched()
            .With(panel)
            .Holding(Kit.Dim(), Kit.Frame(Kit.Title("").Localized("gacha_perinfo_title"), Width, content, onClose))
            .Inactive();
    }

    /// <summary>
    /// The text is 620 - 170 = 450 wide; with the 26 picture and the gap of 10 a bullet takes 486,
    /// within the 500 of the grade rows.
    /// </summary>
    private static Node Bullet(Node text) =>
        Kit.Row(
                gap: 10,
                Kit.Picture("icons/signs/paw", 26).Tinted(Palette.Accent),
                text.Aligned(Anchor.Left).Sized(Width - 170, 0)
            )
            .Named("Bullet");
}
