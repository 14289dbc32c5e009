/*
 * Describes shots of the ad panels over the main scene. Each sets up a player, asks the current ad
 * manager for an ad and runs the game to the moment wanted, which for the earned reward lies 0.3
 * seconds past the panel's countdown.
 */
using Mellowtail.App;
using VQClient.Logic;

namespace Mellowtail.Tools;

internal static class AdShots
{
    public static IEnumerable<Shot> All =>
        [
            AtHome("ad_rewarded", ShowRewarded, seconds: 1.4f),
            AtHome("ad_rewarded_earned", ShowRewarded, PlaceholderAdPanel.CountdownSeconds + 0.3f),
            AtHome("ad_interstitial", ads => ads.ShowInterstitalAD(), seconds: 1.4f),
        ];

    private static void ShowRewarded(ADManager ads) => ads.ShowRewardBasedVideoAd("ShopGold", () => { });

    private static Shot AtHome(string name, Action<ADManager> show, float seconds) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game);
                show(ADManager.Current);
                game.RunFor(seconds);
            }
        );
}
