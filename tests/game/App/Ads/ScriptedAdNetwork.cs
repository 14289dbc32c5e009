/*
 * Stands in for the ad service in tests by recording each load and show as text in Calls. Nothing
 * follows from a load by itself: the test calls Send, which posts the event to the current world,
 * so a frame must be stepped before it arrives. Readiness is kept per format, and one Loaded event
 * allows one show.
 */
using Mellowtail.App;

namespace Mellowtail.Game.Tests.App;

/// <summary>An ad network that does nothing until the test says what happened.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly HashSet<AdFormat> m_ready = [];

    public event Action? Initialized;
    public event Action<AdEvent>? Reported;

    public string Key { get; set; } = "";
    public string UserId { get; set; } = "";
    public bool HasUserConsent { get; set; }
    public bool IsAdvertiserTrackingEnabled { get; set; }
    public int Starts { get; private set; }
    public List<string> Calls { get; } = [];

    public void Initialize()
    {
        Starts++;
        World.Current.Post(() => Initialized?.Invoke());
    }

    public bool IsReady(AdUnit unit) => m_ready.Contains(unit.Format);

    public void Load(AdUnit unit) => Calls.Add($"load {unit.Format}");

    public void Show(AdUnit unit)
    {
        m_ready.Remove(unit.Format);
        Calls.Add($"show {unit.Format}");
    }

    /// <summary>Delivers an event at the start of the next frame.</summary>
    public void Send(AdEventKind kind, AdFormat format = AdFormat.Rewarded) =>
        World.Current.Post(() =>
        {
            // Marked ready before the event is reported, because a handler may ask IsReady and
            // show the ad at once.
            if (kind == AdEventKind.Loaded)
                m_ready.Add(format);
            Reported?.Invoke(new(format, kind, $"{kind}"));
        });
}
