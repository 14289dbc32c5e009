/*
 * Checks what EditorManager puts into a new board and a new stage, and that its copies are
 * independent. The records are made by direct calls on an editor without a screen, and one stage
 * is also written to stage file bytes and read back.
 */
using Mellowtail.Stages;
using ProtoBufClientData;
using StageEditor;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>New stages and boards, made from the editor's constants (9 x 9 of random pieces, 20 moves, a goal of 20 red pieces).</summary>
public sealed class NewStageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own world and
    /// working folder.
    /// </summary>
    private readonly EditorParts m_editor = new();

    public void Dispose() => m_editor.Dispose();

    [Fact]
    public void A_new_board_has_spawn_points_along_its_top_row_and_the_constants_piece_in_every_cell()
    {
        var board = m_editor.Editor.CreateNewBoard();

        Assert.Equal((9, 9), (board.XSize, board.YSize));
        Assert.Equal(
            """
            2 2 2 2 2 2 2 2 2
            1 1 1 1 1 1 1 1 1
            """,
            Rows(board.CellType, 9, from: 8, count: 2)
        );
        Assert.All(board.BlockLayerType, type => Assert.Equal((int)TileType.Normal, type));
        Assert.All(board.BlockLayerColor, color => Assert.Equal((int)TileColor.Random, color));
        Assert.All(board.CellDirection, direction => Assert.Equal(1, direction));
        Assert.All(board.TileLayerType.Concat(board.OverLayerType), type => Assert.Equal(0, type));
        // One spawn entry with probability 1: type 1 in colour 1, the random one.
        var spawn = Assert.Single(board.TileSpawnInfos);
        Assert.Equal((1, 1, 0, 1), (spawn.TileType, spawn.TileColor, spawn.TileCount, spawn.Probability));
        Assert.Equal(0, board.NextSubStageDirection);
    }

    [Fact]
    public void A_new_stage_has_the_constants_moves_and_goals_and_one_new_board_and_survives_the_stage_file()
    {
        var stage = m_editor.Editor.CreateNewStage(12);

        Assert.Equal((12, 20), (stage.Number, stage.MoveLimit));
        // Red pieces: a goal of random colour would never count down.
        Assert.Equal(new Dictionary<int, int> { [102] = 20 }, stage.GlobalClearCondition!.ClearConditionDict);
        Assert.Single(stage.TileBoardSpecList);
        var data = new StageSpecData { StageSpecList = [stage] };
        // Comparing the bytes of a second write with the first shows that reading loses nothing
        // that writing stores.
        Assert.Equal(StageFile.Write(data), StageFile.Write(StageFile.Read(StageFile.Write(data))));
    }

    [Fact]
    public void A_copy_of_a_stage_shares_no_record_with_it()
    {
        var stage = m_editor.Editor.CreateNewStage(3);
        var copy = EditorManager.CopyData(stage);

        // An array inside a board and the goal dictionary are changed because a shallow copy would
        // share both with the stage.
        copy.TileBoardSpecList[0].BlockLayerType[0] = 9;
        copy.GlobalClearCondition!.ClearConditionDict[102] = 1;

        Assert.Equal((int)TileType.Normal, stage.TileBoardSpecList[0].BlockLayerType[0]);
        Assert.Equal(20, stage.GlobalClearCondition!.ClearConditionDict[102]);
        Assert.Equal(3, copy.Number);
    }

    /// <summary>
    /// Joins rows from the top down, as a board is seen. With width 9 and from 8, it takes indexes
    /// 72 to 80 and then 63 to 71. The count must not exceed from + 1, since Skip treats a negative
    /// start as 0 and would repeat the bottom row.
    /// </summary>
    private static string Rows(int[] cells, int width, int from, int count) =>
        string.Join(
            "\n",
            Enumerable.Range(0, count).Select(row => string.Join(" ", cells.Skip((from - row) * width).Take(width)))
        );
}
