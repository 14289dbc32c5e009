/*
 * Builds the profile editor: a row of portraits, a nickname field, and the buttons that check and
 * confirm. Build fills the fields that the class's other methods use and makes one portrait for
 * each number from 0 up to CharacterCount. Every change of the typed text calls ShowCheckStep. The
 * message popup is held inside this panel, so it belongs to the editor and not to the options tab.
 */
namespace Mellowtail.MainScene;

public sealed partial class UIProfile
{
    private const float Width = 860;
    private const float PortraitSize = 100;

    private TextInput m_nickNameInput = null!;
    /// <summary>
    /// The index is the picture's number, as Build makes the portraits in counting order.
    /// </summary>
    private Toggle[] m_characterToggles = [];
    private readonly ToggleGroup m_toggleGroup = new();
    /// <summary>
    /// Check at 0 and OK at 1, in the order Build sets.
    /// </summary>
    private Node[] m_buttonGos = [];
    private Node m_buttonCanacel = null!;
    private UINicknameMessagePopup m_uiNicknameMessagePopup = null!;
    /// <summary>
    /// Null when Build is given no options tab, so each use must allow for that.
    /// </summary>
    private UIOption? m_optionPanel;

    /// <summary>The typed nickname's field.</summary>
    public TextInput NicknameInput => m_nickNameInput;

    /// <param name="optionPanel">The options tab whose card shows the profile; none inside the nickname script.</param>
    public static Node Build(UIOption? optionPanel = null)
    {
        var profile = new UIProfile { m_optionPanel = optionPanel };
        // ToArray fixes the nodes. The toggles taken on the next line and the portraits placed in
        // the row must be the same ones, and a lazy sequence would build a second set.
        var portraits = Enumerable.Range(0, CharacterCount).Select(number => Portrait(profile, number)).ToArray();
        profile.m_characterToggles = [.. portraits.Select(portrait => portrait.Require<Toggle>())];

        var field = Kit.Field(460).Named("Nickname").As(out profile.m_nickNameInput);
        // The field takes up to twice MaxNicknameLength, so it does not by itself hold a name to
        // that limit.
        profile.m_nickNameInput.MaxLength = MaxNicknameLength * 2;
        profile.m_nickNameInput.Accepts = letter => letter != '\n' && letter != '\r';
        // The lambda reads m_isFirstInput at each change, not its value at build time.
        profile.m_nickNameInput.ValueChanged += _ => profile.ShowCheckStep(profile.m_isFirstInput);

        var check = Kit.Button(ButtonStyle.Accent, "", profile.ValidateNickname)
            .Localized("main.ui.option.profile.check")
            .Named("Check");
        var ok = Kit.MainButton("common_ui_text_confirm", profile.OnClickOk).Named("OK");
        profile.m_buttonGos = [check, ok];

        var content = Kit.Column(
            gap: 18,
            Kit.Caption("main.ui.option.profile.picture").Aligned(Anchor.Center),
            Kit.Row(gap: 10, portraits),
            Kit.Row(gap: 16, Kit.Text("", TextStyle.Body).Localized("main.ui.option.profile.nickname"), field),
            Kit.Caption("main.ui.option.profile.rule").Aligned(Anchor.Center),
            Kit.Row(
                Kit.QuietButton("common_ui_text_cancel", profile.Close).Named("Cancel").As(out profile.m_buttonCanacel),
                check,
                ok
            )
        );
        return Kit.Panel(profile, "main.ui.option.profile", Width, content)
            .Covering()
            .Holding(UINicknameMessagePopup.Build().As(out profile.m_uiNicknameMessagePopup));
    }

    private static Node Portrait(UIProfile profile, int number)
    {
        // Reads the colour by number without clamping, so CharacterCount must not exceed the seven
        // entries of CharacterBackgroundColor.
        Node Face(string back) =>
            Kit.Plate(back, PortraitSize, PortraitSize)
                .Holding(
                    new Node("Background")
                        .Stretched(new Insets(8, 8))
                        .With(new Image(Engine.Picture.Solid) { Color = UIOption.CharacterBackgroundColor[number] }),
                    Kit.Picture(UIOption.ProfilePicture(number).Name, PortraitSize - 20)
                );
        var mark = Kit.Picture("ui/kit/round_green", 40)
            .Anchored(Anchor.BottomRight, -16, 16)
            .Holding(Kit.Picture("icons/signs/check", 24));
        // No callback is given, so the chosen picture is known only from the state of the toggles.
        var portrait = Kit.ToggleOf(Face("ui/kit/card"), mark, null).Named($"Picture{number}").As(out Toggle toggle);
        toggle.Group = profile.m_toggleGroup;
        return portrait;
    }
}
