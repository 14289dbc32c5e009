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
public sealed class Journey : IDisposable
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

    /// <summary>Starts the next stage from the play button and wins it, and comes back to the quest list.</summary>
    public void PlayNextStage()
    {
        // A notice of the arrival may still come over the home after it has been cleared.
        for (var tries = 0; !StagePopup.IsActive(); tries++)
        {
            Expect(tries < 5, "the play button does not open the stage popup");
            CloseMenu();
            Game.Click(Game.Find<UIMain>().Node["PlayCorner/Play/PlayButton"]);
            Settle();
        }
        WinStage();
        OpenQuests();
    }

    /// <summary>
    /// Starts the stage from its popup and plays it move by move, through its tutorial, until it is won, starting it
    /// again after a loss; then goes on from the result and comes home.
    /// </summary>
    public void WinStage()
    {
        Expect(StagePopup.IsActive(), "the stage popup is not open");
        var stage = StagePopup.StageNum;
        for (var tries = 1; ; tries++)
        {
            Expect(tries <= MaxTries, $"stage {stage} was lost {MaxTries} times");
            Game.Click(StagePopup.Node["Frame/Buttons/Start"]);
            Game.RunUntil(() =>
                SceneManager.Current.CurrentScene == SceneType.kGame && GameManager.Instance is not null
            );
            Game.RunUntilSceneIsShown();
            // A stage started again from its popup keeps its session, which still holds the end of the last game.
            Game.RunUntil(() => GameManager.Current.gameState is not (GameState.GameOver or GameState.MoveCountZero));
            Stages = (Stages.Won, Stages.Played + 1);
            if (PlayToTheEnd())
                break;
            // The continue, if one is offered, is declined, and the stage popup comes back to start again.
            Game.RunUntil(() => IsContinueOffered || StagePopup.IsActive(), withinSeconds: 30);
            if (IsContinueOffered)
            {
                Game.RunFor(Kit.OpenSeconds + 0.1f);
                Game.PressBack();
            }
            Game.RunUntil(() => StagePopup.IsActive(), withinSeconds: 30);
            RunUntilAnswered();
            Settle();
        }

        Stages = (Stages.Won + 1, Stages.Played);
        var result = Game.Find<UIStageResult>();
        Game.RunUntil(result.IsActive, withinSeconds: 60);
        Game.RunFor(2);
        Expect(
            Player.LastClearedStage >= stage,
            $"stage {stage} was won but the last cleared is {Player.LastClearedStage}"
        );
        Game.Click(Texts.Get("ui_stage_result_continue"));
        Game.RunUntil(() => World.Scene.Name == "MainScene");
        Game.RunUntilSceneIsShown();
        Game.RunFor(2);
        RunUntilAnswered();
        if (Stages.Won is 5 or 50)
            HeapAfterWins[Stages.Won] = GC.GetTotalMemory(forceFullCollection: true);
    }

    private static bool IsContinueOffered => UIManager.Current.GetUI(UIType.kAddMovePopup)?.IsActive() == true;

    /// <summary>Plays the stage in play until it ends; whether it was won.</summary>
    private bool PlayToTheEnd()
    {
        var session = GameManager.Current;
        var moves = new BotMoves(m_chance, random: false);
        for (var frames = 0; ; frames++)
        {
            Expect(
                frames < 10_000,
                $"stage {StageManager.Current.StageNum} never ended: {session.gameState}, {session.clearConditionChecker.RemainMoves} moves left, popups {UIManager.Current.IsPopupOpened()}, busy {session.CurrentTileBoard?.NowAction()}"
            );
            if (TutorialManager.Current.IsShowingTutorial)
            {
                FollowTutorial();
                continue;
            }
            if (session.gameState is GameState.StageClear or GameState.FinalMatching or GameState.FinalMatchFinished)
                return true;
            if (session.gameState is GameState.MoveCountZero or GameState.GameOver)
                return false;
            if (session.gameState != GameState.InputWait || session.CurrentTileBoard?.NowAction() != false)
            {
                Game.Step();
                continue;
            }
            if (UIManager.Current.IsPopupOpened())
            {
                Game.PressBack();
                Settle();
                continue;
            }
            foreach (var pointerEvent in moves.Choose(session.CurrentTileBoard).Events(session.CurrentTileBoard))
                Game.Send(pointerEvent);
            Game.RunFor(0.2f);
        }
    }

    /// <summary>
    /// Does what a tutorial asks: on the board, the swap or the tap that its finger shows; elsewhere, a tap that moves
    /// it on.
    /// </summary>
    private void FollowTutorial()
    {
        Game.RunFor(0.5f);
        if (!TutorialManager.Current.IsShowingTutorial)
            return;
        if (TutorialManager.Current.ShownBoardStep is ({ moveEnable: true } step, var board))
        {
            var (x, y) = (step.blockIndex % board.XSize, step.blockIndex / board.XSize);
            var from = board.Cells[x, y].Node.ToScreen(Vector2.Zero);
            var to = (TutorialManager.DirectionType)step.direction switch
            {
                TutorialManager.DirectionType.Up => board.Cells[x, y + 1].Node.ToScreen(Vector2.Zero),
                TutorialManager.DirectionType.Right => board.Cells[x + 1, y].Node.ToScreen(Vector2.Zero),
                _ => from,
            };
            // A finger that only touches asks for the double tap that sets a power block off.
            if (to == from)
            {
                Game.Click(from);
                Game.RunFor(0.1f);
                Game.Click(from);
            }
            else
                Game.Drag(from, to);
            Game.RunFor(1);
        }
        else
        {
            Game.Click(new Vector2(40, 40));
            Game.RunFor(0.5f);
        }
    }

    /// <summary>Pays for a quest on its entry in the list, chooses a style when asked, and plays its end script.</summary>
    public void FinishQuest(int questID)
    {
        Node? Entry() =>
            Menu
                .UIQuestPanel.UIQuestItemList.SingleOrDefault(item =>
                    item.Node.ActiveSelf && item.QuestData?.id == questID
                )
                ?.Node;
        // The list's entries fade in after the tab has opened.
        Game.RunFor(1);
        Game.Click(TestGame.Named(Entry() ?? throw new JourneyFault($"quest {questID} is not listed"), "StarComplete"));
        // A quest that takes time is waited out, as a patient player would, and then finished.
        var housing = UIManager.Current.GetUI<UIHousing>(UIType.kHousing)!;
        for (var waited = 0; !Story.IsActive() && !housing.IsActive(); waited++)
        {
            // The longest quest takes well under an hour.
            Expect(waited < 3600, $"quest {questID} does not start");
            Game.RunFor(1);
            if (
                Menu.IsActive()
                && Entry() is { } entry
                && TestGame.Named(entry, "EndComplete") is { ActiveInHierarchy: true } end
            )
                Game.Click(end);
        }
        if (housing.IsActive())
        {
            Game.RunFor(Kit.OpenSeconds + 0.1f);
            // The second style, so that what is kept is the player's choice and not the first row.
            var choice = housing.HousingItemList[1];
            Game.Click(choice.Node);
            Chosen[choice.HousingData!.groupID] = choice.HousingData;
            Game.Click(TestGame.Named(housing.Node, "OK"));
            Game.RunUntil(Story.IsActive, withinSeconds: 5);
        }
        PlayStory();
    }

    /// <summary>
    /// Taps through the story that plays until it ends and its requests are answered, giving the nickname when asked.
    /// </summary>
    public void PlayStory()
    {
        var profile = Story.Node.Tree(includeInactive: true).Single(node => node.Name == nameof(UIProfile));
        for (var taps = 0; Story.IsActive(); taps++)
        {
            Expect(taps < 300, $"script {Story.Script?.ID} stops at step {Story.CurrentActionIndex}");
            if (profile.ActiveSelf)
            {
                Game.Click(profile.Require<UIProfile>().NicknameInput.Node);
                Game.Type(Nickname);
                Game.Click(TestGame.Named(profile, "Check"));
                Game.RunFor(0.5f);
                Game.Click(TestGame.Named(profile, "OK"));
                RunUntilAnswered();
            }
            else if (Story.Node["TouchScreen"].ActiveInHierarchy)
                Game.Click(Story.Node["TouchScreen"]);
            Game.RunFor(0.3f);
        }
        RunUntilAnswered();
        Game.RunFor(1);
    }

    /// <summary>
    /// Takes the day's attendance stamp when the arrival offers it, does what the main screen teaches at this stage,
    /// puts away the notices of the arrival, and opens the quest list unless it came by itself.
    /// </summary>
    public void OpenQuests()
    {
        Game.TakeAttendance();
        // The arrival's notices come one after another, so the quest button is pressed only with nothing over it.
        for (var steps = 0; !Menu.IsActive(); steps++)
        {
            Expect(steps < 20, $"the quest list does not open under {string.Join(", ", OpenScreens())}");
            Game.RunFor(1);
            if (TutorialManager.Current.IsShowingTutorial)
                Game.Click(TutorialManager.Current.ShownTarget ?? Game.Find<UITutorial>().Node);
            else if (IsAnythingOverTheHome())
                PutAway();
            else
                Game.Click(Game.Find<UIMain>().Node.Tree().First(node => node.Name == "QuestButton"));
            RunUntilAnswered();
        }
        Game.RunFor(Kit.OpenSeconds + 0.1f);
    }

    /// <summary>
    /// Puts away what lies on top by the back key, or by its close button when it waits for an answer and the back key
    /// leaves it there.
    /// </summary>
    private void PutAway()
    {
        var before = OpenScreens().ToList();
        Game.PressBack();
        Settle();
        if (
            OpenScreens().SequenceEqual(before)
            && World.Scene.FindAll<Button>().LastOrDefault(IsCloseButton) is { } close
        )
            Game.Click(close.Node);
    }

    private static bool IsCloseButton(Button button) =>
        button.IsActiveAndEnabled && button.Interactable && button.Node.Name == "Close";

    /// <summary>Whether a screen or popup other than the home's own bars lies open over it.</summary>
    private static bool IsAnythingOverTheHome() =>
        OpenScreens().Any(type => type is not (UIType.kMain or UIType.kCurrency or UIType.kMainPopup));

    private static IEnumerable<UIType> OpenScreens() =>
        Enum.GetValues<UIType>().Where(type => UIManager.Current.GetUI(type)?.IsActive() == true);

    /// <summary>
    /// Clears the home of everything over it, the menu included: does what a tutorial points at and puts away the
    /// rest, until nothing more comes.
    /// </summary>
    public void CloseMenu()
    {
        for (var steps = 0; ; steps++)
        {
            Expect(steps < 20, $"the home cannot be cleared of {string.Join(", ", OpenScreens())}");
            if (TutorialManager.Current.IsShowingTutorial)
                Game.Click(TutorialManager.Current.ShownTarget ?? Game.Find<UITutorial>().Node);
            else if (OpenScreens().Any(type => type is not (UIType.kMain or UIType.kCurrency)))
                PutAway();
            else
                return;
            Settle();
            RunUntilAnswered();
        }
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
