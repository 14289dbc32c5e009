/*
 * Builds the tutorial overlay's node tree and the clips that move its finger. Build creates the
 * UITutorial first, since the skip button's handler and the As(out ...) calls in it and its
 * helpers need that instance; they fill the fields that the rest of the class uses without null
 * checks. The dims, boxes, blocker and finger start inactive, and SetInfo shows what a step needs.
 * Clips find "Hand" and "Ring" by name, so those names must stay the same in BuildFinger.
 */
namespace Mellowtail.Stage;

public sealed partial class UITutorial
{
    private const float TextBoxWidth = 860;
    private const float TextBoxHeight = 150;
    private const float PictureBoxWidth = 700;
    private const float PictureHeight = 290;

    /// <summary>Above the touch blocker that the opening holds, so that a step can be answered while it waits.</summary>
    private const int OverBlockerOrder = 10;

    /// <summary>The board's dim lies over the HUD but under the cells that a step lifts onto "Topmost".</summary>
    private const int OverHudOrder = 10_000;

    private const float FingerTravel = 76;

    /// <summary>
    /// SetInfo plays these states by their AnimatorHash names, and Point serves both up and down
    /// because the finger's node is flipped for down. A looping clip must not jump as it restarts:
    /// Point ends at -18 where it began, Touch ends at scale 1, and the sliding states fade the
    /// hand out before it returns.
    /// </summary>
    private static readonly AnimatorState[] s_fingerStates =
    [
        new(
            AnimatorHash.Point,
            new Clip(0.9f)
                .MoveY("Hand", (0, -18), (0.45f, -2, Ease.OutCubic), (0.9f, -18, Ease.InOutSine))
                .Fade("Ring", (0, 0))
        )
        {
            Loops = true,
        },
        new(
            AnimatorHash.Touch,
            new Clip(1.1f)
                .Scale("Hand", (0, 1), (0.2f, 0.86f), (0.35f, 1), (0.5f, 0.86f), (0.65f, 1), (1.1f, 1))
                .Fade("Ring", (0, 0), (0.2f, 0.9f), (0.5f, 0))
                .Scale("Ring", (0, 0.4f), (0.5f, 1.3f))
        )
        {
            Loops = true,
        },
        new(AnimatorHash.Up, Sliding(isAcross: false)) { Loops = true },
        new(AnimatorHash.Right, Sliding(isAcross: true)) { Loops = true },
    ];

    /// <summary>Where the skip button's centre lies from its bottom corner.</summary>
    private static readonly Vector2 SkipInset = new(110, 60);

    public static Node Build()
    {
        var ui = new UITutorial();
        // The order of the children matters: the pivot follows the dims so that a lifted element
        // lies above them, the blocker follows the pivot to catch taps meant for that element, and
        // the skip button follows the blocker so that it still answers.
        return Kit.Screen(
                ui,
                Kit.Dim(0.62f).Named("DisableBackUI").As(out ui.m_disableBackUI).Inactive(),
                Kit.Dim(0.72f)
                    .Named("DisableBackIngame")
                    .With(new RenderGroup { SortingLayer = SortingLayers.UI, SortingOrder = OverHudOrder })
                    .As(out ui.m_disableBackIngame)
                    .Inactive(),
                new Node("OverUIPivot").Stretched().As(out ui.m_overUIPivot),
                Kit.Blocker().Named("TouchDisableAlpha").As(out ui.m_touchDisableAlpha).Inactive(),
                BuildTextBox(ui),
                BuildPictureBox(ui),
                BuildFinger(ui),
                Kit.Button(ButtonStyle.Quiet, "", ui.OnClickSkip, width: 170, height: 64)
                    .Localized("tutorial.skip")
                    .Named("Skip")
                    // Clear of the HUD's buttons in the top corners, which steps point at.
                    .Anchored(Anchor.BottomLeft, SkipInset.X, SkipInset.Y)
                    .As(out ui.m_skipGo)
            )
            .With(new Canvas { SortingLayer = SortingLayers.Blocker, SortingOrder = OverBlockerOrder });
    }

    /// <summary>
    /// The head is 116 wide with its centre 74 from the left edge, so it ends at 132, and the
    /// text's left inset of 150 keeps clear of it.
    /// </summary>
    private static Node BuildTextBox(UITutorial ui) =>
        Kit.Plate("ui/kit/card", TextBoxWidth, TextBoxHeight)
            .Named("TextBox")
            .Holding(
                Kit.Picture("cast/heads/waffle", 116).Anchored(Anchor.Left, 74, 4),
                Kit.TextBox("", TextStyle.Body)
                    .Stretched(new Insets(150, 18, 36, 18))
                    .Aligned(Anchor.Left)
                    .As(out ui.m_text)
            )
            .As(out ui.m_textBoxGo)
            .Inactive();

    /// <summary>
    /// The plate is 760 by 480. Around its centre the picture spans -75 to 215 and the text -205 to
    /// -95, which leaves 20 between them; a new PictureHeight moves the text by half the change, so
    /// check the gap again.
    /// </summary>
    private static Node BuildPictureBox(UITutorial ui) =>
        Kit.Plate("ui/kit/card", PictureBoxWidth + 60, PictureHeight + 190)
            .Named("TextResourceBox")
            .Holding(
                new Node("Picture")
                    .Sized(PictureBoxWidth, PictureHeight)
                    .At(0, 70)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out ui.m_resourceImage),
                Kit.TextBox("", TextStyle.Body)
                    .Sized(PictureBoxWidth, 110)
                    .At(0, -PictureHeight / 2 - 5)
                    .As(out ui.m_textReosurceBox)
            )
            .As(out ui.m_textResouceBoxGo)
            .Inactive();

    /// <summary>
    /// PlaceFinger puts this node's origin on the target. The ring is centred there, while the
    /// picture is offset inside "Hand", so clips can move and scale the hand without losing that
    /// offset.
    /// </summary>
    private static Node BuildFinger(UITutorial ui) =>
        new Node("Finger")
            .With(new Animator(s_fingerStates))
            .Holding(
                Kit.Picture("Tutorial/ring", 96).Named("Ring"),
                new Node("Hand").Holding(Kit.Picture("Tutorial/finger", 120).At(14, -58))
            )
            .As(out ui.m_fingerAnimator)
            .Inactive();

    /// <summary>
    /// The finger rests on the piece to move, pushes it one cell along and comes back for another go. It rests long
    /// enough for the player to see which piece it means.
    /// </summary>
    private static Clip Sliding(bool isAcross)
    {
        Key<float>[] keys = [(0, 0), (0.6f, 0), (1.2f, FingerTravel), (1.6f, FingerTravel)];
        var clip = new Clip(1.6f);
        clip = isAcross ? clip.MoveX("Hand", keys) : clip.MoveY("Hand", keys);
        // The hand fades out from 1.35 to 1.6 while it is still at the far end, which hides its
        // jump back to 0. The ring needs its single key at 0, as nothing in BuildFinger hides it.
        return clip.Fade("Ring", (0, 0))
            .Fade("Hand", (0, 0), (0.15f, 1), (1.35f, 1), (1.6f, 0))
            .Scale("Hand", (0.3f, 1), (0.6f, 0.88f), (1.2f, 0.88f), (1.35f, 1));
    }
}
