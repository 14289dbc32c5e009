/*
 * Checks a whole stage: its shape, moves, goals, parts and line-clear item, then each board by
 * itself. Check is the entry point and first tests the number of boards and their arrays, because
 * the later rules index into both. It hands each board to a new BoardRules with its windows and
 * name, and joins those problems to its own in m_problems.
 */
using ProtoBufClientData;

namespace Mellowtail.Stages;

/// <summary>The rules about a stage as a whole.</summary>
internal sealed partial class StageRules(StageSpec stage, string name)
{
    private const int MostBoards = 3;
    private const int EditorWidth = 22;
    private const int EditorHeight = 18;

    private readonly List<string> m_problems = [];

    private List<TileBoardSpec> Boards => stage.TileBoardSpecList;

    public List<string> Check(StageDemands demands)
    {
        Require(Boards.Count is >= 1 and <= MostBoards, $"has {Boards.Count} boards; it needs 1 to {MostBoards}");
        Require(
            Boards.TrueForAll(board => board.XSize > 0 && board.HasWholeArrays()),
            "has a board whose arrays do not hold one entry for each cell"
        );
        // Stops here because the rules below read Boards[0] and the cells, which could throw on a
        // stage that failed the tests above.
        if (m_problems.Count > 0)
            return m_problems;

        CheckMoves(demands);
        CheckGoals();
        CheckParts();
        CheckLineClear();
        CheckMatchArea();
        foreach (var (i, board) in Boards.Index())
        {
            var boardName = Boards.Count == 1 ? name : $"{name}, board {i + 1}";
            // Taught cells are indexes on the first board, so later boards receive an empty list.
            var taught = demands.TaughtCells.Where(cell => i == 0 && cell.Stage == stage.Number);
            m_problems.AddRange(
                new BoardRules(board, Windows(board), boardName).Check(taught.Select(cell => cell.CellIndex))
            );
        }
        return m_problems;
    }

    private void Require(bool holds, string problem)
    {
        if (!holds)
            m_problems.Add($"{name}: {problem}");
    }

    private void CheckMoves(StageDemands demands)
    {
        Require(stage.MoveLimit >= 1, "needs at least 1 move");

        var decrease = demands.EndContentsMoveDecreaseMax;
        // A decrease of 0 asks for nothing. Otherwise the comparison is strict so that a move is
        // left: a decrease of 5 needs a limit of at least 6.
        Require(
            decrease == 0 || stage.MoveLimit > decrease,
            $"needs more than the {decrease} moves that end contents takes away"
        );
    }

    /// <summary>
    /// The sweep is three lines wide, so it cannot run along an edge, and it is seen only inside the opening view.
    /// </summary>
    private void CheckLineClear()
    {
        var (first, second) = (stage.ReadyItemLineClearFirstSlot, stage.ReadyItemLineClearSecondSlot);
        // The two slots may come in either order. With a RowSlot of 100, slots 104 and 5 give
        // column 5 and row 4. Two columns, such as 5 and 7, give row -93, which the lower limit
        // refuses.
        var (column, row) = (Math.Min(first, second), Math.Max(first, second) - StageDefaults.RowSlot);
        var view = Boards[0].OpeningWindow(stage);
        // Leaves out the board's outer lines and whatever is outside the view. A board 11 wide
        // that is seen whole allows columns 1 to 9.
        var (firstColumn, lastColumn) = (Math.Max(1, view.Min.X), Math.Min(Boards[0].XSize - 2, view.Max.X));
        var (firstRow, lastRow) = (Math.Max(1, view.Min.Y), Math.Min(Boards[0].YSize - 2, view.Max.Y));
        Require(
            column >= firstColumn && column <= lastColumn && row >= firstRow && row <= lastRow,
            $"line-clear needs a column from {firstColumn} to {lastColumn} and a row from {firstRow} to {lastRow}"
        );
    }

    /// <summary>The hammer strikes a 3 x 3 spot inside the area where matches count.</summary>
    private void CheckMatchArea()
    {
        foreach (var (i, board) in Boards.Index())
        {
            // Only the first board has an opening window; later ones are measured whole.
            var view = i == 0 ? board.OpeningWindow(stage) : board.Bounds();
            Require(
                view.Width >= 3 && view.Height >= 3,
                $"board {i + 1} is played in a {view.Width} x {view.Height} area; it needs at least 3 x 3"
            );
        }
    }
}
