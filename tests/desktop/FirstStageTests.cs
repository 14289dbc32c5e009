using System.Diagnostics;
using Mellowtail.Stages;
using Microsoft.Data.Sqlite;
using VQClient.Logic;

namespace Mellowtail.Desktop.Tests;

/// <summary>A new player's first minutes in the real window, by the X server's mouse alone.</summary>
public sealed class FirstStageTests : IDisposable
{
    // Farther from every colour of piece than this, a cell holds something else: a power, or nothing.
    private const float Unknown = 0.15f;
    private const TileColor Goal = TileColor.Red;

    // What setting off or making a power is worth, beside the pieces of a match: a match of three hearts is 30.
    private const int PowerScore = 40;

    // A new player has lives for more tries than this.
    private const int MaxTries = 3;

    // A corner of the window away from the board, where a tap does no more than move a tutorial on.
    private static readonly Vector2 s_aside = new(40, 40);

    private static readonly TimeSpan s_pause = TimeSpan.FromSeconds(0.6);

    // Time for a swap to begin, before the board is looked at for the end of what it sets off.
    private static readonly TimeSpan s_movePause = TimeSpan.FromSeconds(0.4);

    private readonly RealWindow m_window = new();

    public void Dispose()
    {
        m_window.Dispose();
        SqliteConnection.ClearAllPools();
    }

    [Fact]
    public void A_new_player_agrees_joins_taps_through_the_story_and_clears_stage_1_by_dragging_pieces()
    {
        var places = WindowPlaces.Current;
        m_window.WaitForScene(SceneType.kLogin);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        foreach (var box in new[] { places.Privacy, places.Terms, places.Agree })
        {
            m_window.Click(box);
            Thread.Sleep(s_pause);
        }
        m_window.ClickUntil(places.Guest, () => m_window.TimesShown(SceneType.kMain) > 0, then: places.Start);

        // The story is tapped through where the play button is, which the tutorial then points at.
        m_window.ClickUntil(
            places.Play,
            () => m_window.TimesShown(SceneType.kGame) > 0,
            then: places.StageStart,
            pause: TimeSpan.FromSeconds(0.4)
        );

        // The stage's tutorial asks for its one fixed move, and then tells what the stage wants.
        Thread.Sleep(TimeSpan.FromSeconds(3.5));
        m_window.Drag(places.Cells[2, 3], places.Cells[3, 3]);
        for (var tap = 0; tap < 3; tap++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            m_window.Click(s_aside);
        }

        // A swap that changed nothing was no move: a power that was not there, or a cell that holds nothing.
        HashSet<((int, int), (int, int))> futile = [];
        (TileColor?[,] Board, ((int, int), (int, int)) Move)? last = null;
        var (hasBoughtMoves, tries) = (false, 1);
        for (var moves = 0; !IsCleared(); moves++)
        {
            Assert.True(moves < 80 * MaxTries, $"Stage 1 is not cleared after {moves} moves:\n{m_window.Game.LogText}");
            // The pointer is drawn on the screen, and would hide the piece under it.
            m_window.Hover(s_aside);
            var board = StillBoard();

            // Out of moves, a player buys more once, with the gold they start with. Later they give the stage up and
            // start it again from the popup that the game then shows.
            if (OfferShown(places) is { } offer)
            {
                if (!hasBoughtMoves)
                {
                    m_window.Click(offer.Buy);
                    hasBoughtMoves = true;
                    Thread.Sleep(TimeSpan.FromSeconds(1.5));
                    continue;
                }
                Assert.True(tries < MaxTries, $"Stage 1 is not cleared in {tries} tries:\n{m_window.Game.LogText}");
                var entered = ServerValue("$.Play.EnterTime");
                m_window.Click(offer.GiveUp);
                Thread.Sleep(TimeSpan.FromSeconds(1.5));
                m_window.ClickUntil(
                    places.StageStart,
                    () => ServerValue("$.Play.EnterTime") is { } again && !again.Equals(entered)
                );
                (tries, last) = (tries + 1, null);
                Thread.Sleep(TimeSpan.FromSeconds(3.5));
                continue;
            }
            // Most of the board shows no piece while a tutorial's text dims it, which a tap takes away, or as the moves
            // left go off after a clear, which a tap hurries, until the server has heard of it.
            if (board.Cast<TileColor?>().Count(colour => colour is null) > board.Length / 2)
            {
                m_window.Click(s_aside);
                Thread.Sleep(TimeSpan.FromSeconds(0.5));
                continue;
            }
            if (last is { } before && Same(before.Board, board))
                futile.Add(before.Move);
            var (from, to) = BestMove(board, futile) ?? throw new InvalidOperationException("No move is left.");
            m_window.Drag(places.Cells[from.X, from.Y], places.Cells[to.X, to.Y]);
            last = (board, (from, to));
            Thread.Sleep(s_movePause);
        }

        m_window.ClickUntil(places.ResultContinue, () => m_window.TimesShown(SceneType.kMain) > 1);
        Assert.DoesNotContain(" Error ", m_window.Game.LogText);
    }

