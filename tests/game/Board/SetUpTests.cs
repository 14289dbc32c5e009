/*
 * Checks the state of a freshly built board: layers, random colours, camera window, frame, walls
 * and generators. The tests write a stage as text, let TestGame.OnBoard build it and then read the
 * live board, and `using` ends the game afterwards. Text rows run from top to bottom while y
 * counts from the bottom, so row 0 is the last line of a grid. Where a test loads again or
 * refills, it does so on the same game, so state left by the first load is under test too.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;

namespace Mellowtail.Game.Tests.Board;

public class SetUpTests
{
    /// <summary>
    /// Gives `height` rows of `width` random cells and then a blank line, which ends the grid so
    /// that a caller can append directives directly. Random(2, 1) is "? ? " and two line breaks.
    /// </summary>
    private static string Random(int width, int height) =>
        string.Concat(Enumerable.Repeat(string.Concat(Enumerable.Repeat("? ", width)) + "\n", height)) + "\n";

    [Fact]
    public void Every_layer_is_built_as_the_stage_draws_it()
    {
        const string blocks = "R bowl3 _\nbox3:1 box2:1 ^201";
        using var game = TestGame.OnBoard(
            $"{blocks}\n\ncovers chain2 at 0,1\nfloors ice3 at 0,0, grass at 2,0\ntable 1 * 1"
        );

        game.AssertGrid(blocks);
        // The cover was placed at 0,1 and shows up in the first text row, since y = 1 is the upper
        // of the two rows.
        game.AssertGrid("chain2 . _\n. . .", game.Board.OverLayer);
        game.AssertGrid(". . _\nice3 . grass", game.Board.TileLayer);
        // For `box3:1` the number after the colon becomes the colour, 1, while TileCount is 2, not
        // 3.
        Assert.Equal(((TileColor)1, 2), (game.BlockAt(0, 0).TileColor, game.BlockAt(0, 0).TileCount));
        // Cells are 76 wide and the board is centred on the origin, so cell 1,1 spans x -38 to 38
        // and y 0 to 76, which holds the point 10,60.
        Assert.Equal(game.Board.Cells[1, 1].Node, BoxCollider.FindAt(new Vector2(10, 60), ObjectLayers.Cell)?.Node);
        game.AssertAtRest();
    }

    [Fact]
    public void Random_colours_come_from_the_default_table_and_leave_a_move_but_no_match()
    {
        using var game = TestGame.OnBoard("R");
        // The colours are drawn at random, so one load proves little; thirty loads make a stray
        // match or a dead board likely to show.
        for (var i = 0; i < 30; i++)
        {
            game.Load("? ? ? ?\n? R R ?\n? ? ? ?\n\nspawn R G B Y, P 0");

            Assert.All(game.Board.BlockLayer.Cast<Tile>(), block => Assert.Null(game.Board.FindTileChain(block)));
            Assert.NotEmpty(game.Board.PossibleSwaps);
            // All 12 cells must be one of these four colours, so P with its weight of 0 was not
            // drawn.
            Assert.Equal(12, "RGBY".Sum(color => game.Count($"{color}")));
            Assert.Equal((TileColor.Red, TileColor.Red), (game.BlockAt(1, 1).TileColor, game.BlockAt(2, 1).TileColor));
        }
    }

    [Fact]
    public void Colouring_again_keeps_the_tables_of_boxes_and_counts_no_piece_twice()
    {
        // This row has no possible move, so its `?` is coloured more than once. The two reds must
        // still count as 2 of 3, which leaves room for exactly one more; a second count would use
        // up the cap early.
        using var game = TestGame.OnBoard("R ? box2:2\n\nspawn R 1 total 3\ntable 1 * 1\ntable 2 * 1");
        var limits = GameManager.Current.tileSpawnChecker;

        game.AssertGrid("R R box2:2");
        Assert.True(limits.CanSpawn(TileType.Normal, TileColor.Red));
        limits.AddSpawn(TileType.Normal, TileColor.Red);
        Assert.False(limits.CanSpawn(TileType.Normal, TileColor.Red));
    }

    [Fact]
    public void A_large_board_opens_clipped_on_its_first_window()
    {
        using var game = TestGame.OnBoard(Random(12, 12) + "start at 3,2\nwhen R 5, pan to 6,7");
        var (board, camera) = (game.Board, GameManager.Current.TileBoardCamera);

        // The bounds are inclusive and stop at 0. From the start cell 3,2 the window reaches 8 and
        // 6 on the far sides but only the board's edge on the near ones.
        Assert.Equal((0, 0, 8, 6), (board.MatchStartX, board.MatchStartY, board.MatchEndX, board.MatchEndY));
        Assert.Same(camera, board.Node.GetInParents<RenderGroup>()?.Camera);
        Assert.Equal(board.Cells[3, 2].Node.WorldPosition, Camera.Main?.Node.WorldPosition);
        // Both cameras must put the same world point on the same screen point, or the clipped
        // board would drift from what the main camera draws.
        Assert.Equal(
            0,
            Vector2.Distance(Camera.Main!.WorldToScreen(Vector2.One), camera!.WorldToScreen(Vector2.One)),
            0.01
        );
        Assert.Equal(5, GameManager.Current.AwaitedCounts?[102]);
    }

    [Fact]
    public void A_window_centred_off_the_board_is_drawn_to_its_nearest_cells_and_a_line_sweep_crosses_it()
    {
        // The centre 20,20 lies far outside the 5 by 4 board, so the window has to be limited to
        // the cells that exist, 0 to 4 and 0 to 3.
        using var game = TestGame.OnBoard(Random(5, 4) + "start at 20,20");
        var board = game.Board;

        Assert.Equal((0, 0, 4, 3), (board.MatchStartX, board.MatchStartY, board.MatchEndX, board.MatchEndY));
        // Nothing is asserted after this call: the test passes if the sweep returns without
        // throwing.
        board.DestroyReadyItemLineClear(1, isHorizontal: true, longestSequence: 0);
    }

    [Fact]
    public void Later_boards_lie_a_screen_apart_and_are_paused()
    {
        using var game = TestGame.OnBoard("R\n\nboard right\nG\n\nboard down\nB");

        // Offsets add up from board to board: the third lies below the second at 1334,-750, not
        // below the first. Only the first one runs.
        Assert.Equal(
            [(Vector2.Zero, false), (new(1334, 0), true), (new(1334, -750), true)],
            GameManager.Current.createdTileBoardList.Select(board => (board.Node.Position, board.IsPaused))
        );
    }

    [Fact]
    public void The_frame_follows_the_outline_of_the_cells()
    {
        using var game = TestGame.OnBoard("R _ G\nB Y _");
        // Draws one ring of cells around the 3 by 2 board, hence 5 by 4 and the shift by -1.
        var shapes = PieceText.Draw(5, 4, (x, y) => $"{game.Board.GetTileTypeAt(x - 1, y - 1)}");

        // A piece outside the cells is named after the sides on which cells lie. The hole at 1,1
        // has cells to the left, below and to the right, so it is `L_B_R`; the outer corner next
        // to the hole at 2,0 touches no cell and is `EMPTY`.
        Assert.Equal(
            PieceText.Align(
                """
                BR B    BL_BR B    BL
                R  Fill L_B_R Fill L
                R  Fill Fill  T_L  TL
                TR T    T     TL   EMPTY
                """
            ),
            shapes
        );
        Assert.Equal(
            "board/frame/Fill2",
            game.Board.TileBackground.Backgrounds[1, 0].Require<SpriteRenderer>().Picture?.Name
        );
    }

    [Fact]
    public void A_wall_breaks_once_on_the_cell_that_draws_it_and_an_invincible_one_only_blocks()
    {
        using var game = TestGame.OnBoard("R G B\n\nwalls r at 0,0, R at 1,0");
        var (left, middle) = (game.Board.Cells[0, 0], game.Board.Cells[1, 0]);
        Assert.Equal((true, false), (middle.HasWall(Wall.Right), middle.HasWallForDestroyWall(Wall.Right)));

        // The wall between the cells belongs to the left cell as its right side, so breaking it
        // from the middle cell's left must play no effect.
        middle.DestroyWall(Wall.Left, updateImmediately: true);
        Assert.False(EffectManager.Current.IsEffectOn(EffectType.WallRightDestroy));
        left.DestroyWall(Wall.Right, updateImmediately: true);
        Assert.True(EffectManager.Current.IsEffectOn(EffectType.WallRightDestroy));
        Assert.True(game.Board.WallCheck(0, 0, 1, 0));
    }

    /// <summary>
    /// Plain colours get no preview, and `|` and `-` share one. A single preview is shown once, two
    /// are repeated to fill four places, three are shown once each, and four different ones give
    /// way to `random`.
    /// </summary>
    [Theory]
    [InlineData("R G", "")]
    [InlineData("R | -", "missile")]
    [InlineData("* nut3", "bomb chestnut_0 bomb chestnut_0")]
    [InlineData("* ^ @", "bomb plane rainbow")]
    [InlineData("* ^ @ - nut", "random")]
    public void A_generator_shows_what_its_table_adds(string table, string previews)
    {
        using var game = TestGame.OnBoard($"R\n\ngravity <\ncells spawn1\ntable 1 {table}");
        var generator = game.Board.Cells[0, 0].GeneratorObject!;
        var shown = generator["Machine/Window"]
            .GetAllInChildren<SpriteRenderer>()
            .Where(sprite => sprite.IsActiveAndEnabled);

        Assert.Equal(previews, string.Join(' ', shown.Select(sprite => Path.GetFileName(sprite.Picture?.Name))));
        // With gravity to the left pieces come in from the right, so the generator sits half a
        // cell, 38, to that side and is turned by -90.
        Assert.Equal((new Vector2(38, 0), -90), (generator.Position, generator.Rotation));
    }

    [Fact]
    public void The_generator_test_works_on_every_load_and_leaves_the_stage_alone()
    {
        using var game = TestGame.OnBoard("R");
        var stage = StageText.ParseStage(". . . .\n\nspawn Y");
        var before = StageText.Write(stage);
        // The mode has to be on before Load, because the spawn cells are set up there. Loading the
        // same stage twice shows that the first load left no trace in it.
        GameManager.Current.GeneratorTestMode = true;
        game.Load(stage);
        game.Load(stage);
        game.Refill();

        // Three cells draw from table 1 and the last from the plain spawn list, which holds only
        // Y; that is why exactly one Y appears after the refill.
        Assert.Equal([1, 1, 1, 0], game.Board.SpawnCells.Select(cell => cell.SpawnTableIndex));
        Assert.Equal(1, game.Count("Y"));
        Assert.Equal(before, StageText.Write(stage));
    }
}
