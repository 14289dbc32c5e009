/*
 * Tests how ad requests turn into results, driven by a scripted network in place of a real one.
 * The constructor installs the network before the login scene, since that is where ads start. Play
 * then feeds events and app pauses frame by frame, while Request collects "paid" or the error text
 * in m_results. The tests compare those results and the network's recorded calls with what each
 * script should lead to.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using static Mellowtail.App.AdEventKind;

namespace Mellowtail.Game.Tests.App;

public sealed class AdControllerTests : IDisposable
{
    private readonly TestGame m_game = new();
    private readonly ScriptedAdNetwork m_network = new();
    private readonly List<string> m_results = [];

    public AdControllerTests()
    {
        DeviceServices.Current = new() { Ads = m_network };
        m_game.GoTo(SceneType.kLogin);
        // Drops the calls made while entering the scene, so that tests see only the loads and
        // shows they cause.
        m_network.Calls.Clear();
    }

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// A result is held while the app is paused and given once on resuming, so further pauses or a
    /// repeated reward add nothing. Closing without a reward gives no result. A LoadFailed after
    /// the reward belongs to the next video and does not replace "paid".
    /// </summary>
    [Theory]
    [InlineData("RewardReceived", "paid")]
    [InlineData("pause RewardReceived Hidden", "")]
    [InlineData("pause RewardReceived Hidden resume pause resume", "paid")]
    [InlineData("pause resume RewardReceived RewardReceived", "paid")]
    [InlineData("pause Hidden resume", "")]
    [InlineData("DisplayFailed", "DisplayFailed")]
    [InlineData("RewardReceived Hidden LoadFailed", "paid")]
    [InlineData("RewardReceived pause resume", "paid")]
    [InlineData("pause RewardReceived Hidden LoadFailed wait resume", "paid")]
    public void ARequestGetsOneResultAndAnEarnedRewardIsNeverLost(string script, string result)
    {
        Play("Loaded");
        Request(resultDelay: 0.5f);

        Play(script);
        // Longer than the result delay of 0.5 seconds, so a second result would have time to
        // arrive too.
        m_game.RunFor(1);

        Assert.Equal(result, string.Join(",", m_results));
    }

    [Fact]
    public void OfTwoFailuresInAFrameTheSecondIsReportedAFrameLater()
    {
        Play("Loaded");
        Request();
        m_network.Send(DisplayFailed);
        m_network.Send(LoadFailed);

        // Both events arrive in this step. The later failure replaces the earlier one, and only
        // the next step reports it.
        m_game.Step();
        Assert.Empty(m_results);
        m_game.Step();
        Assert.Equal(["LoadFailed"], m_results);
    }

    [Fact]
    public void ARequestWaitsForItsVideoButTheOneLoadedAfterItIsNotShown()
    {
        var closes = 0;
        Request(closed: () => closes++);

        // The first Loaded shows the waiting request's video and the first Hidden closes it and
        // loads another. The second Hidden must not close or load again, and the second Loaded
        // finds no request waiting.
        Play("Loaded Hidden Hidden Loaded");

        Assert.Equal(["load Rewarded", "show Rewarded", "load Rewarded"], m_network.Calls);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldAndOneMoreLoadStarts()
    {
        Play("LoadFailed");
        UIManager.Current.OnLoadingActive(true);

        // The second click must not start another load, and the video that arrives afterwards is
        // neither shown nor paid for.
        for (var click = 0; click < 2; click++)
            ADManager.Current.ShowRewardBasedVideoAd("Life", () => m_results.Add("paid"));
        Play("Loaded wait");

        Assert.Contains(Texts.Get("error.message.adnotready"), m_game.ShownTexts());
        Assert.Null(World.Scene.Find("UILoaing"));
        Assert.Equal(["load Rewarded"], m_network.Calls);
        Assert.Empty(m_results);
    }

    [Fact]
    public void ALateInterstitialIsShownOnceAndThenReplaced()
    {
        // The server's status shows interstitials only later in the game.
        ClientDataManager.Current.interstitialLevel = 0;
        ADManager.Current.ShowInterstitalAD();
        // All three events arrive in order within the single step below.
        foreach (var kind in new[] { Loaded, Hidden, Loaded })
            m_network.Send(kind, AdFormat.Interstitial);
        m_game.Step();

        Assert.Equal(["load Interstitial", "show Interstitial", "load Interstitial"], m_network.Calls);
    }

    private void Request(float resultDelay = 0, Action? closed = null) =>
        KORVAppLovinController.Instance.ShowRewardedVideo(
            (success, error) => m_results.Add(success ? "paid" : error),
            closed,
            resultDelay
        );

    // One word to a frame.
    private void Play(string script)
    {
        foreach (var word in script.Split(' '))
        {
            // Pausing takes effect at once, while an event is only posted and needs the step below
            // to arrive.
            if (word is "pause" or "resume")
                m_game.World.SetPaused(word == "pause");
            else if (word != "wait")
                m_network.Send(Enum.Parse<AdEventKind>(word));
            m_game.Step();
        }
    }
}
