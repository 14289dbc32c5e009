/*
 * Checks how the editor's cell board keeps walls and portals consistent between the stage file,
 * the buttons and the saved result. Each test opens the editor on a small board, either with
 * stored records or painted by clicks, and then looks at the buttons, the portal list or the file
 * read back. A wall is stored on the two cells that it parts, whereas the editor holds it on one.
 * Portal ids are the places of the pairs in the portal list, so removing a pair renumbers those
 * after it.
 */
using Mellowtail.Stages;
using ProtoBufClientData;
using StageEditor;
using static Mellowtail.Game.Tests.Editor.EditorBoardFixture;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>The cell board: walls on both of their cells, the cells' extra records, and portal pairs.</summary>
public class EditorCellBoardTests
{
    /// <summary>
    /// Index and Portal count with this width, so each board here must be built with it. The
    /// heights differ from test to test.
    /// </summary>
    private const int Width = 5;

    [Fact]
    public void A_wall_is_shown_on_its_own_cell_and_saved_on_both_cells_but_never_off_the_board()
    {
        var board = NewBoard(Width, 4);
        board.CellAdditionalInfos = new()
        {
            // Down, Left and Right, though the cell to the left has no Right.
            [Index(1, 1)] = new CellAdditionalInfo { Wall = (int)(Wall.Down | Wall.Left | Wall.Right) },
            [Index(2, 0)] = new CellAdditionalInfo { Wall = (int)Wall.Down },
            [Index(Width - 1, 2)] = new CellAdditionalInfo { Wall = (int)Wall.Right },
            [Index(3, 3)] = new CellAdditionalInfo { SpawnTableIndex = 2 },
        };
        using var game = EditorOn(board);

        var cell = Button<EditorBoardCellButton>(game, BoardType.Cell, 1, 1);
        // Left is gone on loading, because a Left or Up counts only as the copy of a neighbour's
        // Right or Down, and cell (0, 1) has none.
        Assert.Equal((int)(Wall.Down | Wall.Right), cell.CellInfo.Wall);

        var saved = SaveAndRead(game);
        // Down on (1, 1) adds Up to (1, 0), and Right adds Left to (2, 1). The walls on the bottom
        // and right edges get no copy: the index after (4, 2) is 15, which is cell (0, 3) in the
        // next row and must stay untouched. The spawn table record survives without a wall.
        Assert.Equal(
            new Dictionary<int, (int Wall, PortalInfo? Portal, int Table)>
            {
                [Index(1, 0)] = ((int)Wall.Up, null, 0),
                [Index(1, 1)] = ((int)(Wall.Down | Wall.Right), null, 0),
                [Index(2, 1)] = ((int)Wall.Left, null, 0),
                [Index(2, 0)] = ((int)Wall.Down, null, 0),
                [Index(Width - 1, 2)] = ((int)Wall.Right, null, 0),
                [Index(3, 3)] = (0, null, 2),
            }.OrderBy(entry => entry.Key),
            saved
                .CellAdditionalInfos!.Select(entry =>
                    KeyValuePair.Create(
                        entry.Key,
                        (entry.Value.Wall, entry.Value.PortalInfo, entry.Value.SpawnTableIndex)
                    )
                )
                .OrderBy(entry => entry.Key)
        );
    }

    [Fact]
    public void A_removed_wall_leaves_no_copy_on_its_neighbour()
    {
        using var game = EditorOn(NewBoard(Width, 4));
        CellBrush(game, EditorCellType.Wall, (int)Wall.InvincibleRight);
        ClickCell(game, 2, 2);
        // The copy keeps the kind of wall, so InvincibleRight on (2, 2) becomes InvincibleLeft on
        // (3, 2).
        Assert.Equal((int)Wall.InvincibleLeft, SaveAndRead(game).CellAdditionalInfos![Index(3, 2)].Wall);

        // Value 0 is the brush without a wall, so the same click now clears the cell.
        game.Editor.SetCurrentTileColor(0);
        ClickCell(game, 2, 2);

        // With no records left, the dictionary may be absent from the file read back, so null
        // counts as empty.
        Assert.Empty(SaveAndRead(game).CellAdditionalInfos ?? []);
    }

