/*
 * Defines the shots of furnishing the home, all in the main scene. The panel and icon shots go
 * through AtHome, which shows the player before running the shot's step. The time bar shots write
 * the quest's state into the player's data first and then load the scene again, so that the room
 * is built from it.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>Furnishing by hand: the furniture panel in both modes, the long press's icon, and the quests' time bars.</summary>
internal static class HousingShots
{
    /// <summary>The porch's door, whose three styles the panel offers.</summary>
    private const int DoorGroup = 2;
    private const int DoorScript = 1002;

    /// <summary>The living room's timed quest: a dusting that takes some minutes.</summary>
    private const int TimedQuest = 104;

    public static IEnumerable<Shot> All =>
        [
            AtHome("housing_panel", ShowPanel),
            AtHome("housing_panel_quest", ShowQuestPanel),
            AtHome("housing_change_gauge", game => ShowChangeIcon(game, isChangeAble: true)),
            AtHome("housing_change_refused", game => ShowChangeIcon(game, isChangeAble: false)),
            TimeBar("housing_timebar_running", minutesLeft: 3.5),
            TimeBar("housing_timebar_complete", minutesLeft: 0),
        ];

    private static Shot AtHome(string name, Action<TestGame> show) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                SceneShots.ShowPlayer(game);
                show(game);
            }
        );

    // The first door was placed by the story and the second bought; the third is still for sale.
    private static void ShowPanel(TestGame game)
    {
        var player = ClientDataManager.Current;
        // Rows keeps the order of the data, so the indexes below pick the first and second doors;
        // at least two rows are needed.
        var doors = Rows(DoorGroup);
        // The second door is added before the first, which leaves the first as the last one set.
        player.AddSettingHousingItem(doors[1], 0, false);
        player.AddSettingHousingItem(doors[0], 0, false);
        // Brings the room into line with the changed player data before the panel opens over it.
        HousingManager.Current.UpdateHousing();
        UIManager.Current.Open<UIHousing>(UIType.kHousing)!.SetInfo(DoorGroup);
        game.RunFor(0.6f);
    }

    private static void ShowQuestPanel(TestGame game)
    {
        // Passing the rows and a script number, rather than a group number, opens the panel in its
        // quest mode.
        UIManager.Current.Open<UIHousing>(UIType.kHousing)!.SetInfo(Rows(DoorGroup), DoorScript);
        game.RunFor(0.6f);
    }

    private static void ShowChangeIcon(TestGame game, bool isChangeAble)
    {
        var door = HousingManager.Current.GetHousingItem(DoorGroup)!;
        var icon = game.Find<HousingItemChangeIcon>();
        icon.Node.WorldPosition = isChangeAble
            ? door.GetImagePos(HousingItem.PosType.Center)
            : door.GetImagePos(HousingItem.PosType.Top);
        // The icon is given its group and mode while being placed, before it is activated, so it
        // does not appear with old contents.
        icon.SetGroupID(DoorGroup, isChangeAble);
        icon.Node.SetActive(true);
        // Stopping at 60 percent of the gauge's time catches it partly filled; a refusal has no
        // gauge to wait for and gets a fixed 0.3 seconds.
        game.RunFor(isChangeAble ? HousingItemChangeIcon.GaugeSeconds * 0.6f : 0.3f);
    }

    /// <summary>
    /// The clear time is counted from the device clock. With 3.5 it lies three and a half minutes
    /// ahead and the bar is running; with 0 it has already been reached once the scene is shown, so
    /// the bar is complete.
    /// </summary>
    private static Shot TimeBar(string name, double minutesLeft) =>
        new(
            name,
            SceneType.kMain,
            game =>
            {
                var player = ClientDataManager.Current;
                var quest = LogicDataManager.Current.QuestDataStorage.GetQuestData(TimedQuest)!;
                // Set before the scene change, so that the room loaded is the one the quest
                // belongs to.
                player.CurrentChapter = quest.chapterID;
                (player.QuestClearList ??= []).Add(
                    new QuestClearInfo
                    {
                        QuestID = quest.id,
                        ClearTime = TimeUtility.DeviceUtcNow.AddMinutes(minutesLeft),
                    }
                );
                SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
                game.RunUntilSceneIsShown();
                SceneShots.ShowPlayer(game);
            }
        );

    private static List<HousingData> Rows(int group) =>
        [.. LogicDataManager.Current.HousingDataStorage.GetGorupItemList(group)!.Where(row => row.type == 1)];
}
