/*
 * Builds the consent panel's node tree and ties its controls to the TermPanel component. The
 * fields that the component's logic uses are filled while the tree is built, so Build must finish
 * before Initialize or OnClickAgree can run.
 */
namespace Mellowtail.Net;

public sealed partial class TermPanel
{
    private const float Width = 760;

    public static Node Build(UILogin login)
    {
        // The login screen is handed over here because Agree calls back into it once consent is
        // saved.
        var panel = new TermPanel { m_uiLogin = login };
        return Kit.Screen(
                panel,
                Kit.Dim(0.45f),
                Kit.Frame(
                    Kit.Title("").Localized("main.ui.terms.title"),
                    Width,
                    Kit.Column(
                        gap: 20,
                        Kit.Body("main.ui.terms.message"),
                        Consent(panel, "main.ui.terms.privacy", panel.OnClickPersonalInformation, out panel.m_agree1)
                            .Named("Privacy"),
                        Consent(panel, "main.ui.terms.terms", panel.OnClickTerms, out panel.m_agree2).Named("Terms"),
                        Kit.Button(ButtonStyle.Main, "", panel.OnPressAgree, 300)
                            .Localized("main.ui.terms.agree")
                            .Named("Agree")
                            .As(out panel.m_agreeButton)
                    )
                )
            )
            .Named("TermPanel")
            .Also(_ =>
            {
                // Runs on the finished panel, when the agree button exists and its face and label
                // can be looked up for greying.
                panel.m_agreeButtonImage = panel.m_agreeButton["Face"].Require<Renderer>();
                panel.m_agreeButton.As(out panel.m_agreeLabel);
                // The button's own hover and press looks would otherwise make it seem usable while it is not.
                panel.m_agreeButton.Require<Button>().StateChanged += _ => panel.ShowAgreeButton();
            });
    }

    /// <summary>
    /// One consent line: tick box, text and a button that opens the page. The box's new value is
    /// ignored because OnClickAgree reads both toggles itself. The page button's handlers also tick
    /// their own box, so opening a page counts as consenting to it.
    /// </summary>
    private static Node Consent(TermPanel panel, string key, Action openPage, out Toggle toggle) =>
        Kit.Inset(
            Kit.Line(
                Kit.CheckBox(_ => panel.OnClickAgree()).As(out toggle),
                Kit.Paragraph("", TextStyle.Body).Localized(key).Aligned(Anchor.Left).Flexible(),
                Kit.Button(ButtonStyle.Quiet, "", openPage, 140, 64).Localized("main.ui.terms.read")
            )
        );
}
