using VQCore.Data;

namespace VQCore.Logic;

/// <summary>One step of a tutorial on the board. Cells are given as x + y * board width.</summary>
public sealed class InGameTutorialData(int rowId, PList row)
{
    public int id { get; } = rowId;

    /// <summary>The stage in which the step shows.</summary>
    public int level { get; } = row.GetInt("level");

    /// <summary>The following step; 0 ends the sequence.</summary>
    public int nextTutorial { get; } = row.GetInt("nextTutorial");

    /// <summary>The player makes the shown move, and the next step waits for the board to settle.</summary>
    public bool moveEnable { get; } = row.GetFlag("moveEnable");

    /// <summary>The cells that stand out from the dimmed board.</summary>
    public IReadOnlyList<int> enableBlocks { get; } = row.GetList<int>("enableBlocks");

    /// <summary>The cell that the finger points at; 0 shows no finger.</summary>
    public int blockIndex { get; } = row.GetInt("blockIndex");

    /// <summary>The expected move: 0 a tap, 1 a swap to the right, 2 a swap upwards.</summary>
    public int direction { get; } = row.GetInt("direction");

    /// <summary>Where the text box stands: 0 hidden, 1 top, 2 centre, 3 bottom.</summary>
    public int textBoxPos { get; } = row.GetInt("textBoxPos");
    public string stringBagID { get; } = row.GetString("stringBagID");

    public static InGameTutorialData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
