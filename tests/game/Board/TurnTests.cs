/*
 * Plays whole turns: taps select and swap pieces, a failed swap returns, and a match sets off the
 * cascade that ends in the next game state. Tests tap through TestGame or call FillDropTiles
 * directly when only the settling matters. They then advance the simulated time, either by a fixed
 * span to look at an animation or until the state leaves Processing. Most stages use `cells
 * plain`, so that cleared cells stay empty and the final grid can be predicted, and a `goal V 9`
 * that these moves cannot reach.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQCore.Logic;

namespace Mellowtail.Game.Tests.Board;

public class TurnTests
{
    [Fact]
    public void A_swap_that_matches_nothing_goes_there_and_back_and_costs_nothing()
    {
        using var game = TestGame.OnBoard("R G B Y\n\ncells plain");
        var (red, green) = (game.BlockAt(0, 0), game.BlockAt(1, 0));
        game.Tap(0, 0);
        game.Tap(1, 0);
        Assert.False(game.Board.selected);

        game.RunFor(0.05f);
        // On the way there the tapped piece is enlarged and the other one shrunk, and they are
        // already closer than one cell, 76.
        Assert.True(red.Node.Scale.X > 1 && green.Node.Scale.X < 1 && red.Node.Position.X > green.Node.Position.X - 76);
        game.RunFor(0.1f);
        // On the way back the sizes are reversed, which tells the return from the first half.
        Assert.True(red.Node.Scale.X < 1 && green.Node.Scale.X > 1);
        game.RunFor(0.1f);
        game.AssertGrid("R G B Y");
        game.AssertAtRest();
        Assert.Contains(SoundType.in_match_fail, game.PlayedSounds);
        Assert.NotEqual(GameState.Processing, GameManager.Current.gameState);
    }

    [Fact]
    public void A_wall_or_the_edge_makes_the_pieces_bump_and_come_back()
    {
        // Without the wall this swap would line up three reds, so the unchanged grid shows that
        // the wall stopped it.
        using var game = TestGame.OnBoard("R R G R\n\ncells plain\nwalls r at 2,0");
        var green = game.BlockAt(2, 0);
        game.Tap(2, 0);
        game.Tap(3, 0);

        var step = game.Board.moveTimePerCell;
        game.RunFor(step);
        var home = game.Board.PositionOf(2, 0).X;
        // After one step the piece leans towards the wall by an eighth to a quarter of a cell.
        Assert.InRange(green.Node.Position.X, home + TileBoard.TempWidth / 8f, home + TileBoard.TempWidth / 4f);
        game.RunFor(step + 0.05f);
        game.AssertGrid("R R G R");
        game.AssertAtRest();

        // Column 4 is past the last column, 3, and has no cell to tap, so the bump against the
        // edge is called directly.
        game.Board.WallFailSwap(3, 0, 4, 0);
        game.RunFor(0.1f);
        Assert.True(game.BlockAt(3, 0).Node.Position.X > game.Board.PositionOf(3, 0).X);
    }

    /// <summary>
    /// The second tap hits the same piece, the neighbour above it, or a piece two columns away. The
    /// first only pulses, the second also moves, and the third does neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(0, 1, true, true)]
    [InlineData(2, 0, false, false)]
    public void A_second_tap_swaps_with_a_neighbour_only_and_always_ends_the_selection(
        int x,
        int y,
        bool pulses,
        bool moves
    )
    {
        using var game = TestGame.OnBoard("R G B\nY P V\n\ncells plain");
        // Row 0 is the last text line, so the piece watched here is the Y.
        var red = game.BlockAt(0, 0);
        game.Tap(0, 0);
        Assert.True(game.Board.selected);
        game.Tap(x, y);
        Assert.False(game.Board.selected);

        game.RunFor(0.05f);
        Assert.Equal((pulses, moves), (red.Node.Scale.X > 1, red.Node.Position != game.Board.PositionOf(0, 0)));
        game.RunFor(0.5f);
        game.AssertGrid("R G B\nY P V");
    }

    [Fact]
    public void A_move_resolves_its_match_and_the_cascade_that_follows_then_waits_for_input()
    {
        using var game = TestGame.OnBoard(
            """
            goal V 9
            B G G Y
            R G R R
            P V P P

            cells plain
            """
        );
        // The swap makes the middle row G R R R. The reds go, the pieces above fall and the row
        // becomes G G G Y, the second match. Then B drops into the first column, which gives the
        // grid below and a MatchCount of 2.
        game.Tap(0, 1);
        game.Tap(1, 1);
        Assert.Equal(GameState.Processing, GameManager.Current.gameState);

        game.RunUntil(() => GameManager.Current.gameState != GameState.Processing);
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
        game.AssertGrid(". . . .\nB . . Y\nP V P P");
        game.AssertAtRest();
        Assert.Equal(2, game.Board.MatchCount);
        // Each pass of a move sounds a step higher, from its first piece on.
        Assert.Equal(
            [SoundType.in_block_match01, SoundType.in_block_match02],
            game.PlayedSounds.Where(sound => sound.ToString().StartsWith("in_block_match")).Distinct()
        );
        // Surviving pieces must carry no match mark into the next move.
        Assert.All(
            game.Board.BlockLayer.Cast<Tile?>().OfType<Tile>(),
            tile => Assert.Equal(MatchResult.Fail, tile.MatchResult)
        );
    }

    [Fact]
    public void A_move_into_an_empty_cell_is_legal_when_it_matches()
    {
        using var game = TestGame.OnBoard("goal V 9\nR R . R\nG B G B\nP V P P\n\ncells plain");
        // The piece is tapped first and the gap second; the red then completes R R R in the top
        // row.
        game.Tap(3, 2);
        game.Tap(2, 2);

        game.RunUntil(() => GameManager.Current.gameState != GameState.Processing);
        game.AssertGrid(". . . .\nG B G B\nP V P P");
    }

    [Theory]
    [InlineData("|", false)]
    [InlineData("R", true)]
    public void A_selected_power_block_lapses_after_a_second_and_a_plain_piece_stays_selected(string piece, bool stays)
    {
        using var game = TestGame.OnBoard($"goal V 9\n{piece} G\n\ncells plain");
        GameManager.Current.IsPaused = false;
        game.Tap(0, 0);
        game.RunFor(0.9f);
        Assert.True(game.Board.selected);

        game.RunFor(0.2f);
        Assert.Equal(stays, game.Board.selected);
    }

    /// <summary>
    /// One wave below the threshold there must be neither sound nor pause, so the two cases pin the
    /// limit from both sides.
    /// </summary>
    [Theory]
    [InlineData(GameManager.ComboPraiseCount, 1, 0.8)]
    [InlineData(GameManager.ComboPraiseCount - 1, 0, 0)]
    public void A_move_of_five_waves_is_praised_once_and_pauses_for_it(int waves, int praises, double pause)
    {
        using var game = TestGame.OnBoard("goal V 9\nB G G Y\nR G R R\nP V P P\n\ncells plain");
        GameManager.Current.ComboCountingBegin();
        // Raises the combo by hand. The board already has a possible move, so no shuffle adds to
        // the time, and the praise accounts for the whole pause.
        for (var wave = 0; wave < waves; wave++)
            GameManager.Current.IncreaseCombo();

        Assert.Equal(pause, game.Run(game.Board.FillDropTiles(false, false, true, false, false)), 1);
        Assert.Equal(praises, game.PlayedSounds.Count(sound => sound == SoundType.in_awesome));
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
    }

    [Fact]
    public void A_board_that_no_shuffle_can_mend_gives_the_stage_up()
    {
        // Three different pieces in one row offer no move in any order, so every shuffle fails.
        using var game = TestGame.OnBoard("goal V 9\nR G B\n\ncells plain");
        game.Run(game.Board.FillDropTiles(false, false, false, false, false));

        Assert.Equal(TileBoard.MaximumShuffleCount, game.Board.shuffleCount);
        Assert.Equal(GameState.ShuffleOver, GameManager.Current.gameState);
    }

    /// <summary>
    /// The move clears three reds and then three greens. That meets `goal G 3` even though no move
    /// is left, while `goal V 9` stays open and ends the stage unless the skill supplies new moves.
    /// </summary>
    [Theory]
    [InlineData("goal V 9", false, GameState.MoveCountZero)]
    [InlineData("goal G 3", false, GameState.StageClear)]
    [InlineData("goal V 9", true, GameState.InputWait)]
    public void The_last_move_ends_the_stage_unless_a_skill_adds_moves(string goal, bool skill, GameState end)
    {
        using var game = TestGame.OnBoard($"moves 1\n{goal}\nB G G Y\nR G R R\nP V P P\n\ncells plain");
        // The skill has to be charged before the swap, because it is played while that move
        // settles.
        if (skill)
            ChargeSkill(SkillType.IncreaseMoves);
        game.Tap(0, 1);
        game.Tap(1, 1);

        game.RunUntil(() => GameManager.Current.gameState != GameState.Processing);
        Assert.Equal(end, GameManager.Current.gameState);
    }

    [Fact]
    public void A_settle_without_a_move_lets_a_charged_skill_play_too()
    {
        using var game = TestGame.OnBoard("goal V 9\nB G G Y\nR G R R\nP V P P\n\ncells plain");
        ChargeSkill(SkillType.IncreaseMoves);
        game.Run(game.Board.FillDropTiles(false, false, true, false, false));

        // The collected blocks are back to 0, which shows that the skill was spent although no
        // piece was swapped.
        Assert.Equal(0, SkillManager.Current.CurrentNormalBlockCount);
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
    }

    /// <summary>
    /// Makes the first skill of this type active and then adds as many blocks of its colour as it
    /// asks for. The order matters, since the number needed is read from the active skill. It
    /// throws if the data holds no skill of that type.
    /// </summary>
    private static void ChargeSkill(SkillType type)
    {
        var skills = SkillManager.Current;
        var skill = skills.CurrentActiveSkillData =
            LogicDataManager.Current.SkillDataStorage.SkillDataDict.Values.First(data => data.skillType == type);
        for (var i = 0; i < skills.GetCurrentActiveSkillParam1(); i++)
            skills.AddNormalBlock((TileColor)skill.collectBlockColor);
    }
}
