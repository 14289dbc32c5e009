namespace Mellowtail.App;

/// <summary>Asks the player what ads may know of them. Callbacks get an error, or null when all went well.</summary>
public interface IConsentService
{
    /// <summary>Raised on the main thread with the answer to the system's tracking prompt, as JSON. Few systems have one.</summary>
    event Action<string>? TrackingAnswered;

    /// <summary>Finds out whether the player's region calls for the consent form.</summary>
    void Update(bool isUnderAgeOfConsent, Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}
