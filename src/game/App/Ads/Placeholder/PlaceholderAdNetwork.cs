namespace Mellowtail.App;

/// <summary>An ad network whose every load succeeds and whose every ad is a <see cref="PlaceholderAdPanel"/>.</summary>
public sealed class PlaceholderAdNetwork : IAdNetwork
{
    private readonly HashSet<AdUnit> m_loaded = [];
    private PlaceholderAdPanel? m_panel;

    public event Action? Initialized;
    public event Action<AdEvent>? Reported;

    public string Key { get; set; } = "";
    public string UserId { get; set; } = "";
    public bool HasUserConsent { get; set; }
    public bool IsAdvertiserTrackingEnabled { get; set; }

    public void Initialize() => World.Current.Post(() => Initialized?.Invoke());

    public bool IsReady(AdUnit unit) => m_loaded.Contains(unit);

    public void Load(AdUnit unit) =>
        World.Current.Post(() =>
        {
            m_loaded.Add(unit);
            Reported?.Invoke(new(unit.Format, AdEventKind.Loaded));
        });

    public void Show(AdUnit unit)
    {
        if (!m_loaded.Remove(unit))
            Report(AdEventKind.DisplayFailed, "No ad is loaded.");
        else if (m_panel.IsAlive())
            Report(AdEventKind.DisplayFailed, "Another ad is showing.");
        else
            m_panel = PlaceholderAdPanel.Show(unit.Format, OnClosed);

        // The reward waits for the panel to go, so that whatever the game does about it is seen.
        void OnClosed(bool wasWatched)
        {
            if (wasWatched && unit.Format == AdFormat.Rewarded)
                Report(AdEventKind.RewardReceived);
            Report(AdEventKind.Hidden);
        }

        void Report(AdEventKind kind, string error = "") =>
            World.Current.Post(() => Reported?.Invoke(new(unit.Format, kind, error)));
    }
}
