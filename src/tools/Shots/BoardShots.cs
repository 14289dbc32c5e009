/*
 * Describes shots of boards in the game scene, most of them built by On, which loads a named
 * sample stage, lets it settle and then applies an arrangement. The arrangements call the board's
 * own processes, so what is seen comes from the game's logic. Where a motion is wanted, they start
 * a routine and return while it is still under way. Cell coordinates in the arrangements refer to
 * the sample named beside them, so a changed sample can need changed coordinates here.
 */
using Mellowtail.Board;
using Mellowtail.Content;
using Mellowtail.Stage;
using Mellowtail.Stages;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>The sample boards, which between them hold every piece and object. Some shots begin a motion.</summary>
internal static class BoardShots
{
    /// <summary>
    /// A board of 14 columns by 11 rows, written here instead of being read from the sample folder.
    /// </summary>
    private const string LargeStage = """
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?
        ? ? ? _ _ ? ? ? ? _ _ ? ? ?
        ? ? ? _ ? ? ? ? ? ? _ ? ? ?
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? ? ? ? ? ? ? ? ? ?

        start at 6,5
        """;

    public static IEnumerable<Shot> All =>
        [
            .. new[] { "pieces", "obstacles", "layers", "objects", "tracks", "gravity", "boards" }.Select(sample =>
                On(sample, sample, _ => { })
            ),
            new("board_large", SceneType.kGame, LoadLarge),
            On("refill", "pieces", game => Refill(game, (3, 2), (4, 2), (5, 2), (4, 1), (4, 0), (6, 5), (1, 2))),
            On("portals", "gravity", game => Refill(game, (4, 5), (5, 5), (4, 7), (5, 7), (6, 7))),
            On("wind", "gravity", Blow),
            On("belt", "tracks", game => game.Board.StartRoutine(game.Board.ConveyorBeltProcess())),
            On("walk", "tracks", Walk),
            On("unlock", "objects", Unlock),
            On("box", "objects", OpenBoxes),
            On("spread", "obstacles", game => game.Board.SpreadBlockProcess()),
        ];

    /// <summary>
    /// Prefixes the name with board_ and reads the sample from the content folder when the shot is
    /// set up, not when the list is built. The half second lets the loaded board run before the
    /// arrangement touches it.
    /// </summary>
    private static Shot On(string name, string sample, Action<TestGame> arrange) =>
        new(
            $"board_{name}",
            SceneType.kGame,
            game =>
            {
                game.Load(new StageSource(ContentFolder.Locate()).Samples()[sample]);
                game.RunFor(0.5f);
                arrange(game);
            }
        );

    private static void LoadLarge(TestGame game)
    {
        game.Load(LargeStage);
        // The backdrop catches up with the camera in the next frame.
        game.Step();
    }

    /// <summary>
    /// Half a second passes between the removal and the refill. The refill is only started here, so
    /// the method returns with the pieces yet to fall.
    /// </summary>
    private static void Refill(TestGame game, params ReadOnlySpan<(int, int)> cells)
    {
        game.Remove(cells);
        game.RunFor(0.5f);
        game.Board.StartRoutine(game.Board.Refill());
    }

    private static void Blow(TestGame game)
    {
        // The state is set by hand, and the second that follows gives the board time to act on it.
        GameManager.Current.SetGameState(GameState.InputWait);
        game.RunFor(1);
    }

    private static void Walk(TestGame game)
    {
        // The count is stored on the tile and passed to its walking object in one expression, so
        // the number shown and the number kept agree.
        foreach (var walker in game.Board.BlockLayer.OfType<Tile>().Where(block => block.missionWayObject != null))
            walker.missionWayObject!.SetMoveCount(walker.missionWayObjectMoveCount = 3);
        // The walk is put off by 0.3 seconds and the game runs for 0.25, so the arrangement ends
        // about 0.05 seconds before the walk begins.
        game.Board.StartRoutine(After(0.3f, game.Board, game.Board.MissionWayProcess()));
        game.RunFor(0.25f);
    }

    private static void Unlock(TestGame game)
    {
        // The check is repeated with one frame between calls until it reports false, and only then
        // does the removal of the locks start.
        while (game.Board.AreaLockCheckProcessForPowerBlock(PowerBlockClearConditionColor.Missiles))
            game.Step();
        game.Board.StartRoutine(game.Board.RemoveAreaLockProcess());
        game.RunFor(0.6f);
    }

    private static void OpenBoxes(TestGame game)
    {
        game.Board.DestroyedRandomBoxList.AddRange([game.BlockAt(1, 5), game.BlockAt(7, 5)]);
        game.Board.CreateRandomBoxBlocks();
        game.Board.HitMultiBlock(game.BlockAt(4, 0));
        game.Board.DestroyRibbonBlocks(game.BlockAt(2, 2), game.BlockAt(2, 2).linkIndex);
        game.RunFor(0.1f);
    }

    /// <summary>
    /// Delays a routine by wrapping it: the board first waits, then runs the given steps as a
    /// nested routine, and the wrapper ends when they do.
    /// </summary>
    private static IEnumerator<Wait> After(float seconds, TileBoard board, IEnumerator<Wait> steps)
    {
        yield return Wait.Seconds(seconds);
        yield return board.StartRoutine(steps);
    }
}
