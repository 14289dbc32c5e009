/*
 * Checks the rules around the stage's states: when a change takes effect, who may act in which
 * state, and how the opening, tutorials, combos, skills, hints and shuffles fit in. Most tests
 * start from a small board text, either raw through TestGame.OnBoard or already past its opening
 * through StageSessionTests.Playing. They then set a state or a counter directly and advance the
 * game by frames or seconds, since SetGameState only notes the change and its entry work runs with
 * a later frame.
 */
using Mellowtail.App;
using Mellowtail.Board;
using Mellowtail.Core;
using Mellowtail.Features;
using Mellowtail.Game.Tests.Board;
using Mellowtail.Net;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using VQClient.Logic;
using VQCore.Data;
using VQCore.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public class StateMachineTests
{
    [Fact]
    public void Only_the_last_of_two_changes_in_a_frame_runs_its_entry_and_it_runs_again_when_repeated()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var session = GameManager.Current;
        var piece = game.BlockAt(0, 0);
        session.hintedTiles.Add(piece);
        // The scale is the marker for this test: entering Processing puts hinted pieces back to
        // scale 1 and empties the list, so 1.3 survives only if that entry did not run.
        piece.Node.Scale = new Vector2(1.3f);

        session.SetGameState(GameState.Processing);
        session.SetGameState(GameState.InputWait);
        // Both changes fell before this frame, so only InputWait is entered and the skipped
        // Processing leaves the piece at 1.3.
        game.Step();
        Assert.Equal(1.3f, piece.Node.Scale.X);

        session.SetGameState(GameState.Processing);
        game.Step();
        Assert.Equal((1f, 0), (piece.Node.Scale.X, session.hintedTiles.Count));
    }

    [Theory]
    [InlineData(GameState.None, false)]
    [InlineData(GameState.PreProcessing, false)]
    [InlineData(GameState.InputWait, true)]
    [InlineData(GameState.Processing, false)]
    [InlineData(GameState.MoveCountZero, false)]
    [InlineData(GameState.FinalMatching, false)]
    [InlineData(GameState.FinalMatchFinished, false)]
    [InlineData(GameState.UsingIngameItemOneClear, true)]
    [InlineData(GameState.UsingIngameItemSwap2, true)]
    public void The_player_may_act_only_while_a_move_is_awaited_or_an_item_is_armed(GameState state, bool inputable)
    {
        using var game = TestGame.OnBoard("R G B");
        GameManager.Current.SetGameState(state);
        // Read without a frame in between, so the answer depends on the state alone and not on its
        // entry work.
        Assert.Equal(inputable, GameManager.Current.Inputable);
    }

    [Fact]
    public void No_swap_left_asks_to_restart_and_plays_the_stage_again_with_the_same_ready_items()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var session = GameManager.Current;
        // Spends a move first, 4 left and 1 used, so that the 5 and 0 after the restart prove a
        // reset.
        session.MoveForward();
        session.HammerItemState = ReadyItemState.None;

        session.SetGameState(GameState.ShuffleOver);
        game.Step();
        Assert.Contains("No pieces can be swapped any more. Let's start this stage again!", game.ShownTexts());
        // Gives the message time to open before its button is clicked; the same wait afterwards
        // lets the restart load the stage.
        game.RunFor(0.5f);
        game.Click("Restart");
        game.RunFor(0.5f);

        Assert.Equal((5, 0), (session.clearConditionChecker.RemainMoves, session.UsedMoveCount));
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 5);
    }

    [Fact]
    public void An_item_that_has_run_out_is_not_armed()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        ClientDataManager.Current.ItemInfos = [new() { ItemID = (int)ItemType.IngameItemOneClear, Count = 0 }];
        GameManager.Current.SetupIngameItem(0);
        // Frames are needed because a state change is only carried out with a frame; checking at
        // once could miss an item being armed.
        game.Step();
        game.Step();
        Assert.Equal(GameState.InputWait, GameManager.Current.gameState);
    }

    [Fact]
    public void An_opening_that_a_tutorial_move_ends_keeps_the_state_that_it_reached()
    {
        using var game = TestGame.OnBoard(StageSessionTests.Board);
        var session = GameManager.Current;
        var tutorial = TutorialManager.Create();
        // Raised before the opening starts, so the opening stops short of the first move and stays
        // in PreProcessing for as long as the tutorial shows.
        tutorial.IsShowingTutorial = true;
        session.StartRoutine(session.PreProcess());
        game.RunFor(2);
        Assert.Equal(GameState.PreProcessing, session.gameState);

        // Another state is reached while the opening is still held. When the tutorial ends, the
        // opening goes on and must not put InputWait over it.
        session.SetGameState(GameState.ShuffleOver);
        tutorial.IsShowingTutorial = false;
        game.RunFor(1);
        Assert.Equal(GameState.ShuffleOver, session.gameState);
    }

    [Fact]
    public void A_combo_of_five_waves_earns_the_praise_and_one_of_four_does_not()
    {
        using var game = TestGame.OnBoard("R G B");
        var session = GameManager.Current;
        foreach (var (waves, praised) in new[] { (4, false), (5, true) })
        {
            // Starts the count anew, so the four waves of the first round do not add to the five
            // of the second.
            session.ComboCountingBegin();
            for (var wave = 0; wave < waves; wave++)
                session.IncreaseCombo();
            Assert.Equal(praised, session.ComboFinish());
            // Finishing also ends the count, so a second call earns nothing even after a praised
            // combo.
            Assert.False(session.ComboFinish());
        }
        Assert.Contains(SoundType.in_awesome, game.PlayedSounds);
        Assert.True(EffectManager.Current.IsEffectOn(EffectType.Awesome));
    }

    [Fact]
    public void A_line_made_in_a_joined_ranking_season_counts_for_it_and_the_end_bonus_does_not()
    {
        using var game = TestGame.OnBoard("R R G R\nB Y R G\n\nmoves 5\ngoal B 9\ncells plain");
        var ranking = PowerBlockRankingManager.Create();
        var now = TimeUtility.ServerBaseUtcNow;
        // Takes a season that has not begun yet, so the clock only ever has to move forward. If
        // the data holds no such horizontal missile season, First throws.
        var rockets = LogicDataManager.Current.RankingBoomerangDataStorage.RankingBoomerangDataDict.Values.First(
            season => season.startTime > now && season.powerBlockType == (int)TileType.HorizontalMissile
        );
        // Moves the clock exactly to the season's start, which already counts as running, as the
        // next check shows.
        game.Clock.Advance(rockets.startTime - now);
        Assert.True(ranking.UpdateCurrentData());
        ranking.AddCurrentSeason();
        var session = GameManager.Current;
        // Loads the stage again now that the season is joined, because the first load came before
        // there was a season to collect for.
        session.LoadStage(session.CurrentStageSpec!);
        session.StartRoutine(session.PreProcess());
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 5);
        Assert.Equal(TileType.HorizontalMissile, session.CurrentTargetTileType);

        // Four in a row make a missile, of either way: both count as the season's kind.
        game.Tap(2, 0);
        // Completes the swap in column 2: the G of the top row trades places with the R below it,
        // and R R G R becomes R R R R.
        game.Tap(2, 1);
        game.RunUntil(() => session.gameState == GameState.InputWait, withinSeconds: 10);
        var made = session.CurrentCollectCount;
        // At least one and not exactly one, since pieces that fall in afterwards may make more.
        Assert.True(made >= 1);
        session.SetGameState(GameState.FinalMatching);
        // A missile made in the end bonus is reported by hand, and the count must stay where play
        // left it.
        session.AddPowerblockCreation(TileType.VerticalMissile);
        Assert.Equal(made, session.CurrentCollectCount);
    }

    [Fact]
    public void Lives_refill_outside_the_game_scene_and_stop_at_the_maximum()
    {
        using var game = TestGame.In(SceneType.kMain);
        var (player, constants) = (ClientDataManager.Current, LogicDataManager.Constants);
        var period = TimeSpan.FromMinutes(constants.LifeRefreshMinute);
        // One and a half periods have passed, which holds one whole period, so a single refill is
        // due. The lives start two below the maximum to leave room for it.
        player.LifeInfo = new RefreshableInfo
        {
            Value = constants.MaxLife - 2,
            LastRefreshTime = TimeUtility.ServerBaseUtcNow - period * 1.5,
        };
        game.Step();
        Assert.Equal(constants.MaxLife - 2 + constants.LifeRefreshAmount, player.LifeInfo.Value);

        // Three more periods would bring more lives than there is room for, so this reaches the
        // cap.
        game.Clock.Advance(period * 3);
        game.Step();
        Assert.Equal(constants.MaxLife, player.LifeInfo.Value);
    }

    [Fact]
    public void A_full_gauge_plays_the_active_skill_at_the_end_of_the_settle()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var skills = SkillManager.Current;
        skills.CurrentActiveSkillData = LogicDataManager.Current.SkillDataStorage.GetSkillData(101);
        // The gauge needs 24 reds. 23 reds and a green leave it one short, because the green does
        // not count for this skill, and one more red fills it.
        for (var red = 0; red < 23; red++)
            skills.AddNormalBlock(TileColor.Red);
        skills.AddNormalBlock(TileColor.Green);

        game.Run(skills.CheckActiveSkill());
        Assert.False(skills.LastSkillActivated);

        skills.AddNormalBlock(TileColor.Red);
        game.Run(skills.CheckActiveSkill());
        Assert.True(skills.LastSkillActivated);
        // Playing the skill empties the gauge, and its effect is the one horizontal missile now
        // among the plain pieces.
        Assert.Equal(0, skills.CurrentNormalBlockCount);
        Assert.Single(game.Board.BlockLayer.OfType<Tile>(), tile => tile.TileType == TileType.HorizontalMissile);
    }

    [Fact]
    public void A_move_skill_adds_its_moves()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var skills = SkillManager.Current;
        // This skill fills from green pieces, and its effect is one extra move: the board starts
        // with 5 and ends with 6.
        skills.CurrentActiveSkillData = LogicDataManager.Current.SkillDataStorage.GetSkillData(104);
        for (var green = 0; green < 30; green++)
            skills.AddNormalBlock(TileColor.Green);

        game.Run(skills.CheckActiveSkill());
        Assert.Equal(6, GameManager.Current.clearConditionChecker.RemainMoves);
    }

    [Fact]
    public void The_hint_shows_three_seconds_after_the_board_comes_to_rest_and_only_once()
    {
        using var game = StageSessionTests.Playing(StageSessionTests.Board);
        var session = GameManager.Current;
        // Stops just short of three seconds; the 0.2 seconds that follow bring the total to 3.1
        // and so past the mark.
        game.RunFor(2.9f);
        Assert.Empty(session.hintedTiles);

        game.RunFor(0.2f);
        Assert.NotEmpty(session.hintedTiles);
        Assert.True(session.hintObject?.Node.ActiveSelf);

        // Emptied by hand, then left for longer than the three seconds, so a second hint without a
        // move in between would fill the list again.
        session.hintedTiles.Clear();
        game.RunFor(4);
        Assert.Empty(session.hintedTiles);
    }

    [Theory]
    [InlineData("R G B\nG B R\nB R G", 1)]
    [InlineData("R G B Y\nB Y R G\nR G B Y\nB Y R G", 2)]
    [InlineData("R G B Y\nB Y R G\nR G B Y\nB Y R G", 3)]
    public void An_opening_board_without_a_swap_is_shuffled_and_settled_before_the_first_move(string grid, int seed)
    {
        // The seed decides how the pieces are shuffled, so the same grid with seeds 2 and 3 tries
        // two different shuffles.
        using var game = TestGame.OnBoard($"{grid}\n\ncells plain\ngoal R 30", TestGame.Options() with { Seed = seed });
        var session = GameManager.Current;
        session.StartRoutine(session.PreProcess());
        // Both endings are accepted: a shuffle that finds a playable board, or one that gives up.
        game.RunUntil(() => session.gameState is GameState.InputWait or GameState.ShuffleOver, withinSeconds: 20);

        var board = game.Board;
        Assert.Contains(SoundType.in_block_shuffle, game.PlayedSounds);
        // One check for both endings: a board that awaits a move must have a possible swap, and
        // one that gave up must have none.
        Assert.Equal(session.gameState == GameState.InputWait, board.DetectPossibleSwaps());
        // The shuffle must not leave a finished match lying on the board, whichever way it ended.
        Assert.All(board.BlockLayer.Cast<Tile?>(), tile => Assert.Null(board.FindTileChain(tile)));
    }
}
