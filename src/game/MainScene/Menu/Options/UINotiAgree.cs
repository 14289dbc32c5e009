/*
 * Shows a card with the moment of consent, which Open writes anew each time into the label that
 * Build leaves empty.
 */
using System.Globalization;

namespace Mellowtail.MainScene;

/// <summary>Confirms that the player agreed to receive notifications, and when.</summary>
public sealed class UINotiAgree : UIPopupInPopup
{
    private Label m_textDate = null!;

    public static Node Build()
    {
        var card = new UINotiAgree();
        var content = Kit.Column(
            gap: 18,
            Kit.Body("main.ui.option.push.agree").Aligned(Anchor.Center),
            Kit.Paragraph("", TextStyle.Heading with { Color = Palette.DeepAccent })
                .Aligned(Anchor.Center)
                .As(out card.m_textDate),
            Kit.MainButton("common_ui_text_confirm", card.Close).Named("OK")
        );
        return Kit.Panel(card, "main.ui.option.push.title", 680, content, card.Close).Covering();
    }

    public override void Open()
    {
        base.Open();
        // The UTC time is turned into the device's time zone. The invariant culture keeps digits
        // and separators the same whatever the language, as in 09:07:02.
        m_textDate.Text = TimeUtility
            .ServerBaseUtcNow.ToLocalTime()
            .ToString("yyyy.MM.dd HH:mm:ss", CultureInfo.InvariantCulture);
    }
}
