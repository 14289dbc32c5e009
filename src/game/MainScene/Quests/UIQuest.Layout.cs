/*
 * Builds the node tree of the quest player and holds the nodes that its steps switch on and off.
 * Build makes the UIQuest first and then lets the parts write themselves into its fields through
 * As(out ...), so those fields are null until Build has run. The button handlers close over the
 * same instance and lead to OnClickScreen or OnClickSkip. Which panel shows is decided later, by
 * SetQeustAction.
 */
namespace Mellowtail.MainScene;

public sealed partial class UIQuest
{
    /// <summary>A tap moves on at once.</summary>
    private const float TapDelay = 0;

    private const float CutsceneFadeSeconds = 0.3f;
    private static readonly Vector2 CutsceneSize = new(1056, 594);
    /// <summary>
    /// Border on each side of the picture: the plate is 1056 + 2 * 22 = 1100 wide and 594 + 2 * 22
    /// = 638 high.
    /// </summary>
    private const float CutsceneFrame = 22;

    /// <summary>
    /// Fades for the whole cutscene panel. Advance plays End and then waits CutsceneEndSeconds, so
    /// the clip takes its length from the same constant; a longer clip would be cut off when the
    /// next step hides the panel.
    /// </summary>
    private static readonly AnimatorState[] s_cutsceneStates =
    [
        new(AnimatorHash.Idle, new Clip(CutsceneFadeSeconds).Fade("", (0, 0), (CutsceneFadeSeconds, 1))),
        new(AnimatorHash.End, new Clip(CutsceneEndSeconds).Fade("", (0, 1), (CutsceneEndSeconds, 0))),
    ];

    private Node m_touchScreen = null!;
    private Node m_skipButtonGo = null!;
    private UIDialogPanel m_dialogPanel = null!;
    /// <summary>
    /// The node that also carries m_cutsceneAnimator. Advance reads whether it is active to decide
    /// if a fade-out must come first.
    /// </summary>
    private Node m_cutScenePanel = null!;
    private Image m_imageCutscene = null!;
    private Animator m_cutsceneAnimator = null!;
    private Node m_loadingPanel = null!;
    private Node m_catFootLoadingGo = null!;
    private Node m_textLoadingGo = null!;
    private Label m_textLoading = null!;
    private Animator m_questAnimator = null!;
    private NewChapterCard m_newChapterGo = null!;
    private UIProfile m_uiProfile = null!;

    /// <summary>The player, and after it the new chapter's title card, which lies outside it and in front of it.</summary>
    public static Node[] Build()
    {
        var ui = new UIQuest();
        // Later children lie in front. The touch blocker covers the step panels, the skip button
        // follows it so that it still gets its own taps, and the profile panel comes last, over
        // both.
        var player = Kit.Screen(
            ui,
            QuestAnimations.Build().As(out ui.m_questAnimator).Inactive(),
            new Node("CutScenePanel")
                .Stretched()
                .With(new Animator(s_cutsceneStates))
                .As(out ui.m_cutsceneAnimator)
                .Holding(
                    Kit.Fill(Palette.Shadow.WithAlpha(0.85f)),
                    // A framed picture, under a band at the top that holds the skip button clear of it.
                    Kit.Plate("ui/kit/frame", CutsceneSize.X + 2 * CutsceneFrame, CutsceneSize.Y + 2 * CutsceneFrame)
                        .Named("CutsceneFrame")
                        .Anchored(Anchor.Bottom, 0, CutsceneSize.Y / 2 + CutsceneFrame + 14)
                        .Holding(
                            new Node("ImageCutscene")
                                .Sized(CutsceneSize.X, CutsceneSize.Y)
                                .With(new Image { Mode = ImageMode.Fit })
                                .As(out ui.m_imageCutscene)
                        )
                )
                .As(out ui.m_cutScenePanel)
                .Inactive(),
            UIDialogPanel.Build().As(out ui.m_dialogPanel),
            new Node("LoadingPanel")
                .Stretched()
                .Holding(
                    Kit.Fill(Palette.Paper),
                    Kit.WalkingPaws(Palette.Wood, 64).Named("CatFoot").At(0, 40).As(out ui.m_catFootLoadingGo),
                    Kit.TextBox("", TextStyle.Heading)
                        .Named("TextLoading")
                        .Sized(1000, 120)
                        .At(0, -90)
                        .As(out ui.m_textLoading)
                        .As(out ui.m_textLoadingGo)
                        .Inactive()
                )
                .As(out ui.m_loadingPanel)
                .Inactive(),
            Kit.Blocker()
                .Named("TouchScreen")
                .With(new Button(() => ui.OnClickScreen(TapDelay)))
                .As(out ui.m_touchScreen)
                .Inactive(),
            Kit.Button(ButtonStyle.Quiet, "", ui.OnClickSkip, width: 170, height: 64)
                .Localized("tutorial.skip")
                .Named("Skip")
                .Anchored(Anchor.TopRight, -120, -56)
                .As(out ui.m_skipButtonGo)
                .Inactive(),
            UIProfile.Build().As(out ui.m_uiProfile).Inactive()
        );
        return [player, NewChapterCard.Build().As(out ui.m_newChapterGo)];
    }
}
