/*
 * Loads a table on construction by turning each property-list entry into a TRow with the function
 * that the subclass supplies.
 */
using VQCore.Data;

namespace VQCore.Logic;

/// <summary>The usual table: read-only rows by integer id, in file order.</summary>
public abstract class RowStorage<TRow> : LogicDataStorageBase
    where TRow : class
{
    private readonly Func<int, PList, TRow> m_readRow;

    protected RowStorage(LogicDataTextLoader loader, string fileName, Func<int, PList, TRow> readRow)
        : base(loader)
    {
        // Must be set before Load, which hands it to ToRows.
        m_readRow = readRow;
        Load(fileName);
    }

    protected IReadOnlyDictionary<int, TRow> Rows { get; private set; } = new Dictionary<int, TRow>();

    protected override void Load(PList plist) => Rows = plist.ToRows(m_readRow);
}
