/*
 * Builds the options tab and keeps the handles that the class's other methods work with. Build
 * creates the component first, then lays out the profile card, the switches, the buttons and the
 * account row, filling the private fields through As on the way. Labels that depend on the player
 * stay empty until SetInfo writes them. The inner panels go into m_popups, which the click
 * handlers read by the index constants, so the constants and the list in Build must keep the same
 * order.
 */
namespace Mellowtail.MainScene;

public sealed partial class UIOption
{
    /// <summary>
    /// Positions in m_popups, equal to the order of the panels array in Build: the eighth panel,
    /// UIPlatformCheckPopup, has index 7. A panel inserted in the middle shifts those after it, so
    /// a handler would open the wrong one or fail at its cast.
    /// </summary>
    private const int NotiAgreeIndex = 0;
    private const int LanguageIndex = 1;
    private const int CouponIndex = 2;
    private const int ProfileIndex = 3;
    private const int DrawGameIndex = 4;
    private const int CsIndex = 5;
    private const int LoginSuccessIndex = 6;
    private const int PlatformCheckIndex = 7;
    /// <summary>
    /// Shared by the buttons and the switch cards. Three widths of 232 with two gaps of 12 make
    /// 720, so the row of switches matches the three-column grid below it.
    /// </summary>
    private const float ButtonWidth = 232;
    private const float ButtonHeight = 72;

    /// <summary>The colour behind each profile picture, by its number.</summary>
    public static readonly Color[] CharacterBackgroundColor =
    [
        Color.Rgb(0xFBD3C4),
        Color.Rgb(0xC9E3F2),
        Color.Rgb(0xFBE4B5),
        Color.Rgb(0xE6CDB9),
        Color.Rgb(0xCFE8C8),
        Color.Rgb(0xF6D0DE),
        Color.Rgb(0xD9D7EE),
    ];

    /// <summary>
    /// Build assigns these fields through As. The null! only silences the compiler, so SetInfo and
    /// the handlers need an option that came from Build, not from the constructor alone.
    /// </summary>
    private Image m_profileImage = null!;
    private Image m_characterBackground = null!;
    private Label m_textNickName = null!;
    private Label m_textVersion = null!;
    private Label m_textUID = null!;
    private Toggle m_bgmToggle = null!;
    private Toggle m_fxToggle = null!;
    private Toggle m_pushToggle = null!;
    /// <summary>
    /// Kept as nodes, not as buttons, because the class only shows or hides them.
    /// </summary>
    private Node m_couponButtonGo = null!;
    private Node m_fbLogInButtonGo = null!;
    private Node m_fbLogOutButtonGo = null!;
    private Node m_googleLoginButtonGo = null!;
    private Node m_googleLogOutButtonGo = null!;
    private Node m_appleLoginButtonGo = null!;
    private Node m_appleLogOutButtonGo = null!;
    private UIPopupInPopup[] m_popups = [];

