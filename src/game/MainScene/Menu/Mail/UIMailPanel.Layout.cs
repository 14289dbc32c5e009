/*
 * Builds the mail tab and hands the parts that change later to the fields used by the rest of the
 * class. Those fields are null until Build has run, so a panel has to be made through it. No mail
 * rows are made here: UpdateMailItems adds them to the list's content as they are needed.
 */
namespace Mellowtail.MainScene;

public sealed partial class UIMailPanel
{
    private const float ListHeight = 392;

    private Node m_contentTransform = null!;
    private Node m_noneMailImageGo = null!;
    private Node m_buttonRecieveAllGo = null!;
    private UIMailRecievePopup m_mailRecievePopup = null!;
    private UIDisableRecieve m_uiDisableRecieve = null!;

    public static Node Build()
    {
        var panel = new UIMailPanel();
        var list = Kit.List(ListHeight).As(out ScrollView view);
        panel.m_contentTransform = view.Content;

        // Floats over the list's area instead of taking a place in the column; UpdateMailItems
        // shows it only when there are no mails.
        var empty = Kit.Column(
                gap: 12,
                Kit.Picture("ui/mail/empty"),
                Kit.Paragraph("", TextStyle.Heading with { Color = Palette.SoftInk })
                    .Aligned(Anchor.Center)
                    .Localized("mail_ui_text_empty")
            )
            .Sized(520, 0)
            .Named("NoMail")
            .Floating()
            .Anchored(Anchor.Center, 0, 40)
            .As(out panel.m_noneMailImageGo);

        var content = Kit.Column(
                gap: 14,
                list,
                Kit.Line(
                    Kit.Caption("mail_ui_text_notice").Flexible(),
                    Kit.MainButton("mail_ui_button_receive_all", panel.OnClickRecieveAll, width: 300)
                        .Named("ReceiveAll")
                        .As(out panel.m_buttonRecieveAllGo)
                ),
                empty
            )
            .Stretched();

        // Both popups are children of the tab, which opens them through its own fields and not
        // through UIManager.
        return new Node(nameof(UIMailPanel))
            .With(panel)
            .Holding(
                content,
                UIMailRecievePopup.Build().As(out panel.m_mailRecievePopup),
                UIDisableRecieve.Build().As(out panel.m_uiDisableRecieve)
            );
    }
}
