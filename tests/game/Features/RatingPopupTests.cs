/*
 * Returns to the main scene with the popup's chance raised to 100, then answers it with the rate
 * button or the back key. Only the former may open the store address and store the AlreadyRated
 * flag.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.Support;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.Features;

/// <summary>The rating popup that the main scene offers after a cleared stage.</summary>
public sealed class RatingPopupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_rate_button_opens_the_store_and_marks_the_player_as_having_rated(bool rates)
    {
        using var game = new TestGame();
        game.GoTo(SceneType.kMain);
        ClientDataManager.Current.LastClearedStage = 20;
        UIManager.Current.RaiseRatingPopupChance(100);
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        // Lets the scene change get under way first; asked at once, the wait below could be
        // satisfied by the main scene that is being left.
        game.RunFor(0.1f);
        game.RunUntilSceneIsShown();
        game.Settle();

        var popup = UIManager.Current.GetUI(UIType.kRateUs)!;
        Assert.True(popup.IsActive());
        if (rates)
            game.Click(Texts.Get("rateus_rate"));
        else
            game.PressBack();
        game.Settle();

        Assert.False(popup.IsActive());
        Assert.Equal(rates, World.Preferences.GetInt("AlreadyRated") == 1);
        Assert.Equal(rates ? [UIManager.Current.StoreURL] : [], game.Platform.OpenedUrls);
    }
}
