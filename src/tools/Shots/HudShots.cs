/*
 * Defines the shots of the display around a board in play. On loads the same stage for each, gives
 * the player items and a cleared stage of 20, lets the board settle for half a second and then
 * applies the shot's own step. The steps drive the display through its own methods or a click, and
 * most then run a fraction of a second to catch the effect midway.
 */
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The heads-up display round a board in play: at rest, with an item armed, in the end bonus and with its settings open.</summary>
internal static class HudShots
{
    /// <summary>
    /// The grid ends without a line break, so the first empty line here ends its last row and the
    /// second leaves the blank line before the settings.
    /// </summary>
    private const string Stage =
        ItemShots.Grid
        + """


            moves 20
            goal R 30
            """;

    public static IEnumerable<Shot> All =>
        [
            On("hud_board", _ => { }),
            On("hud_locked", game => WithItems(game, clearedStage: 1)),
            On(
                "hud_armed_item",
                game =>
                {
                    // The click on an item is made only once the game is unpaused and waiting for
                    // input; the single step lets that state take hold first.
                    GameManager.Current.IsPaused = false;
                    GameManager.Current.SetGameState(GameState.InputWait);
                    game.Step();
                    Hud.OnClickGameItem(1);
                    game.RunFor(0.3f);
                }
            ),
            On(
                "hud_coin_counter",
                game =>
                {
                    // The counter is set up before the 120 coins are added to it.
                    Hud.SetCoinReward();
                    Hud.AddCoinReward(120);
                    Hud.ShowTouchToSkipText(true);
                    game.RunFor(0.5f);
                }
            ),
            On(
                "hud_settings",
                game =>
                {
                    game.Click(Hud.Node.Find("TopButtons/SettingButton")!);
                    game.RunFor(0.3f);
                }
            ),
            On(
                "hud_ready_item",
                game =>
                {
                    Hud.ShowReadyItemAnimation(ItemType.ReadyItemHammer, isPowerUp: true);
                    game.RunFor(0.5f);
                }
            ),
            On(
                "hud_hint",
                game =>
                {
                    var sprites = TileSpriteManager.Current;
                    Hud.ShowHint(
                        sprites.GetSprite(TileType.Rainbow, TileColor.None, 0),
                        sprites.GetSprite(TileType.Bomb, TileColor.None, 0)
                    );
                    game.RunFor(0.5f);
                }
            ),
            On(
                "hud_skill_gauge",
                game =>
                {
                    var skills = SkillManager.Current;
                    // The skill must be chosen before the gauge is initialised for it, and the
                    // blocks are counted only after that.
                    skills.CurrentActiveSkillData = LogicDataManager.Current.SkillDataStorage.GetSkillData(101);
                    Hud.SkillUIInitialize();
                    // Uses the colour the skill itself collects, so that all seven blocks count
                    // towards its gauge.
                    for (var i = 0; i < 7; i++)
                        skills.AddNormalBlock((TileColor)skills.CurrentActiveSkillData!.collectBlockColor);
                    game.RunFor(0.3f);
                }
            ),
        ];

    /// <summary>
    /// Looked up on each use, not stored, because every shot has its own game; it is valid only
    /// once the game scene has its display.
    /// </summary>
    private static UIGame Hud => GameManager.Hud!;

    private static Shot On(string name, Action<TestGame> arrange) =>
        new(
            name,
            SceneType.kGame,
            game =>
            {
                game.Load(Stage);
                WithItems(game, clearedStage: 20);
                game.RunFor(0.5f);
                arrange(game);
            }
        );

    /// <summary>
    /// Replaces the whole item list, so it can be called again: hud_locked runs it a second time
    /// with a cleared stage of 1, undoing the 20 set by On. The counts of 3 and 12 show both a
    /// one-digit and a two-digit number.
    /// </summary>
    private static void WithItems(TestGame game, int clearedStage)
    {
        var player = ClientDataManager.Current;
        player.LastClearedStage = clearedStage;
        player.ItemInfos =
        [
            new ItemInfo { ItemID = (int)ItemType.IngameItemOneClear, Count = 3 },
            new ItemInfo { ItemID = (int)ItemType.IngameItemCrossClear, Count = 12 },
        ];
        // The display does not follow the player's data by itself here, so it is refreshed after
        // the change and given a frame to show it.
        Hud.UpdateIngameItemInfo();
        game.Step();
    }
}
