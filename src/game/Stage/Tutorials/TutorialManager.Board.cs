using Mellowtail.Board;
using Mellowtail.Net;
using VQCore.Logic;

namespace Mellowtail.Stage;

public sealed partial class TutorialManager
{
    /// <summary>Shorter pointer moves are taps, in screen units.</summary>
    private const float m_kMinSwipeLength = 60;

    /// <summary>A swipe counts for a way when it strays less than this from it, as a share of its length.</summary>
    private const float MaxSideways = 0.5f;

    private InGameTutorialData? m_currentIngameData;
    private TileBoard? m_currentTileBoard;

    /// <summary>The board tutorial's step on screen and its board, as a player reads them from the finger.</summary>
    public (InGameTutorialData Step, TileBoard Board)? ShownBoardStep =>
        m_isShowingTutorial && m_currentIngameData is { } step && m_currentTileBoard.IfAlive() is { } board
            ? (step, board)
            : null;
    private Vector2 m_inputPos;
    private bool m_isTargetSelected;

    /// <summary>What a board step lifted over the dim, and where it was drawn before.</summary>
    private readonly Dictionary<Renderer, (SortingLayer? Layer, int Order)> m_raisedRenderers = [];

    /// <summary>Starts the board tutorial of a stage, when one is due.</summary>
    public IEnumerator<Wait> CheckAndStartIngameTutorial(int level)
    {
        m_uiTutorial = UIManager.Current.GetUI<UITutorial>(UIType.kTutorial);
        var data = LogicDataManager.Current.InGameTutorialDataStorage.GetFirstInGameTutorialData(level);
        if (m_uiTutorial is not { } overlay || data is null || GameManager.Current.CurrentTileBoard is not { } board)
            yield break;

        var key = GetKey(level, StartType.GameScene);
        if (!IsTestPlay && IsSeen(key))
        {
            yield return Wait.NextFrame;
            yield break;
        }

        m_currentTutorialKey = key;
        SaveSeen(key);
        m_currentTileBoard = board;
        overlay.Open();
        UpdateView(overlay, data, board);
        m_isShowingTutorial = true;
        StartRoutine(CheckBoardTouch(overlay));
        yield return Wait.NextFrame;
    }

    private void UpdateView(UITutorial overlay, InGameTutorialData data, TileBoard board)
    {
        m_currentIngameData = data;
        overlay.SetInfo(data, board);
        foreach (var index in data.enableBlocks)
            RaiseCell(board, index % board.XSize, index / board.XSize);
        (m_isTargetSelected, m_inputPos) = (false, Vector2.Zero);
    }

    private IEnumerator<Wait> CheckBoardTouch(UITutorial overlay)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (
                m_currentIngameData is not { } data
                || m_currentTileBoard.IfAlive() is not { } board
                || !overlay.IsAlive()
            )
            {
                m_isShowingTutorial = false;
                yield break;
            }

            var input = World.Input;
            if (input.PointerPressed && data.moveEnable)
                m_inputPos = input.PressPosition;
            if (!input.PointerReleased || !(!data.moveEnable || TryMove(board, data, input.PointerPosition)))
                continue;

