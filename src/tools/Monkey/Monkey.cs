using System.Runtime.CompilerServices;
using Mellowtail.App;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using StageEditor;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>
/// A player who knows nothing: it clicks, drags and presses Escape at random, from a seed, over the whole game or the
/// stage editor. Most clicks go to a control that is on screen, so that it gets somewhere; the rest land anywhere. It
/// stops at the first fault, and at a state that its input has not been able to leave for a long while.
/// </summary>
/// <remarks>
/// The game starts on a new device and comes back on the same one whenever it quits. A stage that has gone on for a
/// long while is won for it, so that its wandering reaches the quests, the stories and the rooms of later chapters.
/// </remarks>
public sealed class Monkey : IDisposable
{
    /// <summary>Actions in one place, going between a few states, after which it counts as one that input cannot leave.</summary>
    public const int StuckActions = 2500;

    private const int FewStates = 4;
    private const int StageActions = 120;
    private const int Remembered = 30;

    private readonly Random m_random;
    private readonly bool m_isEditor;
    private readonly HeadlessOptions m_device;
    private readonly Queue<string> m_recent = new();
    private readonly Dictionary<string, int> m_places = [];
    private TestGame m_game;
    private readonly Queue<string> m_window = new();
    private readonly Dictionary<string, int> m_inWindow = [];
    private string m_place = "";
    private int m_inPlaceFor;
    private int m_onStage;
    private GameManager? m_stage;

    public Monkey(int seed, bool inEditor)
    {
        m_random = new Random(seed);
        m_isEditor = inEditor;
        m_device = TestGame.Options(hasSeenTutorials: false, hasSettledIn: false) with
        {
            Seed = seed,
            Preferences = new Preferences(file: null),
            KeyStore = AesGcmKeyStore.WithRandomKey(),
        };
        m_game = Start();
    }

    /// <summary>The game it plays in now; a new one after each restart.</summary>
    public TestGame Game => m_game;

    /// <summary>Actions taken so far.</summary>
    public int Actions { get; private set; }

    /// <summary>Times the game quit and was started again.</summary>
    public int Restarts { get; private set; }

    /// <summary>Stages that were won for it after it had played them a long while.</summary>
    public int StagesWon { get; private set; }

    /// <summary>Each place it has been, and the actions it took there: the scene and the screens open on it.</summary>
    public IReadOnlyDictionary<string, int> Places => m_places;

    /// <summary>Takes this many actions, or fails with what it did last.</summary>
    /// <exception cref="MonkeyFault">The game faulted, or stayed in one state that the input could not leave.</exception>
    public void Run(int actions, Action<int>? progress = null)
    {
        for (var action = 0; action < actions; action++)
        {
            try
            {
                Act();
            }
            catch (Exception fault) when (fault is not MonkeyFault)
            {
                throw Fault($"the game faulted: {fault.Message}", fault);
            }
            if (Actions % 1000 == 0)
                progress?.Invoke(Actions);
        }
    }

    public void Dispose() => m_game.Dispose();

    private TestGame Start()
    {
        // The same device, with a platform that has not quit.
        var device = m_device with
        {
            Platform = new HeadlessPlatform(),
        };
        return m_isEditor ? TestGame.InEditor(options: device) : new TestGame(device);
    }

    private void Act()
    {
        if (m_game.Platform.HasQuit)
        {
            Remember("the game quit; start it again");
            m_game.Dispose();
            m_game = Start();
            Restarts++;
        }

        var place = Place();
        m_places[place] = m_places.GetValueOrDefault(place) + 1;
        HelpAlong();

        var roll = m_random.NextDouble();
        if (World.Input.Focus is TextInput box && roll < 0.3)
            TypeInto(box);
        else if (roll < 0.55 && Controls() is { Count: > 0 } controls)
        {
            var control = controls[m_random.Next(controls.Count)];
            Remember($"click {control.Node.ToString()}");
            m_game.Click(control.Node);
        }
        else if (roll < 0.7)
        {
            var point = AnyPoint();
            Remember($"click at {point}");
            m_game.Click(point);
        }
        else if (roll < 0.93)
        {
            var from = AnyPoint();
            // Most drags are a swap's length; some sweep a list or the room.
            var reach = m_random.NextDouble() < 0.7 ? 80 : 400;
            var angle = m_random.Next(4) * MathF.PI / 2 + (m_random.NextDouble() < 0.2 ? 0.4f : 0);
            var to = from + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Remember($"drag {from} to {to}");
            m_game.Drag(from, to, frames: m_random.Next(2, 10));
        }
        else
        {
            Remember("Escape");
            m_game.PressBack();
        }

        m_game.RunFor((float)(0.05 + m_random.NextDouble() * m_random.NextDouble() * 2));
        Actions++;
        Watch();
        if (Environment.GetEnvironmentVariable("MONKEY_DEBUG") is not null && Actions % 250 == 0)
            Console.Error.WriteLine(State(Place()));
    }

