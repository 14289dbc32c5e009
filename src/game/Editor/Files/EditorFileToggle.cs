namespace StageEditor;

/// <summary>One entry of the file list, which opens its file when switched on.</summary>
public sealed class EditorFileToggle : Component
{
    private const float Width = 140;

    private Label m_textFileName = null!;
    private Toggle m_toggle = null!;

    public string FileName => m_textFileName.Text;

    /// <summary>An entry with its toggle and the label of its file's name.</summary>
    public static Template Template { get; } =
        new(() =>
        {
            var entry = new EditorFileToggle();
            return EditorKit
                .Toggle("", entry.OnClick, Width)
                .Named(nameof(EditorFileToggle))
                .As(out entry.m_toggle)
                .With(entry)
                .Also(node => entry.m_textFileName = node["Face/Label"].Require<Label>());
        });

    public void SetFileName(string fileName, ToggleGroup group)
    {
        m_textFileName.Text = fileName;
        m_toggle.Group = group;
    }

    public void SetToggleOn() => m_toggle.IsOn = true;

    public void OnClick(bool isOn)
    {
        if (isOn)
            EditorManager.Current.ChangeFile(FileName, false);
    }
}
