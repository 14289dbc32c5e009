namespace Mellowtail.App;

public static partial class Kit
{
    public const float OpenSeconds = 0.25f;
    public const float CloseSeconds = 0.3f;

    private static readonly AnimatorState[] s_popupStates =
    [
        new(
            AnimatorHash.Open,
            new Clip(OpenSeconds)
                .Scale("Frame", (0, 0.6f), (OpenSeconds, 1, Ease.OutBack))
                .Fade("", (0, 0), (0.1f, 1))
                .EventAtEnd<UIPopupAnimationAction>(popup => popup.OnOpenEnd())
        )
        {
            Next = AnimatorHash.Idle,
        },
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.PopupClose,
            new Clip(CloseSeconds)
                .Scale("Frame", (0, 1), (CloseSeconds, 0.6f, Ease.InBack))
                .Fade("", (0.12f, 1), (CloseSeconds, 0))
                .EventAtEnd<UIPopupAnimationAction>(popup => popup.OnCloseEnd())
        ),
    ];

    /// <summary>A popup in a wooden frame that is as high as its content.</summary>
    /// <param name="onClose">Adds a close button that does this.</param>
    public static Node Popup(UIPopup popup, string titleKey, float width, Node content, Action? onClose = null) =>
        Popup(popup, Title("").Localized(titleKey), width, content, onClose);

    public static Node Popup(UIPopup popup, Node title, float width, Node content, Action? onClose = null) =>
        Popup(popup, Frame(title, width, content, onClose));

    /// <summary>A popup of any look. <paramref name="frame"/> is the part that springs open and shut.</summary>
    public static Node Popup(UIPopup popup, Node frame) =>
        Screen(popup, frame.Named("Frame"))
            .With(
                new Canvas(),
                new Animator(s_popupStates),
                new UIPopupAnimationAction(popup.OnOpenEnd, popup.OnCloseEnd)
            );

    /// <summary>A framed panel within a popup or a screen, with a backdrop of its own.</summary>
    public static Node Panel(
        UIPopupInPopup panel,
        string titleKey,
        float width,
        Node content,
        Action? onClose = null
    ) =>
        Screen(
                panel,
                Dim().Stretched(new Insets(-PanelDimReach, -PanelDimReach)),
                Frame(Title("").Localized(titleKey), width, content, onClose)
            )
            .With(
                new Animator(s_popupStates),
                new UIPopupAnimationAction(panel.OnOpenEnd, panel.OnCloseEnd),
                new OwnerTitleCover()
            );

    // A panel may fill only part of its popup; its backdrop reaches past that part, so that it darkens the whole screen
    // evenly rather than leave a bright band where the popup's own area ends.
    private const float PanelDimReach = 600;

    public static Node Frame(Node title, float width, Node content, Action? onClose = null)
    {
        var frame = Column(content, title.Floating().Anchored(Anchor.Top, y: -4))
            .Named("Frame")
            .Sized(width, 0)
            .At(0, -16)
            .Backed("ui/kit/frame", new Insets(50, 68, 50, 48))
            .TakingHits();
        return onClose is null
            ? frame
            : frame
                .Holding(CloseButton(onClose).Floating().Anchored(Anchor.TopRight, -22, -22))
                .With(new TitleRoom(title, width, CloseRoom));
    }

    // Keeps a long title's pill off the close button on its right, and by symmetry off the frame's left corner.
    private const float CloseRoom = 72;
}
