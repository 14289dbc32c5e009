using Mellowtail.App;
using Mellowtail.Content;
using Mellowtail.Desktop;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using StageEditor;
using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>The whole game without a window, started as a player would start it, for tests and tools.</summary>
public sealed partial class TestGame : Headless
{
    private static readonly Lazy<ResourceCatalog> s_resources = new(() => GameResources.Create(ContentFolder.Locate()));

    private (OffscreenDevice Device, Painter Painter)? m_screen;

    /// <summary>The game at the very start, before its first frame.</summary>
    public TestGame(HeadlessOptions? options = null)
        : base(options ?? Options())
    {
        World.Audio.Played += clip => PlayedSounds.Add(Enum.Parse<SoundType>(Path.GetFileName(clip.Name)));
        TestServer.Follow(Clock);
        GameApp.Start(TestServer.Address);
        NetworkConfig.BundleCacheFolder = TestServer.BundleFolder;
    }

    // The stage editor, which needs no server.
    private TestGame(HeadlessOptions options, string editorFolder)
        : base(options)
    {
        World.Audio.Played += clip => PlayedSounds.Add(Enum.Parse<SoundType>(Path.GetFileName(clip.Name)));
        EditorWorkingFolder = editorFolder;
        EditorApp.Start(editorFolder);
    }

    public List<SoundType> PlayedSounds { get; } = [];

    /// <summary>The options of a new player with the shipped content. Change them with <c>with</c>.</summary>
    /// <param name="hasSeenTutorials">
    /// The device has shown every tutorial already, so that none covers the screens under test.
    /// </param>
    /// <param name="hasSettledIn">
    /// The device has shown the first chapter's introduction and the player chose a nickname on it, so that the home
    /// opens with nothing over it.
    /// </param>
    public static HeadlessOptions Options(
        SupportLanguage language = SupportLanguage.kEnglish,
        bool hasSeenTutorials = true,
        bool hasSettledIn = true
    )
    {
        var options = new HeadlessOptions { Resources = s_resources.Value };
        options.Preferences.SetInt(StringBagStorage.LanguagePreference, (int)language);
        if (hasSeenTutorials)
            MarkTutorialsSeen(options.Preferences);
        if (hasSettledIn)
            MarkSettledIn(options.Preferences);
        return options;
    }

    /// <summary>Records the first chapter's introduction as shown and a nickname as chosen on the device.</summary>
    public static void MarkSettledIn(Preferences preferences)
    {
        preferences.SetInt(QuestManager.SeenNewChapterKey, 0);
        preferences.SetInt(UIProfile.NicknamePreference, 1);
    }

    /// <summary>Records every tutorial as shown on the device whose preferences these are.</summary>
    public static void MarkTutorialsSeen(Preferences preferences)
    {
        const int LastLevel = 1000;
        List<int> keys =
        [
            .. Enum.GetValues<TutorialManager.StartType>()
                .Where(type => type != TutorialManager.StartType.Invalid)
                .SelectMany(type =>
                    Enumerable.Range(1, LastLevel).Select(level => TutorialManager.GetKey(level, type))
                ),
        ];
        // The account store keeps its seen list in this form.
        preferences.SetString("UserSeenTutorialIDs", Convert.ToBase64String(BinaryUtil<List<int>>.Serialize(keys)));
    }

    /// <summary>A game that has started up and gone on to a scene.</summary>
    public static TestGame In(SceneType scene, HeadlessOptions? options = null)
    {
        var game = new TestGame(options);
        try
        {
            game.GoTo(scene);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Finishes starting up if need be, and changes to a scene unless the game is there already. The main scene is
    /// reached through the login screen, as a new guest the first time. The game scene is entered from where the game
    /// is, so that a stage can be tried without an account; go to the main scene first for one that talks to the server.
    /// </summary>
    public void GoTo(SceneType scene)
    {
        RunUntilSceneIsShown();
        if (SceneManager.Current.CurrentScene == scene)
            return;

        if (scene == SceneType.kMain && QLPNetworkManager.Instance?.IsLoggedIn != true)
        {
            LogIn();
            return;
        }

        SceneManager.Current.ChangeScene(scene, null, SceneTransitionAnimationType.kFadeInOut);
        RunUntilSceneIsShown();
    }

    public void RunUntilSceneIsShown() => RunUntil(() => SceneManager.Instance?.IsSceneLoadedCompletly == true);

    /// <summary>The scene's one component of a class, active or not.</summary>
    public T Find<T>()
        where T : class =>
        World.Scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)).Single();

    /// <summary>The texts that are on screen, in hierarchy order.</summary>
    public List<string> ShownTexts(Node? within = null) =>
        [
            .. (within?.GetAllInChildren<Label>() ?? World.Scene.FindAll<Label>())
                .Where(label => label.IsActiveAndEnabled && label.Text != "")
                .Select(label => label.Text),
        ];

    /// <summary>Clicks where a text is shown; the last one, if it is shown more than once.</summary>
    public void Click(string text) =>
        Click(
            World.Scene.FindAll<Label>().FindLast(label => label.Text == text)?.Node
                ?? throw new InvalidOperationException($"\"{text}\" is not on screen.")
        );

    /// <summary>Presses the back key, and waits out its repeat guard.</summary>
    public void PressBack()
    {
        Press(KeyCode.Escape);
        Clock.Advance(TimeSpan.FromSeconds(0.2));
    }

    /// <summary>Draws the present frame as the window would.</summary>
    public Bitmap Screenshot()
    {
        if (m_screen is null)
        {
            var device = new OffscreenDevice();
            m_screen = (device, new Painter(device));
        }

        m_screen.Value.Painter.Draw(World);
        ThrowFaults();
        return m_screen.Value.Device.Capture();
    }

    public override void Dispose()
    {
        m_screen?.Painter.Dispose();
        m_screen?.Device.Dispose();
        m_screen = null;
        base.Dispose();
        if (m_ownsEditorFolder && EditorWorkingFolder is { } folder)
            Directory.Delete(folder, recursive: true);
    }
}
