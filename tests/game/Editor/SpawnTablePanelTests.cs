/*
 * Tests the panel that edits a board's spawn tables, mostly through clicks in an editor opened on
 * a small stage. A board stores its entries in one flat list, TileSpawnInfos, and SpawnTables maps
 * a table number to positions in that list; the panel shows one item per table and rebuilds both
 * when it saves. The tests compare the text of the slots, as Slots formats it, with the board read
 * back from the saved file. BlockBrush has to be called before ClickSlot, because a click applies
 * the current brush.
 */
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;
using static Mellowtail.Game.Tests.Editor.EditorOnStages;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The spawn tables of the board being edited: showing, painting, adding, removing and writing them back.</summary>
public sealed class SpawnTablePanelTests
{
    /// <summary>
    /// Table 0 has three entries, table 1 two and table 2 one, since "-" is an entry of its own and
    /// not an empty table. That makes six entries at positions 0 to 5, on which the expected
    /// numbers below rest.
    /// </summary>
    private const string ThreeTables = """
        R R R
        R R R
        R R R

        spawn R 2, G 3 max 4, B
        table 1 P, Y 5 total 9
        table 2 -
        """;

    [Fact]
    public void Tables_open_one_at_a_time_and_are_written_back_in_order_with_a_map_only_for_several()
    {
        using var game = Open(ThreeTables);
        var panel = game.Editor.TileSpawnPanel;

        Assert.Equal(["0", "1", "2"], panel.m_optionDataList);
        Assert.Equal([true, false, false], panel.Items.Take(3).Select(item => item.Node.ActiveSelf));
        // Each text gives type, colour, count, probability, limit on the board and limit in the
        // game. "G 3 max 4" thus reads "1 3 0 3 4 0", "Y 5 total 9" ends in "5 0 9", and B,
        // written without a number, has probability 1.
        Assert.Equal(["1 2 0 2 0 0", "1 3 0 3 4 0", "1 4 0 1 0 0", "0 0 0 0 0 0"], Slots(panel.Items[0]).Take(4));
        Assert.Equal(["1 5 0 1 0 0", "1 7 0 5 0 9"], Slots(panel.Items[1]).Take(2));

        game.Editor.Save();
        var board = SavedStage(game).TileBoardSpecList[0];
        Assert.Equal(6, board.TileSpawnInfos.Count);
        Assert.Equal(
            [
                [0, 1, 2],
                [3, 4],
                [5],
            ],
            board.SpawnTables!.OrderBy(t => t.Key).Select(t => t.Value)
        );

        // A single table is written without a map.
        panel.OnClickDropDown(1);
        // The first click removes table 1, and the former table 2 takes its number and is shown.
        // The second click removes that one too, which leaves the three entries of table 0.
        game.Click(panel.Node["Content/Row/editor_spawn_remove"]);
        game.Click(panel.Node["Content/Row/editor_spawn_remove"]);
        game.Editor.Save();
        board = SavedStage(game).TileBoardSpecList[0];
        Assert.Null(board.SpawnTables);
        Assert.Equal(3, board.TileSpawnInfos.Count);
    }

    [Fact]
    public void A_table_takes_a_kind_once_and_an_emptied_slot_closes_up_when_saved()
    {
        using var game = Open(ThreeTables);
        var table = game.Editor.TileSpawnPanel.Items[0];

        // Red is already in slot 0 of this table, so the click leaves slot 5 empty.
        BlockBrush(game, TileType.Normal, TileColor.Red);
        ClickSlot(game, table.SpwanInfoButtonList[5]);
        Assert.Equal("0 0 0 0 0 0", Slots(table)[5]);

        // Two fixed blocks with counts 2 and 3 are both accepted, so the count is part of what
        // makes a kind different.
        BlockBrush(game, TileType.FixBlock, 0, 2);
        ClickSlot(game, table.SpwanInfoButtonList[5]);
        BlockBrush(game, TileType.FixBlock, 0, 3);
        ClickSlot(game, table.SpwanInfoButtonList[6]);
        // The None brush empties slot 1, the green entry. With slots 3 and 4 also empty, saving
        // packs red, blue and the two fixed blocks into positions 0 to 3.
        BlockBrush(game, TileType.None);
        ClickSlot(game, table.SpwanInfoButtonList[1]);

        game.Editor.Save();
        var board = SavedStage(game).TileBoardSpecList[0];
        Assert.Equal(
            ["1 2 0 2", "1 4 0 1", "7 0 2 0", "7 0 3 0"],
            board.TileSpawnInfos.Take(4).Select(e => $"{e.TileType} {e.TileColor} {e.TileCount} {e.Probability}")
        );
        Assert.Equal([0, 1, 2, 3], board.SpawnTables![0]);

        // The same kind in another table is another entry.
        game.Editor.TileSpawnPanel.OnClickDropDown(1);
        BlockBrush(game, TileType.Normal, TileColor.Red);
        ClickSlot(game, game.Editor.TileSpawnPanel.Items[1].SpwanInfoButtonList[2]);
        Assert.Equal("1 2 0 0 0 0", Slots(game.Editor.TileSpawnPanel.Items[1])[2]);
    }

