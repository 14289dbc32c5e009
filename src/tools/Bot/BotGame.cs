using System.Diagnostics;
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Stage;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>
/// One stage played from its start to its end through the pointer, as a player would, with the board checked whenever
/// it waits for a move. The same stage, seed and style always play the same game.
/// </summary>
public sealed class BotGame
{
    /// <summary>No single move, cascade and all, may take longer than this to settle.</summary>
    private const float RestWithinSeconds = 60;

    /// <summary>Nor may the opening or the end bonus.</summary>
    private const float EndWithinSeconds = 180;

    /// <summary>How long a destroyed piece may go on playing out its clip once all else is still.</summary>
    private const int PlayOutFrames = (int)(5 / Headless.FrameSeconds);

    /// <summary>A blind player prods a settling board within this many frames, and the end bonus within these.</summary>
    private const int SettleProdFrames = 60;
    private const int EndProdFrames = 600;

    /// <summary>Now and then the bot waits this long before its next gesture.</summary>
    private const float PauseSeconds = 3.5f;

    /// <summary>A blind player that never finds a move gives up after this many gestures for each move of the stage.</summary>
    private const int GesturesPerMove = 25;

    /// <summary>Collected pieces on their way to the goal panel, which counts them as they land.</summary>
    private static readonly EffectType[] s_flights =
    [
        EffectType.FlyingTile,
        EffectType.FlyingJerky,
        EffectType.FlyingMultiBlock,
    ];

    private readonly BotStage m_stage;
    private readonly int m_seed;
    private readonly BotMoves m_moves;
    private TestGame m_game = null!;
    private RecordingGoalPanel m_panel = null!;
    private double m_gameSeconds;
    private string m_lastAction = "the opening";

    /// <summary>The boards seen shuffling. A board counts its shuffles only until the move that needed them ends.</summary>
    private readonly HashSet<TileBoard> m_shuffledBoards = [];

    /// <summary>The game so far, for when it ends in an exception.</summary>
    private BotResult m_result = null!;

    private readonly Action? m_onGesture;

    /// <param name="onGesture">Told of each gesture before it is made, so that a watcher knows the game goes on.</param>
    public BotGame(BotStage stage, int seed, bool random, Action? onGesture = null)
    {
        (m_stage, m_seed, m_onGesture) = (stage, seed, onGesture);
        // Each stage gets its own sequence of choices from the same seed.
        m_moves = new BotMoves(new Random(unchecked(seed * 7919 + stage.Number * 104729)), random);
    }

    private static GameManager Session => GameManager.Current;

    public BotResult Play()
    {
        var clock = Stopwatch.StartNew();
        var result = m_result = new BotResult(m_stage.Name, m_seed);
        try
        {
            using (m_game = new TestGame(TestGame.Options() with { Seed = m_seed }))
            {
                try
                {
                    Start();
                    result = PlayToEnd();
                }
                finally
                {
                    // Starting up and changing scenes are game time too.
                    m_gameSeconds = Time.Now;
                }
            }
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            result = m_result with { Fault = BotFault.Exception, Message = $"after {m_lastAction}: {Describe(fault)}" };
        }
        return result with { GameSeconds = m_gameSeconds, WallSeconds = clock.Elapsed.TotalSeconds };
    }

    /// <summary>
    /// Starts a stage of the catalogue as the stage-start popup does, by naming it and going to the game scene. A sample
    /// is loaded into the game scene as a restart loads its stage.
    /// </summary>
    private void Start()
    {
        if (m_stage.PlayType is { } playType)
        {
            m_game.RunUntilSceneIsShown();
            StageManager.Create().SetCurrentStage(playType, m_stage.Number);
            if (StageManager.Current.CurrentStageSpec is null)
                throw new InvalidDataException($"The catalogue has no stage {m_stage.Name}.");
            m_game.GoTo(SceneType.kGame);
        }
        else
        {
            m_game.GoTo(SceneType.kGame);
            m_game.RunUntil(() => Session.gameState == GameState.LoadingComplete);
            Session.LoadStage(m_stage.Spec);
            Session.StartRoutine(Session.PreProcess());
        }

        // Pre-play waits for the scene to have faded in, so no goal has moved yet.
        var checker = Session.clearConditionChecker;
        m_panel = new RecordingGoalPanel(Session.GoalPanel);
        m_panel.Initialize(m_stage.Number, checker.RemainMoves, checker.totalClearCondition);
        Session.GoalPanel = m_panel;
    }

