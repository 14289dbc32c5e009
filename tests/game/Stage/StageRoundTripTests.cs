/*
 * Plays one long session as a new player: win stage one, go home, lose stage two, retry it, then
 * compare the client's numbers with a fresh login. EnterFromPopup starts a stage and makes the
 * move that its tutorial asks for, and PlayToTheEnd lets a bot finish it through the pointer. The
 * steps depend on each other, since the win unlocks stage two and the loss opens the popup that
 * the retry uses. Waits on the game's state or on the server's answers separate them, so changing
 * the order breaks the later steps.
 */
using Mellowtail.App;
using Mellowtail.Game.Tests.Support;
using Mellowtail.MainScene;
using Mellowtail.Stage;
using Mellowtail.Tests;
using Mellowtail.Tools;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

/// <summary>A new player's first stages, from the main screen and back, against the real server.</summary>
public class StageRoundTripTests
{
    /// <summary>Each stage's board tutorial: the piece that it has the player move, and which way.</summary>
    private static readonly Dictionary<int, ((int X, int Y) Piece, Vector2 By)> s_taughtMoves = new()
    {
        [1] = ((2, 3), new Vector2(80, 0)),
        [2] = ((4, 2), new Vector2(0, 80)),
    };

    /// <summary>
    /// The game's own manager of the stage in play; the lower-case session in the methods is the
    /// ServerGame that runs the game against the server.
    /// </summary>
    private static GameManager Session => GameManager.Current;

    private static UIStagePopup Popup => UIManager.Current.GetUI<UIStagePopup>(UIType.kStagePopup)!;

    [Fact]
    public void A_guest_wins_stage_one_loses_stage_two_retries_it_and_the_server_holds_what_the_game_shows()
    {
        using var session = ServerGame.Start(TestGame.Options(hasSeenTutorials: false));
        var (game, player) = (session.Game, session.Player);

        // The first visit's tutorial leads to the play button.
        game.RunUntil(() => TutorialManager.Current.IsShowingTutorial);
        game.Click(TutorialManager.FindTarget("PlayButton")!);
        game.Settle();
        EnterFromPopup(session, 1);

        // Taken once the stage has begun and before it is played, so the differences below are
        // what the win itself paid.
        var (coins, stars) = (player.Coin, player.Star);
        PlayToTheEnd(session);
        var result = game.Find<UIStageResult>();
        game.RunUntil(result.IsActive);
        // The result screen counts the clear in after it opens, so the player's numbers are read
        // only after it has had time to do so.
        game.RunFor(2);
        Assert.Equal((1, stars + 1), (player.LastClearedStage, player.Star));
        Assert.True(player.Coin > coins);
        game.Click("Continue");
        game.RunUntil(() => World.Scene.Name == "MainScene");
        game.RunUntilSceneIsShown();

        Assert.Equal("2", game.Find<UIMain>().NextStageText);
        // The first visit was the tutorial's, so the day's attendance waits for this one.
        game.TakeAttendance();
        // The next tutorial leads to the quest list, where the star is spent.
        game.RunUntil(() => TutorialManager.Current.IsShowingTutorial);
        game.Click(TutorialManager.FindTarget("QuestButton")!);
        game.RunUntil(() => UIManager.Current.GetUI(UIType.kMainPopup)!.IsActive());
        game.Settle();
        game.PressBack();
        game.Settle();
        game.Click(game.Find<UIMain>().Node["PlayCorner/Play/PlayButton"]);
        game.Settle();
        EnterFromPopup(session, 2);
        // Read inside stage two, so the one life fewer below is the cost of losing it.
        var lives = player.LifeInfo!.Value;
        // The loss is forced instead of played: the moves are set to none and the state that
        // follows from it is set by hand.
        Session.clearConditionChecker.RemainMoves = 0;
        Session.SetGameState(GameState.MoveCountZero);
        game.RunUntil(() => game.Find<UIAddMovePopup>().IsActive());
        game.RunFor(0.5f);
        // Back turns down the offer of more moves. That ends the stage as lost, the server is
        // told, and the popup comes back for stage 2.
        game.PressBack();
        session.RunUntilAnswered();
        game.RunUntil(Popup.IsActive);
        Assert.Equal((lives - 1, 2), (player.LifeInfo.Value, Popup.StageNum));
        game.Settle();

        game.Settle();
        game.Click(Popup.Node["Frame/Buttons/Start"]);
        session.RunUntilAnswered();
        // Both conditions are needed: the board must be waiting for a move and the popup must be
        // gone before the retry counts as under way.
        game.RunUntil(() => Session.gameState == GameState.InputWait && !Popup.IsActive(), withinSeconds: 15);
        // The moves were 0 when the stage was lost, so the full limit here shows that the retry
        // really began anew.
        Assert.Equal(Session.CurrentStageSpec!.MoveLimit, Session.clearConditionChecker.RemainMoves);

        // Logging in again fetches what the server has stored, without the client's copy in
        // between.
        var server = session.LogInAfresh();
        Assert.Equal(
            (player.LastClearedStage, player.Star, player.Coin, player.LifeInfo.Value),
            (server.LastClearStage, server.Star, server.Gold, server.LifeInfo!.Value)
        );
        // Sorted by id on both sides, because the comparison goes pair by pair and would fail on a
        // mere difference in order.
        Assert.Equal(
            player.ItemInfos!.OrderBy(item => item.ItemID).Select(item => (item.ItemID, item.Count)),
            server.ItemInfos.OrderBy(item => item.ItemID).Select(item => (item.ItemID, item.Count))
        );
    }

