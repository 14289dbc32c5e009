/*
 * Turns stage text into StageSpecData in one pass over a queue of lines. Parse goes by the first
 * word of a line: a stage statement runs its handler from the table, and a board keyword or a grid
 * of pieces goes to the current BoardParser, which is given the same queue. The stage and board
 * being built live in fields that StageAt fills on first need. A stage joins the result only in
 * FinishStage, which runs at the next "stage" line and at the end of the text.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>
/// Reads stage text: the lines about whole stages itself, those about a board through a <see cref="BoardParser"/>.
/// </summary>
internal sealed class StageParser
{
    private readonly Queue<TextLine> m_lines;
    private readonly Dictionary<string, Action<TextLine>> m_statements;
    private readonly StageSpecData m_data = new();
    private StageSpec? m_stage;
    private BoardParser? m_board;
    /// <summary>
    /// Null until a "line-clear" line is read, so that an explicit (0, 0) differs from leaving the
    /// slots to the default.
    /// </summary>
    private (byte First, byte Second)? m_lineClearSlots;

    public StageParser(string text, string file)
    {
        m_lines = new(TextLine.Split(text, file));
        m_statements = new()
        {
            ["version"] = line => m_data.version = line.TakeNumber(),
            ["stage"] = ReadStage,
            ["moves"] = line => StageAt(line).MoveLimit = line.TakeNumber(),
            ["goal"] = line => ReadCounts(line, StageAt(line).GlobalClearCondition!),
            ["difficulty"] = line => StageAt(line).Difficulty = (byte)line.TakeNumberUpTo(byte.MaxValue),
            ["line-clear"] = ReadLineClear,
            ["start"] = line => ReadTrigger(line, StageTriggerType.OnStart),
            ["when"] = line => ReadTrigger(line, StageTriggerType.OnClearConditionAllMatched),
            ["never"] = line => ReadTrigger(line, StageTriggerType.None),
            ["board"] = ReadNextBoard,
        };
    }

    public StageSpecData Parse()
    {
        while (m_lines.TryDequeue(out var line))
        {
            if (!IsStatement(line))
            {
                BoardAt(line).ReadPieces(TakeRows(line));
                continue;
            }

            var keyword = line.TakeWord("a keyword");
            if (m_statements.TryGetValue(keyword, out var read))
                read(line);
            else
                BoardAt(line).Read(keyword, line);
            line.ExpectEnd();
        }
        FinishStage();
        return m_data;
    }

    /// <summary>
    /// Words[0] exists for each line in the queue, because TextLine.Split drops lines without
    /// words.
    /// </summary>
    private bool IsStatement(TextLine line) =>
        m_statements.ContainsKey(line.Words[0]) || BoardParser.IsKeyword(line.Words[0]);

    /// <summary>The grid of pieces runs up to a statement or a gap.</summary>
    private List<TextLine> TakeRows(TextLine first)
    {
        List<TextLine> rows = [first];
        while (m_lines.TryPeek(out var next) && next.Number == rows[^1].Number + 1 && !IsStatement(next))
            rows.Add(m_lines.Dequeue());
        return rows;
    }

    /// <summary>
    /// Opens a stage and its first board when none is open, so a text that is only a grid still
    /// gives stage 1 with 30 moves.
    /// </summary>
    private StageSpec StageAt(TextLine line)
    {
        if (m_stage == null)
        {
            m_stage = new()
            {
                Number = 1,
                MoveLimit = StageDefaults.MoveLimit,
                GlobalClearCondition = new(),
            };
            m_board = new BoardParser(line, m_lines);
        }
        return m_stage;
    }

    private BoardParser BoardAt(TextLine line)
    {
        StageAt(line);
        return m_board!;
    }

    private void ReadStage(TextLine line)
    {
        // Closing comes first; otherwise StageAt would return the stage still open and its number
        // would be overwritten.
        FinishStage();
        StageAt(line).Number = line.TakeNumber();
    }

    private void FinishStage()
    {
        if (m_stage == null)
            return;

        // The last board must be in the list before the default slots are worked out, since
        // LineClearSlots reads the first board from that list.
        m_stage.TileBoardSpecList.Add(m_board!.Finish());
        (m_stage.ReadyItemLineClearFirstSlot, m_stage.ReadyItemLineClearSecondSlot) =
            m_lineClearSlots ?? StageDefaults.LineClearSlots(m_stage);
        m_data.StageSpecList.Add(m_stage);
        (m_stage, m_lineClearSlots) = (null, null);
    }

    private void ReadNextBoard(TextLine line)
    {
        var direction = line.Take("where the next board lies, such as \"right\"", NumberedWords.NextBoards.ParseName);
        var previous = BoardAt(line).Finish();
        // The direction is kept on the board being left, not on the one that follows.
        previous.NextSubStageDirection = direction;
        StageAt(line).TileBoardSpecList.Add(previous);
        m_board = new BoardParser(line, m_lines);
    }

    private void ReadLineClear(TextLine line)
    {
        byte TakeSlot() =>
            line.TakeIf("none") ? (byte)0
            : line.TakeIf("column") ? (byte)line.TakeNumberUpTo(StageDefaults.RowSlot - 1)
            : line.TakeIf("row") ? (byte)(StageDefaults.RowSlot + line.TakeNumberUpTo(255 - StageDefaults.RowSlot))
            : throw line.Expected("\"column\", \"row\" or \"none\"");

        StageAt(line);
        // Columns are stored as they are and rows with 100 added, so "column 4, row 3" gives (4,
        // 103). A missing second slot becomes 0, the same as "none".
        m_lineClearSlots = (TakeSlot(), line.Next == null ? (byte)0 : TakeSlot());
    }

    private void ReadTrigger(TextLine line, StageTriggerType type)
    {
        var trigger = new StageTriggerAndAction { StageTriggerType = type, ClearConditionForTrigger = new() };
        ReadCounts(line, trigger.ClearConditionForTrigger);
        trigger.StageActionType =
            line.TakeIf("pan") ? StageActionType.MoveCameraInBoard
            : line.TakeIf("next") ? StageActionType.MoveCameraToNext
            : StageActionType.None;
        if (line.TakeIf("at") || line.TakeIf("to"))
            (trigger.CenterX, trigger.CenterY) = line.TakePoint();
        (StageAt(line).StageTriggerAndActionList ??= []).Add(trigger);
    }

    private static void ReadCounts(TextLine line, ClearCondition counts)
    {
        // An action word ends the list: "when R 10, pan to 3,4" reads one count and leaves "pan"
        // for ReadTrigger. On a goal line the leftover word makes ExpectEnd throw.
        while (line.Next is not (null or "pan" or "next" or "at"))
        {
            var kind = line.Take("something to collect", GoalText.Parse);
            if (!counts.ClearConditionDict.TryAdd(ClearCondition.GetKey(kind.Type, kind.Color), line.TakeNumber()))
                throw line.Error($"{GoalText.Write(kind)} is listed twice");
        }
    }
}
