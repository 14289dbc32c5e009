/*
 * Describes shots of the purchase popups over the main scene, for an item and for lives. AtHome
 * sets up a player with the given lives, opens the popup through the current UI manager and runs
 * the game for 1.2 seconds. The variants differ in whether they change the player's data before or
 * after opening.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

internal static class BuyShots
{
    public static IEnumerable<Shot> All =>
        [
            AtHome(
                "buy_item",
                lives: 5,
                ui =>
                    ui.Open<UIBuyItemPopup>(UIType.kBuyItemPopup)!
                        .SetItemInfo(RewardType.kItem, (int)ItemType.IngameItemCrossClear, UIType.kStagePopup)
            ),
            AtHome("buy_life", lives: 2, OpenLife),
            AtHome(
                "buy_life_full",
                lives: 2,
                ui =>
                {
                    // The popup opens with two lives and the count rises to the maximum
                    // afterwards, so the shot shows how an open popup takes the change.
                    OpenLife(ui);
                    ClientDataManager.Current.LifeInfo!.Value = LogicDataManager.Constants.MaxLife;
                }
            ),
            AtHome(
                "buy_life_ad_waiting",
                lives: 2,
                ui =>
                {
                    // The request is recorded before the popup opens, so it is already there when
                    // the popup reads its state.
                    ClientDataManager.Current.AddAdRequestInfo(ADType.kLife);
                    OpenLife(ui);
                }
            ),
        ];

    private static void OpenLife(UIManager ui) =>
        ui.Open<UIBuyLifePopup>(UIType.kBuyLifePopup)!.SetItemInfo(RewardType.kLife, 1, UIType.kInvalid);

    private static Shot AtHome(string name, int lives, Action<UIManager> show) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game, lives);
                show(UIManager.Current);
                game.RunFor(1.2f);
            }
        );
}
