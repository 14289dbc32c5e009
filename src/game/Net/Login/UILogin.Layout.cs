/*
 * Builds the login screen: title pictures, a full-screen touch area, the join buttons, the version
 * text and the two overlays for terms and guest play. The component is created first, so that
 * handlers can point to its methods and the tree can fill its fields as it is built.
 */
namespace Mellowtail.Net;

public sealed partial class UILogin
{
    /// <summary>
    /// Shared by the guest button and the platform buttons, so the whole row has one width.
    /// </summary>
    private const float JoinButtonWidth = 270;

    /// <summary>
    /// All four language titles are built and kept in fields; this method does not choose between
    /// them. The terms panel and the guest popup receive the same login object, because their
    /// buttons call its methods.
    /// </summary>
    public static Node Build()
    {
        var login = new UILogin();
        return Kit.Screen(
            login,
            Title("scenes/title_logo_en").As(out login.TitleEN),
            Title("scenes/title_logo_kr").As(out login.TitleKR),
            Title("scenes/title_logo_jp").As(out login.TitleJP),
            Title("scenes/title_logo_tw").As(out login.TitleTW),
            Kit.Clickable(new Node("Area").Stretched(), login.OnClickLogin)
                .Named("LoginArea")
                .Stretched()
                .As(out login.m_loginAreaButton),
            Kit.Text("", new TextStyle(46, Palette.Paper, new Outline(Palette.Ink, 7)))
                .Localized("login_touch_to_start")
                .Named("TouchText")
                .Anchored(Anchor.Bottom, y: 96)
                .Looping(s_blink)
                .As(out login.m_touchTextGo),
            Kit.Row(
                    gap: 18,
                    JoinButton("login_join_facebook", "icons/login/friends", () => login.OnClickFB(false)),
                    JoinButton("login_join_google", "icons/login/key", () => login.OnClickGoogle(false)),
                    JoinButton("login_join_apple", "icons/login/apple", () => login.OnClickApple(false))
                        .As(out login.m_appleButtonGo),
                    Kit.Button(ButtonStyle.Main, "", login.OnClickGuest, JoinButtonWidth)
                        .Localized("login_join_guest")
                        .Named("Guest")
                )
                .Named("JoinButtons")
                .Anchored(Anchor.Bottom, y: 92)
                .As(out login.m_joinButtons),
            Kit.Text("", TextStyle.Caption with { Color = Palette.Paper, Outline = new Outline(Palette.Ink, 4) })
                .Named("Version")
                .Docked(Anchor.TopRight, -20, -14)
                .As(out login.VersionText),
            TermPanel.Build(login).As(out login.m_termPanel),
            UIGuestLoginPopup.Build(login).As(out login.m_guestLoginPopup)
        );
    }

    /// <summary>
    /// Fades from full to 0.6 at the middle of the clip and back to full at 1.6, so the end matches
    /// the start and the loop shows no jump.
    /// </summary>
    private static readonly Clip s_blink = new Clip(1.6f).Fade("", (0, 1), (0.8f, 0.6f), (1.6f, 1));

    private static readonly TextStyle s_titleName = new(84, Palette.Ink, new Outline(Palette.Paper, 6));

    /// <summary>
    /// The picture carries the localized game name as a child, so the name moves with it. Each
    /// title uses the same text key and style, whatever its picture.
    /// </summary>
    private static Node Title(string picture) =>
        Kit.Picture(picture)
            .Named("Title")
            .Anchored(Anchor.Top, 0, -150)
            .Holding(Kit.Text("", s_titleName).Localized("login_title_name").At(0, 14))
            .Breathing();

    /// <summary>
    /// The text key doubles as the node's name, so renaming a key also changes the name by which
    /// the button is found.
    /// </summary>
    private static Node JoinButton(string key, string icon, Action onClick) =>
        Kit.Button(ButtonStyle.Accent with { Icon = icon }, "", onClick, JoinButtonWidth).Localized(key).Named(key);
}