    private BotResult PlayToEnd()
    {
        var result = m_result;
        var (opening, moves, gestures) = (true, -1, 0);
        TileBoard? board = null;
        while (true)
        {
            if (!RunUntilRest(opening ? EndWithinSeconds : RestWithinSeconds))
                return result with
                {
                    Fault = BotFault.Hang,
                    Message = $"nothing came to rest after {m_lastAction}: {StateOfPlay()}",
                };

            switch (Session.gameState)
            {
                case GameState.StageClear or GameState.FinalMatching or GameState.FinalMatchFinished:
                    // Won, whatever the end bonus then does.
                    result = m_result = result with
                    {
                        Won = true,
                        MovesLeft = Session.clearConditionChecker.RemainMoves,
                    };
                    return RunUntilEnd()
                        ? result
                        : result with
                        {
                            Fault = BotFault.Hang,
                            Message = $"the end bonus never finished: {StateOfPlay()}",
                        };
                case GameState.MoveCountZero or GameState.GameOver or GameState.ShuffleOver:
                    return result with { Ending = Session.gameState.ToString() };
            }

            if (Session.CurrentTileBoard != board)
                (board, opening) = (Session.CurrentTileBoard, true);
            if (moves < 0)
                moves = Session.clearConditionChecker.RemainMoves + Session.UsedMoveCount;
            if (m_moves.WantsToPause())
            {
                // Long enough for the hint and the wind to show, which the next check then sees.
                m_lastAction += ", then a pause";
                m_game.RunFor(PauseSeconds);
                continue;
            }

            // A board that had to be shuffled before the first move is no longer the one that its designer drew.
            var faults = BoardInvariants.Check(board!, opening && !m_shuffledBoards.Contains(board!));
            faults.AddRange(BoardInvariants.CheckSession(Session, moves, m_panel));
            if (faults.Count > 0)
                return result with
                {
                    Fault = BotFault.Violation,
                    Message = $"after {m_lastAction}: {string.Join("; ", faults)}",
                };

            if (++gestures > GesturesPerMove * Math.Max(moves, 1))
                return result with { Ending = "gave up" };

            var used = Session.UsedMoveCount;
            Act(board!);
            opening &= Session.UsedMoveCount == used && Session.gameState == GameState.InputWait;
        }
    }

    private void Act(TileBoard board)
    {
        var gesture = m_moves.Choose(board);
        m_onGesture?.Invoke();
        m_lastAction = gesture.ToString();
        foreach (var pointerEvent in gesture.Events(board))
            m_game.Send(pointerEvent);
    }

    /// <summary>Any gesture at all, while the board is still busy.</summary>
    private void Prod()
    {
        if (Session.CurrentTileBoard is not { } board)
            return;

        var gesture = m_moves.AnyGesture(board);
        m_lastAction = $"{m_lastAction}, then {gesture} while {Session.gameState}";
        foreach (var pointerEvent in gesture.Events(board))
            m_game.Send(pointerEvent);
    }

    /// <summary>Runs until the board waits for a move with nothing moving, or the stage is over.</summary>
    /// <returns>False when that took too long.</returns>
    private bool RunUntilRest(float withinSeconds)
    {
        var (frames, calm, impatient) = (
            (int)(withinSeconds / Headless.FrameSeconds),
            0,
            m_moves.ImpatientAfter(SettleProdFrames)
        );
        for (var frame = 0; frame < frames; frame++)
        {
            if (IsOver())
                return true;
            if (frame == impatient && !IsAtRest())
                Prod();

            if (Session.CurrentTileBoard is { shuffleCount: > 0 } shuffled)
                m_shuffledBoards.Add(shuffled);
            calm = IsAtRest() ? calm + 1 : 0;
            // One calm frame more, so that the state's entry has run and nothing starts late. Pieces that are still
            // being played out are waited for a while; if they never go, the check finds them.
            if (calm > 1 && (calm > PlayOutFrames || !BoardInvariants.IsPlayingOut(Session.CurrentTileBoard!)))
                return true;
            m_game.Step();
        }
        return false;
    }

    private bool RunUntilEnd()
    {
        var (frames, impatient) = (
            (int)(EndWithinSeconds / Headless.FrameSeconds),
            m_moves.ImpatientAfter(EndProdFrames)
        );
        for (var frame = 0; frame < frames; frame++)
        {
            if (Session.gameState == GameState.FinalMatchFinished)
                return true;
            // A tap during the end bonus skips it.
            if (frame == impatient)
                Prod();
            m_game.Step();
        }
        return false;
    }

    private static bool IsOver() =>
        Session.gameState
            is GameState.StageClear
                or GameState.FinalMatching
                or GameState.FinalMatchFinished
                or GameState.MoveCountZero
                or GameState.GameOver
                or GameState.ShuffleOver;

    private static bool IsAtRest() =>
        Session.gameState == GameState.InputWait
        && Session.CurrentTileBoard is { } board
        && !board.NowAction()
        && !board.nowProcessing
        && !Session.IsPaused
        && !UIManager.Current.IsPopupOpened()
        && !s_flights.Any(EffectManager.Current.IsEffectOn);

    private static string StateOfPlay()
    {
        var board = Session.CurrentTileBoard;
        var popup = UIManager.Current.IsPopupOpened() ? ", a popup is open" : "";
        var paused = Session.IsPaused ? ", the session is paused" : "";
        return $"{Session.gameState}, board moving {board?.NowAction()}, processing {board?.nowProcessing}{paused}{popup}";
    }

    private static string Describe(Exception fault) =>
        fault is AggregateException { InnerExceptions: [var inner, ..] }
            ? Describe(inner)
            : $"{fault.GetType().Name}: {fault.Message} {FirstFrame(fault)}";

    /// <summary>Where in the game it was thrown, past any library code.</summary>
    private static string FirstFrame(Exception fault)
    {
        var frames =
            fault.StackTrace?.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).ToList() ?? [];
        return frames.Find(line => line.Contains("Mellowtail.", StringComparison.Ordinal))
            ?? frames.FirstOrDefault()
            ?? "";
    }
}
