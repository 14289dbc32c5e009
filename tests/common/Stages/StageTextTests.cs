/*
 * Tests the text form of stages in both directions: StageText and PieceText turn words into board
 * arrays and arrays back into words. The expected arrays run row by row from the bottom left,
 * although the text is drawn from the top. One test sends random stages through binary, text and
 * binary again, so what the text cannot hold shows as changed bytes; the last one checks that
 * mistakes are named by file, line and cell.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages.Tests;

public class StageTextTests
{
    private static TileBoardSpec Board(string text) => StageText.ParseStage(text).TileBoardSpecList[0];

    [Fact]
    public void ABareGridIsAWholeStage()
    {
        var stage = StageText.ParseStage(
            """
            G B _ Y
            R ? P .
            """
        );
        var board = Assert.Single(stage.TileBoardSpecList);

        Assert.Equal((1, 30, 4, 2), (stage.Number, stage.MoveLimit, board.XSize, board.YSize));
        Assert.Equal([1, 1, 1, 0, 1, 1, 0, 1], board.BlockLayerType);
        Assert.Equal([2, 1, 5, 0, 3, 4, 0, 7], board.BlockLayerColor);
        // The first four numbers are the lower row. A hole is 0, a plain cell 1 and a spawn point
        // 2. Index 2 is a spawn point although it lies in the lower row, because the cell above it
        // is a hole and nothing can fall in from there.
        Assert.Equal([1, 1, 2, 1, 2, 2, 0, 2], board.CellType);
        Assert.All(board.CellDirection, direction => Assert.Equal((int)Direction.Down, direction));
        Assert.True(board is { TileSpawnInfos: [{ TileType: 1, TileColor: 1, Probability: 1 }], SpawnTables: null });
    }

    /// <summary>
    /// The types are listed with the lower row first. With row 0 flowing right, 0,0 begins that
    /// flow and the upper row still falls from its own three spawn points. A portal exit at 2,1 is
    /// fed by the portal, so it is not a spawn point. "cells plain" clears the spawn points that
    /// were worked out, and the next line sets them by hand.
    /// </summary>
    [Theory]
    [InlineData("gravity left", "112 112")]
    [InlineData("gravity > at 0,0..2,0", "211 222")]
    [InlineData("portals in at 0,0, out at 2,1", "111 221")]
    [InlineData("cells plain\ncells end at 1,0, spawn at 2,0", "142 111")]
    public void SpawnPointsLieWhereTheFlowBegins(string lines, string types)
    {
        Assert.Equal(types.Replace(" ", ""), string.Concat(Board($"? ? ?\n? ? ?\n{lines}").CellType));
    }

    [Theory]
    [InlineData("V", 1, 6, 0)]
    [InlineData("|", 3, 0, 0)]
    [InlineData("^304:R", 5, 2, 304)]
    [InlineData("bowl6", 7, 0, 5)]
    [InlineData("exit", 12, 1, 0)]
    [InlineData("ribbon2:G", 18, 3, 1)]
    [InlineData("box3:5", 19, 5, 2)]
    [InlineData("big2", 21, 0, 2)]
    [InlineData("7/0/-1", 7, 0, -1)]
    public void APieceInPlayIsWrittenAsItIsDrawn(string word, int type, int color, int count)
    {
        var board = Board(word);
        // A box is stored with colour and count exchanged. "box3:5" is colour 5 and count 2 to
        // PieceText, but the board holds 2 in its colour array and 5 in its count array. The 3
        // becomes 2 because most numbered pieces are written one higher than they are stored; big2
        // is not.
        var stored = type == (int)TileType.RandomBox ? (type, count, color) : (type, color, count);

        Assert.Equal(stored, (board.BlockLayerType[0], board.BlockLayerColor[0], board.BlockLayerCount[0]));
        Assert.Equal(word, PieceText.Write((TileType)type, (TileColor)color, count));
    }

    [Fact]
    public void ADrawnBoardComparesWithAHandWrittenOne()
    {
        // The first index is x, so each inner line here is a column from bottom to top, not a row.
        string?[,] words =
        {
            { "bowl2", null },
            { "R", "." },
        };

        Assert.Equal("_     .\nbowl2 R", PieceText.Draw(2, 2, (x, y) => words[x, y]));
        Assert.Equal("_     .\nbowl2 R", PieceText.Align(" _ .\r\n bowl2   R\n"));
    }

    [Fact]
    public void ArrowsBecomeCornersWhereTheyAreFedFromTheSide()
    {
        var board = Board("? ? ?\n? ? ?\nbelts\n> > v\n^ <7 RL");

        // The ^ at 0,0 is entered from its right neighbour and becomes RU; the > above it is
        // entered from below and becomes DR. RL spells out a straight course where a plain arrow
        // would have become a corner, as the cell above flows into it.
        Assert.Equal(
            ["RU", "Left", "Left", "DR", "Right", "LD"],
            board.TileLayerColor.Select(course => $"{(ConveyorBeltDirection)course}")
        );
        Assert.Equal(((int)TileType.ConveyorBeltPortal, 7), (board.TileLayerType[1], board.TileLayerCount[1]));
    }

    [Fact]
    public void AWallIsStoredOnBothItsCells()
    {
        var cells = Board("? ?\n? ?\nwalls rD at 0,1").CellAdditionalInfos!;

        // Cell 0,1 has index 2. Its right wall is repeated as the left wall of index 3, and its D
        // wall as the upper one of index 0.
        Assert.Equal(
            [(0, Wall.InvincibleUp), (2, Wall.Right | Wall.InvincibleDown), (3, Wall.Left)],
            cells.Select(cell => (cell.Key, (Wall)cell.Value.Wall))
        );
    }

    [Fact]
    public void TheWriterSaysOnlyWhatDiffersFromTheDefaults()
    {
        const string Text = """
            stage 12
            moves 25
            goal R 12, missile+bomb 1, meat 1
            when R 6, next

            _ ?     ?
            ? bowl2 ?
            ? ?     ?

            floors ice2
            cells end at 0,0..2,0, spawn1 at 1,2
            lock B 3 at 1,0..2,1
            meat at 0,0..0,1
            table 1 ? 9, cake max 2 total 4

            board right

            ? ?

            gravity <
            spawn R, G, B 2

            """;

        // The text already has the writer's own spacing, order and blank lines, so it has to come
        // back character for character.
        Assert.Equal(Text, StageText.Write(StageText.ParseStage(Text)));
    }

    [Fact]
    public void WhateverTheEditorCanSaveSurvivesTheText()
    {
        for (var seed = 0; seed < 1500; seed++)
        {
            var stages = new RandomStages(new Random(seed));
            // Versions run through 0, 1 and 2, and 0 is the one that is not written to the file.
            var bytes = StageFile.Write(new() { StageSpecList = [stages.Stage(), stages.Stage()], version = seed % 3 });
            var text = StageText.Write(StageFile.Read(bytes));

            Assert.True(bytes.SequenceEqual(StageFile.Write(StageText.Parse(text))), $"Seed {seed} changed:\n{text}");
        }
    }

    /// <summary>
    /// Lines count from 1 and include comments and blank lines. A wrong word in a grid is reported
    /// on its own line, but a grid with too few rows on the line of its keyword.
    /// </summary>
    [Theory]
    [InlineData("# A comment\nR Q\nG B", "a.txt:2: cell 1,1: unknown piece \"Q\"")]
    [InlineData("R G\nG", "a.txt:2: expected a row of 2 cells, found 1")]
    [InlineData("movs 3\nR G", "a.txt:1: \"movs\" is neither a keyword nor a piece")]
    [InlineData("R G\n\nG B", "a.txt:3: this board already has its pieces")]
    [InlineData("R G\nG B\ngravity\nv v\nv x", "a.txt:5: cell 1,0: \"x\" does not belong in gravity")]
    [InlineData("R G\nG B\ncovers\nchain .", "a.txt:3: expected a grid of 2 rows")]
    [InlineData("R G\nfloors ice at 0,0..2,0", "a.txt:2: 0,0..2,0 is not within the board")]
    [InlineData("floors ice\nR G", "a.txt:1: \"floors\" belongs after")]
    [InlineData("goal R 3, R 4\nR G", "a.txt:1: R is listed twice")]
    [InlineData("moves 3 4\nR G", "a.txt:1: expected the end of the line, found \"4\"")]
    [InlineData("R G\nboard right", "a.txt:2: the board has no grid of pieces")]
    public void AMistakeIsNamedByFileLineAndCell(string text, string message)
    {
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => StageText.Parse(text, "a.txt")).Message);
    }
}
