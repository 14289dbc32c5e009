using System.Globalization;
using Mellowtail.Board;
using ProtoBuf;

namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>The largest board: the integral display's frame.</summary>
    public const int MaxSizeX = 22;

    public const int MaxSizeY = 18;

    /// <summary>The largest first board of a stage with several boards: the normal display's frame.</summary>
    public const int MaxSizeXOfSeveral = 11;

    public const int MaxSizeYOfSeveral = 9;

    private StageSpec? m_copyStageSpec;

    /// <summary>
    /// Whether a stage is open. None is when no stage file could be read: then the notice says why, and the stage and
    /// board operations do nothing.
    /// </summary>
    public bool IsStageOpen => CurrentTileBoardSpec != null;

    /// <summary>The name of the open file, as remembered.</summary>
    public static string CurrentFileName =>
        World.Preferences.GetString(EditorFileManager.kCurrentFileNameKey, EditorFileManager.kBaseFileName);

    /// <summary>
    /// Opens a loaded file at its remembered stage, or at its first stage when that one is gone. The stage that was open
    /// is written back into its own file's records first. A file that is not loaded opens the first loaded file.
    /// </summary>
    public void ChangeFile(string fileName, bool isClick)
    {
        if (EditorFileManager.FindFileName(fileName) is not { } name)
            return;

        // Picks of the old file mean nothing in the new one.
        EndSwapMode();

        CurrentStageSpecData = EditorFileManager.GetStageSpeData(name)!;
        World.Preferences.SetString(EditorFileManager.kCurrentFileNameKey, name);
        updateStageNumScrollRect();
        World.Preferences.Save();

        var stages = CurrentStageSpecData.StageSpecList;
        var number = World.Preferences.GetInt(name + kStageNumkey, 1);
        if (!stages.Exists(stage => stage.Number == number))
            number = stages[0].Number;
        var entry = ShownStageEntries.First(entry => entry.StageNum == number);
        if (entry.Toggle.IsOn)
            ChangeStage(number, false);
        else
            ChangeStageToggleOnByCode(number);
    }

    // Renumbering or another file makes the picks mean other stages, and while swapping no entry opens its stage.
    private void EndSwapMode()
    {
        if (m_swapToggle?.IsOn == true)
            m_swapToggle.IsOn = false;
    }

    /// <summary>Writes the open stage back, then opens a stage of the open file on its first board.</summary>
    public void ChangeStage(int stageNum, bool isOnClick)
    {
        if (CurrentStageSpecData.StageSpecList.Find(stage => stage.Number == stageNum) is not { } next)
            return;

        if (CurrentTileBoardSpec != null)
        {
            SaveCurrentStage();
            ReadyItemLineClearPanel.SaveReadyItemLineClear();
        }

        // The old stage is written back, so opening the new one's first board must not write it again.
        CurrentTileBoardSpec = null;
        CurrentStageSpec = next;
        World.Preferences.SetInt(CurrentFileName + kStageNumkey, stageNum);
        World.Preferences.Save();

        MenuBar.InitMenu();
        TriggerPanel.InitTriggerPanel(next);
        m_currentStageInputField!.Text = $"{stageNum}";
        ClearPanel.SetEditorClearPanel(next);
        var first = next.TileBoardSpecList[0];
        MenuBar.ToggleIntegralStage.IsOn = first.XSize > MaxSizeXOfSeveral || first.YSize > MaxSizeYOfSeveral;
        ChangeBoard(0, false);
        ReadyItemLineClearPanel.InitReadyLineClear();
    }

    /// <summary>Writes the open board back, then opens a board of the current stage.</summary>
    public void ChangeBoard(int boardNum, bool isClick)
    {
        if (CurrentTileBoardSpec != null)
            SaveCurrentStage();
        CurrentTileBoardSpec = CurrentStageSpec.TileBoardSpecList[boardNum];
        InitBoards();
        TileSpawnPanel.SetSpawnInfo(CurrentTileBoardSpec);
        if (!isClick)
            MenuBar.OnBaseBoardToggle();
    }

    /// <summary>Shows the current board on the four layer boards and the panels that belong to a board.</summary>
    public void InitBoards()
    {
        PortalList.Clear();
        foreach (var board in m_mainBoardDict.Values)
        {
            board.UpdateBoardSize();
            board.InitMainboard();
            board.Node.SetActive(false);
        }
        BelowTileObjectPanel.InitPanel();
        AreaLockPanel.InitPanel();
        BoardInfoPanel.InitInfo();
        MenuBar.UpdateDirectionToggle();
        MenuBar.UpdateLineClearPanel();
        BoardInfoPanel.SetToggleOn(BoardType.Block);
    }

    /// <summary>Writes the edited board and the panels back into the stage's records.</summary>
    public void SaveCurrentStage()
    {
        foreach (var board in m_mainBoardDict.Values)
            board.SaveBoardData();
        ClearPanel.SaveClearData();
        TileSpawnPanel.SaveSpawnInfo();
        TriggerPanel.SaveTriggerData();
        BelowTileObjectPanel.SaveBelowTileObject();
        AreaLockPanel.SavePanelInfos();
        MenuBar.SaveEditorBarValues();
        CurrentStageSpec.TileBoardSpecList[^1].NextSubStageDirection = 0;
        // The drop-down shows what the record now says, so that choosing that direction again is a change.
        MenuBar.UpdateDirectionToggle();
    }

    /// <summary>Writes the open stage back and the open file to disk.</summary>
    /// <returns>Whether the file was written; when not, the notice says why and the edits stay in memory.</returns>
    public bool Save()
    {
        if (!IsStageOpen)
            return false;
        SaveCurrentStage();
        ReadyItemLineClearPanel.SaveReadyItemLineClear();
        return EditorFileManager.SaveData(CurrentFileName);
    }

    /// <summary>A stage of the constants' defaults with one new board.</summary>
    public StageSpec CreateNewStage(int stageNum)
    {
        var goals = new ClearCondition();
        for (var i = 0; i < ConstantsData.ClearTileList.Count; i++)
        {
            var goal = ConstantsData.ClearTileList[i];
            goals.ClearConditionDict[ClearCondition.GetKey(goal.TileType, goal.TileColor)] =
                ConstantsData.ClearCountList[i];
        }
        return new StageSpec
        {
            Number = stageNum,
            MoveLimit = ConstantsData.LimitMove,
            GlobalClearCondition = goals,
            TileBoardSpecList = [CreateNewBoard()],
        };
    }

    /// <summary>A board of the constants' size and fill, with spawn points along its top row.</summary>
    public TileBoardSpec CreateNewBoard()
    {
        var (width, height) = (ConstantsData.SizeX, ConstantsData.SizeY);
        var (tile, cell) = (ConstantsData.BoardTile, ConstantsData.BoardCell);
        var board = new TileBoardSpec
        {
            XSize = width,
            YSize = height,
            TileSpawnInfos =
            [
                new TileSpawnInfo
                {
                    TileType = (int)tile.TileType,
                    TileColor = (int)tile.TileColor,
                    TileCount = tile.TileCount,
                    Probability = 1,
                },
            ],
        };
        var cells = width * height;
        (board.CellType, board.CellDirection) = (new int[cells], new int[cells]);
        (board.BlockLayerType, board.BlockLayerColor, board.BlockLayerCount) = (
            new int[cells],
            new int[cells],
            new int[cells]
        );
        (board.TileLayerType, board.TileLayerColor, board.TileLayerCount) = (
            new int[cells],
            new int[cells],
            new int[cells]
        );
        (board.OverLayerType, board.OverLayerColor, board.OverLayerCount) = (
            new int[cells],
            new int[cells],
            new int[cells]
        );
        for (var i = 0; i < cells; i++)
        {
            board.CellType[i] = (byte)(i / width == height - 1 ? (int)CellType.SpawnPoint : (int)cell.CellType);
            board.CellDirection[i] = (byte)cell.Direction;
            board.BlockLayerType[i] = (byte)tile.TileType;
            board.BlockLayerColor[i] = (byte)tile.TileColor;
            board.BlockLayerCount[i] = (byte)tile.TileCount;
        }
        return board;
    }

    /// <summary>Puts a new stage after the current one, renumbers the run of stages after it, opens it and saves.</summary>
    public void InsertStage()
    {
        if (!IsStageOpen)
            return;
        EndSwapMode();
        var stages = CurrentStageSpecData.StageSpecList;
        var position = stages.IndexOf(CurrentStageSpec);
        var number = CurrentStageSpec.Number + 1;
        stages.Insert(position + 1, CreateNewStage(number));
        for (var (i, k) = (position + 2, number); i < stages.Count && stages[i].Number == k; i++, k++)
            stages[i].Number = k + 1;

        updateStageNumScrollRect();
        ChangeStageToggleOnByCode(number);
        Save();
    }

    /// <summary>
    /// Removes the current stage, unless it is the file's last, renumbers the run after it, opens the stage that takes
    /// its place and saves.
    /// </summary>
    public void RemoveStage()
    {
        if (!IsStageOpen)
            return;
        EndSwapMode();
        var stages = CurrentStageSpecData.StageSpecList;
        var position = stages.IndexOf(CurrentStageSpec);
        if (position == stages.Count - 1)
            return;

        var number = CurrentStageSpec.Number;
        stages.RemoveAt(position);
        for (var c = 0; position + c < stages.Count && stages[position + c].Number == number + c + 1; c++)
            stages[position + c].Number = number + c;

        updateStageNumScrollRect();
        // The stage now in the removed one's place: it carries the removed number unless the numbers had a gap there.
        ChangeStage(stages[position].Number, false);
        Save();
    }

    /// <summary>Keeps a copy of the current stage as its records hold it, so without edits since its last write-back.</summary>
    /// <summary>Whether a stage has been copied, for Paste to put in.</summary>
    public bool HasCopy => m_copyStageSpec is not null;

    /// <summary>Whether the open stage is the last of its file, which Remove keeps.</summary>
    public bool IsLastStageOpen => IsStageOpen && CurrentStageSpecData.StageSpecList[^1] == CurrentStageSpec;

    public void CopyStage()
    {
        if (IsStageOpen)
            m_copyStageSpec = CopyData(
                CurrentStageSpecData.StageSpecList.First(stage => stage.Number == CurrentStageSpec.Number)
            );
    }

    /// <summary>
    /// Replaces the current stage with a new copy of the copied one, which keeps the replaced stage's number,
    /// difficulty and line-clear slots. Every paste is a copy of its own, so the copy can be pasted again.
    /// </summary>
    public void PasteStage()
    {
        if (m_copyStageSpec is null || !IsStageOpen)
            return;

        var paste = CopyData(m_copyStageSpec);
        paste.Number = CurrentStageSpec.Number;
        var stages = CurrentStageSpecData.StageSpecList;
        stages[stages.IndexOf(CurrentStageSpec)] = paste;
        CurrentStageSpec = paste;
        ChangeStage(paste.Number, false);
    }

    /// <summary>A deep copy by a round trip through the binary encoding, sharing no record with the original.</summary>
    public static T CopyData<T>(T data)
    {
        using var buffer = new MemoryStream();
        Serializer.Serialize(buffer, data);
        buffer.Position = 0;
        return Serializer.Deserialize<T>(buffer);
    }

    /// <summary>The current brush painted on every cell of its board.</summary>
    public void Fill()
    {
        if (IsStageOpen && CurrentEditorButton is { } brush)
            m_mainBoardDict[brush.BoardType].SetAllTiles(brush);
    }

    /// <summary>
    /// Opens the stage of a typed number, if there is one, and scrolls the list to the current stage. Swap mode ends
    /// first: in it the stage's entry would only be marked, with another stage still open under it.
    /// </summary>
    public void EndInputStage(string stageNum)
    {
        if (!int.TryParse(stageNum, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return;
        if (CurrentStageSpecData.StageSpecList.Exists(stage => stage.Number == number))
        {
            EndSwapMode();
            ChangeStageToggleOnByCode(number);
        }
        else
        {
            EditorFileManager.Say(Texts.Format("editor_stage_not_found", number));
        }
        SetCurrentVertialRectBarPos();
    }

    /// <summary>A swap pick; the second one exchanges the two stages' numbers and ends swap mode.</summary>
    public void SwapStage(int stageNum)
    {
        m_swapStageNumList.Add(stageNum);
        if (m_swapStageNumList.Count != 2)
            return;

        var stages = CurrentStageSpecData.StageSpecList;
        var (first, second) = (m_swapStageNumList[0], m_swapStageNumList[1]);
        var firstStage = stages.First(stage => stage.Number == first);
        var secondStage = stages.First(stage => stage.Number == second);
        (firstStage.Number, secondStage.Number) = (second, first);
        CurrentStageSpecData.StageSpecList = [.. stages.OrderBy(stage => stage.Number)];

        if (m_swapStageNumList.Contains(CurrentStageSpec.Number))
            ChangeStageToggleOnByCode(CurrentStageSpec.Number);
        m_swapToggle!.IsOn = false;
    }

    /// <summary>Adds a board of the constants' defaults with its trigger.</summary>
    /// <returns>The new board's position.</returns>
    public int AddBoard()
    {
        CurrentStageSpec.TileBoardSpecList.Add(CreateNewBoard());
        TriggerPanel.AddTrigger();
        return CurrentStageSpec.TileBoardSpecList.Count - 1;
    }

    /// <summary>Removes the current board and its trigger.</summary>
    /// <returns>The position of the board that is to be opened next.</returns>
    public int RemoveBoard()
    {
        var boards = CurrentStageSpec.TileBoardSpecList;
        var position = boards.IndexOf(CurrentTileBoardSpec!);
        boards.RemoveAt(position);
        var next = Math.Min(position, boards.Count - 1);
        TriggerPanel.RemoveTrigger(next);
        return next;
    }

    /// <summary>
    /// Gives the current board a new size and the constants' cell and block everywhere, in the record as well as on
    /// the boards. A size beyond the integral frame, or a first board beyond the normal frame in a stage of several
    /// boards, is refused; a single board made larger than the normal frame switches the integral display on.
    /// </summary>
    /// <returns>Whether the board was reset.</returns>
    public bool ResetStage(int x, int y)
    {
        var board = CurrentTileBoardSpec!;
        if (!TakesSize(board, x, y, out var isFirst))
            return false;

        (board.XSize, board.YSize) = (x, y);
        var cellBrush = new CellInfo
        {
            CellType = ConstantsData.BoardCell.CellType,
            Direction = ConstantsData.BoardCell.Direction,
        };
        var cells = GetCellBoard();
        cells.UpdateBoardSize();
        cells.SetAllCells(cellBrush);
        ((EditorCellBoard)cells).SetBaseSpawnPoint();

        var tile = ConstantsData.BoardTile;
        var tileBrush = (EditorBoardTileButton)CreateEditorBoardTile(isTile: true);
        foreach (var type in (ReadOnlySpan<BoardType>)[BoardType.Block, BoardType.Tile, BoardType.Over])
        {
            var layer = m_mainBoardDict[type];
            layer.UpdateBoardSize();
            tileBrush.Initialize(type);
            if (type == BoardType.Block)
                tileBrush.SetTile((int)tile.TileType, (int)tile.TileColor, tile.TileCount);
            else
                tileBrush.SetTile(0, 0, 0);
            layer.SetAllTiles(tileBrush);
        }
        tileBrush.Node.Destroy();
        // The record takes the new size at once, so its layers follow at once too: a copy of the stage, which is
        // taken from the records, would otherwise hold a board whose layers do not fit its size. Nothing of the
        // layers from before the reset is left on the buttons to be lost by this.
        foreach (var layer in m_mainBoardDict.Values)
            layer.SaveBoardData();
        // Pieces greyed for cells that were not there take the brush again, as their cells are now.
        EditorEvents.RefreshBoard();

        BelowTileObjectPanel.InitPanel();
        AreaLockPanel.InitPanel();
        if (isFirst)
        {
            (CurrentStageSpec.ReadyItemLineClearFirstSlot, CurrentStageSpec.ReadyItemLineClearSecondSlot) = (0, 0);
            ReadyItemLineClearPanel.InitReadyLineClear();
        }

        // A single board grown past the normal frame is shown whole at once, as when such a stage is opened.
        if (CurrentStageSpec.TileBoardSpecList.Count == 1 && EditorMenuBar.IsLarge(board))
            MenuBar.ToggleIntegralStage.IsOn = true;
        return true;
    }
}
