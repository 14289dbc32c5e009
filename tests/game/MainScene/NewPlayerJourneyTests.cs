using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.Game.Tests.MainScene.Menu;
using Mellowtail.Game.Tests.Stage;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.MainScene;

/// <summary>A brand-new player's first chapter, played through the pointer against the real server.</summary>
public sealed class NewPlayerJourneyTests
{
    private const string Nickname = "Marlo";

    /// <summary>The porch's groups whose quests offer a choice of styles: the door and the bench.</summary>
    private static readonly int[] s_chosenGroups = [2, 5];

    // One device: its preferences and its key store outlive each run of the game.
    private readonly HeadlessOptions m_device = TestGame.Options(hasSeenTutorials: false, hasSettledIn: false) with
    {
        Preferences = new Preferences(file: null),
        KeyStore = AesGcmKeyStore.WithRandomKey(),
    };

    private static UIQuest Story => UIManager.Current.GetUI<UIQuest>(UIType.kQuest)!;

    private static UIStagePopup StagePopup => UIManager.Current.GetUI<UIStagePopup>(UIType.kStagePopup)!;

    private static UIMainPopup Menu => UIManager.Current.GetUI<UIMainPopup>(UIType.kMainPopup)!;

    [Fact]
    public void A_new_player_plays_the_porch_into_the_living_room_and_a_restart_finds_the_home_as_it_was_left()
    {
        m_device.Preferences.SetInt(StringBagStorage.LanguagePreference, (int)SupportLanguage.kEnglish);
        List<int> chapter;
        Dictionary<int, HousingData> chosen = [];
        (int Chapter, int Stars, int Stage, string? Name, List<(int, int)> Room) left;
        List<(int, string?)> pictures;

        using (var game = new TestGame(m_device))
        {
            game.GoTo(SceneType.kMain);
            var player = ClientDataManager.Current;
            var quests = LogicDataManager.Current.QuestDataStorage;
            chapter = [.. quests.GetChapterQuestIDList(0)!];

            // The chapter's introduction comes first, and then the tutorial that leads to the first stage.
            game.RunUntil(() => Story.IsActive() && Story.Script?.ID == quests.GetQuestData(chapter[0])!.startScriptID);
            PlayStory(game);
            game.RunUntil(() => TutorialManager.Current.IsShowingTutorial, withinSeconds: 5);
            Assert.Equal(TutorialManager.GetKey(1, TutorialManager.StartType.MainScene), TutorialCurrentKey);
            game.Click(TutorialManager.FindTarget("PlayButton")!);
            game.Settle();
            WinStage(game, 1, byPointer: true);

            // Back home, the nickname story asks for a name, and the next tutorial points at the quests.
            game.RunUntil(() => Story.IsActive() && Story.Script?.ID == UIQuest.kNickNameScriptID, withinSeconds: 10);
            PlayStory(game);
            Assert.Equal(Nickname, player.Nickname);
            game.RunUntil(() => TutorialManager.Current.IsShowingTutorial, withinSeconds: 5);
            Assert.Equal(TutorialManager.GetKey(2, TutorialManager.StartType.MainScene), TutorialCurrentKey);
            game.Click(TutorialManager.FindTarget("QuestButton")!);
            game.RunUntil(() => Menu.IsActive() && !TutorialManager.Current.IsShowingTutorial, withinSeconds: 5);
            game.RunFor(Kit.OpenSeconds + 0.1f);

            var stage = 1;
            foreach (var id in chapter)
            {
                for (var star = 0; player.Star < quests.GetQuestData(id)!.needStar; star++)
                {
                    Assert.True(star < 3, $"quest {id} cannot be paid for");
                    CloseMenu(game);
                    game.Click(game.Find<UIMain>().Node["PlayCorner/Play/PlayButton"]);
                    game.Settle();
                    WinStage(game, ++stage, byPointer: false);
                    OpenQuests(game);
                }
                FinishQuest(game, id, chosen);
            }

            // The porch's last quest ends the chapter: the living room comes in with its own introduction.
            var introduction = quests.GetQuestData(quests.GetChapterQuestIDList(1)![0])!.startScriptID;
            // The chapter's rewards come first, and are collected with a tap.
            var rewards = UIManager.Current.GetUI(UIType.kReward)!;
            game.RunUntil(rewards.IsActive, withinSeconds: 10);
            game.RunFor(2);
            game.Click(Texts.Get("common_ui_text_tap_to_collect"));
            game.RunUntil(
                () =>
                    UIManager.Instance?.GetUI<UIQuest>(UIType.kQuest) is { } story
                    && story.IsActive()
                    && story.Script?.ID == introduction,
                withinSeconds: 20
            );
            PlayStory(game);
            game.RunFor(2);
            Assert.Equal((1, 1), (player.PlayableChapter, player.CurrentChapter));
            Assert.Equal(s_chosenGroups, chosen.Keys.Order());
            foreach (var (group, housing) in chosen)
                Assert.Equal(housing.id, player.GetHousingItemInfo(group)!.HousingID);

            pictures = RoomPictures();
            Assert.NotEmpty(pictures);
            left = (player.PlayableChapter, player.Star, player.LastClearedStage, player.Nickname, Room(player));
            Assert.Equal(stage, left.Stage);
        }

        // A restart on the same device logs the same account in and comes back to the same room, with nothing to play.
        using (var game = new TestGame(m_device))
        {
            game.GoTo(SceneType.kMain);
            game.RunFor(2);
            var player = ClientDataManager.Current;
            Assert.False(Story.IsActive());
            Assert.False(TutorialManager.Current.IsShowingTutorial);
            Assert.Equal(
                (left.Chapter, left.Stars, left.Stage, left.Name),
                (player.CurrentChapter, player.Star, player.LastClearedStage, player.Nickname)
            );
            Assert.Equal(left.Room, Room(player));
            Assert.Equal(chapter.Order(), player.QuestClearList!.Select(quest => quest.QuestID).Order());
            Assert.Equal(pictures, RoomPictures());

            var server = game.ServerState();
            Assert.Equal(
                (left.Chapter, left.Stars, left.Stage, left.Name),
                (server.Chapter, server.Star, server.LastClearStage, server.Nickname)
            );
            Assert.Equal(left.Room, [.. server.HousingGroupList.Select(g => (g.HousingGroupID, g.HousingID)).Order()]);
            Assert.Equal(chapter.Order(), server.QuestClearList.Select(quest => quest.QuestID).Order());
        }
    }

