namespace Mellowtail.Content;

/// <summary>A text key, picture or sound that a table's entry names.</summary>
public sealed record TableMention(string Table, string Entry, string Name)
{
    /// <summary>The problem to report when there is no such <paramref name="kind"/>, such as "picture".</summary>
    public TableProblem Missing(string kind) => new(Table, Entry, $"There is no {kind} \"{Name}\".");
}
