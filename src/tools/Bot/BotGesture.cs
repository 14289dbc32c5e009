using Mellowtail.Board;

namespace Mellowtail.Tools;

/// <summary>What the bot does with the pointer, one event a frame, as a mouse would.</summary>
public abstract record BotGesture
{
    /// <summary>Drags travel in these steps, so that the first already passes the drag threshold.</summary>
    private static readonly float[] s_dragSteps = [0.25f, 0.6f, 1];

    public abstract IEnumerable<InputEvent> Events(TileBoard board);

    /// <summary>Where a point of the board, in cells from a cell's centre, is on the screen.</summary>
    protected static Vector2 ScreenOf(TileBoard board, int x, int y, Vector2 cells = default) =>
        board.Node.ToScreen(board.PositionOf(x, y) + cells * TileBoard.TempWidth);

    protected static IEnumerable<InputEvent> DragEvents(Vector2 from, Vector2 to)
    {
        yield return new InputEvent.PointerButton(from, IsDown: true);
        foreach (var step in s_dragSteps)
            yield return new InputEvent.PointerMoved(Vector2.Lerp(from, to, step));
        yield return new InputEvent.PointerButton(to, IsDown: false);
    }

    protected static IEnumerable<InputEvent> TapEvents(Vector2 at) =>
        [new InputEvent.PointerButton(at, IsDown: true), new InputEvent.PointerButton(at, IsDown: false)];

    public sealed record Tap(int X, int Y) : BotGesture
    {
        public override IEnumerable<InputEvent> Events(TileBoard board) => TapEvents(ScreenOf(board, X, Y));
    }

    /// <summary>Fires a power block where it stands.</summary>
    public sealed record DoubleTap(int X, int Y) : BotGesture
    {
        public override IEnumerable<InputEvent> Events(TileBoard board) =>
            [.. TapEvents(ScreenOf(board, X, Y)), .. TapEvents(ScreenOf(board, X, Y))];
    }

    /// <summary>From one cell's centre to another's.</summary>
    public sealed record Swipe(int FromX, int FromY, int ToX, int ToY) : BotGesture
    {
        public override IEnumerable<InputEvent> Events(TileBoard board) =>
            DragEvents(ScreenOf(board, FromX, FromY), ScreenOf(board, ToX, ToY));
    }

    /// <summary>From a cell's centre by so many cells, anywhere, the board's edge and beyond included.</summary>
    public sealed record Drag(int FromX, int FromY, Vector2 By) : BotGesture
    {
        public override IEnumerable<InputEvent> Events(TileBoard board) =>
            DragEvents(ScreenOf(board, FromX, FromY), ScreenOf(board, FromX, FromY, By));
    }
}
