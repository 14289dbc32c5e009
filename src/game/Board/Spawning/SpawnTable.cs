namespace Mellowtail.Board;

/// <summary>Spawn entries to draw from by their weights.</summary>
public sealed class SpawnTable
{
    private readonly TileSpawnInfo[] m_entries;

    public SpawnTable(IEnumerable<TileSpawnInfo> entries)
    {
        m_entries = [.. entries];
        TotalProbability = m_entries.Sum(entry => entry.Probability);
    }

    public IReadOnlyList<TileSpawnInfo> Entries => m_entries;

    public int TotalProbability { get; }

    /// <summary>Where every weight is 0, all entries are equally likely. Null from a table without entries.</summary>
    public TileSpawnInfo? Draw()
    {
        if (TotalProbability == 0 && m_entries.Length > 0)
            return Rng.Pick(m_entries);

        var roll = Rng.Range(0, TotalProbability);
        foreach (var entry in m_entries)
        {
            if ((roll -= entry.Probability) < 0)
                return entry;
        }
        return null;
    }
}
