using System.Globalization;
using Mellowtail.Board;

namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>The layer kinds whose colour toggles mean something: a colour, a direction, a variant or a size.</summary>
    private static readonly HashSet<TileType> s_coloured =
    [
        TileType.Normal,
        TileType.MissionWayTerminal,
        TileType.LinkedRibbon,
        TileType.RandomBox,
        TileType.PowerBlockInClearCondition,
        TileType.ConveyorBelt,
        TileType.ConveyorBeltPortal,
        TileType.BelowTileObject,
        TileType.MissionWay,
        TileType.MissionWayPortal,
    ];

    /// <summary>The layer kinds that have a count to type: hits, a target, a group, a table, an index or a pair.</summary>
    private static readonly HashSet<TileType> s_counted =
    [
        TileType.Plane,
        TileType.FixBlock,
        TileType.FixBlockSpecial,
        TileType.LinePowerObstacleBlock,
        TileType.MovableObstacleBlock,
        TileType.CatBox,
        TileType.NonCatBox,
        TileType.LinkedRibbon,
        TileType.RandomBox,
        TileType.MultiBlock,
        TileType.ChainBlock,
        TileType.HoldBlock,
        TileType.ObstacleTile,
        TileType.ConveyorBeltPortal,
        TileType.MissionWayPortal,
    ];

    /// <summary>The boards of pieces, in the order in which the editor walks them.</summary>
    private static readonly BoardType[] s_pieceLayers = [BoardType.Block, BoardType.Tile, BoardType.Over];

    /// <summary>How faint the count input is while the brush's type has no count.</summary>
    private const float ClosedCountAlpha = 0.45f;

    /// <summary>The line-clear panel is shown, so a board click picks a line.</summary>
    public bool IsEditAbleReadyItemLineclaer => ReadyItemLineClearPanel.Node.ActiveSelf;

    /// <summary>An area lock waits for its corners.</summary>
    public bool IsInputAreaLock => AreaLockPanel.IsInput;

    private EditorBoardCellButton CellBrush => (EditorBoardCellButton)m_currentEditorButtonDict[BoardType.Cell];

    /// <summary>A layer board's brush becomes a copy of one of its buttons, count and colour included.</summary>
    public void SetCurrentTile(EditorBoardButton button)
    {
        if (button is not EditorBoardTileButton tile || button.BoardType == BoardType.Cell)
            return;
        ((EditorBoardTileButton)GetCurrentTile(button.BoardType)).SetTile(tile.TileInfo);
        EnableCurrentTile(button.BoardType);
    }

    /// <summary>A type toggle switched on: the board's brush takes the type, with the colour and count it starts with.</summary>
    public void SetCurrentTileType(BoardType bType, int type)
    {
        var brush = GetCurrentTile(bType);
        if (brush is EditorBoardCellButton cell)
        {
            if (type == (int)EditorCellType.Drection)
            {
                cell.SetCellType((int)EditorCellType.Empty);
                cell.SetDirection((int)Direction.Down);
            }
            cell.SetCellType(type);
            cell.ShowAsBrush();
        }
        else
            ((EditorBoardTileButton)brush).SetTlieType(type);

        CurrentEditorButton = brush;
        ColorPanel.SetColorForType(bType, type);
        checkEnableCount(bType, type);
    }

    /// <summary>A colour toggle switched on: the colour, direction, wall, portal end or spawn table of the brush.</summary>
    public void SetCurrentTileColor(int color)
    {
        switch (CurrentEditorButton)
        {
            case EditorBoardCellButton cell:
                switch (cell.EditorCellType)
                {
                    case EditorCellType.Drection:
                        cell.SetDirection(color);
                        return;
                    case EditorCellType.Wall:
                        cell.SetWall(color);
                        return;
                    case EditorCellType.Portal:
                        cell.SetPortal(color);
                        return;
                    case EditorCellType.Generator:
                        cell.SetGenerator(color, true);
                        return;
                    default:
                        cell.SetDirection((int)Direction.None);
                        return;
                }
            case EditorBoardTileButton tile:
                tile.SetTileColor(s_coloured.Contains((TileType)tile.TileType) ? color : 0);
                return;
        }
    }

    /// <summary>The count input changed: a layer brush's count, or the cell brush's spawn table. Text that is no number is ignored.</summary>
    public void ChnageCount(string num)
    {
        if (!int.TryParse(num, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count))
            return;
        switch (CurrentEditorButton)
        {
            case EditorBoardTileButton tile:
                tile.SetTileCount(count);
                return;
            case EditorBoardCellButton { EditorCellType: EditorCellType.Generator } cell:
                cell.SetGenerator(count, false);
                return;
        }
    }

    /// <summary>A new type starts at count 0, and the count input is open only for types that have a count.</summary>
    public void checkEnableCount(BoardType bType, int type)
    {
        CountInput.Text = "0";
        ChnageCount("0");
        CountInput.Interactable =
            bType == BoardType.Cell ? type == (int)EditorCellType.Generator : s_counted.Contains((TileType)type);
        CountInput.Node.Alpha = CountInput.Interactable ? 1 : ClosedCountAlpha;
    }

    public void SetGeneratorCount(int count) => CountInput.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows a board's brush, alone of the four, makes it current and switches on the toggles of its type and colour.
    /// Those toggles' handlers start a brush afresh, so the brush is kept aside and put back after them: a brush keeps
    /// what it holds across boards, and a picked-up piece keeps its colour and count.
    /// </summary>
    public void EnableCurrentTile(BoardType bType)
    {
        foreach (var brush in m_currentEditorButtonDict.Values)
            brush.Node.SetActive(false);
        var current = GetCurrentTile(bType);
        current.Node.SetActive(true);
        CurrentEditorButton = current;

        if (current is EditorBoardCellButton cell)
        {
            var (kept, facet) = (EditorBoardCellButton.Copy(cell.CellInfo), cell.EditorCellType);
            TypePanel.TurnOnToggle(BoardType.Cell, (int)facet);
            if (ColorOf(kept, facet) is { } color)
                ColorPanel.TurnOnToggle(color);
            cell.CopyInfo(kept);
            cell.SetCellType((int)facet);
            cell.ShowAsBrush();
            if (facet == EditorCellType.Generator)
                SetGeneratorCount(kept.SpawnTableIndex);
            return;
        }

        var tile = (EditorBoardTileButton)current;
        var held = tile.TileInfo;
        TypePanel.TurnOnToggle(bType, (int)held.TileType);
        ColorPanel.TurnOnToggle((int)held.TileColor);
        tile.SetTile(held);
        if (CountInput.Interactable)
            CountInput.Text = held.TileCount.ToString(CultureInfo.InvariantCulture);
    }

    public void ChangeColorByKey(int increseValue) => ColorPanel.ChangeToggleIndex(increseValue);

    public void ChangeTypeByKey(int increseValue) => TypePanel.ChangeTypeTogggleByKey(increseValue);

    /// <summary>An emptied cell loses its pieces on the block, tile and over layers, which turn grey.</summary>
    public void SetCellEmpty(EditorBoardButton cell)
    {
        var i = m_mainBoardDict.TryGetValue(BoardType.Cell, out var cells) ? cells.GetIndex(cell) : -1;
        if (i < 0)
            return;
        foreach (var type in s_pieceLayers)
            m_mainBoardDict[type].SetTileEmpty(i);
    }

    /// <summary>Whether the cell under a board button is not there. A panel's slot lies over no cell.</summary>
    public bool IsCellEmpty(EditorBoardButton button) =>
        m_mainBoardDict.TryGetValue(button.BoardType, out var board) && IsCellEmpty(board.GetIndex(button));

    public bool IsCellEmpty(int index) =>
        m_mainBoardDict.TryGetValue(BoardType.Cell, out var cells) && ((EditorCellBoard)cells).IsCellEmpty(index);

    /// <summary>
    /// A cell painted with a portal: it closes the open pair as its Out end, or opens a new pair as its In end. A
    /// cell that already is an end gets nothing.
    /// </summary>
    /// <returns>The end that the cell became and its pair's id, or none when nothing was placed.</returns>
    public (PortalType Type, int ID)? AddPortal(EditorBoardCellButton cell)
    {
        var i = GetCellBoard().GetIndex(cell);
        if (i < 0 || PortalList.Exists(pair => pair.In == i || pair.Out == i))
            return null;
        if (PortalList.Count > 0 && PortalList[^1].Out == -1)
        {
            PortalList[^1] = (PortalList[^1].In, i);
            return (PortalType.Out, PortalList.Count);
        }
        PortalList.Add((i, -1));
        return (PortalType.In, PortalList.Count);
    }

    /// <summary>Removes the pair that the cell is an end of, both ends together, and renumbers the pairs after it.</summary>
    public void RemovePortal(EditorBoardCellButton cell)
    {
        var board = (EditorCellBoard)GetCellBoard();
        var i = board.GetIndex(cell);
        var k = i < 0 ? -1 : PortalList.FindIndex(pair => pair.In == i || pair.Out == i);
        if (k < 0)
            return;
        var (inCell, outCell) = PortalList[k];
        board.RemovePortal(inCell);
        board.RemovePortal(outCell);
        PortalList.RemoveAt(k);
        foreach (var (id, (a, b)) in PortalList.Index())
        {
            board.SetPortalID(a, id + 1);
            board.SetPortalID(b, id + 1);
        }
    }

    /// <summary>An over-board cell picked as a corner of a new area lock; the second corner makes the lock.</summary>
    public void AddAreaLock(EditorBoardTileButton button)
    {
        var i = m_mainBoardDict[BoardType.Over].GetIndex(button);
        if (i < 0 || CurrentTileBoardSpec is not { } board)
            return;
        var width = board.XSize;
        if (AreaLockXys.Count == 1 && AreaLockXys[0].X + AreaLockXys[0].Y * width == i)
            return;
        AreaLockXys.Add(new XY(i % width, i / width));
        if (AreaLockXys.Count < 2)
            return;
        AreaLockPanel.AddPoint([.. AreaLockXys]);
        AreaLockXys.Clear();
        AreaLockPanel.IsInput = false;
    }

    /// <summary>A tile-board cell painted with a below-tile object: colour 0 removes the one whose corner is here.</summary>
    public void AddBelowTileObject(EditorBoardTileButton button, int color)
    {
        var i = m_mainBoardDict[BoardType.Tile].GetIndex(button);
        if (i < 0 || CurrentTileBoardSpec is not { } board)
            return;
        var (x, y) = (i % board.XSize, i / board.XSize);
        if (color != 0)
            BelowTileObjectPanel.AddBelowTileObject(x, y, color - 1);
        else
            BelowTileObjectPanel.RemoveBelowTileObject(x, y);
    }

    /// <summary>
    /// A click while the line-clear panel is shown: a column by its top cell, a row by its left cell; the corners
    /// and the inner cells pick nothing.
    /// </summary>
    public void SetLineClearIndex(EditorBoardButton button)
    {
        if (!m_mainBoardDict.TryGetValue(button.BoardType, out var boardOf) || CurrentTileBoardSpec is not { } board)
            return;
        var i = boardOf.GetIndex(button);
        if (i < 0)
            return;
        var (x, y, width, height) = (i % board.XSize, i / board.XSize, board.XSize, board.YSize);
        if (x != 0 && y == height - 1 && x != width - 1)
            ReadyItemLineClearPanel.SetFirstReadyLineClearIndex(false, x);
        else if (x == 0 && y != 0 && y != height - 1)
            ReadyItemLineClearPanel.SetFirstReadyLineClearIndex(true, y);
    }

    /// <summary>Shows or hides the line-clear panel; shown, it lies over the cell board in front of every board.</summary>
    public void SetActiveLineClearPanel(bool isActive)
    {
        ReadyItemLineClearPanel.Node.SetActive(isActive);
        if (!isActive)
            return;
        BoardInfoPanel.SetToggleOn(BoardType.Cell);
        ReadyItemLineClearPanel.Node.SetAsLastSibling();
    }

    public void SetToggleLineClearOff() => MenuBar.SetLineClearToggleOff();

    /// <summary>Counts the cells that are there and shows the overview of the pieces on the block, tile and over boards.</summary>
    public void OnBlockCountpanel()
    {
        var cells = GetCellBoard()
            .BoardTileList.Count(cell => ((EditorBoardCellButton)cell).CellInfo.CellType != CellType.Empty);
        List<EditorBoardTileButton> buttons =
        [
            .. s_pieceLayers.SelectMany(type => m_mainBoardDict[type].BoardTileList.Cast<EditorBoardTileButton>()),
        ];
        BlockCountPanel.UpdateCount(buttons, cells);
    }

    public void DisableBlockCountPanel() => BlockCountPanel.Node.SetActive(false);

    /// <summary>Switches every board and the panels over them between the normal and the integral display.</summary>
    public void OnIntegralPanel(bool isIntegral)
    {
        foreach (var board in m_mainBoardDict.Values)
            board.SetBoardSize(isIntegral);
        ReadyItemLineClearPanel.SetSizeForBoard(isIntegral);
        TriggerPanel.SetIntegral(isIntegral);
        BelowTileObjectPanel.SetSizeForBoard(isIntegral);
        AreaLockPanel.SetSizeForBoard(isIntegral);
    }

    /// <summary>Marks the block-board cell (x, y) as a trigger's camera centre; a cell off the board marks nothing.</summary>
    public void OnIntergralCameraArea(int x, int y)
    {
        if (CurrentTileBoardSpec is not { } board || x < 0 || x >= board.XSize)
            return;
        var blocks = m_mainBoardDict[BoardType.Block].BoardTileList;
        var i = x + y * board.XSize;
        if (i < 0 || i >= blocks.Count)
            return;
        var cell = blocks[i].Node;
        var area = cell.WorldRect;
        IntegralCameraArea.Size = area.Size / IntegralCameraArea.Parent!.WorldScale;
        IntegralCameraArea.WorldPosition = area.Center;
        IntegralCameraArea.SetActive(true);
        IntegralCameraArea.SetAsLastSibling();
    }

    public void DisableIntergralCameraAera() => IntegralCameraArea.SetActive(false);

    /// <summary>The colour toggle that shows a cell brush's value for its facet, if the facet has one.</summary>
    private static int? ColorOf(CellInfo cell, EditorCellType facet) =>
        facet switch
        {
            EditorCellType.Drection => (int)cell.Direction,
            EditorCellType.Wall => cell.Wall,
            EditorCellType.Portal when cell.PortalInfo is { PortalType: not PortalType.None } => 1,
            EditorCellType.Generator when cell.SpawnTableIndex != 0 => 1,
            _ => null,
        };
}
