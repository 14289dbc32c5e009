/*
 * Plays the built-in placeholder ads through ADManager and checks rewards, input and when they may
 * appear. ShowRewarded starts a video whose callback counts in m_rewards, and Panel looks up the
 * ad that is on screen at that moment. Tests run the game for set times around the countdown and
 * compare the two.
 */
using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

public sealed class PlaceholderAdTests
{
    private int m_rewards;

    /// <summary>
    /// SingleOrDefault throws when two panels are up, so each read also checks that ads do not pile
    /// up.
    /// </summary>
    private static PlaceholderAdPanel? Panel => World.Scene.FindAll<PlaceholderAdPanel>().SingleOrDefault();

    [Fact]
    public void WatchingToTheEndPaysOnceThePanelIsGoneAndTheNextAdIsReady()
    {
        using var game = TestGame.In(SceneType.kMain);
        for (var watched = 0; watched < 2; watched++)
        {
            ShowRewarded();
            game.RunFor(1.5f);
            Assert.Contains("Reward in 2s", game.ShownTexts());

            game.RunUntil(() => Panel is null);
            // The reward must not be paid while the panel is still going away, only shortly after.
            // The second round shows that the next ad needs no waiting.
            Assert.Equal(watched, m_rewards);
            game.RunFor(0.1f);
            Assert.Equal(watched + 1, m_rewards);
        }
    }

    /// <summary>
    /// The last two rows click 0.15 seconds before and after the end of the countdown. The panel
    /// must still be up at the later time for its button to be clicked.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(PlaceholderAdPanel.CountdownSeconds - 0.15f, 0)]
    [InlineData(PlaceholderAdPanel.CountdownSeconds + 0.15f, 1)]
    public void TheCloseButtonKeepsOnlyARewardThatIsAlreadyEarned(float seconds, int rewards)
    {
        using var game = TestGame.In(SceneType.kMain);
        ShowRewarded();
        game.RunFor(seconds);

        game.Click(Panel!.Node["Frame/Close"]);
        game.RunFor(Kit.CloseSeconds + 0.1f);
        Assert.Null(Panel);

        // Leaves time for a reward that a closed ad might still pay by mistake.
        game.RunFor(5);
        Assert.Equal(rewards, m_rewards);
        Assert.True(ADManager.Current.CurrentAD!.CanShowRewardBasedVideoAd());
    }

    [Fact]
    public void ThePanelTakesClicksAndTheBackKeyOnlyWhileItIsUp()
    {
        using var game = TestGame.In(SceneType.kMain);
        UIManager.Current.ShowExitMessagePopup();
        ShowRewarded();
        game.RunFor(0.5f);

        // The popup's OK lies beneath the panel. If the click got through, the game would quit,
        // which the HasQuit check below would show.
        game.Click("OK");
        Assert.True(World.Input.HitTest(Vector2.One)!.Node.IsWithin(Panel!.Node));
        game.PressBack();
        game.RunFor(0.5f);
        Assert.Null(Panel);
        Assert.False(game.Platform.HasQuit);
        Assert.True(UIManager.Current.IsPopupOpened());

        // The first press closed only the ad, so the popup is still there for this second one.
        game.PressBack();
        Assert.False(UIManager.Current.IsPopupOpened());
        Assert.Equal(0, m_rewards);
    }

    [Fact]
    public void AnInterstitialStaysOnTopThroughASceneChangeAndEndsByItself()
    {
        using var game = TestGame.In(SceneType.kGame);
        // The server's status shows interstitials only later in the game.
        ClientDataManager.Current.interstitialLevel = 0;
        ADManager.Current.ShowInterstitalAD();
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);

        game.RunUntil(() => World.Scene.Name == "MainScene");
        // The panel must still cover the middle of the screen once the new scene is in place.
        Assert.True(World.Input.HitTest(Screen.Size / 2)!.Node.IsWithin(Panel!.Node));
        game.RunUntil(() => Panel is null, withinSeconds: PlaceholderAdPanel.CountdownSeconds + 1);
    }

    [Fact]
    public void AnInterstitialDoesNotDisturbAVideoThatIsPlaying()
    {
        using var game = TestGame.In(SceneType.kMain);
        ShowRewarded();
        ADManager.Current.ShowInterstitalAD();

        game.RunUntil(() => m_rewards == 1);
        Assert.Null(Panel);
    }

    /// <summary>
    /// With the level at 10, stage 10 is enough and stage 9 is not. The region is matched without
    /// regard to case, so "kr" is excluded by "CN,KR".
    /// </summary>
    [Theory]
    [InlineData("US", "CN,KR", 10, true)]
    [InlineData("US", "CN,KR", 9, false)]
    [InlineData("kr", "CN,KR", 10, false)]
    [InlineData("", "CN,KR", 10, false)]
    public void InterstitialsDependOnTheCountryAndTheStageReached(string region, string excluded, int stage, bool shows)
    {
        var options = TestGame.Options();
        // The region is set before the game is created from these options.
        options.Platform.Device = options.Platform.Device with { Region = region };
        using var game = TestGame.In(SceneType.kLogin, options);
        var player = ClientDataManager.Current;
        (player.interstitialDisable, player.interstitialLevel, player.LastClearedStage) = (excluded, 10, stage);

        ADManager.Current.ShowInterstitalAD();

        Assert.Equal(shows, Panel != null);
    }

    [Fact]
    public void BeforeTheLoginSceneAdsAreSkipped()
    {
        using var game = new TestGame();
        game.RunUntil(() => ADManager.Instance != null);

        ShowRewarded();
        ADManager.Current.ShowInterstitalAD();
        // Requests made too early are dropped, not queued, so reaching the login scene must not
        // bring them up.
        game.GoTo(SceneType.kLogin);

        Assert.Null(Panel);
        Assert.Equal(0, m_rewards);
    }

    private void ShowRewarded() => ADManager.Current.ShowRewardBasedVideoAd("ShopGold", () => m_rewards++);
}
