using System.Diagnostics;
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using ProtoBufClientData;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>
/// Brings a player to the busiest of the first stages through the server, enters it as the stage popup does, and has
/// the bot play it for as long as the frames are measured.
/// </summary>
/// <param name="frame">Runs one frame of the window, and says how long its game logic took.</param>
internal sealed class StageBench(TestGame game, Func<TimeSpan> frame)
{
    private const int FirstStages = 10;

    /// <summary>Frames that any one request may take to be answered.</summary>
    private const int AnswerFrames = 600;

    /// <summary>Enough that the bot neither wins nor runs out of moves while it is watched.</summary>
    private const int Plenty = 9999;

    private readonly BotMoves m_moves = new(new Random(1), random: false);
    private int m_cleared;

    private static GameManager Session => GameManager.Current;

    /// <summary>The stage with the most cells, and pieces, covers and floors on them.</summary>
    public static StageSpec Busiest(StageSpecData normal) =>
        normal.StageSpecList.Where(stage => stage.Number <= FirstStages).MaxBy(Busyness)
        ?? throw new InvalidDataException("There are no stages to measure.");

    private static int Busyness(StageSpec stage) =>
        stage.TileBoardSpecList.Sum(board =>
            board.CellType.Count(cell => cell != (int)CellType.Empty)
            + board.BlockLayerType.Count(type => type != 0)
            + board.TileLayerType.Count(type => type != 0)
            + board.OverLayerType.Count(type => type != 0)
        );

    /// <summary>
    /// Enters the busiest stage, after clearing the stages before it the first time, and measures the game's work from
    /// the server's answer to the built board, in milliseconds. The stage is left in play with its goals and moves out
    /// of reach.
    /// </summary>
    public double Enter()
    {
        // The main scene makes it on its way in, where it does so.
        var stages = StageManager.Instance ?? StageManager.Create();
        var stage = Busiest(stages.StageSpecData);
        for (var number = m_cleared + 1; number < stage.Number; number++)
        {
            Await(done => Network.SendStageEnter(number, PlayType.kNormal, 0, null, done, Failed, false, false));
            Await(done => Network.SendStageClear(number, 1, true, null, PlayType.kNormal, done, Failed));
            m_cleared = number;
        }

        stages.SetCurrentStage(PlayType.kNormal, stage.Number);
        var played = stages.CurrentStageSpec!;
        played.MoveLimit = Plenty;
        foreach (var goal in played.GlobalClearCondition?.ClearConditionDict.Keys.ToList() ?? [])
            played.GlobalClearCondition!.ClearConditionDict[goal] = Plenty;

        long? answered = null;
        Network.SendStageEnter(
            stage.Number,
            PlayType.kNormal,
            0,
            null,
            () =>
            {
                answered = Stopwatch.GetTimestamp();
                SceneManager.Current.ChangeScene(SceneType.kGame, null, SceneTransitionAnimationType.kFadeInOut);
            },
            Failed,
            false,
            false
        );

        var work = TimeSpan.Zero;
        for (var frames = 0; GameManager.Instance?.CurrentTileBoard is null; frames++)
        {
            if (frames > AnswerFrames)
                throw new TimeoutException($"Stage {stage.Number} was not built.");
            var start = Stopwatch.GetTimestamp();
            var logic = frame();
            if (answered is { } at)
            {
                // Of the frame that heard the answer, only what followed it counts.
                work += at > start ? logic - Stopwatch.GetElapsedTime(start, at) : logic;
                answered = long.MinValue;
            }
            else if (answered == long.MinValue)
                work += logic;
        }
        return Math.Round(Math.Max(0, work.TotalMilliseconds), 1);
    }

    /// <summary>Makes the bot's next move once the board waits for one.</summary>
    public void Play()
    {
        if (
            Session is not { gameState: GameState.InputWait, IsPaused: false, CurrentTileBoard: { } board }
            || board.NowAction()
            || board.nowProcessing
            || UIManager.Current.IsPopupOpened()
        )
            return;
        foreach (var pointerEvent in m_moves.Choose(board).Events(board))
            game.Send(pointerEvent);
    }

    /// <summary>Wins the stage in play as far as the server is concerned, and goes back to the main screen.</summary>
    public void Leave()
    {
        var number = StageManager.Current.StageNum;
        Await(done => Network.SendStageClear(number, 1, true, null, PlayType.kNormal, done, Failed));
        SceneManager.Current.ChangeScene(SceneType.kMain, null, SceneTransitionAnimationType.kFadeInOut);
        for (
            var frames = 0;
            SceneManager.Current is not { CurrentScene: SceneType.kMain, IsSceneLoadedCompletly: true };
            frames++
        )
        {
            if (frames > AnswerFrames)
                throw new TimeoutException("The main screen did not come back.");
            frame();
        }
    }

    private static QLPNetworkManager Network => QLPNetworkManager.Current;

    private static void Failed(string title, string message) =>
        throw new IOException($"The server refused the bench's player: {title} {message}");

    private void Await(Action<Action> request)
    {
        var done = false;
        request(() => done = true);
        for (var frames = 0; !done; frames++)
        {
            if (frames > AnswerFrames)
                throw new TimeoutException("The server did not answer.");
            frame();
        }
    }
}
