using System.Globalization;

namespace StageEditor;

/// <summary>One count of the overview: a kind's picture, or its name where it has none, and how many there are.</summary>
public sealed partial class EditorBlockCountItem : Component
{
    private Image m_tileImage = null!;
    private Label m_textName = null!;
    private Label m_textCount = null!;

    public void SetInfo(Picture? picture, string name, int count)
    {
        m_tileImage.Picture = picture;
        m_textName.Text = picture is null ? name : "";
        m_textCount.Text = count.ToString(CultureInfo.InvariantCulture);
        Node.SetActive(true);
    }
}
