namespace Mellowtail.App;

/// <summary>A popup's own currency bar, shown over the scene's for as long as the popup is open.</summary>
public sealed class PopupCurrencyBar
{
    private UICurrency m_bar = null!;

    public bool IsShown { get; private set; }

    /// <summary>The bar's node, to hang in the popup; build it once.</summary>
    public Node Build() => UICurrency.Build().As(out m_bar);

    public void Show()
    {
        UIManager.Current.OpenCurrency(m_bar);
        IsShown = true;
    }

    /// <summary>Hides the bar. The bars are a stack, so a second call must not take away another popup's bar.</summary>
    public void Hide()
    {
        if (IsShown)
            UIManager.Current.CloseCurrency(m_bar);
        IsShown = false;
    }
}
