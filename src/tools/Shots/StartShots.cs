/*
 * Builds the shots of the main screen and of the stage-start popup in its variants. The popup
 * shots share FillItems, which sets the cleared stages and the item stock, and Open, which shows
 * the popup for a stage and runs it for 1.2 s. FillItems comes before Open in each, so the popup
 * opens on finished data.
 */
using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The main screen and the stage-start popup.</summary>
internal static class StartShots
{
    public static IEnumerable<Shot> All =>
        [
            new(
                "main_screen",
                SceneType.kMain,
                game =>
                {
                    ClientDataManager.Current.LastClearedStage = 6;
                    SceneShots.ShowPlayer(game, lives: 5);
                    UIManager.Current.Open(UIType.kMain);
                    game.RunFor(0.5f);
                }
            ),
            Popup("stage_popup", cleared: 9, stage: 10),
            Popup("stage_popup_items_locked", cleared: 2, stage: 3),
            Popup("stage_popup_ad_boost", cleared: 12, stage: 10),
            Popup("stage_popup_jigsaw", cleared: 12, stage: 1, PlayType.KJigsaw),
            new(
                "stage_popup_retry",
                SceneType.kMain,
                game =>
                {
                    FillItems(cleared: 9);
                    // The stage is chosen before the game scene is entered. The popup then opens
                    // over that scene instead of the main one, as it does for a retry.
                    StageManager.Current.SetCurrentStage(PlayType.kNormal, 10);
                    game.GoTo(SceneType.kGame);
                    Open(game, PlayType.kNormal, 10);
                }
            ),
        ];

    /// <summary>
    /// The two numbers are independent: cleared 9 with stage 10 gives the next new stage, while
    /// cleared 12 with stage 10 gives one already beaten.
    /// </summary>
    private static Shot Popup(string name, int cleared, int stage, PlayType playType = PlayType.kNormal) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                FillItems(cleared);
                SceneShots.ShowPlayer(game, lives: 5);
                Open(game, playType, stage);
            }
        );

    private static void Open(TestGame game, PlayType playType, int stage)
    {
        // SetInfo needs the popup that Open returns, so it is filled after opening but before any
        // time passes.
        UIManager.Current.Open<UIStagePopup>(UIType.kStagePopup)!.SetInfo(playType, stage);
        game.RunFor(1.2f);
    }

    // Some whistles used four times, hammers due a powered-up use, and no double-ups left.
    private static void FillItems(int cleared)
    {
        // The item list is replaced as a whole below, so nothing the login gave stays in it.
        var player = ClientDataManager.Current;
        player.LastClearedStage = cleared;
        player.ItemInfos =
        [
            new ItemInfo
            {
                ItemID = (int)ItemType.ReadyItemLineClear,
                Count = 3,
                UseCount = 4,
            },
            new ItemInfo
            {
                ItemID = (int)ItemType.ReadyItemHammer,
                Count = 12,
                UseCount = 11,
            },
            new ItemInfo
            {
                ItemID = (int)ItemType.ReadyItemDoubleUp,
                Count = 0,
                UseCount = 1,
            },
        ];
    }
}
