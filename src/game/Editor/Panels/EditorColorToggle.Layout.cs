namespace StageEditor;

public sealed partial class EditorColorToggle
{
    public const float Size = 54;
    private const float CaptionHeight = 15;

    /// <summary>
    /// A square tab for a variant's picture, with a caption under it for what the picture does not tell, or in its
    /// place. The caption is a text, or a text's key.
    /// </summary>
    public static Node Build(int index, int value, ToggleGroup group, string caption = "", string? captionKey = null)
    {
        var toggle = new EditorColorToggle
        {
            Color = value,
            m_hasCaption = caption.Length > 0 || captionKey is not null,
        };
        var node = Kit.ToggleOf(
                Kit.Plate("ui/kit/tab_off", Size, Size),
                Kit.Plate("ui/kit/tab_on", Size, Size).Stretched(),
                null
            )
            .Named($"ColorToggle ({index})")
            .With(toggle)
            .Also(node => node.Require<Toggle>().Group = group);
        node["Face"]
            .Holding(
                new Node("Image")
                    .Stretched((Insets)4)
                    .With(new Image { Mode = ImageMode.Fit, Enabled = false })
                    .As(out toggle.m_image),
                Kit.TextBox(caption, EditorKit.LabelStyle with { Size = 12, MinSize = 7 })
                    .Named("Caption")
                    .Stretched((Insets)3)
                    .Also(label =>
                    {
                        if (captionKey is not null)
                            label.Localized(captionKey);
                    })
                    .As(out toggle.m_caption)
            );
        toggle.PlaceCaption();
        return node;
    }

    // A caption shares the tab with a picture from below it, or fills the tab alone.
    private void PlaceCaption()
    {
        m_image.Node.Stretched(new Insets(4, 4, 4, m_hasCaption ? CaptionHeight : 4));
        m_caption.Node.Stretched(m_image.Enabled ? new Insets(2, Size - CaptionHeight - 2, 2, 1) : (Insets)3);
    }
}