            var hasNext = false;
            yield return StartRoutine(NextBoardStep(overlay, board, data, next => hasNext = next));
            if (!hasNext)
            {
                m_isShowingTutorial = false;
                yield break;
            }
        }
    }

    /// <summary>Makes the move that a release finishes, if it is the one that the step asks for.</summary>
    private bool TryMove(TileBoard board, InGameTutorialData data, Vector2 releasedAt)
    {
        var (x, y) = (data.blockIndex % board.XSize, data.blockIndex / board.XSize);
        var direction = (DirectionType)data.direction;
        var drag = releasedAt - m_inputPos;
        if (drag.Length() < m_kMinSwipeLength)
        {
            if (m_isTargetSelected && board.selected)
            {
                var wanted = direction switch
                {
                    DirectionType.Up => data.blockIndex + board.XSize,
                    DirectionType.Right => data.blockIndex + 1,
                    _ => data.blockIndex,
                };
                if (IsCellAt(board, releasedAt, wanted))
                {
                    board.SelectTile(wanted % board.XSize, wanted / board.XSize, isSwiped: false);
                    return true;
                }
            }
            if (IsCellAt(board, releasedAt, data.blockIndex))
            {
                board.SelectTile(x, y, isSwiped: false);
                m_isTargetSelected = true;
                KeepFrameRaised();
            }
            return false;
        }

        var way = Vector2.Normalize(drag);
        var (toX, toY) = direction switch
        {
            DirectionType.Up when Math.Abs(way.X) < MaxSideways && way.Y > 0 => (x, y + 1),
            DirectionType.Right when Math.Abs(way.Y) < MaxSideways && way.X > 0 => (x + 1, y),
            _ => (-1, -1),
        };
        if (toX < 0 || !IsCellAt(board, m_inputPos, data.blockIndex))
            return false;

        board.SelectTile(x, y, isSwiped: true);
        board.SelectTile(toX, toY, isSwiped: false);
        return true;
    }

    /// <summary>Whether a cell of the board lies at a screen point and has that index.</summary>
    private static bool IsCellAt(TileBoard board, Vector2 screenPoint, int index)
    {
        var world = board.Node.ToWorld(board.Node.FromScreen(screenPoint));
        return BoxCollider.FindAt(world, ObjectLayers.Cell)?.Node.Get<Cell>() is { CellType: not CellType.Empty } cell
            && cell.X + cell.Y * board.XSize == index;
    }

    private IEnumerator<Wait> NextBoardStep(
        UITutorial overlay,
        TileBoard board,
        InGameTutorialData data,
        Action<bool> report
    )
    {
        PutBackCells();
        overlay.Close();
        if (data.moveEnable)
        {
            // The move starts resolving only at the next state update.
            yield return Wait.NextFrame;
            yield return Wait.Until(() => GameManager.Current.gameState != GameState.Processing);
        }

        if (
            data.nextTutorial == 0
            || LogicDataManager.Current.InGameTutorialDataStorage.GetInGameTutorialData(data.nextTutorial)
                is not { } next
        )
        {
            report(false);
            yield break;
        }

        overlay.Open();
        UpdateView(overlay, next, board);
        report(true);
    }

    /// <summary>Draws a cell's floor, its pieces and the selection frame over the dim, keeping their order.</summary>
    private void RaiseCell(TileBoard board, int x, int y)
    {
        if (board.GetCellAt(x, y) is not { } cell)
            return;

        Raise(cell.Node);
        if (x < board.TileBackground.Backgrounds.GetLength(0) && y < board.TileBackground.Backgrounds.GetLength(1))
            Raise(board.TileBackground.Backgrounds[x, y]);
        Raise(board.TileLayer[x, y]?.Node);
        Raise(board.BlockLayer[x, y]?.Node);
        Raise(board.OverLayer[x, y]?.Node);
        foreach (var block in board.MultiBlocksAt(x, y))
            Raise(block.Node);
        if (GameManager.Current.SelectionObject.IfAlive() is { } frame)
            Raise(frame.Node);
    }

    private void Raise(Node? node)
    {
        foreach (var renderer in node?.GetAllInChildren<Renderer>(includeInactive: true) ?? [])
        {
            if (
                renderer.SortingLayer is not { } layer
                || !m_raisedRenderers.TryAdd(renderer, (layer, renderer.SortingOrder))
            )
                continue;
            (renderer.SortingLayer, renderer.SortingOrder) = (
                SortingLayers.Topmost,
                layer.Rank * 100 + renderer.SortingOrder
            );
        }
    }

    /// <summary>
    /// Selecting puts the frame back on the board's own layer, under the dim; during a step it stays over it with the
    /// cells, so that the player sees the first tap of a double tap take.
    /// </summary>
    private void KeepFrameRaised()
    {
        if (
            GameManager.Current.SelectionObject.IfAlive() is { } frame
            && m_raisedRenderers.TryGetValue(frame, out var before)
            && before.Layer is { } layer
        )
            (frame.SortingLayer, frame.SortingOrder) = (SortingLayers.Topmost, layer.Rank * 100 + before.Order);
    }

    private void PutBackCells()
    {
        foreach (var (renderer, (layer, order)) in m_raisedRenderers)
        {
            if (renderer.IsAlive())
                (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
        }
        m_raisedRenderers.Clear();
    }
}
