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

        /// <summary>How many blocks the grid shows with this word.</summary>
        public int Count(string word, Tile?[,]? layer = null) => game.Grid(layer).Split(' ', '\n').Count(word.Equals);
    }
}
