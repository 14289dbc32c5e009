/*
 * Checks the editor's side panels on a running editor: area locks, buried objects, the block
 * count, the size fields and the line-clear lines. A stage is opened from text or as a record, a
 * panel is used by clicks or direct calls, and the outcome is read from the panel and often from
 * the saved stage 1. A lock takes several steps in a fixed order: its kind and count, the add
 * button, then two corner cells on the over board.
 */
using System.Numerics;
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using StageEditor;
using static Mellowtail.Game.Tests.Editor.EditorOnStages;

namespace Mellowtail.Game.Tests.Editor;

/// <summary>Area locks, below-tile objects, the block count, the board's size and the line-clear lines.</summary>
public sealed class ObjectPanelTests
{
    private const string NineByNine = """
        R R R R R R R R R
        R R R R R R R R R
        R R R R R R R R R
        R R R R R R R R R
        R R R R R R R R R
        R R R R R R R R R
        R R R R R R R R R
        R R R R R R R R R
        R R R R R R R R R
        """;

    /// <summary>
    /// A cell is 59 wide, and the space left over in the frame is split evenly. For 9 x 9, cell 2,
    /// 3 lies at 64.5 + 2 * 59 = 182.5 and 9.5 + 3 * 59 = 186.5. In integral display a board of 20
    /// columns starts one cell further in than one of 22: 11 + 59 = 70, so column 1 lies at 129.
    /// </summary>
    [Theory]
    [InlineData(false, 9, 9, 0, 0, 64.5f, 9.5f)]
    [InlineData(false, 9, 9, 2, 3, 182.5f, 186.5f)]
    [InlineData(true, 22, 18, 0, 0, 11, 19)]
    [InlineData(true, 20, 18, 1, 0, 129, 19)]
    public void Cells_lie_centred_in_the_board_frame(
        bool isIntegral,
        int width,
        int height,
        int x,
        int y,
        float px,
        float py
    ) => Assert.Equal(new Vector2(px, py), EditorBoardFrame.CellPosition(isIntegral, width, height, x, y));

    [Fact]
    public void A_lock_joins_the_board_with_its_second_corner_as_the_rectangle_column_by_column()
    {
        using var game = Open(NineByNine);
        var locks = game.Editor.AreaLockPanel;
        StartLock(game, TileType.Normal, TileColor.Green, "15");

        // The add button only starts the lock and shows the over board. No lock exists until both
        // corners are clicked.
        Assert.True(locks.IsInput);
        Assert.True(game.Editor.MainBoards[BoardType.Over].Node.ActiveInHierarchy);
        Assert.Empty(locks.AreaLocks);

        // The corners are the upper left and the lower right, so the rectangle has to be sorted
        // into columns 2 to 4 and rows 3 to 5.
        ClickCell(game, BoardType.Over, 2, 5);
        ClickCell(game, BoardType.Over, 4, 3);

        Assert.False(locks.IsInput);
        var areaLock = Assert.Single(locks.AreaLocks);
        Assert.Equal((1, 3, 15), (areaLock.TileType, areaLock.TileColor, areaLock.ClearCount));
        Assert.Equal(
            "2,3 2,4 2,5 3,3 3,4 3,5 4,3 4,4 4,5",
            string.Join(" ", areaLock.LockPointList.Select(point => $"{point.X},{point.Y}"))
        );
        var item = locks.Node.GetInChildren<EditorAreaLockItem>()!;
        // Three cells of 59 make 177, and the offset is the position of the lowest left cell, 2,
        // 3.
        Assert.Equal(new Vector2(177, 177), item.Node.Size);
        Assert.Equal(new Vector2(182.5f, 186.5f), item.Node.Offset);

        // The frame halves in integral display, but the lock's kind, count and button stay as large on screen.
        var scales = LockPartScales(item);
        locks.SetSizeForBoard(true);
        Assert.Equal(scales, LockPartScales(item));
        // Back to the normal size, as the steps that follow use the board in that display.
        locks.SetSizeForBoard(false);

        game.Editor.Save();
        Assert.Single(SavedStage(game).TileBoardSpecList[0].AreaLockInfos!);

        game.Click(item.Node["Remove"]);
        game.Editor.Save();
        // A list without entries may come back from the file as null, so null counts as empty
        // here.
        Assert.Empty(SavedStage(game).TileBoardSpecList[0].AreaLockInfos ?? []);
    }

