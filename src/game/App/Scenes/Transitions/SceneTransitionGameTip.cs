/*
 * Supplies a fading cover with one of four tip pictures. Build lays out the fixed scenery and
 * captures the empty image in the frame, and Dress fills that image at random when
 * FadingTransition starts to cover the screen.
 */
namespace Mellowtail.App;

/// <summary>Fades to a picture of how a power block is made, on the way into a stage.</summary>
public sealed class SceneTransitionGameTip : FadingTransition
{
    private static readonly string[] GameTipSpriteList =
    [
        "ui/tips/missile",
        "ui/tips/bomb",
        "ui/tips/plane",
        "ui/tips/rainbow",
    ];

    private Image m_tipImage = null!;

    public static Node Build()
    {
        var tip = new SceneTransitionGameTip();
        return Cover(
            tip,
            Kit.Picture("scenes/meadow").Stretched(),
            Kit.Plate("ui/kit/frame", 900, 440)
                .At(0, 60)
                .Holding(new Node("Tip").Sized(820, 340).At(0, 5).With(new Image()).As(out tip.m_tipImage)),
            Kit.Picture("cast/pets/waffle").At(-490, -170),
            Kit.Picture("cast/pets/clover").At(490, -170),
            Kit.WalkingPaws(Color.White, 52).Anchored(Anchor.Bottom, y: 110)
        );
    }

    /// <summary>
    /// Needs the image that Build captured, and runs ahead of the fade-in.
    /// </summary>
    protected override void Dress() => m_tipImage.Picture = Resources.Picture(Rng.Pick(GameTipSpriteList));
}
