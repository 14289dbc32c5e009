namespace Mellowtail.Board;

/// <summary>How a chain reads and writes the marks of its pieces.</summary>
public static class TileChainMarks
{
    extension(TileChain chain)
    {
        /// <summary>The piece that becomes the power block.</summary>
        public Tile GetCoreTile() => chain.tileList[^1];

        /// <summary>Whether a piece of the chain has left its cell or has already been marked.</summary>
        public bool SomeTileDestroyed(TileBoard board) =>
            chain.tileList.Exists(tile => board.BlockLayer[tile.X, tile.Y] != tile || tile.AlreadyMatched);

        /// <summary>Marks the pieces that carry no mark yet with the chain's type.</summary>
        public void SetAllTileMatchType()
        {
            foreach (var tile in chain.tileList.Where(tile => tile.MatchResult == MatchResult.Fail))
                tile.MatchResult = chain.matchType;
        }
    }
}
