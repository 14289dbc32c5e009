/*
 * Checks how a stage moves from one part to the next. CheckParts picks the rules by shape: several
 * boards, one board that fits the window, or one larger board that the window pans across.
 * CheckTriggerCounts then follows the triggers in list order and asks whether the totals they wait
 * for can be reached while a goal is still open. Windows turns the same triggers into the list of
 * play areas that each BoardRules receives.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

// A stage is played in parts: board after board, or window after window of one large board.
internal sealed partial class StageRules
{
    private List<StageTriggerAndAction> Triggers => stage.StageTriggerAndActionList ?? [];

    private static bool FitsWindow(TileBoardSpec board) =>
        board is { XSize: <= BoardSpecAccess.WindowWidth, YSize: <= BoardSpecAccess.WindowHeight };

    /// <summary>
    /// Matches only a trigger that fires on met counts and does the given action, so a start
    /// trigger is never a step.
    /// </summary>
    private static bool IsStep(StageTriggerAndAction trigger, StageActionType action) =>
        trigger.StageTriggerType == StageTriggerType.OnClearConditionAllMatched && trigger.StageActionType == action;

    /// <summary>The play windows of a board, in the order that they are played.</summary>
    private List<Area> Windows(TileBoardSpec board) =>
        [
            board.OpeningWindow(stage),
            .. Triggers.Where(trigger => IsStep(trigger, StageActionType.MoveCameraInBoard)).Select(board.Window),
        ];

    /// <summary>
    /// Needs at least one board, which Check ensures by returning early.
    /// </summary>
    private void CheckParts()
    {
        if (Boards.Count > 1)
            CheckSeveralBoards();
        else if (FitsWindow(Boards[0]))
            Require(Triggers.Count == 0, "a single board that fits the screen has no triggers");
        else
            CheckLargeBoard(Boards[0]);
        CheckTriggerCounts();
    }

    private void CheckSeveralBoards()
    {
        Require(Boards.TrueForAll(FitsWindow), "each of several boards is at most 11 x 9");
        // The direction is stored on the board that is left, so the last board's value is not
        // looked at.
        Require(
            Boards
                .SkipLast(1)
                .All(board =>
                    board.NextSubStageDirection is >= (int)SubStageDirection.Down and <= (int)SubStageDirection.Up
                ),
            "each board lies down, left, right or up of the one before"
        );
        // Three boards need exactly two triggers, and a single board never gets here.
        Require(
            Triggers.Count == Boards.Count - 1
                && Triggers.TrueForAll(trigger => IsStep(trigger, StageActionType.MoveCameraToNext)),
            "several boards need one \"when ... next\" for each step and no other trigger"
        );
    }

    private void CheckLargeBoard(TileBoardSpec board)
    {
        Require(
            board is { XSize: <= EditorWidth, YSize: <= EditorHeight },
            $"a board is at most {EditorWidth} x {EditorHeight}"
        );
        // The pattern needs at least one trigger, so an empty list fails. The steps after the
        // first may be empty: a large board may stay at its opening window.
        Require(
            Triggers is [{ StageTriggerType: StageTriggerType.OnStart }, .. var steps]
                && steps.TrueForAll(trigger => IsStep(trigger, StageActionType.MoveCameraInBoard)),
            "a board larger than 11 x 9 needs \"start at\" first, then only \"when ... pan to\" triggers"
        );
        // Covers the start trigger as well as the pans. Only the centre must be on the board, not
        // the whole window.
        foreach (var centre in Triggers.Select(trigger => new Point(trigger.CenterX, trigger.CenterY)))
            Require(board.Bounds().Contains(centre), $"the window centre {centre} is off the board");
    }

    /// <summary>
    /// Covers, floors and buried objects are totalled whenever they go, goal or no goal; a piece of the block layer
    /// only while a goal still needs it.
    /// </summary>
    private static bool IsTotalledAlways(int key) =>
        (TileType)ClearCondition.GetType(key)
            is TileType.ChainBlock
                or TileType.HoldBlock
                or TileType.ObstacleTile
                or TileType.FillingTile
                or TileType.BelowTileObject;

    /// <summary>How many covers of a kind lie on the boards that have been played when a trigger can fire.</summary>
    private int CoversBy(int trigger, TileType cover) =>
        Boards.Take(Boards.Count > 1 ? trigger + 1 : 1).Sum(board => board.Find(Layer.Over, cover).Count());

    private void CheckTriggerCounts()
    {
        // The last count waited for, by goal key. It is kept across triggers because totals are
        // not reset between parts.
        var reached = new Dictionary<int, int>();
        foreach (var (i, trigger) in Triggers.Index())
        {
            // Skipped triggers still use up an index, so the numbers in the messages match places
            // in the list.
            if (trigger.StageTriggerType != StageTriggerType.OnClearConditionAllMatched)
                continue;

            var counts = trigger.ClearConditionForTrigger?.ClearConditionDict ?? [];
            Require(counts.Count > 0, $"trigger {i + 1} waits for nothing");
            foreach (var (key, count) in counts)
            {
                var waits = $"trigger {i + 1} waits for {GoalText.Write(key)} {count}";
                // The default of 1 makes a first count below 1 a problem. After a wait for 10, a
                // later 25 passes and so does 10, but 8 is reported.
                var before = reached.GetValueOrDefault(key, 1);
                Require(
                    ClearCondition.GetType(key) != (int)TileType.PowerBlockInClearCondition,
                    $"{waits}, but power blocks are never totalled"
                );
                // A kind that is no goal has a limit of 0 here, so any positive count for it is
                // reported unless the kind is totalled always.
                Require(
                    IsTotalledAlways(key) || count <= Goals.GetValueOrDefault(key),
                    $"{waits}, but totals stop at the stage's goal"
                );
                if ((TileType)ClearCondition.GetType(key) is TileType.ChainBlock or TileType.HoldBlock)
                {
                    var covers = CoversBy(i, (TileType)ClearCondition.GetType(key));
                    Require(count <= covers, $"{waits}, but the boards hold only {covers} to break by then");
                }
                Require(count >= before, $"{waits}, but totals run on from {before}");
                // Stored even if a rule above failed, so the next trigger is compared with this
                // one rather than with an older count.
                reached[key] = count;
            }
            // Some goal must ask for more than has been waited for so far. With goals of 30 and
            // 20, waiting for 30 of the first leaves the second open and passes; waiting for both
            // in full is reported.
            Require(
                Goals.Any(goal => goal.Value > reached.GetValueOrDefault(goal.Key)),
                $"every goal is met before trigger {i + 1} fires"
            );
        }
    }
}
