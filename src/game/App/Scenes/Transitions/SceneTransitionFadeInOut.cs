/*
 * Supplies the look of a fading cover, while FadingTransition does the fading. Build assembles the
 * node tree and captures the image and label that Dress later fills. Dress runs before the fade-in
 * starts from alpha 0, so each change gets its random picture and tip before anything shows.
 */
namespace Mellowtail.App;

/// <summary>Fades to a picture of the pets and a tip.</summary>
public sealed class SceneTransitionFadeInOut : FadingTransition
{
    private const int MaxTextLoadingTip = 10;

    private static readonly string[] s_loadingSprites =
    [
        "scenes/loading_beach",
        "scenes/loading_garden",
        "scenes/loading_fireside",
    ];

    /// <summary>
    /// Both are null until Build sets them, so an instance made without Build fails in Dress.
    /// </summary>
    private Image m_loadingImage = null!;
    private Label m_loadingText = null!;

    public static Node Build()
    {
        var fade = new SceneTransitionFadeInOut();
        return Cover(
            fade,
            new Node("Picture").Stretched().With(new Image()).As(out fade.m_loadingImage),
            Kit.Plate("ui/kit/card", 1060, 104)
                .Anchored(Anchor.Bottom, y: 76)
                .Holding(
                    Kit.Picture("icons/signs/info", 56).Anchored(Anchor.Left, 56, 3),
                    Kit.TextBox("", TextStyle.Body).Stretched(new Insets(100, 10, 160, 16)).As(out fade.m_loadingText),
                    Kit.WalkingPaws(Palette.Accent, 34).Anchored(Anchor.Right, -90, 3)
                )
        );
    }

    protected override void Dress()
    {
        m_loadingImage.Picture = Resources.Picture(Rng.Pick(s_loadingSprites));
        // D2 pads to two digits, so 3 gives the key loading_tip_text_03.
        m_loadingText.Text = Texts.Get($"loading_tip_text_{Rng.Range(1, MaxTextLoadingTip + 1):D2}");
    }
}
