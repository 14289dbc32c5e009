/*
 * Builds the node tree of the dialog panel: a group of portraits on each side, then the text box
 * with its name plate and two speech markers. Build hands the parts to the panel's fields as it
 * creates them, and looks the markers up by path once the tree stands, so their names must match
 * those paths. The panel, its portraits and its markers all start inactive.
 */
namespace Mellowtail.MainScene;

public sealed partial class UIDialogPanel
{
    private const float BoxWidth = 1180;
    private const float BoxHeight = 200;
    private const float BoxBottom = 18;
    /// <summary>
    /// Height of the portraits' lower edge. The box's top edge is at 18 + 200 = 218, so it overlaps
    /// the lowest 98 units of a portrait.
    /// </summary>
    private const float PortraitFoot = 120;

    // Three portraits a side stand apart enough to show each face, and the outermost still within the screen.
    private const float PortraitSpacing = 180;
    /// <summary>
    /// Distance from the screen's middle to the portrait at index 1; with the spacing, indexes 0, 1
    /// and 2 stand at 180, 360 and 540. The speech markers use it too, so a tail sits below the
    /// middle portrait of its side.
    /// </summary>
    private const float GroupCentre = 360;

    private static readonly Color s_dimming = Palette.Shadow.WithAlpha(0.6f);

    /// <summary>The panel with its portrait table beside it.</summary>
    public static Node Build()
    {
        var panel = new UIDialogPanel();
        // LoadPortraits fills only the face arrays. The table that GetCharacterSprites reads stays
        // empty until Initiallze has run, which has to come after this loading.
        var sprites = new DialogCharacterSprites();
        sprites.LoadPortraits();
        panel.m_characterSprites = sprites;
        return new Node(nameof(UIDialogPanel))
            .Stretched()
            .With(panel)
            .With(sprites)
            .Holding(
                Group("MainCharacters", -1, out panel.m_mainCharacterImageList),
                Group("SubCharacters", 1, out panel.m_subCharacterImageList),
                Kit.Plate("ui/kit/card", BoxWidth, BoxHeight)
                    .Named("TextBox")
                    .Anchored(Anchor.Bottom, 0, BoxBottom + BoxHeight / 2)
                    .Holding(
                        SpeechMarker(-1).Named("Speach0"),
                        SpeechMarker(1).Named("Speach1"),
                        Kit.Plate("ui/kit/pill", 330, 56)
                            .Named("NamePlate")
                            .Anchored(Anchor.TopLeft, 200, 4)
                            .Holding(
                                Kit.TextBox("", TextStyle.OnArt)
                                    .Stretched(new Insets(18, 4, 18, 4))
                                    .As(out panel.m_textName)
                            ),
                        Kit.TextBox("", TextStyle.Body)
                            .Named("TextScript")
                            .Stretched(new Insets(48, 44, 48, 22))
                            .Aligned(Anchor.TopLeft)
                            .Also(node => node.Require<Label>().Markup = false)
                            .As(out panel.m_textScript)
                    )
            )
            .Also(node => panel.m_speachGoList = [node["TextBox/Speach0"], node["TextBox/Speach1"]])
            .Inactive();
    }

    // The portraits of one side, from the middle of the screen outwards; the text box hides their feet.
    private static Node Group(string name, int side, out List<Image> portraits)
    {
        var group = new Node(name).Stretched();
        portraits = [];
        for (var i = 0; i < m_kCharacterMaxSize; i++)
        {
            var image = new Image { Mode = ImageMode.Fit };
            group.Holding(
                new Node($"Portrait ({i})")
                    .Anchored(Anchor.Bottom, side * (GroupCentre + (i - 1) * PortraitSpacing), PortraitFoot)
                    .Pivoted(new Vector2(0.5f, 0))
                    .With(image)
                    .Holding(
                        new Node("Disable")
                            .Stretched()
                            .With(new Image { Mode = ImageMode.Fit, Color = s_dimming })
                            .Inactive()
                    )
                    .Inactive()
            );
            // Added in loop order, so a list index equals the number in the portrait's node name,
            // and 0 is the innermost.
            portraits.Add(image);
        }
        return group;
    }

    // A tail on the box's upper edge, under the side that speaks.
    private static Node SpeechMarker(int side) =>
        Kit.Picture("ui/kit/chevron", 54)
            .Rotated(180)
            .Tinted(Palette.Accent)
            .Anchored(Anchor.Top, side * GroupCentre, 6)
            .Inactive();
}
