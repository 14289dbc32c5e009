/*
 * Tests the tools that play stages without a person and judge the result. Most cases spoil a sound
 * board in one way and expect BoardInvariants.Check to name that fault. Others hold the goal panel
 * and the move count against the session, play short random games with BotGame, and work out a
 * speed from made-up results. A check returns its faults as a list of texts, and an empty list
 * means that the board passed.
 */
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Tools;

public class BotTests
{
    /// <summary>
    /// The upper line is the upper row, so 0,0 is the red piece at the lower left. The board has no
    /// line but one is within reach: swapping 2,0 with 3,0 puts three reds side by side.
    /// </summary>
    private const string Settled = "G B Y P\nR R G R\n\ncells plain";

    /// <summary>
    /// A row holds a name for the message, the stage, the act that spoils it and a part of the
    /// expected fault. An empty fault means that the board must pass, which guards against checks
    /// that are too strict, as with a hinted piece that is meant to move a little.
    /// </summary>
    public static TheoryData<string, string, Action<TestGame>, string> Faults =>
        new()
        {
            { "a settled board", Settled, _ => { }, "" },
            {
                "a piece off its cell",
                Settled,
                game => game.BlockAt(0, 0).Node.Position += new Vector2(5, 0),
                "stands at"
            },
            { "a hinted piece on its nudge", Settled, game => Hint(game, new Vector2(4, 0), 1.2f), "" },
            { "a hinted piece astray", Settled, game => Hint(game, new Vector2(8, 0), 1), "stands at" },
            { "a hinted piece swollen too far", Settled, game => Hint(game, Vector2.Zero, 1.5f), "scale" },
            { "a shrunk piece", Settled, game => game.BlockAt(1, 1).Node.Scale = new Vector2(0.5f), "scale" },
            {
                "a faded piece",
                Settled,
                game => game.BlockAt(1, 1).SpriteRenderer.Color = Color.Clear,
                "cannot be seen"
            },
            {
                "a mark left over",
                Settled,
                game => game.BlockAt(0, 0).MatchResult = MatchResult.JustDestroy,
                "bears the mark"
            },
            {
                "a piece in two cells",
                Settled,
                game => game.Board.BlockLayer[3, 1] = game.BlockAt(0, 0),
                "is also the block at 0,0"
            },
            { "a piece that left its layer", Settled, game => game.Board.RemoveTileAt(3, 1), "from the pool is out" },
            {
                "a piece that knows the wrong cell",
                Settled,
                game => game.BlockAt(0, 0).SetCell(1, 0),
                "thinks it is at 1,0"
            },
            { "a hole under a piece", Settled, game => game.Remove((1, 0)), "the piece at 1,1 can still fall to 1,0" },
            { "a queued motion", Settled, Nudge, "motions are still queued" },
            {
                "an empty spawn point",
                "G B Y P\nR R G R",
                game => game.Remove((0, 1)),
                "the spawn point at 0,1 is empty"
            },
            { "a standing line", "G B Y P\nR R R G\n\ncells plain", _ => { }, "Horizontal3Match stands at" },
            {
                "a standing line wholly in chains",
                "G G B G\nR R R Y\n\ncells plain\ncovers chain at 0,0..2,0",
                _ => { },
                ""
            },
            { "no swap", "R G B\n\ncells plain", _ => { }, "no swap is possible" },
            {
                "a list of swaps out of date",
                Settled,
                game => game.Board.SwapTile(3, 0, 3, 1),
                "the possible swaps are out of date"
            },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_checks_of_a_waiting_board_find_what_is_wrong(
        string what,
        string stage,
        Action<TestGame> spoil,
        string fault
    )
    {
        using var game = TestGame.OnBoard(stage);
        spoil(game);
        // Checked at once, with no frame in between, so that the game cannot move pieces and hide
        // or change the fault.
        var faults = BoardInvariants.Check(game.Board, isOpening: false);

        // The empty text needs its own branch, because every string contains it and the search
        // below would accept whatever fault was found.
        if (fault == "")
            Assert.True(faults.Count == 0, $"{what}: {string.Join("; ", faults)}");
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Fact]
    public void A_board_may_open_with_its_designers_holes_but_not_with_a_line()
    {
        // The dot leaves 3,0 empty under the purple piece at 3,1. That is allowed while the stage
        // opens, but a board that waits for input should have let the piece fall.
        using var game = TestGame.OnBoard("G B R P\nR R G .\n\ncells plain");

        Assert.Empty(BoardInvariants.Check(game.Board, isOpening: true));
        Assert.Contains("the piece at 3,1 can still fall to 3,0", BoardInvariants.Check(game.Board, isOpening: false));

        // Turns the lower row into R R R, a line that is a fault even in an opening.
        game.BlockAt(2, 0).TileColor = TileColor.Red;
        Assert.Contains("a Horizontal3Match stands at 0,0", BoardInvariants.Check(game.Board, isOpening: true));
    }

    [Fact]
    public void The_goal_panel_and_the_moves_are_held_against_the_goals()
    {
        using var game = TestGame.OnBoard("goal R 5, power+power 1\nG B Y P\nR R G R");
        var session = GameManager.Current;
        var panel = new RecordingGoalPanel();
        // The panel is attached and given its numbers before anything is counted, so that both
        // sides start from the same goals and moves.
        session.GoalPanel = panel;
        var checker = session.clearConditionChecker;
        panel.Initialize(1, checker.RemainMoves, checker.totalClearCondition);
        var moves = checker.RemainMoves;

        session.AddMatchedTile(TileType.Normal, TileColor.Red);
        // A red piece flies to the panel, which counts it as it lands.
        panel.DecreaseClearCondition(TileType.Normal, TileColor.Red);
        session.AddMatchedTile(TileType.PowerBlockInClearCondition, (TileColor)PowerBlockClearConditionColor.LineBomb);
        Assert.Empty(BoardInvariants.CheckSession(session, moves, panel));

        // Goes past the session straight to the checker, so the panel hears nothing. Of 5 reds the
        // checker now has 3 left and the panel 4, and a move is gone that nobody made.
        checker.AddMatchedTile(TileType.Normal, TileColor.Red);
        checker.RemainMoves--;
        Assert.Equal(
            [
                $"{moves - 1} moves left and 0 used do not add up to {moves}",
                $"the goal panel shows {moves} moves left, not {moves - 1}",
                "the goal panel shows 4 left of goal 102, not 3",
            ],
            BoardInvariants.CheckSession(session, moves, panel)
        );
    }

    [Fact]
    public void A_short_round_of_blind_play_finds_no_fault_and_repeats_itself()
    {
        var stages = BotStage.Load(BotStage.Normal, 1, 3);
        // Plays three stages with two seeds, six games in the order of stage and then seed, so the
        // first result is the first stage with seed 1.
        var results = stages
            .SelectMany(stage => new[] { 1, 2 }.Select(seed => new BotGame(stage, seed, random: true).Play()))
            .ToList();

        Assert.All(
            results,
            result =>
                Assert.True(
                    result.Fault == BotFault.None,
                    $"{result.Stage}, seed {result.Seed}: {result.Fault} {result.Message}"
                )
        );
        var again = new BotGame(stages[0], 1, random: true).Play();
        // The same stage and seed must give the same game. Real time differs from run to run, so
        // it is set to zero on both sides before the results are compared.
        Assert.Equal(results[0] with { WallSeconds = 0 }, again with { WallSeconds = 0 });
    }

    [Fact]
    public void The_speed_leaves_out_cold_starts_and_games_that_a_stuck_worker_never_timed()
    {
        // Speed is game seconds per real second: 300 / 1 for the warm game and 300 / 3 for the
        // cold one.
        var warm = new BotResult("1", 1, GameSeconds: 300, WallSeconds: 1);
        var cold = warm with { Seed = 2, WallSeconds = 3, ColdStart = true };
        var stuck = new BotResult("1", 3, Fault: BotFault.Hang);

        // With a warm game at hand the cold one is left out, or the result would be 600 / 4 = 150.
        // Cold games count when there is nothing else, and with no timed game at all the speed is
        // 0 rather than a division by zero.
        Assert.Equal(300, BotResult.SpeedOf([cold, warm, stuck]));
        Assert.Equal(100, BotResult.SpeedOf([cold, stuck]));
        Assert.Equal(0, BotResult.SpeedOf([stuck]));
    }

    /// <summary>
    /// Marks the red piece as hinted before moving it, since hinted pieces are allowed some play.
    /// The rows above show its bounds: an offset of 4 and a scale of 1.2 pass, while 8 and 1.5 do
    /// not.
    /// </summary>
    private static void Hint(TestGame game, Vector2 by, float scale)
    {
        var red = game.BlockAt(0, 0);
        GameManager.Current.hintedTiles.Add(red);
        (red.Node.Position, red.Node.Scale) = (red.Node.Position + by, new Vector2(scale));
    }

    private static void Nudge(TestGame game)
    {
        var red = game.BlockAt(0, 0);
        // The move starts and ends at the same place, so the queued motion is the one thing wrong
        // with the board.
        red.TileMover.AddAction(new TimeActionLocalMove(red.Node.Position, red.Node.Position, 1, red.Node), 0);
    }
}