    /// <summary>Starts the stage that the popup offers, and follows its tutorial to the first free move.</summary>
    private static void EnterFromPopup(ServerGame session, int stage)
    {
        var game = session.Game;
        Assert.True(Popup.IsActive());
        Assert.Equal(stage, Popup.StageNum);
        game.Click(Popup.Node["Frame/Buttons/Start"]);
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kGame);
        game.RunUntilSceneIsShown();
        game.RunUntil(() => TutorialManager.Current.IsShowingTutorial, withinSeconds: 15);

        // Only stages 1 and 2 have an entry; another number throws here.
        var (piece, by) = s_taughtMoves[stage];
        game.RunUntil(() => game.Find<UITutorial>().IsFingerShown);
        // The drag goes by a screen distance and not to a cell: for stage 1 it starts on the piece
        // at (2, 3) and runs 80 along x.
        game.Drag(game.ScreenPointOf(piece), game.ScreenPointOf(piece) + by);
        // After the move the tutorial either shows a further panel or is over, so the wait accepts
        // both, and the tap that follows is sent only while it is still showing.
        game.RunUntil(() => game.Find<UITutorial>().IsActive() || !TutorialManager.Current.IsShowingTutorial, 10);
        if (TutorialManager.Current.IsShowingTutorial)
            game.Click(new Vector2(40, 40));
        game.RunUntil(() => Session.gameState == GameState.InputWait && !Session.CurrentTileBoard!.NowAction(), 15);
    }

    /// <summary>Plays the best move that the board offers until the stage is over, through the pointer.</summary>
    private static void PlayToTheEnd(ServerGame session)
    {
        var game = session.Game;
        // The seed is fixed and random play is off, so that the bot plays the same way on each
        // run.
        var moves = new BotMoves(new Random(1), random: false);
        while (Session.gameState == GameState.InputWait)
        {
            foreach (var pointerEvent in moves.Choose(Session.CurrentTileBoard!).Events(Session.CurrentTileBoard!))
                game.Send(pointerEvent);
            // Ends in one of two ways: the state has left the cycle of moves, which also ends the
            // loop, or the game awaits a move and the board is at rest. Without the second check
            // the bot could choose from a board still in motion.
            game.RunUntil(
                () =>
                    Session.gameState is not (GameState.Processing or GameState.InputWait)
                    || Session.gameState == GameState.InputWait && !Session.CurrentTileBoard!.NowAction(),
                withinSeconds: 60
            );
        }
        // The loop also stops when the moves run out, so a lost stage has to be ruled out here.
        Assert.NotEqual(GameState.MoveCountZero, Session.gameState);
    }
}
