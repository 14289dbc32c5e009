/*
 * Checks how ClearConditionChecker counts tiles against a stage's goals and how many moves it
 * hands out. The goals sit under numeric keys with the count still wanted; adding a tile lowers
 * the entries it matches and answers whether one was lowered. The counting tests need nothing but
 * a spec, while the tests of moves run inside a game, since managers and constants take part.
 */
using Mellowtail.Board;
using Mellowtail.Features;
using Mellowtail.Stage;
using Mellowtail.Stages;
using Mellowtail.Tools;
using ProtoBufClientData;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Game.Tests.Stage;

public class GoalTests
{
    /// <summary>
    /// Builds a checker with the given goals and 20 moves; a key given twice keeps its last count.
    /// Initialize reads the spec, so the goals are filled in first.
    /// </summary>
    private static ClearConditionChecker Checker(params (int Key, int Count)[] goals)
    {
        var spec = new StageSpec { MoveLimit = 20, GlobalClearCondition = new ClearCondition() };
        foreach (var (key, count) in goals)
            spec.GlobalClearCondition.ClearConditionDict[key] = count;
        var checker = new ClearConditionChecker();
        checker.Initialize(spec);
        return checker;
    }

    private const int AnyPower = 9900;
    private const int Missiles = 9901;
    private const int Bombs = 9902;
    private const int AnyPair = 9905;
    private const int LineBomb = 9907;

    [Fact]
    public void A_power_block_lowers_its_own_goal_and_the_goal_of_any_power_block_and_no_pair_goal()
    {
        // The vertical missile takes one from 9901 and one from 9900, and the bomb another from
        // 9900 though no bomb goal exists: 2 and 2 become 1 and 0.
        var checker = Checker((Missiles, 2), (AnyPower, 2), (AnyPair, 1));
        Assert.True(checker.AddMatchedTile(TileType.VerticalMissile, TileColor.None));
        Assert.True(checker.AddMatchedTile(TileType.Bomb, TileColor.None));

        Assert.Equal(
            (1, 0, 1),
            (
                checker.totalClearCondition[Missiles],
                checker.totalClearCondition[AnyPower],
                checker.totalClearCondition[AnyPair]
            )
        );
        // Power blocks stay out of the collected totals, unlike the red tiles counted under 102
        // below.
        Assert.Empty(checker.destroyedBlocks.ClearConditionDict);
    }

    [Fact]
    public void A_pair_lowers_its_own_goal_and_the_goal_of_any_pair_but_never_a_single_power_blocks()
    {
        var checker = Checker((AnyPair, 2), (LineBomb, 1), (Bombs, 1));
        Assert.True(checker.NeedThisPowerPower(PowerBlockClearConditionColor.BombBomb));
        // A pair can also come in as a tile, with its kind cast into the colour. With the bomb
        // pair it brings 9905 from 2 to 0 and 9907 from 1 to 0, while the single-bomb goal stays
        // at 1.
        Assert.True(
            checker.AddMatchedTile(
                TileType.PowerBlockInClearCondition,
                (TileColor)PowerBlockClearConditionColor.LineBomb
            )
        );
        Assert.True(checker.AddPowerPowerTile(PowerBlockClearConditionColor.BombBomb));

        Assert.Equal(
            (0, 0, 1),
            (
                checker.totalClearCondition[AnyPair],
                checker.totalClearCondition[LineBomb],
                checker.totalClearCondition[Bombs]
            )
        );
        Assert.False(checker.NeedThisPowerPower(PowerBlockClearConditionColor.LineBomb));
        Assert.False(checker.AddPowerPowerTile(PowerBlockClearConditionColor.LineBomb));
    }

    [Fact]
    public void A_met_goal_stays_at_nought_while_the_collected_total_goes_on()
    {
        // Key 102 is a normal red tile. The second red returns false because the goal is already
        // at 0, yet the collected total reaches 2.
        var checker = Checker((102, 1));
        Assert.False(checker.IsClear());
        Assert.True(checker.AddMatchedTile(TileType.Normal, TileColor.Red));
        Assert.False(checker.AddMatchedTile(TileType.Normal, TileColor.Red));

        Assert.Equal((0, 2), (checker.GetRemainCount(TileType.Normal, TileColor.Red), checker.destroyedBlocks[102]));
        Assert.False(checker.NeedThisTile(TileType.Normal, TileColor.Red));
        Assert.True(checker.IsClear());
    }

    [Fact]
    public void A_box_counts_for_the_box_goal_whatever_its_table()
    {
        // The colour of a box carries its table; 3, 5 and None all lead to goal 1900, which drops
        // from 2 to 1.
        var checker = Checker((1900, 2));
        Assert.True(checker.AddMatchedTile(TileType.RandomBox, (TileColor)3));
        Assert.True(checker.NeedThisTile(TileType.RandomBox, (TileColor)5));
        Assert.Equal(1, checker.GetRemainCount(TileType.RandomBox, TileColor.None));
    }

    [Fact]
    public void A_stage_without_goals_is_clear_from_the_start()
    {
        Assert.True(Checker().IsClear());
    }

    /// <summary>
    /// The limit loses one move for each full cycle of clears, at most 3: 9 / 10 gives 0, 35 / 10
    /// gives 3, and 500 / 10 gives 50, held to 3, so 25 - 3 = 22. A cycle of 0 takes nothing off.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 10, 25)]
    [InlineData(25, 9, 10, 25)]
    [InlineData(25, 35, 10, 22)]
    [InlineData(25, 500, 10, 22)]
    [InlineData(25, 35, 0, 25)]
    public void Each_round_of_the_end_contents_costs_moves_up_to_a_cap(int limit, int clears, int cycle, int moves)
    {
        using var game = TestGame.In(SceneType.kGame);
        // The shipped constants: one move a round, three at most.
        Assert.Equal(moves, ClearConditionChecker.EndContentsMoves(limit, clears, cycle));
    }

    [Fact]
    public void An_end_contents_stage_starts_with_the_moves_that_its_rounds_have_cost()
    {
        using var game = TestGame.In(SceneType.kGame);
        var endContents = EndContentManager.Create();
        endContents.EndContentsPlayInfo = new EndContentsPlayInfo { ClearCount = 25 };
        // The number of stages is the cycle: 25 clears over 10 stages make 2 full rounds, so 25 -
        // 2 = 23 moves.
        endContents.EndContentsStageInfos = [.. Enumerable.Range(1, 10).Select(n => new EndContentsStageInfo())];
        var spec = new StageSpec { MoveLimit = 25, GlobalClearCondition = new ClearCondition() };
        var checker = new ClearConditionChecker();

        StageManager.Current.SetCurrentStage(PlayType.kEndContents, 1);
        checker.Initialize(spec);
        Assert.Equal(23, checker.RemainMoves);

        // The same checker and spec give the full 25 again for a normal stage, so the cost must
        // not stick to either.
        StageManager.Current.SetCurrentStage(PlayType.kNormal, 1);
        checker.Initialize(spec);
        Assert.Equal(25, checker.RemainMoves);
    }
}
