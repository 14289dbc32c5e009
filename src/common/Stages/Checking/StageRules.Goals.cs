/*
 * Checks that the goals of a stage can be shown and reached. Goals are read from a dictionary
 * whose keys pack a piece type and a colour, which ClearCondition splits again. CheckGoals first
 * looks at each goal by itself, then at goals that compete for the same power blocks, and last
 * compares some counts with what all the boards together can supply. Problems are added through
 * Require, and no rule here stops the ones after it.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

internal sealed partial class StageRules
{
    private const int MostGoals = 3;
    private const int MultiBlockLives = 8;

    /// <summary>
    /// A stage without a clear condition has an empty set of goals, which the lower limit of
    /// CheckGoals reports.
    /// </summary>
    private Dictionary<int, int> Goals => stage.GlobalClearCondition?.ClearConditionDict ?? [];

    /// <summary>
    /// The colour matters as much as the type: normal pieces need one from Red to Yellow, while the
    /// kinds in the lower arms need colour 0. A fitting type with any other colour falls through to
    /// false.
    /// </summary>
    private static bool HasIcon(int key) =>
        ((TileType)ClearCondition.GetType(key), ClearCondition.GetColor(key)) switch
        {
            (TileType.Normal, >= (int)TileColor.Red and <= (int)TileColor.Yellow) => true,
            (TileType.PowerBlockInClearCondition, <= (int)PowerBlockClearConditionColor.RainbowRainbow) => true,
            (>= TileType.FixBlock and <= TileType.MissionObject, 0) => true,
            (TileType.MissionWayObject or TileType.CatBox or TileType.NonCatBox, 0) => true,
            (TileType.RandomBox or TileType.SpreadBlock or TileType.MultiBlock or TileType.ChainBlock, 0) => true,
            (TileType.FillingTile or TileType.ObstacleTile or TileType.BelowTileObject, 0) => true,
            _ => false,
        };

    /// <summary>
    /// Gives 0 for a kind that is no goal, so the upper limits in CheckGoals hold without a
    /// separate test.
    /// </summary>
    private int Goal(TileType type) => Goals.GetValueOrDefault(ClearCondition.GetKey(type, TileColor.None));

    private void CheckGoals()
    {
        Require(Goals.Count is >= 1 and <= MostGoals, $"has {Goals.Count} goals; it needs 1 to {MostGoals}");
        foreach (var (key, count) in Goals)
        {
            Require(HasIcon(key), $"{GoalText.Write(key)} cannot be a goal");
            Require(count >= 1, $"the goal {GoalText.Write(key)} needs a count of at least 1");
        }

        CheckPowerGoals();

        // Hits are summed over all boards. Two blocks on one board and one on another give 3 x 8 =
        // 24, so a goal of 25 is reported.
        var hits = MultiBlockLives * Boards.Sum(board => board.MultiBlocks().Count);
        Require(Goal(TileType.MultiBlock) <= hits, $"its multi-cell blocks give only {hits} hits for the goal");

        var floor = Boards.Sum(FloorThatCanGrowGrass);
        Require(Goal(TileType.FillingTile) <= floor, $"grass can spread from its seeds to only {floor} cells");

        // The comparison with 0 binds tighter than ==, so this asks whether "has ways" and "has
        // the goal" are both true or both false.
        var hasWays = Boards.Exists(board => board.Find(Layer.Tile, TileType.MissionWay).Any());
        Require(hasWays == Goal(TileType.MissionWayObject) > 0, "ways and the goal \"dog\" need each other");
    }

    /// <summary>
    /// A power block counts for the first goal that takes it, so "any" beside a specific kind starves one of them.
    /// </summary>
    private void CheckPowerGoals()
    {
        var powers = Goals
            .Keys.Where(key => ClearCondition.GetType(key) == (int)TileType.PowerBlockInClearCondition)
            .Select(key => (PowerBlockClearConditionColor)ClearCondition.GetColor(key))
            .ToList();
        foreach (var (any, isSpecific) in s_powerFamilies)
        {
            var specific = powers.Where(isSpecific).ToList();
            // The message is built even when the rule holds. The list of specific kinds is often
            // empty then, and First would throw where FirstOrDefault does not.
            Require(
                !powers.Contains(any) || specific.Count == 0,
                $"{GoalText.Write(PowerKey(any))} and {GoalText.Write(PowerKey(specific.FirstOrDefault()))} "
                    + "cannot both be goals: only the first that a power block fits counts it"
            );
        }
    }

    /// <summary>
    /// Each family is a range of enum values, so the order of the enum's members matters. The
    /// strict bounds keep both "any" kinds out of the families; otherwise an "any" goal would clash
    /// with itself.
    /// </summary>
    private static readonly (
        PowerBlockClearConditionColor Any,
        Func<PowerBlockClearConditionColor, bool>
    )[] s_powerFamilies =
    [
        (
            PowerBlockClearConditionColor.AnyPowerBlock,
            kind =>
                kind is > PowerBlockClearConditionColor.AnyPowerBlock and < PowerBlockClearConditionColor.AnyPowerPower
        ),
        (PowerBlockClearConditionColor.AnyPowerPower, kind => kind > PowerBlockClearConditionColor.AnyPowerPower),
    ];

    private static int PowerKey(PowerBlockClearConditionColor kind) =>
        ClearCondition.GetKey(TileType.PowerBlockInClearCondition, (TileColor)kind);

    /// <summary>
    /// Without a seed nothing can spread, so the result is 0. The seeds themselves are not counted.
    /// With 30 bare cells and 4 obstacle tiles, 3 of them under permanent pieces, the result is 31.
    /// </summary>
    private static int FloorThatCanGrowGrass(TileBoardSpec board) =>
        board.Find(Layer.Tile, TileType.FillingTile).Any()
            ? board
                .Find(Layer.Tile, TileType.None)
                .Concat(board.Find(Layer.Tile, TileType.ObstacleTile))
                .Count(at => board.HasCell(at) && !board.PieceAt(at).IsPermanent)
            : 0;
}
