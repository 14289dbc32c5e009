namespace Mellowtail.Engine;

/// <summary>An on-off control. It works, and reports every change at once, whether or not its node has ever been active.</summary>
public sealed class Toggle : Control
{
    private bool m_isOn;

    /// <summary>Raised for clicks and for changes by code alike. A handler may set toggles, this one included.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Raised after a click has changed the value.</summary>
    public event Action<bool>? Clicked;

    public bool IsOn
    {
        get => m_isOn;
        set => Set(value);
    }

    /// <summary>A node that is active exactly while the toggle is on.</summary>
    public Node? CheckMark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(m_isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    protected override void OnClick()
    {
        if (m_isOn && Group != null)
            return;

        var value = !m_isOn;
        Set(value);
        Clicked?.Invoke(value);
    }

    private void Set(bool value)
    {
        if (m_isOn == value)
            return;

        m_isOn = value;
        CheckMark?.SetActive(value);
        if (value)
            Group?.TurnOffOthers(this);

        // Another toggle's handler may have turned this one off again, and has then reported that itself.
        if (m_isOn == value)
            Guard.Run(this, static self => self.ValueChanged?.Invoke(self.m_isOn));
    }
}