    /// <summary>The offer of more moves on show, if any: the later one is looked for first, as it follows the first.</summary>
    private MoveOffer? OfferShown(WindowPlaces places)
    {
        var shot = m_window.Capture();
        bool Shows(Vector2 place, Color look) =>
            Distance(WindowPlaces.PieceLook(shot, RealWindow.Pixel(place)), look) < Unknown;
        return new[] { places.LaterOffer, places.FirstOffer }.FirstOrDefault(offer =>
            Shows(offer.Buy, offer.BuyLook) && Shows(offer.GiveUp, offer.GiveUpLook)
        );
    }

    /// <summary>The pieces' colours once the board has stopped moving: null where a cell shows none.</summary>
    private TileColor?[,] StillBoard()
    {
        var last = ReadBoard();
        for (var looked = Stopwatch.StartNew(); looked.Elapsed < TimeSpan.FromSeconds(5); )
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.25));
            var now = ReadBoard();
            if (Same(last, now))
                return now;
            last = now;
        }
        return last;
    }

    private TileColor?[,] ReadBoard()
    {
        var places = WindowPlaces.Current;
        var shot = m_window.Capture();
        var board = new TileColor?[places.Cells.GetLength(0), places.Cells.GetLength(1)];
        for (var x = 0; x < board.GetLength(0); x++)
        for (var y = 0; y < board.GetLength(1); y++)
        {
            var look = WindowPlaces.PieceLook(shot, RealWindow.Pixel(places.Cells[x, y]));
            var (colour, distance) = places
                .Pieces.Select(piece => (piece.Key, Distance(piece.Value, look)))
                .MinBy(match => match.Item2);
            board[x, y] = distance < Unknown ? colour : null;
        }
        return board;
    }

    private static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    private static bool Same(TileColor?[,] a, TileColor?[,] b) =>
        a.Cast<TileColor?>().SequenceEqual(b.Cast<TileColor?>());

    /// <summary>The swap of two neighbours that matches the most pieces of the goal's colour, and then the most pieces.</summary>
    private static ((int X, int Y), (int X, int Y))? BestMove(
        TileColor?[,] board,
        HashSet<((int, int), (int, int))> futile
    )
    {
        ((int, int), (int, int))? best = null;
        var bestScore = 0;
        for (var x = 0; x < board.GetLength(0); x++)
        for (var y = 0; y < board.GetLength(1); y++)
            foreach (var (dx, dy) in new[] { (1, 0), (0, 1) })
            {
                var (nx, ny) = (x + dx, y + dy);
                if (nx >= board.GetLength(0) || ny >= board.GetLength(1) || futile.Contains(((x, y), (nx, ny))))
                    continue;
                (board[x, y], board[nx, ny]) = (board[nx, ny], board[x, y]);
                // A piece of no colour is likely a power, which a swap sets off over a wide area.
                var score =
                    board[x, y] is null || board[nx, ny] is null
                        ? PowerScore
                        : Matched(board, x, y) + Matched(board, nx, ny);
                (board[x, y], board[nx, ny]) = (board[nx, ny], board[x, y]);
                // Lower down, a match moves more of the board and may set off more. The first row is the lowest.
                score += score > 0 ? board.GetLength(1) - y : 0;
                if (score > bestScore)
                    (best, bestScore) = (((x, y), (nx, ny)), score);
            }
        return best;
    }

    /// <summary>What the lines through a cell would clear, the goal's colour counting most.</summary>
    private static int Matched(TileColor?[,] board, int x, int y)
    {
        var colour = board[x, y];
        var score = 0;
        foreach (var (dx, dy) in new[] { (1, 0), (0, 1) })
        {
            var run = 1 + Run(board, x, y, dx, dy, colour) + Run(board, x, y, -dx, -dy, colour);
            if (run >= 3)
                score += run * (colour == Goal ? 10 : 2) + (run >= 4 ? PowerScore : 0);
        }
        return score;
    }

    private static int Run(TileColor?[,] board, int x, int y, int dx, int dy, TileColor? colour)
    {
        var length = 0;
        for (
            var (cx, cy) = (x + dx, y + dy);
            cx >= 0 && cy >= 0 && cx < board.GetLength(0) && cy < board.GetLength(1) && board[cx, cy] == colour;
            (cx, cy) = (cx + dx, cy + dy)
        )
            length++;
        return length;
    }

    private bool IsCleared() => ServerValue("$.LastClearStage") is long stage && stage >= 1;

    /// <summary>A value of the player's state as the server has stored it, or null where there is none.</summary>
    private object? ServerValue(string path)
    {
        using var connection = new SqliteConnection(
            $"Data Source={Path.Join(m_window.Game.DataFolder, "server", "server.db")};Pooling=False;Mode=ReadOnly"
        );
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT json_extract(state, $path) FROM accounts";
        query.Parameters.AddWithValue("$path", path);
        return query.ExecuteScalar() is var value and not DBNull ? value : null;
    }
}
