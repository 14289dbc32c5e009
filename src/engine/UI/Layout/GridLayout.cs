/*
 * Layout.Rebuild first has the children sized, then lets a fitter read ContentSize, and places the
 * children last, when the node's own size is settled. Columns is a divisor, so it must be above 0.
 */
namespace Mellowtail.Engine;

/// <summary>Equal cells in rows, from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public int Columns { get; set; } = columns;
    public Vector2 CellSize { get; set; } = cellSize;
    public Vector2 Gap { get; set; }

    /// <summary>Aligns a short last row like the grid itself, instead of starting it in the first column.</summary>
    public bool AlignsLastRow { get; set; }

    private int CellCount
    {
        get
        {
            var count = 0;
            foreach (var child in Node.Children)
                count += IsInFlow(child) ? 1 : 0;
            return count;
        }
    }

    internal override void SizeChildren()
    {
        foreach (var child in Node.Children)
        {
            if (!IsInFlow(child))
                continue;

            child.Size = CellSize;
            Layout.Rebuild(child);
        }
    }

    internal override void PlaceChildren()
    {
        var (corner, count, index) = (TopLeftOf(ContentSize()), CellCount, 0);
        foreach (var child in Node.Children)
        {
            if (!IsInFlow(child))
                continue;

            var (row, column) = Math.DivRem(index++, Columns);
            // With 3 columns, 5 children and an Alignment.X of 0.5, the last row lacks 1 cell and
            // starts 0.5 cells in. Full rows come to 0 or less and stay put.
            var indent = AlignsLastRow ? Math.Max((row + 1) * Columns - count, 0) * Alignment.X : 0;
            Place(child, corner + new Vector2(column + indent, -row) * (CellSize + Gap));
        }
    }

    private protected override Vector2 ContentSize()
    {
        // Rounds up: 5 children in 3 columns make 2 rows. Without children the height would be
        // minus one gap, hence the floor of zero.
        var cells = new Vector2(Columns, (CellCount + Columns - 1) / Columns);
        return Vector2.Max(cells * (CellSize + Gap) - Gap, Vector2.Zero);
    }
}
