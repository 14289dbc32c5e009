/*
 * Builds the node tree of the quest tab: a header with the chapter's plaque, gauge and ad button,
 * above a scrolling list of quests. Build makes the component, passes it to Header so that both
 * can store nodes in its fields, and returns the root. SetInfo later fills the texts and the
 * gauge, and UpdateCurrentQuest adds the entries under m_itemContentTransform. The gauge is laid
 * out from m_kScrollBarMax, the same length that the progress code scales by the finished share.
 */
namespace Mellowtail.MainScene;

public sealed partial class UIQuestPanel
{
    private const float ListHeight = 354;
    private const float BarHeight = 30;

    private Label m_textTitleChapter = null!;
    private Image m_imageChapterTitle = null!;
    private Label m_textImageTitleDescription = null!;
    /// <summary>
    /// Its width is the progress: SetBarWidth sets it to the finished share, capped at 1, times
    /// m_kScrollBarMax.
    /// </summary>
    private Node m_questBarRect = null!;
    private Node m_gaugeBarEffectRect = null!;
    private Label m_textQuestBarValue = null!;
    private Node m_noneQuestImageGo = null!;
    /// <summary>
    /// UpdateCurrentQuest reads whether this is active and shows the empty message only when it is
    /// not, so SetInfo decides the button first.
    /// </summary>
    private Node m_ADButtonGo = null!;
    private Label m_textADButton = null!;
    private Node m_questAlertGo = null!;
    private Node m_itemContentTransform = null!;

    /// <summary>
    /// The first and last keys are equal, so the loop repeats without a jump.
    /// </summary>
    private static readonly Clip s_glow = new Clip(1.2f).Fade("", (0, 0.9f), (0.6f, 0.3f), (1.2f, 0.9f));
    /// <summary>
    /// Only the child "Mark" moves, which leaves the outer node where SetQuestAlert anchors it.
    /// </summary>
    private static readonly Clip s_alertBounce = new Clip(0.8f).MoveY(
        "Mark",
        (0, 0),
        (0.4f, 10, Ease.OutQuad),
        (0.8f, 0)
    );

    public static Node Build()
    {
        var panel = new UIQuestPanel();
        var list = Kit.List(ListHeight).As(out ScrollView view);
        panel.m_itemContentTransform = view.Content;
        list.Holding(
            Kit.Column(
                    gap: 6,
                    Kit.Picture("cast/heads/sesame", 120),
                    Kit.Caption("ui_quest_none_message").Aligned(Anchor.Center)
                )
                .Sized(520, 0)
                .Anchored(Anchor.Center)
                .Floating()
                .As(out panel.m_noneQuestImageGo)
                .Inactive()
        );

        var content = Kit.Column(gap: 14, Header(panel), list);
        // It floats, so that it can sit among an entry's buttons without moving them.
        panel.m_questAlertGo = new Node("QuestAlert")
            .Floating()
            .Holding(Kit.Picture("icons/signs/alert", 54).Named("Mark"))
            .Looping(s_alertBounce)
            .Inactive();
        // The alert starts under the root and stays inactive; SetQuestAlert moves it into the
        // button row of the first entry on show.
        return new Node(nameof(UIQuestPanel)).With(panel).Holding(content.Stretched(), panel.m_questAlertGo);
    }

    // The chapter's plaque and name on the left, its gauge beside them, and the ad for gold on the right.
    private static Node Header(UIQuestPanel panel)
    {
        var plaque = Kit.Space(360, 140)
            .Named("Chapter")
            .Holding(
                new Node("ChapterTitle")
                    .Stretched()
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out panel.m_imageChapterTitle),
                // Ink on the plaque's cream, and a long chapter name takes two lines there rather than shrink.
                Kit.TextBox("", TextStyle.Heading with { Size = 28, MinSize = 22 })
                    .Stretched(new Insets(48, 40, 48, 34))
                    .As(out panel.m_textTitleChapter)
            );

        // The back plate is 8 units larger each way, 479 by 38, which leaves a rim of 4 around the
        // fill. The fill is a full-length plate under a mask, so a shorter bar cuts the art off
        // instead of squeezing it: at half progress the mask is 235.5 wide. The glow has the same
        // offset, and QuestGaugeAnimation gives it the bar's final width before showing it.
        var bar = Kit.Plate("ui/kit/gauge_back", m_kScrollBarMax + 8, BarHeight + 8)
            .Named("QuestBar")
            .Holding(
                new Node("Fill")
                    .Docked(Anchor.Left, 4)
                    .Sized(m_kScrollBarMax, BarHeight)
                    .With(new Mask())
                    .As(out panel.m_questBarRect)
                    .Holding(Kit.Plate("ui/kit/gauge_fill", m_kScrollBarMax, BarHeight).Docked(Anchor.Left)),
                new Node("Glow")
                    .Docked(Anchor.Left, 4)
                    .Sized(m_kScrollBarMax, BarHeight)
                    .With(
                        new Image(Engine.Picture.Solid)
                        {
                            Color = Color.White.WithAlpha(0.5f),
                            Blend = BlendMode.Additive,
                        }
                    )
                    .Looping(s_glow)
                    .As(out panel.m_gaugeBarEffectRect)
                    .Inactive(),
                Kit.Text("", TextStyle.OnArt with { Size = 24, Outline = new Outline(Palette.Ink, 3) })
                    .As(out panel.m_textQuestBarValue)
            );

        var progress = Kit.Column(
                gap: 8,
                Kit.Paragraph("", TextStyle.Heading with { Size = 30, MinSize = 20 })
                    .Aligned(Anchor.Left)
                    .As(out panel.m_textImageTitleDescription),
                bar
            )
            .Sized(m_kScrollBarMax + 10, 0);
        // The column keeps its fixed width, and the flexible space in the line below takes up the
        // rest, which holds the ad button to the right.
        progress.Require<LayoutElement>().FillsWidth = false;

        // One button fills two fields: the node, which SetInfo shows or hides, and the label,
        // which gets the reward amount.
        var ad = Kit.Button(ButtonStyle.Ad, "", panel.OnClickADButton, 250, 80)
            .Named("QuestAD")
            .As(out panel.m_ADButtonGo)
            .As(out panel.m_textADButton);
        return Kit.Line(plaque, progress, Kit.Space(0, 0).Flexible(), ad);
    }
}
