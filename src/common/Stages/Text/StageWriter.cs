/*
 * Renders a stage in the text form that StageParser reads. Write checks the boards, then joins
 * paragraphs with blank lines: first the heading with the stage-wide settings, then what
 * BoardWriter gives for each board, with a "board" line ahead of each one after the first. Heading
 * leaves out empty goals, zero difficulty and line-clear slots that match StageDefaults, while the
 * move limit is written even at its default.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>Writes a stage as text, leaving out whatever goes without saying.</summary>
internal static class StageWriter
{
    public static string Write(StageSpec stage)
    {
        var boards = stage.TileBoardSpecList;
        // This check comes before Heading, which already needs the first board to work out the
        // default slots.
        if (boards.Count == 0 || !boards.TrueForAll(board => board.XSize > 0 && board.HasWholeArrays()))
            throw new InvalidDataException(
                $"Stage {stage.Number} cannot be drawn: it lacks a board or a board's cells."
            );

        var paragraphs = new List<string> { string.Join('\n', Heading(stage)) };
        foreach (var (i, board) in boards.Index())
        {
            // The direction is read from the board before, which is where the parser stores it.
            if (i > 0)
                paragraphs.Add($"board {NumberedWords.NextBoards.Write(boards[i - 1].NextSubStageDirection)}");
            paragraphs.AddRange(new BoardWriter(board).Paragraphs());
        }
        return string.Join("\n\n", paragraphs) + "\n";
    }

    private static IEnumerable<string> Heading(StageSpec stage)
    {
        yield return $"stage {stage.Number}";
        yield return $"moves {stage.MoveLimit}";
        if (Counts(stage.GlobalClearCondition) is [_, ..] goals)
            yield return $"goal {string.Join(", ", goals)}";
        if (stage.Difficulty != 0)
            yield return $"difficulty {stage.Difficulty}";

        var (first, second) = (stage.ReadyItemLineClearFirstSlot, stage.ReadyItemLineClearSecondSlot);
        // A second slot of 0 is left out because the parser reads a missing one as 0: (4, 0)
        // becomes "line-clear column 4".
        if ((first, second) != StageDefaults.LineClearSlots(stage))
            yield return second == 0 ? $"line-clear {Slot(first)}" : $"line-clear {Slot(first)}, {Slot(second)}";

        foreach (var trigger in stage.StageTriggerAndActionList ?? [])
            yield return Trigger(trigger);
    }

    private static List<string> Counts(ClearCondition? counts) =>
        [.. (counts?.ClearConditionDict ?? []).Select(goal => $"{GoalText.Write(goal.Key)} {goal.Value}")];

    private static string Slot(byte slot) =>
        slot switch
        {
            0 => "none",
            < StageDefaults.RowSlot => $"column {slot}",
            _ => $"row {slot - StageDefaults.RowSlot}",
        };

    private static string Trigger(StageTriggerAndAction trigger)
    {
        var centre = new Point(trigger.CenterX, trigger.CenterY);
        // Each form starts with a word at which the parser stops reading counts, so the action has
        // to come after them. "next" omits its centre only when both coordinates are 0.
        var action = trigger.StageActionType switch
        {
            StageActionType.MoveCameraInBoard => $"pan to {centre}",
            StageActionType.MoveCameraToNext => centre == default ? "next" : $"next at {centre}",
            _ => $"at {centre}",
        };
        var clauses = Counts(trigger.ClearConditionForTrigger).Append(action);
        return $"{NumberedWords.TriggerTypes.Write((int)trigger.StageTriggerType)} {string.Join(", ", clauses)}";
    }
}