    private static int TutorialCurrentKey => TutorialManager.Current.CurrentTutorialKey;

    /// <summary>Each piece of furniture in the room that shows, and its picture.</summary>
    private static List<(int, string?)> RoomPictures() =>
        [
            .. World
                .Scene.FindAll<HousingItem>()
                .Where(item => item.Node.ActiveInHierarchy)
                .Select(item =>
                    (
                        item.GroupID,
                        item.Node.Get<SpriteRenderer>()?.Picture is { } picture ? ChapterBundle.BareName(picture) : null
                    )
                )
                .Order(),
        ];

    private static List<(int, int)> Room(ClientDataManager player) =>
        [.. player.HousingGroupList!.Select(group => (group.HousingGroupID, group.HousingID)).Order()];

    /// <summary>Pays for a quest on its entry in the list, chooses a style when asked, and plays its end script.</summary>
    private static void FinishQuest(TestGame game, int questID, Dictionary<int, HousingData> chosen)
    {
        var entry = Menu.UIQuestPanel.UIQuestItemList.Single(item =>
            item.Node.ActiveSelf && item.QuestData?.id == questID
        );
        // The list's entries fade in after the tab has opened.
        game.RunFor(1);
        game.Click(TestGame.Named(entry.Node, "StarComplete"));
        var housing = UIManager.Current.GetUI<UIHousing>(UIType.kHousing)!;
        game.RunUntil(() => Story.IsActive() || housing.IsActive(), 10, $"quest {questID} to start");
        if (housing.IsActive())
        {
            game.RunFor(Kit.OpenSeconds + 0.1f);
            // The second style, so that what is kept is the player's choice and not the first row.
            var choice = housing.HousingItemList[1];
            game.Click(choice.Node);
            chosen[choice.HousingData!.groupID] = choice.HousingData;
            game.Click(TestGame.Named(housing.Node, "OK"));
            game.RunUntil(Story.IsActive, withinSeconds: 5);
        }
        PlayStory(game);
    }

