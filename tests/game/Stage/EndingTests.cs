/*
 * Plays stages to their end and follows what the outcome does to the player's coins, stars, lives
 * and moves. The clear and the loss run on a ServerStage: a swipe ends the play, the answer
 * changes the player, and a fresh login reads back what the server holds. The other tests start
 * from StageSessionTests.Playing and set the session's state by hand where a popup or a wait has
 * to be reached.
 */
using System.Globalization;
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public class EndingTests
{
    private static string Board(string rules) => $"{StageSessionTests.Grid}\n\ncells plain\n{rules}";

    /// <summary>
    /// The invariant culture keeps the group separator the same on any machine: 1234 gives "1,234".
    /// </summary>
    private static string N0(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clear_is_recorded_once_the_server_has_it_and_the_result_screen_counts_its_gold_and_star_in(
        bool tapsDuringBonus
    )
    {
        // One swipe has to meet the goal of three reds; that leaves 3 of the 4 moves, the 3 in the
        // gold sum below.
        using var session = ServerStage.Playing(Board("moves 4\ngoal R 3"));
        var (game, player, manager) = (session.Game, session.Player, GameManager.Current);
        var (coins, stars) = (player.Coin, player.Star);
        game.Swipe(from: (0, 1), to: (1, 1));
        game.RunUntil(() => manager.gameState == GameState.FinalMatching);
        // Both rows expect the same gold, so tapping during the bonus must not cost the player
        // any.
        if (tapsDuringBonus)
            game.TapCell((4, 3));

        var result = game.Find<UIStageResult>();
        game.RunUntil(result.IsActive);
        var constants = LogicDataManager.Constants;
        var clearGold = constants.ClearRewardCoin + 3 * constants.ClearRewardCoinPerMove;
        // The player already owns the gold when the screen opens, while the text still starts from
        // the old amount. The star may come later, so it is waited for below.
        Assert.Equal((coins + clearGold, 1), (player.Coin, player.LastClearedStage));
        Assert.Null(manager.CurrentTileBoard);
        Assert.Contains(N0(coins), game.ShownTexts(result.Node));
        Assert.Contains(N0(clearGold), game.ShownTexts(result.Node));

        game.RunUntil(() => player.Star == stars + 1);
        Assert.Contains(N0(coins + clearGold), game.ShownTexts(result.Node));
        Assert.Contains(SoundType.in_clear_star, game.PlayedSounds);
        // The button springs up just after the count.
        game.RunFor(0.5f);
        game.Click("Continue");
        game.RunUntil(() => World.Scene.Name == "MainScene");

        // The second login takes its figures from the server, so a reward booked on the client
        // alone would show up as a difference.
        var server = session.LogInAfresh();
        Assert.Equal((player.Coin, player.Star, 1), (server.Gold, server.Star, server.LastClearStage));
    }

    [Fact]
    public void A_given_up_stage_costs_a_life_once_the_server_has_taken_it_and_is_offered_again()
    {
        using var session = ServerStage.Playing(Board("moves 1\ngoal B 9"));
        var (game, player) = (session.Game, session.Player);
        // Held from before the loss and read again after it, so the life has to be taken from this
        // same object.
        var lives = player.LifeInfo!;
        Assert.Equal(LogicDataManager.Constants.MaxLife, lives.Value);
        game.Swipe(from: (0, 1), to: (1, 1));
        var offer = game.Find<UIAddMovePopup>();
        game.RunUntil(offer.IsActive);
        game.RunFor(0.5f);
        game.PressBack();
        Assert.Equal(GameState.GameOver, GameManager.Current.gameState);
        game.Step();

        // The loss is on its way: nothing is taken yet.
        Assert.Equal(LogicDataManager.Constants.MaxLife, lives.Value);
        Assert.DoesNotContain(SoundType.in_clear_fail, game.PlayedSounds);
        session.RunUntilAnswered();

        // From full lives the refill starts with the loss.
        Assert.Equal(LogicDataManager.Constants.MaxLife - 1, lives.Value);
        Assert.Equal(TimeUtility.ServerBaseUtcNow, lives.LastRefreshTime, TimeSpan.FromSeconds(1));
        Assert.Contains(SoundType.in_clear_fail, game.PlayedSounds);
        var retry = game.Find<UIStagePopup>();
        Assert.True(retry.IsActive());
        Assert.Equal((PlayType.kNormal, 1), (retry.PlayType, retry.StageNum));
        var server = session.LogInAfresh();
        Assert.Equal((lives.Value, 0), (server.LifeInfo!.Value, server.LastClearStage));
    }

    [Fact]
    public void An_outcome_the_server_cannot_take_leaves_a_message_whose_dismissal_leads_to_the_login()
    {
        using var game = StageSessionTests.Playing(Board("moves 4\ngoal R 3"));
        // A ranked stage without its season's stage list cannot be reported.
        StageManager.Current.SetCurrentStage(PlayType.kEndContents, 1);
        EndContentManager.Create();
        game.Swipe(from: (0, 1), to: (1, 1));
        // The match itself ends normally and the failure comes in reporting it, so the result
        // screen must stay shut and the message appear instead.
        game.RunUntil(() => GameManager.Current.gameState == GameState.FinalMatchFinished);
        game.RunFor(0.5f);

        Assert.False(game.Find<UIStageResult>().IsActive());
        Assert.Contains(Texts.Get("error.message.network1"), game.ShownTexts());
        game.PressBack();
        game.RunUntil(() => SceneManager.Current.CurrentScene == SceneType.kLogin);
    }

    /// <summary>
    /// The step starts at 1 and a gold continue raises it: two golds end at 3 and bring 10 moves,
    /// two ads leave it at 1. In the third row the ad adds 3 moves between the golds, 10 + 3 = 13,
    /// without using up a step.
    /// </summary>
    [Theory]
    [InlineData("gold gold", 3, 10, "missile")]
    [InlineData("ad ad", 1, -2, "")]
    [InlineData("gold ad gold", 3, 13, "missile")]
    public void A_continue_adds_the_moves_of_its_step_and_only_a_gold_one_moves_to_the_next(
        string continues,
        int nextStep,
        int movesAdded,
        string bonus
    )
    {
        using var game = StageSessionTests.Playing(Board("moves 1\ngoal B 9"));
        var manager = GameManager.Current;
        var adMoves = LogicDataManager.Constants.ADContinueMoveIncrease;
        var moves = manager.clearConditionChecker.RemainMoves;

        foreach (var kind in continues.Split(' '))
        {
            // Out of moves, the session waits on the popup that offers the continue.
            manager.SetGameState(GameState.Processing);
            game.Step();
            manager.AddMoveAndContinue(isAD: kind == "ad");
            game.RunUntil(() => manager.gameState == GameState.InputWait && !manager.CurrentTileBoard!.NowAction());
        }

        // A negative count stands for that many ad continues.
        movesAdded = movesAdded < 0 ? -movesAdded * adMoves : movesAdded;
        Assert.Equal((nextStep, moves + movesAdded), (manager.AddMoveCount, manager.clearConditionChecker.RemainMoves));
        // The cast flattens the layer into a sequence, and the pattern passes over empty cells.
        // One missile is expected even after two gold continues, so they must not bring one
        // apiece.
        var powerBlocks = game
            .Board.BlockLayer.Cast<Tile?>()
            .Count(tile => tile is { TileType: TileType.HorizontalMissile or TileType.VerticalMissile });
        Assert.Equal(bonus == "missile" ? 1 : 0, powerBlocks);
        Assert.Contains(SoundType.in_move_add, game.PlayedSounds);
    }

    [Fact]
    public void The_editors_clear_all_empties_the_play_area_and_lets_the_board_refill_only_while_it_waits_for_a_move()
    {
        // A goal of 99 blues is out of reach, so emptying the board does not end the stage. The
        // spawn line names the colours for the refill.
        using var game = StageSessionTests.Playing($"{StageSessionTests.Grid}\n\nmoves 5\ngoal B 99\nspawn R G B Y");
        var manager = GameManager.Current;
        var before = game.Grid();
        // While the session is processing, the call must leave the grid as it was.
        manager.SetGameState(GameState.Processing);
        manager.ClearAllForTest();
        Assert.Equal(before, game.Grid());

        manager.SetGameState(GameState.InputWait);
        game.Step();
        manager.ClearAllForTest();
        Assert.Equal(GameState.Processing, manager.gameState);
        Assert.NotEqual(before, game.Grid());
        game.RunUntil(() => manager.gameState == GameState.InputWait && !game.Board.NowAction());
        Assert.DoesNotContain(".", game.Grid());
        // Clearing this way costs nothing: all 5 moves are left.
        Assert.Equal(5, manager.clearConditionChecker.RemainMoves);
    }
}
