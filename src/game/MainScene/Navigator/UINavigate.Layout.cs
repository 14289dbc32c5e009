/*
 * Builds the navigator's screen: a masked strip that scrolls sideways, the move buttons and a
 * close button. The strip reports its position to OnChangedValueScroll, while StripPointer reports
 * press and release; the other half of the class needs both to tell when a released strip has
 * nearly stopped. Build leaves the row with only its two spacers, and SetInit later puts the area
 * items between them.
 */
namespace Mellowtail.MainScene;

public sealed partial class UINavigate
{
    private const float StripHeight = UINavigateItem.Height;

    private Node m_contentTransform = null!;
    private ScrollView m_scrollRect = null!;
    private Node m_spaceStart = null!;
    private Node m_spaceEnd = null!;
    private Node m_moveButton = null!;
    private Node m_disableMoveButton = null!;

    /// <summary>The strip across the middle of a dimmed home, the move button under it and a close button in the corner.</summary>
    public static Node Build()
    {
        var screen = new UINavigate();
        // The spacers have no width until SetInit gives each half of what one item leaves free, so
        // that the first and last areas can reach the middle. A width of 1280 gives (1280 - 446) /
        // 2 = 417.
        var content = Kit.Row(
                gap: 0,
                Kit.Space(0, StripHeight).Named("SpaceStart").As(out screen.m_spaceStart),
                Kit.Space(0, StripHeight).Named("SpaceEnd").As(out screen.m_spaceEnd)
            )
            .Named("Content")
            .Docked(Anchor.Left)
            .As(out screen.m_contentTransform);
        var scroll = new ScrollView(content, Axis.Horizontal);
        scroll.ValueChanged += () => screen.OnChangedValueScroll(scroll.NormalizedPosition);
        screen.m_scrollRect = scroll;
        // The anchors span the full width but meet on the middle line, so the strip has no height
        // of its own; the negative insets add half of StripHeight above and below.
        var strip = new Node("Strip")
            .Stretched(new Rect(new Vector2(0, 0.5f), new Vector2(1, 0.5f)), new Insets(0, -StripHeight / 2))
            .At(0, 10)
            .TakingHits()
            .With(new Mask(), scroll, new StripPointer(screen))
            .Holding(content);

        // Both buttons stand in the same place, and ShowMoveButton shows one or the other. The
        // disabled one looks quiet and does nothing when the area in focus is not yet playable.
        var buttons = new Node("Buttons")
            .Anchored(Anchor.Bottom, 0, 100)
            .Holding(
                Kit.MainButton("navigate_move", screen.OnClickMove).Named("MoveButton").As(out screen.m_moveButton),
                Kit.Button(ButtonStyle.Quiet, "", () => { }, width: 300)
                    .Localized("navigate_move")
                    .Named("DisableMoveButton")
                    .Also(button => button.Require<Button>().Interactable = false)
                    .As(out screen.m_disableMoveButton)
            );
        var close = Kit.CloseButton(() => UIManager.Current.Close(UIType.kNavigate))
            .Named("CloseButton")
            .Anchored(Anchor.TopRight, -70, -150);
        return Kit.Screen(screen, Kit.Dim(), strip, buttons, close);
    }

    /// <summary>Tells the strip when the finger is on it, so that it glides only once let go.</summary>
    private sealed class StripPointer(UINavigate navigate) : Component, IPressHandler
    {
        public void OnPress() => navigate.OnPointerDown();

        public void OnRelease(bool isClick) => navigate.OnPointerUp();
    }
}
