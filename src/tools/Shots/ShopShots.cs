/*
 * Puts a game into the states of the shop and the piggy bank by writing to the current player's
 * data and opening the popup. Each builder returns a shot whose work waits until it is started, so
 * managers and popups are looked up only once a game exists. A shot's own step usually runs after
 * the popup has had 0.6 s to open, and a further 0.6 s follows so that its effect can show.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Net;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

internal static class ShopShots
{
    // Far enough along for the first limited offers to be on sale.
    private const int ClearedStages = 30;

    public static IEnumerable<Shot> All =>
        [
            Shop("shop", _ => { }),
            Shop(
                "shop_extended",
                game =>
                {
                    game.Click(TestGame.Named(ShopPopup().Node, "ShowMore"));
                    game.RunFor(0.6f);
                }
            ),
            Shop(
                "shop_ad_watched",
                _ =>
                {
                    // Records as many views as the policy's count: a count of 3 gives passes 0, 1
                    // and 2.
                    for (var view = 0; view < AdViews(ADType.kShopGold); view++)
                        ClientDataManager.Current.AddAdRequestInfo(ADType.kShopGold);
                },
                reopen: true
            ),
            // Where purchases are blocked, the ad is all that the shop offers.
            Shop("shop_purchase_blocked", _ => { }) with
            {
                Region = "cn",
            },
            Shop(
                "shop_purchase_unavailable",
                game => game.Click(TestGame.Named(TestGame.Named(ShopPopup().Node, "Slot (0)"), "Price"))
            ),
            Piggy("piggy_first", bank: 0, seen: false),
            Piggy("piggy_collecting", bank: 1_300, seen: true),
            Piggy("piggy_empty", bank: 0, seen: true),
            Piggy("piggy_full", bank: 3_000, seen: true),
            Piggy("piggy_info", bank: 1_300, seen: true, game => game.Click(TestGame.Named(PiggyPopup().Node, "Info"))),
        ];

    private static UIShopPopup ShopPopup() => UIManager.Current.GetUI<UIShopPopup>(UIType.kShopPopup)!;

    private static UIPiggyBankPopup PiggyPopup() => UIManager.Current.GetUI<UIPiggyBankPopup>(UIType.kPiggyBank)!;

    private static int AdViews(ADType type) =>
        LogicDataManager.Current.ADPolicyDataStorage.GetADPolicyData(type)!.count;

    private static Shot Shop(string name, Action<TestGame> then, bool reopen = false) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game);
                ClientDataManager.Current.LastClearedStage = ClearedStages;
                ShopPopup().SetInfo(false);
                // With reopen, the step changes the data before the popup opens, so the popup
                // opens on the new state. Otherwise the step runs on the open popup, as a click
                // needs.
                if (reopen)
                    then(game);
                UIManager.Current.Open(UIType.kShopPopup);
                game.RunFor(0.6f);
                if (!reopen)
                    then(game);
                game.RunFor(0.6f);
            }
        );

    private static Shot Piggy(string name, int bank, bool seen, Action<TestGame>? then = null) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game);
                var player = ClientDataManager.Current;
                (player.LastClearedStage, player.PiggyBank, player.PrePiggyBank) = (ClearedStages, bank, bank);
                // Kept in the preferences, not with the player's data. This flag is what separates
                // piggy_first from piggy_empty, which both have a bank of 0.
                World.Preferences.SetInt(UIPiggyBankPopup.m_kKeyPiggkBank, seen ? 1 : 0);
                // Has to follow the writes above and come before Open, so that the state is worked
                // out from the shot's values.
                PiggyPopup().CheckPiggkBankState();
                UIManager.Current.Open(UIType.kPiggyBank);
                game.RunFor(0.6f);
                then?.Invoke(game);
                game.RunFor(0.6f);
            }
        );
}