    [Fact]
    public void Painted_portals_pair_up_by_turns_and_removing_one_removes_its_pair_and_renumbers_the_rest()
    {
        using var game = EditorOn(NewBoard(Width, 9));
        CellBrush(game, EditorCellType.Portal, (int)PortalType.In);
        // With 5 columns, the indices 10, 20 and 30 are column 0 of rows 2, 4 and 6.
        foreach (var i in (int[])[10, 20, 30])
            ClickCell(game, i % Width, i / Width);
        // A cell that already is an end stays as it is.
        ClickCell(game, 0, 2);

        // The brush stays on In throughout, yet the second click closes the first pair as its Out.
        // The -1 marks a pair that still waits for its other end.
        Assert.Equal([(10, 20), (30, -1)], game.Editor.PortalList);
        Assert.Equal((PortalType.Out, 1), Portal(game, 20));
        Assert.Equal((PortalType.In, 2), Portal(game, 30));

        game.Editor.SetCurrentTileColor((int)PortalType.None);
        ClickCell(game, 0, 2);

        // Pair (10, 20) goes as a whole, which moves the open pair to first place and turns its id
        // from 2 into 1.
        Assert.Equal([(30, -1)], game.Editor.PortalList);
        Assert.Null(Portal(game, 10));
        Assert.Null(Portal(game, 20));
        Assert.Equal((PortalType.In, 1), Portal(game, 30));
        // The open pair's end is no portal yet, so the file gets none.
        Assert.Empty(SaveAndRead(game).CellAdditionalInfos ?? []);
    }

    [Fact]
    public void Emptying_a_portal_cell_removes_its_whole_pair_so_that_no_lone_end_is_saved()
    {
        using var game = EditorOn(NewBoard(Width, 9));
        CellBrush(game, EditorCellType.Portal, (int)PortalType.In);
        // By turns these clicks make the pairs (5, 40) and (12, 3), with ids 1 and 2.
        foreach (var i in (int[])[5, 40, 12, 3])
            ClickCell(game, i % Width, i / Width);

        CellBrush(game, EditorCellType.Empty, 0);
        // Cell (0, 1) is index 5, the In end of the first pair. Its Out at 40 must go too, and the
        // second pair then takes id 1.
        ClickCell(game, 0, 1);

        Assert.Equal([(12, 3)], game.Editor.PortalList);
        var saved = SaveAndRead(game);
        Assert.Equal(
            [(3, PortalType.Out, 1), (12, PortalType.In, 1)],
            saved
                .CellAdditionalInfos!.Select(entry =>
                    (entry.Key, entry.Value.PortalInfo!.PortalType, entry.Value.PortalInfo.PortalID)
                )
                .Order()
        );
    }

    [Fact]
    public void Stored_portals_pair_by_id_and_a_lone_or_doubled_end_is_dropped()
    {
        var board = NewBoard(Width, 9);
        // Ids 1 and 3 have one In and one Out each. Id 2 has an In alone, and id 4 has two Ins and
        // no Out.
        board.CellAdditionalInfos = new()
        {
            [5] = PortalAt(PortalType.In, 1),
            [40] = PortalAt(PortalType.Out, 1),
            [12] = PortalAt(PortalType.In, 3),
            [3] = PortalAt(PortalType.Out, 3),
            [7] = PortalAt(PortalType.In, 2),
            [20] = PortalAt(PortalType.In, 4),
            [21] = PortalAt(PortalType.In, 4),
        };
        using var game = EditorOn(board);

        Assert.Equal([(5, 40), (12, 3)], game.Editor.PortalList);
        Assert.Null(Portal(game, 7));
        Assert.Null(Portal(game, 21));
        var saved = SaveAndRead(game);
        // These keys also show that cell 20, the first of the doubled Ins, is not saved.
        Assert.Equal([3, 5, 12, 40], saved.CellAdditionalInfos!.Keys.Order());
        // The dropped ids leave no gap: the pair stored with id 3 is second in the list and is
        // saved with id 2.
        Assert.Equal((PortalType.In, 2), Stored(saved, 12));
        Assert.Equal((PortalType.Out, 2), Stored(saved, 3));
    }

    private static int Index(int x, int y) => x + y * Width;

    private static CellAdditionalInfo PortalAt(PortalType type, int id) =>
        new()
        {
            PortalInfo = new PortalInfo { PortalType = type, PortalID = id },
        };

    /// <summary>
    /// Reads the portal from the editor's button, so it shows the state before saving; null means
    /// that the cell has none.
    /// </summary>
    private static (PortalType, int)? Portal(Mellowtail.Tools.TestGame game, int i) =>
        Button<EditorBoardCellButton>(game, BoardType.Cell, i % Width, i / Width).CellInfo.PortalInfo is { } portal
            ? (portal.PortalType, portal.PortalID)
            : null;

    /// <summary>
    /// Reads the portal from a saved board. The cell must have a portal record, or the lookup
    /// throws.
    /// </summary>
    private static (PortalType, int) Stored(TileBoardSpec board, int i) =>
        (board.CellAdditionalInfos![i].PortalInfo!.PortalType, board.CellAdditionalInfos[i].PortalInfo!.PortalID);
}
