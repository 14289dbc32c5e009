namespace Mellowtail.Content;

/// <summary>Something in a table that loads but would break or strand the game.</summary>
/// <param name="Entry">The keys that lead to it, such as "5/child/2"; empty for the table as a whole.</param>
public sealed record TableProblem(string Table, string Entry, string Message)
{
    public override string ToString() => $"tables/{Table}.jsonc{(Entry == "" ? "" : $", entry {Entry}")}: {Message}";
}