    [Fact]
    public void Adding_puts_an_empty_table_after_the_shown_one_which_survives_the_file_and_removing_renumbers()
    {
        using var game = Open(ThreeTables);
        var panel = game.Editor.TileSpawnPanel;

        // Table 0 is shown, so the new table becomes 1 and the former 1 and 2 move up to 2 and 3.
        // The sizes go from 3, 2, 1 to 3, 0, 2, 1.
        game.Click(panel.Node["Content/Row/editor_spawn_add"]);
        Assert.Equal(["0", "1", "2", "3"], panel.m_optionDataList);
        Assert.Equal(1, panel.CurrentIndex);
        game.Editor.Save();
        Assert.Equal([3, 0, 2, 1], TableSizes(SavedStage(game)));
        Assert.Equal([3, 0, 2, 1], TableSizes(StageText.ParseStage(StageText.Write(SavedStage(game)))));

        // Table 2 (the former 1) is shown and removed: the former table 2 becomes 2 and is shown.
        panel.OnClickDropDown(2);
        game.Click(panel.Node["Content/Row/editor_spawn_remove"]);
        Assert.Equal(2, panel.CurrentIndex);
        Assert.True(panel.Items[2].Node.ActiveSelf);
        Assert.Equal("2 0 0 1 0 0", Slots(panel.Items[2])[0]);
        game.Editor.Save();
        Assert.Equal([3, 0, 1], TableSizes(SavedStage(game)));
    }

    [Fact]
    public void A_number_that_cannot_be_read_leaves_the_board_tables_as_they_were()
    {
        using var game = Open(ThreeTables);
        var panel = game.Editor.TileSpawnPanel;
        var board = game.Editor.CurrentTileBoardSpec!;

        // This number is above the largest 32-bit integer, 2147483647, so it cannot be read. The
        // emptied limit in table 0 is a change that could be read by itself.
        panel.Items[1].ProbabilityInputList[0].Text = "99999999999";
        panel.Items[0].MaxInGameInputList[1].Text = "";

        // One unreadable number stops the whole write: the board still has its six entries, and
        // green its limit of 4.
        Assert.False(panel.SaveSpawnInfo());
        Assert.Equal(6, board.TileSpawnInfos.Count);
        Assert.Equal(4, board.TileSpawnInfos[1].MaxInBoard);

        panel.Items[1].ProbabilityInputList[0].Text = "7";
        Assert.True(panel.SaveSpawnInfo());
        // Empty text is read as 0. Position 3 is the first entry of table 1, because table 0 takes
        // up positions 0 to 2.
        Assert.Equal((0, 7), (board.TileSpawnInfos[1].MaxInGame, board.TileSpawnInfos[3].Probability));
    }

    // The slots lie in a scrolling list, four or five in view.
    [Theory]
    [InlineData(21, false)]
    [InlineData(2, true)]
    public void Tables_the_panel_cannot_show_whole_are_kept_as_stored(int entries, bool hasGap)
    {
        var stage = StageText.ParseStage("R R R\nR R R\nR R R");
        var board = stage.TileBoardSpecList[0];
        // The probabilities 1, 2, 3 and so on mark the place of each entry, which TileCount cannot
        // do because it repeats after six: entries 1 and 7 both have 1.
        board.TileSpawnInfos =
        [
            .. Enumerable
                .Range(1, entries)
                .Select(n => new TileSpawnInfo
                {
                    TileType = (int)TileType.FixBlock,
                    TileCount = n % 6,
                    Probability = n,
                }),
        ];
        // One case has the keys 0 and 2 with no table 1 between them, the other has 21 entries in
        // table 0 and an empty table 1.
        board.SpawnTables = hasGap
            ? new() { [0] = [0], [2] = [1] }
            : new() { [0] = [.. Enumerable.Range(0, entries)], [1] = [] };

        using var game = Open(stage);
        var panel = game.Editor.TileSpawnPanel;
        // A kept board offers no tables to choose from and shows a hint instead, and saving must
        // hand back the same entries and map.
        Assert.True(panel.IsKept);
        Assert.Empty(panel.m_optionDataList);
        Assert.True(panel.Node["Content/KeptHint"].ActiveInHierarchy);

        game.Editor.Save();
        var saved = SavedStage(game).TileBoardSpecList[0];
        Assert.Equal(Enumerable.Range(1, entries), saved.TileSpawnInfos.Select(entry => entry.Probability));
        Assert.Equal(
            board.SpawnTables.OrderBy(table => table.Key).Select(table => (table.Key, string.Join(",", table.Value))),
            saved.SpawnTables!.OrderBy(table => table.Key).Select(table => (table.Key, string.Join(",", table.Value)))
        );
    }

    /// <summary>
    /// A click has to land on a visible slot, so the list is scrolled first by 30 for each slot
    /// above it, which is 150 for slot 5. The step lets the new position take effect before the
    /// click.
    /// </summary>
    private static void ClickSlot(TestGame game, EditorSpwanInfoButton slot)
    {
        var view = slot.Node.GetInParents<ScrollView>()!;
        view.Distance = slot.Node.SiblingIndex * 30;
        game.Step();
        game.Click(slot.Node);
    }

    // Read back from the file, so an empty table must come back as an empty list of positions.
    private static IEnumerable<int> TableSizes(StageSpec stage) =>
        stage.TileBoardSpecList[0].SpawnTables!.OrderBy(table => table.Key).Select(table => table.Value.Count);

    private static List<string> Slots(TileSpawnInfoItem item) =>
        [
            .. item.SpwanInfoButtonList.Select(
                (slot, i) =>
                    $"{slot.TileType} {slot.TileColor} {slot.TileCount} {item.ProbabilityInputList[i].Text} "
                    + $"{item.MaxInBoardInputList[i].Text} {item.MaxInGameInputList[i].Text}"
            ),
        ];
}
