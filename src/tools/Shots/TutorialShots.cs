/*
 * Brings up tutorials on the main screen or in a stage, for a user whose list of seen tutorials
 * has been emptied. MainScreen asks TutorialManager for the tutorial itself, while Stage enters
 * the game scene and waits until one shows. Both then run 0.7 s more, so that the step has time to
 * appear.
 */
using Mellowtail.Net;
using Mellowtail.Stage;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>The tutorials of the first stages: a finger on a button, a picture, and a board step with raised pieces for each thing that a stage introduces.</summary>
internal static class TutorialShots
{
    /// <summary>
    /// The number is a level for MainScreen and a stage for Stage. A new Stage entry must name a
    /// stage that starts a tutorial, or its wait can only run into the time limit.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            new("tutorial_play", game => MainScreen(game, 1)),
            new("tutorial_quest", game => MainScreen(game, 2)),
            new("tutorial_board", game => Stage(game, 1)),
            new("tutorial_board_up", game => Stage(game, 2)),
            new("tutorial_board_pair", game => Stage(game, 6)),
            new("tutorial_items", game => Stage(game, 8)),
            new("tutorial_picture", game => Stage(game, 5)),
            new("tutorial_bowl", game => Stage(game, 7)),
            new("tutorial_ice2", game => Stage(game, 10)),
            new("tutorial_honey", game => Stage(game, 11)),
            new("tutorial_grass", game => Stage(game, 12)),
            new("tutorial_stone", game => Stage(game, 13)),
            new("tutorial_gravity", game => Stage(game, 14)),
            new("tutorial_wall", game => Stage(game, 15)),
            new("tutorial_nut", game => Stage(game, 16)),
            new("tutorial_cake", game => Stage(game, 18)),
            new("tutorial_portal", game => Stage(game, 19)),
            new("tutorial_catbox", game => Stage(game, 20)),
            new("tutorial_powergoal", game => Stage(game, 21)),
            new("tutorial_ghost", game => Stage(game, 22)),
            new("tutorial_big", game => Stage(game, 23)),
            new("tutorial_belts", game => Stage(game, 24)),
            new("tutorial_mud", game => Stage(game, 26)),
            new("tutorial_meat", game => Stage(game, 27)),
            new("tutorial_ribbons", game => Stage(game, 28)),
            new("tutorial_boxes", game => Stage(game, 29)),
            new("tutorial_boards", game => Stage(game, 30)),
            new("tutorial_generators", game => Stage(game, 31)),
            new("tutorial_locks", game => Stage(game, 32)),
            new("tutorial_ways", game => Stage(game, 34)),
            new("tutorial_ducks", game => Stage(game, 35)),
            new("tutorial_tunnels", game => Stage(game, 36)),
            new("tutorial_tall_board", game => Stage(game, 37)),
            new("tutorial_three_boards", game => Stage(game, 38)),
            new("tutorial_pair_goal", game => Stage(game, 39)),
        ];

    private static void MainScreen(TestGame game, int level)
    {
        game.GoTo(SceneType.kMain);
        // Emptied before the check below, so that an earlier showing does not hold the tutorial
        // back.
        UserManager.Current.SeenTutorialList.Clear();
        // The level is passed in directly; unlike Stage, this leaves the player's cleared stages
        // alone.
        TutorialManager.Current.CheckAndStartTutorial(TutorialManager.StartType.MainScene, level, false);
        game.RunFor(0.7f);
    }

    /// <summary>Enters a stage as a player who has not seen its tutorial, and waits for the first step.</summary>
    private static void Stage(TestGame game, int stage)
    {
        // The seen list, the cleared stages and the choice of stage are all set from the main
        // scene, before the game scene can start a tutorial.
        game.GoTo(SceneType.kMain);
        UserManager.Current.SeenTutorialList.Clear();
        // A player who reaches this stage has cleared the ones before it, which opens what it teaches.
        ClientDataManager.Current.LastClearedStage = stage - 1;
        // By now a shot of stage 6 has 5 stages cleared, and one of stage 1 has none.
        StageManager.Create().SetCurrentStage(PlayType.kNormal, stage);
        game.GoTo(SceneType.kGame);
        // Waits on the flag because the tutorial's start depends on how the stage opens, not on a
        // fixed delay.
        game.RunUntil(() => TutorialManager.Current.IsShowingTutorial, withinSeconds: 10);
        game.RunFor(0.7f);
    }
}
