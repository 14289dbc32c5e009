namespace Mellowtail.Content;

/// <summary>Collects the broken rules of one table, or of one entry in it.</summary>
internal sealed record TableRules(List<TableProblem> Problems, string Table, string Entry = "")
{
    public TableRules At(object key) => this with { Entry = Entry == "" ? $"{key}" : $"{Entry}/{key}" };

    /// <summary>Each row with the rules of its own entry.</summary>
    public IEnumerable<(TableRules Entry, T Row)> Each<T>(IReadOnlyDictionary<int, T> rows) =>
        rows.Select(row => (At(row.Key), row.Value));

    public void Require(bool holds, string message)
    {
        if (!holds)
            Problems.Add(new TableProblem(Table, Entry, message));
    }

    /// <summary>The value of <paramref name="key"/> must be an id among <paramref name="rows"/>.</summary>
    public void RequireRow<T>(string key, int id, IReadOnlyDictionary<int, T> rows) =>
        Require(rows.ContainsKey(id), $"\"{key}\" names {id}, which has no row.");

    /// <summary>Like <see cref="RequireRow"/>, where 0 stands for none.</summary>
    public void RequireRowOrNone<T>(string key, int id, IReadOnlyDictionary<int, T> rows)
    {
        if (id != 0)
            RequireRow(key, id, rows);
    }

    public void RequireRange(string key, int value, int least, int most) =>
        Require(least <= value && value <= most, $"\"{key}\" must be from {least} to {most}.");

    /// <summary>The ids must be exactly these, in this order.</summary>
    public void RequireIds(IEnumerable<int> ids, int first, int last) =>
        Require(
            ids.SequenceEqual(Enumerable.Range(first, Math.Max(0, last - first + 1))),
            $"The entries must run from {first} to {last}, in order."
        );

    public void RequireAscending(IEnumerable<int> ids) =>
        Require(
            ids.Any() && ids.First() > 0 && ids.SequenceEqual(ids.Order()),
            "There must be entries, with keys that rise from 1 or more."
        );

    /// <summary>Every row's <paramref name="key"/> must be 0 or lead, through other rows, to a 0.</summary>
    public void RequireChains<T>(IReadOnlyDictionary<int, T> rows, string key, Func<T, int> next)
    {
        foreach (var (entry, row) in Each(rows))
        {
            entry.RequireRowOrNone(key, next(row), rows);
            var steps = 0;
            for (
                var id = next(row);
                id != 0 && steps <= rows.Count && rows.TryGetValue(id, out var link);
                id = next(link)
            )
                steps++;
            entry.Require(steps <= rows.Count, $"\"{key}\" leads round in a circle.");
        }
    }
}
