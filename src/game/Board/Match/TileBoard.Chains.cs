/*
 * Finds the match around one core piece by counting like pieces in four directions and looking for
 * 2 x 2 squares at its corners. The sizes pick the match type, and the pieces go into a new
 * TileChain; the board itself stays unmarked. TileBoardMatchProcess asks for every cell of the
 * play window, so one line gives a chain per core, and ChainPriority ranks these.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    /// <summary>Whether the cell's block can be part of no match: it is locked or held.</summary>
    public bool HasMatchInterruptOverlayer(int x, int y) =>
        IsAreaLocked(x, y) || OverLayer[x, y] is { IsMatchInterruptOverlayer: true };

    /// <summary>The best match that has this piece as its core. Walls stop no line.</summary>
    public TileChain? FindTileChain(Tile? core)
    {
        if (core is not { CanMatch: true } || HasMatchInterruptOverlayer(core.X, core.Y))
            return null;

        var (left, right, down, up) = (RunOf(core, -1, 0), RunOf(core, 1, 0), RunOf(core, 0, -1), RunOf(core, 0, 1));
        var (width, height) = (1 + left.Length + right.Length, 1 + down.Length + up.Length);
        // The smallest matches are 3 x 1 and 2 x 2, both summing to 4.
        if (width + height < 4)
            return null;

        var squares = SquaresAt(core, [left, right], [down, up]);
        var chain = new TileChain { matchType = Classify(width, height, hasSquare: squares.Count > 0) };
        if (chain.matchType == MatchResult.Fail)
            return null;

        AddLine(left, right);
        AddLine(down, up);
        if (chain.matchType == MatchResult.SquareMatch)
        {
            // Only the first square counts: a 3 x 2 match with squares on both sides of its core
            // leaves the second corner out.
            var (across, along, corner) = squares[0];
            AddMissing([.. across, .. along, corner]);
        }
        else
        {
            // A longer line swallows the squares that it touches.
            foreach (var (across, along, corner) in squares)
                AddMissing([corner, across[0], along[0]]);
        }
        chain.tileList.Add(core);
        return chain;

        void AddLine(Tile[] before, Tile[] after)
        {
            if (before.Length + after.Length < 2)
                return;
            chain.tileList.AddRange([.. before, .. after]);
            // Lower sorts first, so the core nearest the middle wins: in a row of four, an inner
            // piece scores 1 and an end piece 3.
            chain.ChainPriority += Math.Abs(after.Length - before.Length);
        }

        void AddMissing(Tile[] tiles) => chain.tileList.AddRange([.. tiles.Except(chain.tileList)]);
    }

    private static bool AreAlike(Tile tile, [NotNullWhen(true)] Tile? other) =>
        other?.TileType == tile.TileType && other.TileColor == tile.TileColor;

    /// <summary>
    /// The order of the arms ranks the shapes: 5 x 3 is a five, 4 x 3 a cross, 4 x 2 a four even
    /// with a square, and 3 x 2 with a square is a square.
    /// </summary>
    private static MatchResult Classify(int width, int height, bool hasSquare) =>
        (Math.Max(width, height), Math.Min(width, height)) switch
        {
            (>= 5, _) => width >= height ? MatchResult.Horizontal5Match : MatchResult.Vertical5Match,
            (_, >= 3) => MatchResult.CrossMatch,
            (4, _) => width >= height ? MatchResult.Horizontal4Match : MatchResult.Vertical4Match,
            _ when hasSquare => MatchResult.SquareMatch,
            (3, _) => width >= height ? MatchResult.Horizontal3Match : MatchResult.Vertical3Match,
            _ => MatchResult.Fail,
        };

    /// <summary>
    /// A locked or held piece ends a run just as a different one does.
    /// </summary>
    private Tile? MateAt(Tile core, int x, int y) =>
        GetBlockInMatchArea(x, y) is var block && AreAlike(core, block) && !HasMatchInterruptOverlayer(x, y)
            ? block
            : null;

    /// <summary>The like pieces in an unbroken line from the core, nearest first.</summary>
    private Tile[] RunOf(Tile core, int stepX, int stepY)
    {
        Tile[] run = [];
        while (MateAt(core, core.X + stepX * (run.Length + 1), core.Y + stepY * (run.Length + 1)) is { } mate)
            run = [.. run, mate];
        return run;
    }

    private List<(Tile[] Across, Tile[] Along, Tile Corner)> SquaresAt(
        Tile core,
        ReadOnlySpan<Tile[]> rows,
        ReadOnlySpan<Tile[]> columns
    )
    {
        List<(Tile[], Tile[], Tile)> squares = [];
        foreach (var across in rows)
        foreach (var along in columns)
        {
            // Runs start with the nearest piece, so index 0 touches the core; the length checks
            // must come before it is read.
            if (across.Length > 0 && along.Length > 0 && MateAt(core, across[0].X, along[0].Y) is { } corner)
                squares.Add((across, along, corner));
        }
        return squares;
    }
}
