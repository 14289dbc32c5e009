namespace Mellowtail.Engine;

/// <summary>A choice of one text from a list that opens on a click and closes on the next.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="list">Active only while the list is open.</param>
/// <param name="rows">The node within the list that the rows are put under.</param>
/// <param name="buildRow">Makes the row of an option, with a <see cref="Button"/>; it is told whether that is the chosen one.</param>
public sealed class Dropdown(Label caption, Node list, Node rows, Func<string, bool, Node> buildRow) : Control
{
    private int m_value;

    /// <summary>Raised for choices and for changes by code alike.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Raised when the rows have been made and the list is shown.</summary>
    public event Action? Opened;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetValueSilently(m_value);
        }
    } = [];

    public int Value
    {
        get => m_value;
        set
        {
            var previous = m_value;
            SetValueSilently(value);
            if (m_value != previous)
                ValueChanged?.Invoke(m_value);
        }
    }

    public void SetValueSilently(int value)
    {
        m_value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
        caption.Text = Options.ElementAtOrDefault(m_value) ?? "";
    }

    public void CloseList() => list.SetActive(false);

    protected override void OnClick()
    {
        if (list.ActiveSelf)
        {
            CloseList();
            return;
        }

        foreach (var row in rows.Children)
            row.Destroy();

        foreach (var (index, option) in Options.Index())
        {
            var row = buildRow(option, index == m_value);
            row.Require<Button>().Clicked += () => Choose(index);
            row.SetParent(rows);
        }
        list.SetActive(true);
        Opened?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseList();
    }

    private void Choose(int index)
    {
        CloseList();
        Value = index;
    }
}
