using Microsoft.Data.Sqlite;

namespace Mellowtail.Server.Storage;

/// <summary>How the shared tables keep what SQLite has no type for: times as UTC ticks, flags as 0 or 1.</summary>
internal static class StoredValues
{
    public static DateTime GetUtc(this SqliteDataReader reader, int column) =>
        new(reader.GetInt64(column), DateTimeKind.Utc);

    public static bool GetFlag(this SqliteDataReader reader, int column) => reader.GetInt64(column) != 0;
}