    [Fact]
    public void A_large_stage_with_a_lock_and_a_buried_object_hands_over_to_a_normal_one_and_back()
    {
        var large = StageText.ParseStage(
            string.Join("\n", Enumerable.Repeat(string.Join(" ", Enumerable.Repeat("R", 12)), 10))
        );
        // The lock and the object are put into the record directly, so that the panels have to
        // build them on opening.
        large.TileBoardSpecList[0].AreaLockInfos =
        [
            new AreaLock
            {
                TileType = 1,
                TileColor = 3,
                ClearCount = 5,
                LockPointList = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)],
            },
        ];
        large.TileBoardSpecList[0].BelowTileObjectInfos =
        [
            new BelowTileObjectInfo
            {
                minX = 4,
                minY = 4,
                maxX = 5,
                maxY = 5,
                belowTileObjectSize = (int)BelowTileObjectSize.x22,
            },
        ];
        using var game = Open(large);
        // At 12 x 10 the stage is too large for the normal frame, so it opens in integral display.
        Assert.True(game.Editor.MenuBar.ToggleIntegralStage.IsOn);

        // Leaving the large stage turns the integral display off while neither stage's board is open.
        game.Editor.ChangeStage(2, true);
        Assert.False(game.Editor.MenuBar.ToggleIntegralStage.IsOn);
        // The panels must hold nothing of stage 1 once the plain stage 2 is open.
        Assert.Empty(ShownLocks(game));
        Assert.Empty(game.Editor.BelowTileObjectPanel.Objects);

        game.Editor.ChangeStage(1, true);
        // Both come back from the stage's record, recognised by the count of 5 and the left column
        // 4.
        Assert.Equal(5, Assert.Single(ShownLocks(game)).AreaLock!.ClearCount);
        Assert.Equal(4, Assert.Single(game.Editor.BelowTileObjectPanel.Objects).minX);
    }

    /// <summary>
    /// Counts only items whose node is switched on, so an item that is merely hidden does not pass
    /// for a shown lock.
    /// </summary>
    private static List<EditorAreaLockItem> ShownLocks(TestGame game) =>
        [.. game.Editor.AreaLockPanel.Node.GetAllInChildren<EditorAreaLockItem>().Where(item => item.Node.ActiveSelf)];

    [Fact]
    public void A_lock_without_kind_or_count_is_not_started_and_one_awaiting_corners_ends_with_its_board()
    {
        // A lock without cells, as older files may hold, is dropped when its board opens.
        var stage = StageText.ParseStage(NineByNine);
        stage.TileBoardSpecList[0].AreaLockInfos =
        [
            new AreaLock
            {
                TileType = 1,
                TileColor = 3,
                ClearCount = 5,
            },
        ];
        using var game = Open(stage);
        var locks = game.Editor.AreaLockPanel;

        // First the kind is missing and then the count is 0. Each alone keeps the lock from
        // starting.
        StartLock(game, TileType.None, 0, "15");
        Assert.False(locks.IsInput);
        StartLock(game, TileType.Normal, TileColor.Green, "0");
        Assert.False(locks.IsInput);

        StartLock(game, TileType.Normal, TileColor.Green, "15");
        ClickCell(game, BoardType.Over, 2, 5);
        // Opens the same board again after one corner. That is enough to end the input and forget
        // the corner.
        game.Editor.ChangeBoard(0, false);

        Assert.False(locks.IsInput);
        Assert.Empty(game.Editor.AreaLockXys);
        // Would have been the second corner. With the input over it must not complete a lock.
        ClickCell(game, BoardType.Over, 4, 3);
        game.Editor.Save();
        Assert.Empty(locks.AreaLocks);
        Assert.Empty(SavedStage(game).TileBoardSpecList[0].AreaLockInfos ?? []);
    }

    [Fact]
    public void A_below_tile_object_is_placed_only_inside_the_board_and_clear_of_others()
    {
        using var game = Open(
            """
            R R R R R R R
            R R R R R R R
            R R R R R R R
            R R R R R R R
            R R R R R R R
            R R R R R R R
            R R R R R R R
            """
        );
        var buried = game.Editor.BelowTileObjectPanel;

        // A 2 x 3 object: size 3, colour 4 on the brush.
        buried.AddBelowTileObject(5, 6, 3);
        Assert.Equal(0, buried.EditingBelowTileCount);
        // Fits exactly, covering columns 5 to 6 and rows 4 to 6.
        buried.AddBelowTileObject(5, 4, 3);
        // Refused: it would cover columns 4 to 5 and rows 3 to 4, and cell 5, 4 is taken.
        buried.AddBelowTileObject(4, 3, 2);
        buried.AddBelowTileObject(0, 0, 2);
        // Removes nothing. Cell 1, 1 is covered by the object at 0, 0, but an object is found only
        // by its lowest left cell.
        buried.RemoveBelowTileObject(1, 1);
        Assert.Equal(2, buried.EditingBelowTileCount);

        game.Editor.Save();
        Assert.Equal(
            ["5,4..6,6 3", "0,0..1,1 2"],
            SavedStage(game)
                .TileBoardSpecList[0]
                .BelowTileObjectInfos!.Select(o => $"{o.minX},{o.minY}..{o.maxX},{o.maxY} {o.belowTileObjectSize}")
        );
        buried.RemoveBelowTileObject(0, 0);
        Assert.Equal(1, buried.EditingBelowTileCount);
    }

    [Fact]
    public void The_block_count_counts_each_kind_multi_blocks_by_number_and_the_cells_that_are_not_empty()
    {
        using var game = Open(
            """
            big big R   R
            big big big2 big2
            G   _   big2 big2

            floors
            ice ice .   .
            .   .   .   .
            .   _   .   .
            """
        );
        var count = game.Editor.BlockCountPanel;
        // The pieces of all three layers go into one list, since the panel counts whatever buttons
        // it is given.
        var buttons = new[] { BoardType.Block, BoardType.Tile, BoardType.Over }
            .SelectMany(type => game.Editor.MainBoards[type].BoardTileList)
            .Cast<EditorBoardTileButton>()
            .ToList();

        // A kind without a picture, as a power-block goal with a count is, is counted all the same.
        ((EditorBoardTileButton)game.Editor.MainBoards[BoardType.Over].BoardTileList[3]).SetTile(99, 1, 2);
        // The cell count is passed in and not worked out from the buttons: 12 cells less the one
        // empty cell.
        count.UpdateCount(buttons, cellCount: 11);

        Assert.True(count.Node.ActiveSelf);
        Assert.Equal(
            [
                "Normal Green 0: 1",
                "Normal Red 0: 2",
                "ObstacleTile None 0: 2",
                "PowerBlockInClearCondition Random 2: 1",
                "MultiBlock None 0: 16",
            ],
            count.Counts.Select(entry => $"{entry.Kind.Type} {entry.Kind.Color} {entry.Kind.Count}: {entry.Count}")
        );
        // The first grid item shows the number of cells, so the kinds start at item 1 and the
        // fourth kind, the power-block goal, is at item 4.
        Assert.Equal("11", count.Node["Grid/BlockCountItem (0)/Count"].Require<Label>().Text);
        Assert.Equal(
            EditorKindNames.Of(TileType.PowerBlockInClearCondition),
            count.Node["Grid/BlockCountItem (4)/Name"].Require<Label>().Text
        );
    }

    /// <summary>
    /// The refused cases are one column too many, one row too many, a zero and an empty field.
    /// </summary>
    [Theory]
    [InlineData("7", "6", true)]
    [InlineData("23", "6", false)]
    [InlineData("9", "19", false)]
    [InlineData("0", "6", false)]
    [InlineData("", "6", false)]
    public void A_reset_takes_a_size_up_to_22_by_18_and_a_refused_one_changes_nothing(string x, string y, bool isReset)
    {
        using var game = Open(NineByNine);
        var info = game.Editor.BoardInfoPanel;
        // Fetched before the click, so the test also needs the reset to change this record in
        // place.
        var board = game.Editor.CurrentTileBoardSpec!;

        info.InputSizeX.Text = x;
        info.InputSizeY.Text = y;
        game.Click(info.Node["Size/editor_board_reset"]);

        Assert.Equal(isReset ? (7, 6) : (9, 9), (board.XSize, board.YSize));
        // A refusal puts the board's real width back into the field and shows the hint.
        Assert.Equal(isReset ? "7" : "9", info.InputSizeX.Text);
        Assert.Equal(!isReset, info.Node["SizeRefused"].ActiveSelf);
    }

    [Fact]
    public void Line_clear_lines_come_from_the_stage_go_back_unchanged_and_a_picked_line_comes_first()
    {
        var stage = StageText.ParseStage(NineByNine);
        (stage.ReadyItemLineClearFirstSlot, stage.ReadyItemLineClearSecondSlot) = (3, 104);
        using var game = Open(stage);
        var panel = game.Editor.ReadyItemLineClearPanel;

        // A value over 100 is a row, as 100 plus its number, and a smaller one is a column. The
        // first slot holds column 3, so the horizontal line is not first.
        Assert.Equal((104, 3, false), (panel.HorizontalValue, panel.VerticalValue, panel.IsHorizontalFirst));
        game.Editor.Save();
        Assert.Equal((3, 104), Slots(SavedStage(game)));

        // Row 6 is stored as 106 in the first slot, and column 3 moves to the second.
        panel.SetFirstReadyLineClearIndex(true, 6);
        game.Editor.Save();
        Assert.Equal((106, 3), Slots(SavedStage(game)));

        // A stage without lines gets row 1 first and the last column but one.
        game.Editor.CurrentStageSpec.ReadyItemLineClearFirstSlot = 0;
        game.Editor.CurrentStageSpec.ReadyItemLineClearSecondSlot = 0;
        // Fills in both the stage's slots and the panel's own values, which are checked one after
        // the other.
        panel.InitReadyLineClear();
        Assert.Equal((101, 7), Slots(game.Editor.CurrentStageSpec));
        Assert.Equal((101, 7, true), (panel.HorizontalValue, panel.VerticalValue, panel.IsHorizontalFirst));
    }

    private static (int, int) Slots(StageSpec stage) =>
        (stage.ReadyItemLineClearFirstSlot, stage.ReadyItemLineClearSecondSlot);

    // The kind is painted with the block board's brush, which is what lets a lock ask for a colour.
    private static void StartLock(TestGame game, TileType type, TileColor color, string count)
    {
        var locks = game.Editor.AreaLockPanel;
        // The block board has to be shown first, so that the click on the kind slot uses the block
        // brush.
        game.Editor.BoardInfoPanel.SetToggleOn(BoardType.Block);
        BlockBrush(game, type, color);
        game.Step();
        game.Click(locks.KindSlot.Node);
        // Makes sure that the slot took the kind, None included, so that a lock that fails to
        // start is refused for its values and not for a missed click.
        Assert.Equal((int)type, locks.KindSlot.TileType);
        locks.CountInput.Text = count;
        game.Click(game.Editor.BoardInfoPanel.Node["AreaLock/editor_lock_add"]);
    }

    /// <summary>
    /// World scales include the scaling of the board frame, so equal strings mean that the parts
    /// are equally large on screen.
    /// </summary>
    private static string LockPartScales(EditorAreaLockItem item) =>
        string.Join(" ", item.Node.Children.Select(part => part.WorldScale.X));
}
