using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>
/// A new player on one device who plays the game as it comes, by clicks and drags alone, against the real server: the
/// terms, the stories, the tutorials, every stage played move by move, the quests and their choices of furniture. At
/// each login it compares the client's copy of the account with the server's.
/// </summary>
public sealed partial class Journey : IDisposable
{
    public const string Nickname = "Marlo";

    private const int MaxTries = 8;

    private readonly HeadlessOptions m_device;
    private readonly Random m_chance;

    /// <param name="seed">The seed of the moves chosen on the boards.</param>
    public Journey(int seed = 1, SupportLanguage language = SupportLanguage.kEnglish)
    {
        // One device: its preferences and its key store outlive each run of the game.
        m_device = TestGame.Options(language, hasSeenTutorials: false, hasSettledIn: false) with
        {
            Preferences = new Preferences(file: null),
            KeyStore = AesGcmKeyStore.WithRandomKey(),
        };
        m_device.Preferences.SetInt(StringBagStorage.LanguagePreference, (int)language);
        m_chance = new Random(seed);
        Game = new TestGame(m_device);
    }

    public TestGame Game { get; private set; }

    /// <summary>The furniture chosen in quests that offered a choice, by group.</summary>
    public Dictionary<int, HousingData> Chosen { get; } = [];

    /// <summary>Stages won, and games played to win them.</summary>
    public (int Won, int Played) Stages { get; private set; }

    /// <summary>The managed heap after a full collection, back on the main screen after the 5th and the 50th win.</summary>
    public Dictionary<int, long> HeapAfterWins { get; } = [];

    /// <summary>Logins made, each followed by a comparison of the two copies of the account.</summary>
    public int Logins { get; private set; }

    public static ClientDataManager Player => ClientDataManager.Current;

    private static QuestDataStorage Quests => LogicDataManager.Current.QuestDataStorage;

    private static UIQuest Story => UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!;

    private static UIStagePopup StagePopup => UIManager.Current.GetUI<UIStagePopup>(UIType.kStagePopup)!;

    private static UIMainPopup Menu => UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)!;

    /// <summary>Goes through the login screen, agreeing to the terms the first time, and compares the two copies.</summary>
    public void LogIn()
    {
        Game.GoTo(SceneType.kMain);
        Logins++;
        CompareCopies();
    }

    /// <summary>Closes the game and starts it again on the same device, and logs in.</summary>
    public void Restart()
    {
        Game.Dispose();
        Game = new TestGame(m_device with { Platform = new HeadlessPlatform() });
        LogIn();
    }

    /// <exception cref="JourneyFault">The client's copy of the account is not the server's.</exception>
    public void CompareCopies()
    {
        var client = AccountCopy.Of(Player);
        var server = AccountCopy.Of(ServerCopy());
        if (client.Differences(server) is { Count: > 0 } differences)
            throw new JourneyFault($"After login {Logins}, client and server differ: {string.Join("; ", differences)}");
    }

    /// <summary>The account as the server holds it, from a login that the client does not take.</summary>
    public UserLoginResultMessage ServerCopy() => Game.ServerCopy();

    /// <summary>
    /// The first chapter's beginning: its introduction, the tutorial that leads to stage 1, stage 1 played with its
    /// tutorial's move, and the nickname asked for on the way home.
    /// </summary>
    public void Begin()
    {
        var chapter = Quests.GetChapterQuestIDList(0)!;
        Game.RunUntil(() => Story.IsActive() && Story.Script?.ID == Quests.GetQuestData(chapter[0])!.startScriptID);
        PlayStory();
        Game.RunUntil(() => TutorialManager.Current.IsShowingTutorial, withinSeconds: 5);
        Game.Click(TutorialManager.FindTarget("PlayButton")!);
        Settle();
        WinStage();

        Game.RunUntil(() => Story.IsActive() && Story.Script?.ID == UIQuest.kNickNameScriptID, withinSeconds: 10);
        PlayStory();
        Expect(Player.Nickname == Nickname, $"the nickname is {Player.Nickname}");
        Game.RunUntil(() => TutorialManager.Current.IsShowingTutorial, withinSeconds: 5);
        Game.Click(TutorialManager.FindTarget("QuestButton")!);
        Game.RunUntil(() => Menu.IsActive() && !TutorialManager.Current.IsShowingTutorial, withinSeconds: 5);
        Game.RunFor(Kit.OpenSeconds + 0.1f);
    }

    /// <summary>
    /// Plays a chapter's quests in order from the quest list, winning stages whenever a quest needs more stars, and
    /// restarting the game after the quest <paramref name="restartAfter"/> if given. Ends once the next chapter's
    /// introduction has played, or, after the last chapter, back home.
    /// </summary>
    public void PlayChapter(int chapter, int? restartAfter = null)
    {
        foreach (var id in Quests.GetChapterQuestIDList(chapter)!)
        {
            if (Player.QuestClearList?.Any(quest => quest.QuestID == id) == true)
                continue;
            for (var stages = 0; Player.Star < Quests.GetQuestData(id)!.needStar; stages++)
            {
                Expect(stages < 6, $"quest {id} cannot be paid for with {Player.Star} stars");
                PlayNextStage();
            }
            FinishQuest(id);
            if (id == restartAfter)
            {
                Restart();
                OpenQuests();
            }
        }

        var rewards = UIManager.Current.GetUI(UIType.kReward)!;
        Game.RunUntil(rewards.IsActive, withinSeconds: 10);
        Game.RunFor(2);
        Game.Click(Texts.Get("common_ui_text_tap_to_collect"));
        if (Quests.GetChapterQuestIDList(chapter + 1) is { Count: > 0 } next)
        {
            var introduction = Quests.GetQuestData(next[0])!.startScriptID;
            Game.RunUntil(
                () =>
                    UIManager.Instance?.GetUI<UIQuest>(UIType.kQuest) is { } story
                    && story.IsActive()
                    && story.Script?.ID == introduction,
                withinSeconds: 20
            );
            PlayStory();
        }
        Game.RunFor(2);
        CloseMenu();
    }

    /// <summary>
    /// With every stage cleared, takes the play button's offer of the end contents, starts their stage from their
    /// screen and wins it, and comes back to their screen.
    /// </summary>
    public void PlayEndContents()
    {
        CloseMenu();
        Game.Click(Game.Find<UIMain>().Node["PlayCorner/Play/PlayButton"]);
        Settle();
        Game.Click(Texts.Get("ui_popup_all_level_clear_butten_go_endcontents"));
        RunUntilAnswered();
        var screen = UIManager.Current.GetUI(UIType.kEndContent)!;
        Game.RunUntil(screen.IsActive, withinSeconds: 10);
        Game.RunFor(2);
        Game.Click(TestGame.Named(((Component)screen).Node, "StartButton"));
        Settle();
        WinStage();
    }

    public void Dispose() => Game.Dispose();

    private void RunUntilAnswered() => Game.RunUntil(() => NetworkManager.Current.IsIdle);

    private void Settle() => Game.RunFor(Kit.CloseSeconds + 0.1f);

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new JourneyFault(otherwise);
    }
}

/// <summary>The journey could not go on, or found the two copies of the account apart.</summary>
public sealed class JourneyFault(string message) : Exception(message);