    /// <summary>
    /// Gives a box that takes text what a player at a keyboard would: often a plain name in place of what it held,
    /// sometimes anything at all after it.
    /// </summary>
    private void TypeInto(TextInput box)
    {
        const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
        const string Anything = Letters + "0123456789 _-!?.'\"<>/\\가나다あいう中文";
        var isName = m_random.NextDouble() < 0.6;
        if (isName)
            for (var key = box.Text.Length; key > 0; key--)
                m_game.Press(KeyCode.Backspace);
        var keys = isName ? Letters : Anything;
        var text = new string([
            .. Enumerable.Range(0, m_random.Next(1, 10)).Select(_ => keys[m_random.Next(keys.Length)]),
        ]);
        Remember($"type \"{text}\"{(isName ? " in place" : "")}");
        m_game.Type(text);
    }

    /// <summary>A stage that it has played for a long while is won, as the last move of a good player would win it.</summary>
    private void HelpAlong()
    {
        if (
            m_isEditor
            || SceneManager.Instance?.CurrentScene != SceneType.kGame
            || GameManager.Instance is not { } stage
        )
        {
            m_onStage = 0;
            return;
        }
        if (!ReferenceEquals(stage, m_stage))
            (m_stage, m_onStage) = (stage, 0);
        if (++m_onStage < StageActions || stage.gameState != GameState.InputWait || UIManager.Current.IsPopupOpened())
            return;
        if (stage.CurrentTileBoard?.NowAction() != false || TutorialManager.Current.IsShowingTutorial)
            return;
        Remember("the stage is won for it");
        stage.SetGameState(GameState.StageClear);
        StagesWon++;
        m_onStage = int.MinValue;
    }

    /// <summary>
    /// Fails when the last many actions have all been in one place and have gone between no more than a few states
    /// there, Escape among them: a screen that a player could only leave by quitting.
    /// </summary>
    private void Watch()
    {
        var place = Place();
        var state = State(place);
        m_window.Enqueue(state);
        m_inWindow[state] = m_inWindow.GetValueOrDefault(state) + 1;
        if (m_window.Count > StuckActions && m_window.Dequeue() is var old && --m_inWindow[old] == 0)
            m_inWindow.Remove(old);

        m_inPlaceFor = place == m_place ? m_inPlaceFor + 1 : 0;
        m_place = place;
        if (m_inPlaceFor >= StuckActions && m_inWindow.Count <= FewStates)
            throw Fault(
                $"{StuckActions} actions have not left {place}: {string.Join("; ", m_inWindow.Keys)}",
                inner: null
            );
    }

    /// <summary>What input could change: the scene, the screens open on it, the controls shown, the stage and the story.</summary>
    private string State(string place)
    {
        var story =
            UIManager.Instance?.GetUI<UIQuest>(UIType.kQuest) is { } quest && quest.IsActive()
                ? $" story {quest.Script?.ID} step {quest.CurrentActionIndex}"
                : "";
        var stage =
            !m_isEditor && SceneManager.Instance?.CurrentScene == SceneType.kGame && GameManager.Instance is { } game
                ? $" stage {game.gameState} moves {game.clearConditionChecker.RemainMoves}"
                : "";
        var editor =
            m_isEditor && EditorManager.Instance is { } hub
                ? $" editing {hub.CurrentTileBoardSpec?.GetHashCode()}"
                : "";
        // The same controls in any order give the same mark.
        var controls = Controls().Aggregate(0, (mark, control) => mark ^ RuntimeHelpers.GetHashCode(control.Node));
        return $"{place}{story}{stage}{editor} controls {controls:x8}";
    }

    private string Place()
    {
        var scene = World.Scene.Name;
        if (UIManager.Instance is not { } ui)
            return scene;
        var open = Enum.GetValues<UIType>()
            .Where(type => ui.GetUI(type)?.IsActive() == true)
            .Select(type => type.ToString()[1..]);
        return string.Join(" ", open.Prepend(scene));
    }

    /// <summary>The controls that a click could reach: shown, taking input, and on the screen.</summary>
    private static List<Control> Controls()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        return
        [
            .. World
                .Scene.FindAll<Control>()
                .Where(control => control.IsActiveAndEnabled && control.Interactable)
                .Where(control => screen.Contains(control.Node.ScreenRect().Center)),
        ];
    }

    private Vector2 AnyPoint() =>
        new((float)m_random.NextDouble() * Screen.Width, (float)m_random.NextDouble() * Screen.Height);

    private void Remember(string action)
    {
        if (m_recent.Count == Remembered)
            m_recent.Dequeue();
        m_recent.Enqueue($"{Actions}: {action}");
    }

    private MonkeyFault Fault(string what, Exception? inner) =>
        new($"After {Actions} actions, {what}\nIts last actions:\n  {string.Join("\n  ", m_recent)}", inner);
}

/// <summary>The monkey found a fault, or a state it could not leave.</summary>
public sealed class MonkeyFault(string message, Exception? inner) : Exception(message, inner);
