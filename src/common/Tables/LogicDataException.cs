using VQCore.Data;

namespace VQCore.Logic;

/// <summary>A table could not be loaded. The message names the table, the entry and the key.</summary>
public sealed class LogicDataException(string table, Exception cause) : Exception(Describe(table, cause), cause)
{
    public string Table { get; } = table;

    private static string Describe(string table, Exception cause) =>
        cause is PListException { Entry: not "" and var entry }
            ? $"Table {table}, entry {entry}: {cause.Message}"
            : $"Table {table}: {cause.Message}";
}
