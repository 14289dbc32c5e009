/*
 * Builds the panel's node tree: a sheet on the ad layer, holding a titled panel with a television,
 * a text, a countdown gauge and a hint. Build fills m_gauge and m_hint on the way, so it has to
 * run before CountDown writes to them. m_isRewarded, set in the constructor, picks the picture and
 * the hint.
 */
namespace Mellowtail.App;

public sealed partial class PlaceholderAdPanel
{
    /// <summary>
    /// Grows to 1.14 times the size at four seconds and is back at 1 after eight, so the loop
    /// repeats without a jump.
    /// </summary>
    private static readonly Clip s_slowZoom = new Clip(8).Scale("", (0, 1), (4, 1.14f), (8, 1));
    private static readonly Clip s_breathe = new Clip(1.6f).Squash(
        "",
        (0, Vector2.One),
        (0.8f, new Vector2(0.985f, 1.03f)),
        (1.6f, Vector2.One)
    );

    private Gauge m_gauge = null!;
    private Node m_hint = null!;

    /// <summary>
    /// The programme is 460 by 259 and the tube 388 by 236, so the mask trims the overhang, which
    /// the zoom makes larger.
    /// </summary>
    private static Node Television(string programme) =>
        Kit.Space(0, 316)
            .FillingWidth()
            .Holding(
                new Node("Tube")
                    .Sized(388, 236)
                    .At(-40, 2)
                    .With(new Mask())
                    .Holding(Kit.Plate(programme, 460, 259).At(0, -10).Looping(s_slowZoom)),
                Kit.Picture("ui/television"),
                Viewer("cast/pets/waffle", x: -344),
                Viewer("cast/pets/sesame", x: 344)
            );

    private static Node Viewer(string picture, float x) =>
        Kit.Picture(picture, 200).Docked(Anchor.Bottom, x).Looping(s_breathe);

    private Node Build() =>
        SceneKit
            .Sheet("PlaceholderAd", SortingLayers.Ad)
            .Holding(
                Kit.Panel(
                    this,
                    "ad_title",
                    width: 960,
                    Kit.Column(
                        gap: 12,
                        Television(m_isRewarded ? "scenes/loading_garden" : "scenes/loading_fireside"),
                        Kit.Body("ad_placeholder"),
                        Kit.Gauge(520, 44).As(out m_gauge),
                        Kit.Caption(m_isRewarded ? "ad_hint_rewarded" : "ad_hint_interstitial").As(out m_hint)
                    ),
                    onClose: Close
                )
            );
}
