/*
 * Checks that ads wait for the consent step and follow the tracking answer. AtLogin installs both
 * scripted services after creating the game but before the login scene, which asks for consent
 * there. ScriptedConsent only stores the callbacks it is given, so a test decides when and how
 * each step ends by invoking them.
 */
using Mellowtail.App;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

public sealed class ConsentTests
{
    private readonly ScriptedAdNetwork m_network = new();
    private readonly ScriptedConsent m_consent = new();

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(null, "The form failed.", false)]
    [InlineData("Offline.", null, false)]
    public void AdsStartOnceAfterTheConsentStepHoweverItEnds(string? updateError, string? formError, bool consents)
    {
        using var game = AtLogin();
        ADManager.Current.ShowRewardBasedVideoAd("Life", () => { });
        Assert.Equal(0, m_network.Starts);
        Assert.Empty(m_network.Calls);

        m_consent.Updated!(updateError);
        // After an update error no form is asked for, so this callback is still null in that case.
        m_consent.FormClosed?.Invoke(formError);
        // Coming back to the login scene must not start the network a second time.
        game.GoTo(SceneType.kMain);
        game.GoTo(SceneType.kLogin);

        Assert.Equal((1, consents, "headless"), (m_network.Starts, m_network.HasUserConsent, m_network.UserId));
        Assert.Equal(["load Rewarded", "load Interstitial"], m_network.Calls);
    }

    [Fact]
    public void TrackingIsOnOnlyWhileTheAnswerIsAuthorized()
    {
        using var game = AtLogin();
        // The 3 comes before 2 and 1 to show that a later answer switches tracking off again.
        foreach (var status in new[] { 0, 3, 2, 1 })
        {
            // With two dollar signs, single braces are plain JSON and only double ones insert the
            // status.
            m_consent.Answer($$"""{"statusCode": {{status}}}""");
            Assert.Equal(status == 3, m_network.IsAdvertiserTrackingEnabled);
        }
    }

    private TestGame AtLogin()
    {
        var game = new TestGame();
        DeviceServices.Current = new() { Ads = m_network, Consent = m_consent };
        game.GoTo(SceneType.kLogin);
        return game;
    }

    private sealed class ScriptedConsent : IConsentService
    {
        public event Action<string>? TrackingAnswered;

        public Action<string?>? Updated { get; private set; }
        public Action<string?>? FormClosed { get; private set; }

        public void Answer(string json) => TrackingAnswered?.Invoke(json);

        public void Update(bool isUnderAgeOfConsent, Action<string?> done) => Updated = done;

        public void ShowFormIfRequired(Action<string?> done) => FormClosed = done;
    }
}
