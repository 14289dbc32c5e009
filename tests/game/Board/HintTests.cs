/*
 * Checks the hint that outlines the best available swap: which frame it shows, where and at what
 * turn, and how the piece to be moved nudges or swells. The board finds the swap as a tile chain,
 * ShowHint builds a HintArea in the scene and hands it that chain, and the tests then step the
 * game and compare the piece with its resting place. The pieces being animated are also listed in
 * the shared GameManager.Current.hintedTiles, which ShowHint empties first.
 */
using Mellowtail.Board;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using static Mellowtail.Board.HintArea.HintAreaType;

namespace Mellowtail.Game.Tests.Board;

public class HintTests
{
    /// <summary>
    /// Steps are -1, 0 or 1, so 9 cannot be mistaken for a direction and marks a piece that swells
    /// in place.
    /// </summary>
    private const int Pulse = 9;

    /// <summary>The best swap's frame, its turn and anchor, and how the piece at a cell moves: toward +x, +y, or swells.</summary>
    [Theory]
    [InlineData("R R G R", x31, 0, 0, 0, 3, 0, -1, 0)]
    [InlineData("R\nR\n.\nR", x31, 90, 0, 1, 0, 0, 0, 1)]
    [InlineData("R R R G R", x41, 0, 0, 0, 4, 0, -1, 0)]
    [InlineData("R G R R R", x41, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData("Y G\nY B\nR Y\nY G\nY B", x51, 90, 0, 0, 1, 2, -1, 0)]
    [InlineData("R R _\nR G R", x22, 90, 1, 0, 2, 0, -1, 0)]
    [InlineData("_ R R\nR G R", x22, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData("_ R _\n_ R _\nR G R\n_ R _", T, 180, 1, 1, 1, 0, 0, 1)]
    [InlineData("_ R _\nR G R\n_ R _\n_ R _", T, 0, 1, 2, 1, 3, 0, -1)]
    [InlineData("_ R _ _\nR G R R\n_ R _ _", T, 90, 1, 1, 0, 1, 1, 0)]
    [InlineData("_ _ R _\nR R G R\n_ _ R _", T, -90, 2, 1, 3, 1, -1, 0)]
    [InlineData("_ R _ _\n_ R _ _\nR G R R", L, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData("R R G R\n_ _ R _\n_ _ R _", L, 180, 2, 2, 3, 2, -1, 0)]
    [InlineData("R G R R\n_ R _ _\n_ R _ _", L, -90, 1, 2, 0, 2, 1, 0)]
    [InlineData("_ _ R _\n_ _ R _\nR R G R", L, 90, 2, 0, 3, 0, -1, 0)]
    [InlineData("@ R", x21, 0, 0, 0, 0, 0, 1, 0)]
    [InlineData("R\n@", x21, 90, 0, 0, 0, 0, 0, 1)]
    [InlineData("* |", x21, 0, 0, 0, 1, 0, Pulse, Pulse)]
    [InlineData("- .", x11, 0, 0, 0, 0, 0, Pulse, Pulse)]
    public void The_frame_outlines_the_best_swap_and_its_piece_moves(
        string stage,
        HintArea.HintAreaType frame,
        float rotation,
        int anchorX,
        int anchorY,
        int movedX,
        int movedY,
        int stepX,
        int stepY
    )
    {
        using var game = TestGame.OnBoard(stage);
        var hint = ShowHint(game);
        var moved = game.BlockAt(movedX, movedY);
        // The resting place is read before time runs, because the animation shifts the node
        // itself.
        var rest = moved.Node.Position;
        game.RunFor(0.25f);

        Assert.Equal(
            (frame, rotation, game.Board.Node.ToWorld(game.Board.PositionOf(anchorX, anchorY))),
            (hint.ShownFrame!.Value, hint.Node.Rotation, hint.Node.WorldPosition)
        );
        // A frame's place among the hint's children equals its enum value, and no second frame may
        // be visible.
        Assert.Equal([(int)frame], ShownFrames(hint));
        Assert.Contains(moved, GameManager.Current.hintedTiles);
        if (stepX == Pulse)
            Assert.True(moved.Node.Scale.X > 1.05f);
        else
            Assert.Equal(
                (stepX, stepY),
                (Math.Sign(moved.Node.Position.X - rest.X), Math.Sign(moved.Node.Position.Y - rest.Y))
            );
    }

    [Fact]
    public void The_hint_prefers_a_five_line_to_two_rainbows_and_nudges_without_end()
    {
        // Two neighbouring rainbows could be swapped, but the red at (2,1) can drop into the row
        // below and complete five.
        using var game = TestGame.OnBoard("@ @ R B Y\nR R G R R");
        var hint = ShowHint(game);
        var moved = game.BlockAt(2, 1);

        Assert.Equal((x51, 0f), (hint.ShownFrame, hint.Node.Rotation));
        var farthest = 0f;
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            farthest = Math.Max(farthest, Math.Abs(moved.Node.Position.Y - game.Board.PositionOf(2, 1).Y));
        }
        // Over 300 frames the piece has to reach nearly 5 units and stay within them, which rules
        // out a nudge that drifts further with each swing; the extra 0.01 allows for rounding.
        Assert.InRange(farthest, 4.5f, 5.01f);
        Assert.Equal(Vector2.One, moved.Node.Scale);
    }

    [Fact]
    public void A_hint_shown_again_starts_its_pieces_from_rest()
    {
        using var game = TestGame.OnBoard("R R G R");
        var hint = ShowHint(game);
        game.RunFor(0.4f);
        // The second hint arrives while the piece is off its cell. If that shifted place were
        // taken as the resting one, the offsets would add up and pass the limit of 5 checked
        // below.
        hint.SetArea(game.Board, game.Board.GetPossibleTileChain());
        var (moved, farthest) = (game.BlockAt(3, 0), 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            farthest = Math.Max(farthest, game.Board.PositionOf(3, 0).X - moved.Node.Position.X);
        }

        Assert.InRange(farthest, 4.5f, 5.01f);
    }

    [Fact]
    public void Incomplete_hints_show_nothing()
    {
        using var game = TestGame.OnBoard("R R G R");
        // Four calls each lack something: the chain, its swap, the board and the piece. None may
        // show the hint or list a piece.
        var hint = ShowHint(game, chain: null);
        var chain = game.Board.GetPossibleTileChain()!;
        chain.tileSwap = null;
        hint.SetArea(game.Board, chain);
        hint.SetArea(null, game.Board.GetPossibleTileChain());
        hint.SetHintAnimationToTile(game.Board, null, 0, 0, HintArea.AlongX);

        Assert.False(hint.Node.ActiveSelf);
        Assert.Empty(GameManager.Current.hintedTiles);
    }

    [Fact]
    public void A_board_without_swaps_has_no_hint()
    {
        using var game = TestGame.OnBoard("R G B");

        Assert.Null(game.Board.GetPossibleTileChain());
    }

    private static HintArea ShowHint(TestGame game) => ShowHint(game, game.Board.GetPossibleTileChain());

    /// <summary>
    /// Clearing the shared list before the area is set means that whatever it holds afterwards came
    /// from this hint.
    /// </summary>
    private static HintArea ShowHint(TestGame game, TileChain? chain)
    {
        var hint = World.Scene.Add(HintArea.Build()).Require<HintArea>();
        GameManager.Current.hintedTiles.Clear();
        hint.SetArea(game.Board, chain);
        return hint;
    }

    /// <summary>
    /// Relies on the order of the hint's child nodes, since a frame is reported by its index.
    /// </summary>
    private static List<int> ShownFrames(HintArea hint) =>
        [.. hint.Node.Children.Index().Where(frame => frame.Item.ActiveSelf).Select(frame => frame.Index)];
}