    /// <summary>
    /// Taps through the story that plays until it ends and its requests are answered, giving the nickname when asked.
    /// </summary>
    private static void PlayStory(TestGame game)
    {
        var profile = Story.Node.Tree(includeInactive: true).Single(node => node.Name == nameof(UIProfile));
        for (var taps = 0; Story.IsActive(); taps++)
        {
            Assert.True(taps < 300, $"script {Story.Script?.ID} stops at step {Story.CurrentActionIndex}");
            if (profile.ActiveSelf)
            {
                profile.Require<UIProfile>().NicknameInput.Text = Nickname;
                game.Click(TestGame.Named(profile, "Check"));
                game.RunFor(0.5f);
                game.Click(TestGame.Named(profile, "OK"));
                game.RunUntilAnswered();
            }
            else if (Story.Node["TouchScreen"].ActiveInHierarchy)
                game.Click(Story.Node["TouchScreen"]);
            game.RunFor(0.3f);
        }
        game.RunUntilAnswered();
        game.RunFor(1);
    }

    /// <summary>
    /// Starts the stage from its popup, wins it and comes home. The first is played through the pointer, its tutorial
    /// included; a later one is ended in a win at its first free move, which sends the same clear to the server.
    /// </summary>
    private static void WinStage(TestGame game, int stage, bool byPointer)
    {
        Assert.True(StagePopup.IsActive());
        Assert.Equal(stage, StagePopup.StageNum);
        game.Click(StagePopup.Node["Frame/Buttons/Start"]);
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kGame);
        game.RunUntilSceneIsShown();
        var session = GameManager.Current;
        game.RunUntil(() => TutorialManager.Current.IsShowingTutorial, withinSeconds: 15);
        if (byPointer)
        {
            game.RunUntil(() => game.Find<UITutorial>().IsFingerShown);
            var piece = game.ScreenPointOf((2, 3));
            game.Drag(piece, piece + new Vector2(80, 0));
        }
        else
            game.Click(Texts.Get("tutorial.skip"));
        for (var taps = 0; TutorialManager.Current.IsShowingTutorial && taps < 10; taps++)
        {
            game.RunFor(1);
            if (game.Find<UITutorial>().IsActive())
                game.Click(new Vector2(40, 40));
        }
        game.RunUntil(() => session.gameState == GameState.InputWait && !session.CurrentTileBoard!.NowAction(), 15);

        if (byPointer)
            PlayToTheEnd(game);
        else
            session.SetGameState(GameState.StageClear);
        var result = game.Find<UIStageResult>();
        game.RunUntil(result.IsActive, withinSeconds: 30);
        game.RunFor(2);
        Assert.Equal(stage, ClientDataManager.Current.LastClearedStage);
        game.Click("Continue");
        game.RunUntil(() => World.Scene.Name == "MainScene");
        game.RunUntilSceneIsShown();
        game.RunFor(2);
        game.RunUntilAnswered();
    }

    private static void PlayToTheEnd(TestGame game)
    {
        var session = GameManager.Current;
        var moves = new BotMoves(new Random(1), random: false);
        while (session.gameState == GameState.InputWait)
        {
            foreach (var pointerEvent in moves.Choose(session.CurrentTileBoard!).Events(session.CurrentTileBoard!))
                game.Send(pointerEvent);
            game.RunUntil(
                () =>
                    session.gameState is not (GameState.Processing or GameState.InputWait)
                    || session.gameState == GameState.InputWait && !session.CurrentTileBoard!.NowAction(),
                withinSeconds: 60
            );
        }
        Assert.NotEqual(GameState.MoveCountZero, session.gameState);
    }

    /// <summary>
    /// Takes the day's attendance stamp when the arrival offers it, taps through what the main screen teaches at this
    /// stage, and opens the quest list unless it came by itself.
    /// </summary>
    private static void OpenQuests(TestGame game)
    {
        game.TakeAttendance();
        game.RunFor(1);
        for (var taps = 0; TutorialManager.Current.IsShowingTutorial && taps < 5; taps++)
        {
            game.Click(new Vector2(40, 40));
            game.RunFor(1);
        }
        if (!Menu.IsActive())
            game.Click(game.Find<UIMain>().Node.Tree().First(node => node.Name == "QuestButton"));
        game.RunUntil(Menu.IsActive, withinSeconds: 5);
        game.RunFor(Kit.OpenSeconds + 0.1f);
    }

    private static void CloseMenu(TestGame game)
    {
        for (var presses = 0; presses < 5 && UIManager.Current.IsPopupOpened(); presses++)
        {
            game.PressBack();
            game.Settle();
        }
    }
}
