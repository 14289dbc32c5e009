using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class GameManager
{
    /// <summary>The object layer of the cells that an armed item may be aimed at.</summary>
    public const string TopmostLayer = "Topmost";

    /// <summary>How far a press must travel before it is a drag, in reference units.</summary>
    private const float minimumDist = 10;

    /// <summary>By how much the two axes of a drag off the board must differ for it to mean a way.</summary>
    private const float xydist = 20;

    private bool pressed;
    private Vector2 prevInputPosition;
    private int prevCellX;
    private int prevCellY;

    /// <summary>An item that the HUD has armed, which takes effect at the end of the frame.</summary>
    private GameState nextGameState;

    /// <summary>The first cell chosen for the swap item.</summary>
    private Cell? selectedCell;

    private static bool IsItemState(GameState state) => state >= GameState.UsingIngameItemOneClear;

    /// <summary>Arms an in-game item: 0 the one-cell clear, 1 the cross, 2 the swap. An item that has run out is offered for sale instead.</summary>
    public void SetupIngameItem(int inGameItemID)
    {
        var (state, item) = inGameItemID switch
        {
            0 => (GameState.UsingIngameItemOneClear, ItemType.IngameItemOneClear),
            1 => (GameState.UsingIngameItemCrossClear, ItemType.IngameItemCrossClear),
            2 => (GameState.UsingIngameItemSwap, ItemType.IngameItemSwap),
            _ => (GameState.None, default),
        };
        if (state == GameState.None)
            return;

        if (ItemStock.CountOf(item) > 0)
            nextGameState = state;
        else
        {
            CloseItemOnHud(refreshCounts: true);
            ItemStock.OfferPurchase(item);
        }
    }

    public void CancelIngameItem()
    {
        CloseItemOnHud(refreshCounts: false);
        SetGameState(GameState.InputWait);
        CurrentTileBoard?.ResetLayer();
    }

    /// <returns>False when the rest of this frame's update is to be skipped.</returns>
    private bool UpdateInput()
    {
        if (!Inputable || UIManager.Current.IsPopupOpened() || CurrentTileBoard is not { } board)
            return true;

        var input = World.Input;
        var isTutorial = TutorialManager.Instance?.IsShowingTutorial == true;
        if (input.PointerPressed && CellUnderPointer(ObjectLayers.Cell) is { } cell)
        {
            (prevInputPosition, pressed) = (input.PointerPosition, true);
            if (!cell.IsParentTileBoardPaused())
                (prevCellX, prevCellY) = (cell.X, cell.Y);
            pressed =
                cell.CellType != CellType.Empty
                && board.GetTileAt(cell.X, cell.Y) is { CanSwap: true }
                && !board.HasFixedOverlayer(cell.X, cell.Y);
        }

        if (
            input.PointerHeld
            && pressed
            && !isTutorial
            && Vector2.Distance(input.PointerPosition, prevInputPosition) > minimumDist
        )
        {
            if (CellUnderPointer(ObjectLayers.Cell) is { } target)
                OnSwipeBegin(target);
            else if (!DragOffBoard(board, input.PointerPosition - prevInputPosition))
                return false;
        }

        if (input.PointerReleased && (pressed || IsItemState(gameState)) && !isTutorial)
        {
            pressed = false;
            OnInputBegin();
        }
        return true;
    }

    /// <summary>A drag that leaves the board bumps the piece against the edge, if it went clearly one way.</summary>
    /// <returns>False when the drag went too nearly diagonally to mean anything.</returns>
    private bool DragOffBoard(TileBoard board, Vector2 drag)
    {
        pressed = false;
        var (dx, dy) = (drag.X, drag.Y);
        if (Math.Abs(Math.Abs(dx) - Math.Abs(dy)) < xydist)
            return false;

        var (x, y) =
            Math.Abs(dx) > Math.Abs(dy)
                ? (prevCellX + (dx > 0 ? 1 : -1), prevCellY)
                : (prevCellX, prevCellY + (dy > 0 ? 1 : -1));
        // Off the edge there is no piece to bump back, so the pressed piece alone knocks against the rim.
        board.WallFailSwap(prevCellX, prevCellY, x, y);
        return true;
    }

    public void OnSwipeBegin(Cell targetCell)
    {
        if (
            TileBoardCamera is null
            || gameState is >= GameState.UsingIngameItemOneClear and <= GameState.UsingIngameItemSwap
        )
            return;
        if (Utility.IsPointerOverUIObject())
            return;
        if (
            gameState is not (GameState.InputWait or GameState.UsingIngameItemSwap2)
            || CurrentTileBoard is not { } board
        )
            return;
        if (board.NowAction() || board.nowProcessing || (targetCell.X, targetCell.Y) == (prevCellX, prevCellY))
            return;

        pressed = false;
        if (targetCell.IsParentTileBoardPaused())
            return;

        var (x, y) = (targetCell.X, targetCell.Y);
        if (targetCell.CellType != CellType.Empty)
        {
            if (!board.IsValidCell(x, y) || Math.Abs(x - prevCellX) + Math.Abs(y - prevCellY) > 1)
                return;
            if (
                !board.HasFixedOverlayer(x, y)
                && !board.IsAreaLocked(x, y)
                && board.GetTileAt(x, y) is null or { CanSwap: true }
            )
            {
                board.SelectTile(prevCellX, prevCellY, isSwiped: true);
                board.SelectTile(x, y, isSwiped: false);
                return;
            }
        }
        board.WallFailSwap(prevCellX, prevCellY, x, y);
    }

    /// <summary>A release: a tap on the board, or the aim of an armed item.</summary>
    public void OnInputBegin()
    {
        if (TileBoardCamera is null || CurrentTileBoard is not { } board)
            return;

        switch (gameState)
        {
            case GameState.UsingIngameItemOneClear or GameState.UsingIngameItemCrossClear:
                if (CellUnderPointer(TopmostLayer) is { CellType: not CellType.Empty } aim)
                {
                    ItemStock.Use(
                        gameState == GameState.UsingIngameItemOneClear
                            ? ItemType.IngameItemOneClear
                            : ItemType.IngameItemCrossClear
                    );
                    CloseItemOnHud(refreshCounts: true);
                    board.StartRoutine(board.IngameItemProcess(gameState, aim.X, aim.Y));
                }
                else
                    CancelIngameItem();
                break;
            case GameState.UsingIngameItemSwap:
                if (
                    CellUnderPointer(TopmostLayer) is { CellType: not CellType.Empty } first
                    && board.IsMovableBlock(first.X, first.Y)
                )
                {
                    board.ResetLayer();
                    selectedCell = first;
                    SetGameState(GameState.UsingIngameItemSwap2);
                }
                else
                    CancelIngameItem();
                break;
            case GameState.UsingIngameItemSwap2:
                if (
                    CellUnderPointer(TopmostLayer) is { CellType: not CellType.Empty } second
                    && second != selectedCell
                    && selectedCell.IfAlive() is { } from
                )
                {
                    SetSelectionObject(false, Vector2.Zero, SortingLayers.BelowUI.Name);
                    ItemStock.Use(ItemType.IngameItemSwap);
                    CloseItemOnHud(refreshCounts: true);
                    board.StartRoutine(board.IngameItemSwapProcess(from, second));
                }
                else
                {
                    selectedCell = null;
                    SetSelectionObject(false, Vector2.Zero, SortingLayers.BelowUI.Name);
                    CancelIngameItem();
                }
                break;
            default:
                if (CellUnderPointer(ObjectLayers.Cell) is not { } cell)
                    return;
                if (
                    Utility.IsPointerOverUIObject()
                    || gameState != GameState.InputWait
                    || board.NowAction()
                    || board.nowProcessing
                )
                    return;
                if (cell.CellType != CellType.Empty && !cell.IsParentTileBoardPaused())
                    board.SelectTile(cell.X, cell.Y, isSwiped: false);
                break;
        }
    }

    /// <summary>Lights the swap item's first cell, and each neighbour that it could trade with.</summary>
    private void HighlightSwapNeighbours()
    {
        if (selectedCell.IfAlive() is not { } first || CurrentTileBoard is not { } board)
        {
            CancelIngameItem();
            return;
        }

        SetSelectionObject(true, first.Node.WorldPosition, SortingLayers.OverUI.Name);
        Lift(board, first.X, first.Y);
        foreach (var (side, dx, dy) in s_neighbours)
        {
            var (x, y) = (first.X + dx, first.Y + dy);
            if (!first.HasWall(side) && board.IsMovableBlock(x, y))
                Lift(board, x, y);
        }
    }

    private static readonly (Wall Side, int Dx, int Dy)[] s_neighbours =
    [
        (Wall.Up, 0, 1),
        (Wall.Down, 0, -1),
        (Wall.Left, -1, 0),
        (Wall.Right, 1, 0),
    ];

    private static void Lift(TileBoard board, int x, int y)
    {
        if (board.GetCellAt(x, y) is not { } cell)
            return;

        cell.Node.Layer = TopmostLayer;
        if (board.BlockLayer[x, y] is { } piece)
            Utility.SetLayer(piece.Node, TopmostLayer);
    }

    private void ArmIngameItem()
    {
        if (nextGameState is >= GameState.UsingIngameItemOneClear and <= GameState.UsingIngameItemSwap)
            SetGameState(nextGameState);
        nextGameState = GameState.None;
    }

    /// <summary>The cell under the pointer on an object layer, as the board's own camera sees it.</summary>
    private Cell? CellUnderPointer(string layer)
    {
        if (CurrentTileBoard is not { } board)
            return null;

        var world = board.Node.ToWorld(board.Node.FromScreen(World.Input.PointerPosition));
        return BoxCollider.FindAt(world, layer)?.Node.Get<Cell>();
    }
}
