namespace StageEditor;

/// <summary>One variant of the chosen kind: the value that it writes into the brush, with its picture.</summary>
public sealed partial class EditorColorToggle : Component
{
    private int m_color;
    private Toggle? m_toggle;
    private Image m_image = null!;
    private Label m_caption = null!;
    private bool m_hasCaption;

    /// <summary>The value written into the brush: a colour, a direction, wall bits, a portal end and so on.</summary>
    public int Color
    {
        get => m_color;
        init => m_color = value;
    }

    /// <summary>The picture shown, if the variant has one.</summary>
    public Picture? Picture => m_image.Picture;

    public Toggle Toggle => m_toggle ?? Node.Require<Toggle>();

    /// <summary>Picks up the toggle, after which switching it on writes the value into the brush.</summary>
    public void Initialize()
    {
        if (m_toggle is not null)
            return;
        m_toggle = Node.Require<Toggle>();
        m_toggle.ValueChanged += OnChangeToggle;
    }

    /// <summary>The colour that the picture is drawn in, to tell apart variants that share a picture.</summary>
    public Color Tint
    {
        get => m_image.Color;
        set => m_image.Color = value;
    }

    public void SetInfo(Picture? sprite, int color)
    {
        m_image.Picture = sprite;
        m_image.Enabled = sprite is not null;
        m_color = color;
        PlaceCaption();
    }

    public void OnChangeToggle(bool isOn)
    {
        if (isOn)
            EditorManager.Current.SetCurrentTileColor(m_color);
    }
}
