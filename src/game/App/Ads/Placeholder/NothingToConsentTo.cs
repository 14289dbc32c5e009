namespace Mellowtail.App;

/// <summary>Placeholder ads learn nothing about the player, so there is no form to show and no tracking to ask about.</summary>
public sealed class NothingToConsentTo : IConsentService
{
    public event Action<string>? TrackingAnswered
    {
        add { }
        remove { }
    }

    public void Update(bool isUnderAgeOfConsent, Action<string?> done) => done(null);

    public void ShowFormIfRequired(Action<string?> done) => done(null);
}
