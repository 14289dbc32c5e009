using Mellowtail.Board;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

internal static class BoardAssertions
{
    extension(TestGame game)
    {
        public void AssertGrid(string expected, Tile?[,]? layer = null) =>
            Assert.Equal(PieceText.Align(expected), game.Grid(layer));

        /// <summary>Every block knows its cell, stands on it at full size and can be seen.</summary>
        public void AssertAtRest()
        {
            Assert.False(game.Board.NowAction());
            foreach (var cell in game.Board.Cells)
            {
                if (game.Board.GetTileAt(cell.X, cell.Y) is not { } block)
                    continue;

                Assert.Equal((cell.X, cell.Y), (block.X, block.Y));
                Assert.Equal((cell.Node.Position, Vector2.One), (block.Node.Position, block.Node.Scale));
                Assert.Equal((true, Color.White), (block.Node.ActiveSelf, block.SpriteRenderer.Color));
            }
        }

        /// <summary>
        /// The blocks' marks as a grid: x for a block that goes, the kind of a power block that has just been made, and .
        /// for the rest.
        /// </summary>
        public void AssertMarks(string expected) =>
            Assert.Equal(
                PieceText.Align(expected),
                PieceText.Draw(
                    game.Board.XSize,
                    game.Board.YSize,
                    (x, y) =>
                        game.Board.GetTileAt(x, y) switch
                        {
                            { MatchResult: MatchResult.JustMade } made => PieceText.Write(made.TileType, 0, 0),
                            { WasDestroyedBySomething: true } => "x",
                            _ => ".",
                        }
                )
            );

        /// <summary>Marks the matches that stand and plays their destruction; the seconds that it took.</summary>
        public double Settle()
        {
            game.Board.TileBoardMatchProcess();
            return game.Run(game.Board.DestroyProcess());
        }

        public void Tap(int x, int y) => game.Board.SelectTile(x, y, isSwiped: false);

        /// <summary>How many blocks the grid shows with this word.</summary>
        public int Count(string word, Tile?[,]? layer = null) => game.Grid(layer).Split(' ', '\n').Count(word.Equals);
    }
}