    public static Node Build()
    {
        // Made before any node, as the handlers and the out fields below all refer to this one
        // instance; it joins its own node at the end.
        var option = new UIOption();
        var profile = Kit.Column(
                gap: 10,
                Kit.Plate("ui/kit/card", 170, 170)
                    .Named("Portrait")
                    .Holding(
                        new Node("Background")
                            .Stretched(new Insets(12, 12))
                            .With(new Image(Engine.Picture.Solid))
                            .As(out option.m_characterBackground),
                        Kit.Picture("icons/profiles/nora", 130).As(out option.m_profileImage)
                    ),
                Kit.Paragraph("", TextStyle.Heading).Aligned(Anchor.Center).As(out option.m_textNickName),
                Small(ButtonStyle.Accent, "main.ui.option.profile", option.OnClickFixProfile).Named("FixProfile"),
                Kit.Space(0, 6),
                Kit.Paragraph("", TextStyle.Caption).Aligned(Anchor.Center).As(out option.m_textVersion),
                Kit.Line(
                    Kit.Paragraph("", TextStyle.Caption).Flexible().As(out option.m_textUID),
                    Kit.IconButton("ui/options/copy", option.OnClickCopyUID, 52).Named("CopyUID")
                )
            )
            .Sized(300, 0)
            .Backed("ui/kit/inset", new Insets(18, 18));
        // The nickname is the player's own text, so it is shown as typed and not read as markup.
        option.m_textNickName.Markup = false;

        var switches = Kit.Row(
            gap: 12,
            Switch("main.ui.option.bgm", option.OnChangeBgm, out option.m_bgmToggle, "Bgm"),
            Switch("main.ui.option.sfx", option.OnChangeSfx, out option.m_fxToggle, "Sfx"),
            Switch("main.ui.option.push", option.OnChangePush, out option.m_pushToggle, "Push")
        );
        // The switch starts where a player who gets notifications sees it, so that the first fill is what moves it.
        option.m_pushToggle.IsOn = true;
        // Raised again because moving the switch above may already have run OnChangePush, which
        // lowers it. For a player with notifications on, the first SetInfo then moves the switch
        // from on to off, and OnChangePush only lowers the flag and saves nothing. For a player
        // with them off the switch does not move, and SetInfo lowers the flag itself.
        option.isFirstOpen = true;

        var buttons = Kit.Grid(
            3,
            new Vector2(ButtonWidth, ButtonHeight),
            12,
            Small(ButtonStyle.Quiet, "main.ui.option.language", option.OnClickLanguage).Named("Language"),
            Small(ButtonStyle.Quiet, "main.ui.option.coupon", option.OnClickCoupon)
                .Named("Coupon")
                .As(out option.m_couponButtonGo),
            Small(ButtonStyle.Quiet, "main.ui.option.cs.title", option.OnClickCS).Named("Support"),
            Small(ButtonStyle.Quiet, "main.ui.option.terms", option.OnClickTerms).Named("Terms"),
            Small(ButtonStyle.Quiet, "main.ui.option.privacy", option.OnClickPersonalInformation).Named("Privacy"),
            Small(ButtonStyle.Quiet, "main.ui.option.event", option.OnClickEventPopup).Named("Events"),
            Small(ButtonStyle.Danger, "main.ui.option.drawgame", option.OnClickDrawGame).Named("DrawGame")
        );

        // All six are built, and SetAccountButtons picks from them: up to three links for a guest,
        // one log-out for a linked player. The log-outs share a handler, since LogOutPlatform is
        // not told which platform it leaves.
        var account = Kit.Row(
            gap: 12,
            Small(ButtonStyle.Accent, "main.ui.option.link.facebook", option.OnClickFB)
                .Named("LinkFacebook")
                .As(out option.m_fbLogInButtonGo),
            Small(ButtonStyle.Accent, "main.ui.option.link.google", option.OnClickGoogle)
                .Named("LinkGoogle")
                .As(out option.m_googleLoginButtonGo),
            Small(ButtonStyle.Accent, "main.ui.option.link.apple", option.OnClickApple)
                .Named("LinkApple")
                .As(out option.m_appleLoginButtonGo),
            Small(ButtonStyle.Quiet, "main.ui.option.logout.facebook", option.OnClickLogOut)
                .Named("LogOutFacebook")
                .As(out option.m_fbLogOutButtonGo),
            Small(ButtonStyle.Quiet, "main.ui.option.logout.google", option.OnClickLogOut)
                .Named("LogOutGoogle")
                .As(out option.m_googleLogOutButtonGo),
            Small(ButtonStyle.Quiet, "main.ui.option.logout.apple", option.OnClickLogOut)
                .Named("LogOutApple")
                .As(out option.m_appleLogOutButtonGo)
        );

        var settings = Kit.Column(gap: 14, switches, buttons, Kit.Caption("main.ui.option.account"), account)
            .Flexible();

        // UIProfile alone receives the option, as its editor works on the profile that this tab's
        // card shows.
        Node[] panels =
        [
            UINotiAgree.Build(),
            UILanguage.Build(),
            UICoupon.Build(),
            UIProfile.Build(option),
            UIDrawGame.Build(),
            UICs.Build(),
            UILoginSuccessPopup.Build(),
            UIPlatformCheckPopup.Build(),
        ];
        // Takes the component of each panel's node, keeping the array's order. Require is asked
        // for the shared base type, so every panel listed must carry a UIPopupInPopup.
        option.m_popups = [.. panels.Select(panel => panel.Require<UIPopupInPopup>())];

        return new Node(nameof(UIOption))
            .With(option)
            .Holding(Kit.Line(profile, settings).Stretched(new Insets(8, 4)))
            .Holding(panels);
    }

    /// <summary>
    /// The button is made with an empty text because Localized supplies it from the key.
    /// </summary>
    private static Node Small(ButtonStyle style, string key, Action onClick) =>
        Kit.Button(style, "", onClick, ButtonWidth, ButtonHeight).Localized(key);

    // A card as wide as a button, with the name on the left and the switch on the right.
    private static Node Switch(string key, Action<bool> onChange, out Toggle toggle, string name) =>
        Kit.Plate("ui/kit/inset", ButtonWidth, ButtonHeight)
            .Named(name + "Card")
            .Holding(
                Kit.TextBox("", TextStyle.Body with { Size = 24, MinSize = 22 })
                    .Stretched(new Insets(12, 4, 104, 4))
                    .Aligned(Anchor.Left)
                    .Localized(key),
                Kit.Switch(onChange).Named(name).As(out toggle).Anchored(Anchor.Right, -54, 0)
            );
}
