namespace Mellowtail.Features;

public sealed partial class UIEventPopup
{
    private const string BuiltInFolder = "banners/builtin/";

    // Banners are drawn 900 by 560 and shown a little smaller, in a frame that leaves room for the title above, which
    // says what the picture is, and for the tick box below.
    private static readonly Vector2 PictureSize = new(800, 498);
    private static readonly Vector2 FrameSize = new(860, 640);

    // The plaque at the foot of a built-in picture holds two lines, or one over the stage range.
    private static readonly Vector2 CaptionSize = new(630, 88);
    private const float CaptionOverRange = 46;

    // The texts that the popup writes over the free band at the foot of a built-in picture.
    private static readonly Dictionary<EventPopupType, string> s_captionKeys = new()
    {
        [EventPopupType.kLimitedStock] = "notice_limitedstock_title",
        [EventPopupType.kJigsaw] = "notice_jigsaw_title",
        [EventPopupType.kClearEvent] = "notice_clearevent_title",
        [EventPopupType.kLevel] = "notice_level_title",
    };

    /// <summary>The built-in pictures, found by a part of their names: each kind in each language, and the two weeks.</summary>
    private readonly List<Picture> m_normalEventPopupTextures =
    [
        .. new[] { EventPopupType.kLimitedStock, EventPopupType.kJigsaw, EventPopupType.kClearEvent }
            .SelectMany(kind => s_languageCodes.Select(language => $"{kind}_{language}"))
            .Append($"{EventPopupType.kLevel}_0")
            .Append($"{EventPopupType.kLevel}_1")
            .Select(name => Resources.Load<Picture>(BuiltInFolder + name))
            .OfType<Picture>(),
    ];

    private Image m_contentImage = null!;
    private Graphic m_contentTapArea = null!;
    private Toggle m_toggle = null!;
    private Node m_captionGo = null!;
    private Label m_textCaption = null!;
    private Node m_levelUpdateGos = null!;
    private Label m_textLevel = null!;

    public static Node Build()
    {
        var popup = new UIEventPopup();
        var picture = new Node("Picture")
            .Stretched()
            .With(new Image { Mode = ImageMode.Fit })
            .As(out popup.m_contentImage);
        var caption = Kit.Column(
                gap: 4,
                Kit.TextBox("", TextStyle.Heading with { Size = 34, MinSize = 24 })
                    .Sized(CaptionSize.X, CaptionSize.Y)
                    .As(out popup.m_textCaption),
                Kit.Plate("ui/kit/pill", 240, 46)
                    .Named("LevelUpdate")
                    .Holding(
                        Kit.TextBox("", TextStyle.Heading with { Size = 32, MinSize = 24 })
                            .Stretched(new Insets(16, 2, 16, 8))
                            .As(out popup.m_textLevel)
                    )
                    .As(out popup.m_levelUpdateGos)
                    .Inactive()
            )
            .Named("Caption")
            .Anchored(Anchor.Bottom, 0, 76)
            .As(out popup.m_captionGo)
            .Inactive();
        var content = Kit.Clickable(
                new Node("ContentImage").Sized(PictureSize.X, PictureSize.Y).Holding(picture, caption),
                popup.OnClickContentImage
            )
            .Named("ContentImage")
            .Also(node => popup.m_contentTapArea = node.Require<Graphic>());
        var notToday = Kit.Row(
                gap: 12,
                Kit.CheckBox().As(out popup.m_toggle),
                Kit.Text("", TextStyle.Body).Localized("notice_hide_today")
            )
            .Named("NotToday");

        var frame = Kit.Plate("ui/kit/frame", FrameSize.X, FrameSize.Y)
            .TakingHits()
            .Holding(
                Kit.Plate("ui/kit/inset", PictureSize.X + 12, PictureSize.Y + 12).At(0, 18).Holding(content),
                notToday.Anchored(Anchor.Bottom, 0, 48),
                Kit.Title("").Localized("common_ui_title_alarm").Anchored(Anchor.Top, y: -4),
                Kit.CloseButton(popup.OnClickClose).Anchored(Anchor.TopRight, -22, -22)
            );
        return Kit.Popup(popup, frame);
    }
}
