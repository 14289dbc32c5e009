/*
 * Builds the shots of message popups, overlays and the reward popup, all over the home scene.
 * AtHome fills in the player, passes the current UIManager to the shot's step and runs the game
 * for a given time. Reward builds on AtHome: it makes up a reward of the requested size, gives it
 * to UIReward and opens it. Popups are opened directly, with made-up errors and rewards in place
 * of real ones.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Net;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

internal static class PopupShots
{
    public static IEnumerable<Shot> All =>
        [
            AtHome("popup_quit", ui => ui.ShowExitMessagePopup()),
            AtHome("popup_error", ShowError),
            AtHome(
                "popup_server_refused",
                _ => QLPNetworkManager.Current.ShowOnFailedErrorType(RequestErrorType.kUnknownLogicError, null)
            ),
            AtHome(
                "popup_signed_in_elsewhere",
                _ => QLPNetworkManager.Current.ShowOnFailedErrorType(RequestErrorType.kUserAlreadyRelogin, null)
            ),
            AtHome(
                "popup_friend_refused",
                _ => QLPNetworkManager.Current.ShowFriendOnFailedErrorType(RequestErrorType.kFriendsTargetMax, null)
            ),
            AtHome("popup_ad_offer", ShowAdOffer),
            AtHome("popup_rate_us", ui => ui.Open(UIType.kRateUs)),
            AtHome(
                "popup_stack",
                ui =>
                {
                    // The offer is opened first so that the exit message comes second, on top of
                    // it.
                    ShowAdOffer(ui);
                    ui.ShowExitMessagePopup();
                }
            ),
            AtHome("overlay_loading", ui => ui.OnLoadingActive(true)),
            AtHome("overlay_toast", ui => ui.ShowToastMessage(Texts.Get("loading_tip_text_07"), Vector2.Zero)),
            Reward("reward_chapter", UIReward.ClearRewardType.kChapter, costumes: 1, items: 1),
            Reward("reward_normal", UIReward.ClearRewardType.kNormal, costumes: 0, items: 0),
            Reward("reward_many", UIReward.ClearRewardType.kRank, costumes: 7, items: 7),
            Reward(
                "reward_event_box",
                UIReward.ClearRewardType.kEndContentStageReward,
                costumes: 0,
                items: 6,
                seconds: 0.55f
            ),
        ];

    /// <summary>
    /// The time is counted after the step, so it decides which moment of an opening animation is
    /// caught. Most shots use the 1.2 seconds given here; Reward passes its own.
    /// </summary>
    private static Shot AtHome(string name, Action<UIManager> show, float seconds = 1.2f) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game);
                show(UIManager.Current);
                game.RunFor(seconds);
            }
        );

    private static void ShowError(UIManager ui)
    {
        // The loading overlay is up when the error appears, as in a request that timed out. It
        // goes only when the callback runs, so the shot shows both.
        ui.OnLoadingActive(true);
        ui.OpenErrorMessage(
            "kLogin",
            "time-out",
            Texts.Get("error.message.network1.button"),
            () => ui.OnLoadingActive(false)
        );
    }

    private static void ShowAdOffer(UIManager ui) =>
        ui.Open<UIADMessagePopup>(UIType.kADMessagePopup)!
            .SetMessagePopup(
                UIADMessageType.OKAndAD,
                Texts.Get("item_hud_coin_name"),
                Texts.Get("loading_tip_text_07"),
                Texts.Get("common_ui_text_confirm"),
                "x2"
            );

    /// <summary>
    /// Costumes and items are counts, not ids. The default of 1.6 seconds suits the reward popups
    /// in general, while the event box is caught at 0.55, earlier in its animation.
    /// </summary>
    private static Shot Reward(
        string name,
        UIReward.ClearRewardType type,
        int costumes,
        int items,
        float seconds = 1.6f
    ) =>
        AtHome(
            name,
            ui =>
            {
                // The ids are read when the shot runs, not when the list of shots is built, so the
                // game data is loaded by then. Take gives fewer than asked if the table is
                // shorter, and none for 0.
                var costumeIds = LogicDataManager.Current.CostumeDataStorage.CostumeDataDict.Keys.Take(costumes);
                // Gold and unlimited life are the same in each reward shot. Items are the first
                // values of ItemType in order, two of each, so a count of 6 gives six kinds and
                // twelve items.
                var reward = new RewardResultInfo
                {
                    Gold = 500,
                    UnlimitedLife = 30,
                    CostumeInfos = [.. costumeIds.Select(id => new CostumeInfo { CostumeID = id, Count = 1 })],
                    ItemInfos =
                    [
                        .. Enum.GetValues<ItemType>()
                            .Take(items)
                            .Select(item => new ItemInfo { ItemID = (int)item, Count = 2 }),
                    ],
                };
                // The reward must be set before the popup opens. The empty action stands for
                // having nothing to do afterwards.
                ui.GetUI<UIReward>(UIType.kReward)!.SetInfo(reward, type, action: () => { });
                ui.Open(UIType.kReward);
            },
            seconds
        );
}
