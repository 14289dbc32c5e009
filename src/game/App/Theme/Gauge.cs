namespace Mellowtail.App;

/// <summary>A bar that shows how far something has come.</summary>
public sealed class Gauge(Image fill, Label caption) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }

    public string Caption
    {
        get => caption.Text;
        set => caption.Text = value;
    }
}
