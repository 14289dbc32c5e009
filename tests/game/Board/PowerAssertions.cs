using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stages;
using Mellowtail.Tools;

namespace Mellowtail.Game.Tests.Board;

internal static class PowerAssertions
{
    extension(TestGame game)
    {
        /// <summary>
        /// The wave that takes each block, drawn like the board: a number for a block that is going, - for one that
        /// stays, . for an empty cell and _ for no cell.
        /// </summary>
        public string Waves() =>
            string.Join(
                "\n",
                Enumerable
                    .Range(0, game.Board.YSize)
                    .Reverse()
                    .Select(y =>
                        string.Join(" ", Enumerable.Range(0, game.Board.XSize).Select(x => WaveAt(game.Board, x, y)))
                    )
            );

        public void AssertWaves(string expected) =>
            Assert.Equal(
                string.Join(
                    "\n",
                    expected
                        .Trim()
                        .Split('\n')
                        .Select(line => string.Join(" ", line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
                ),
                game.Waves()
            );

        /// <summary>The queued effects of a kind, by wave.</summary>
        public int[] Queued(EffectType type) =>
            [.. game.Board.EffectQueue.Where(data => data.targetEffect == type).Select(data => data.sequenceID)];
    }

    private static string WaveAt(TileBoard board, int x, int y) =>
        !board.IsValidCell(x, y) ? "_"
        : board.BlockLayer[x, y] is not { } block ? "."
        : block.WasDestroyedBySomething ? block.MatchSequenceID.ToString()
        : "-";
}
