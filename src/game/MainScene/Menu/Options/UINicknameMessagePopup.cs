using System.Globalization;

namespace Mellowtail.MainScene;

/// <summary>A short message of the profile editor, or one with the time left before the next change.</summary>
public sealed class UINicknameMessagePopup : UIPopupInPopup
{
    private Label m_textInfo = null!;
    private Label m_textRemainTimeMessage = null!;
    private Label m_textRemainTime = null!;

    public static Node Build()
    {
        var popup = new UINicknameMessagePopup();
        var content = Kit.Column(
            gap: 18,
            Kit.Paragraph("", TextStyle.Body).Aligned(Anchor.Center).As(out popup.m_textInfo),
            Kit.Paragraph("", TextStyle.Body).Aligned(Anchor.Center).As(out popup.m_textRemainTimeMessage),
            Kit.Paragraph("", TextStyle.Heading with { Color = Palette.DeepAccent })
                .Aligned(Anchor.Center)
                .As(out popup.m_textRemainTime),
            Kit.MainButton("common_ui_text_confirm", popup.Close).Named("OK")
        );
        return Kit.Panel(popup, "common_ui_title_alarm", 640, content, popup.Close).Covering();
    }

    /// <summary>Shows the text alone, or, unless the time is the minimum, over the time left until then.</summary>
    public void SetInfo(string text, DateTime dateTime)
    {
        var timed = dateTime != DateTime.MinValue;
        m_textInfo.Node.SetActive(!timed);
        m_textRemainTimeMessage.Node.SetActive(timed);
        m_textRemainTime.Node.SetActive(timed);
        if (!timed)
        {
            m_textInfo.Text = text;
            return;
        }

        m_textRemainTimeMessage.Text = text;
        var left = dateTime - TimeUtility.ServerBaseUtcNow;
        m_textRemainTime.Text = Texts.Format(
            "common_ui_option_cooltime",
            string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds)
        );
    }
}
