namespace Mellowtail.App;

public sealed partial class UIManager
{
    private readonly List<UICurrency> m_uiCurrenyList = [];

    // Each entry holds the bars that one popup's own bar has displaced.
    private readonly Stack<(UICurrency Bar, List<UICurrency> Displaced)> m_uiCurrencyStack = [];

    /// <param name="isInit">Shows a gain without its animation and sound.</param>
    public void UpdateCurrency(bool isInit)
    {
        foreach (var bar in m_uiCurrenyList)
            bar.UpdateCurrency(isInit);
    }

    /// <summary>Shows a popup's own bar in place of the others, until the matching <see cref="CloseCurrency"/>.</summary>
    public void OpenCurrency(UICurrency bar)
    {
        // A popup that is opened again while it is open still closes only once.
        if (m_uiCurrencyStack.Any(entry => entry.Bar == bar) && bar.IsShown)
            return;

        var displaced = m_uiCurrenyList.FindAll(other => other != bar && other.IsShown);
        displaced.ForEach(other => other.PlayCloseAnimation());
        bar.PlayOpenAnimation(hasDelay: true);
        m_uiCurrencyStack.Push((bar, displaced));
    }

    public void CloseCurrency(UICurrency bar)
    {
        bar.PlayCloseAnimation();
        if (m_uiCurrencyStack.TryPop(out var entry))
            entry.Displaced.ForEach(other => other.PlayOpenAnimation(hasDelay: true));
    }

    private void CollectCurrencyBars(Node root)
    {
        m_uiCurrencyStack.Clear();
        m_uiCurrenyList.Clear();
        m_uiCurrenyList.AddRange(root.GetAllInChildren<UICurrency>(includeInactive: true));
        UpdateCurrency(isInit: true);
    }
}
