namespace Mellowtail.App;

/// <summary>A source of ads. Its events come on the main thread at the start of a frame, never inside a call.</summary>
public interface IAdNetwork
{
    event Action? Initialized;
    event Action<AdEvent>? Reported;

    string Key { get; set; }
    string UserId { get; set; }
    bool HasUserConsent { get; set; }
    bool IsAdvertiserTrackingEnabled { get; set; }

    void Initialize();

    bool IsReady(AdUnit unit);

    void Load(AdUnit unit);

    /// <summary>Shows the unit's ad, which uses it up.</summary>
    void Show(AdUnit unit);
}
