using Microsoft.Data.Sqlite;

namespace Mellowtail.Server.Storage;

/// <summary>
/// The server's one SQLite file and its one connection. Every request runs inside <see cref="WriteLock"/>, so the
/// connection is never shared between threads and a transaction never waits for another.
/// </summary>
internal sealed partial class Database : IDisposable
{
    public const string FileName = "server.db";

    private Database(SqliteConnection connection) => Connection = connection;

    public SqliteConnection Connection { get; }

    /// <summary>Held by whoever reads or changes anything stored.</summary>
    public SemaphoreSlim WriteLock { get; } = new(1, 1);

    /// <summary>Opens or creates the file, and brings its tables up to the current version.</summary>
    public static Database Open(string path)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        var database = new Database(connection);
        try
        {
            // A commit is on the disk before its reply leaves, so an acknowledged request survives a crash.
            database.Execute("PRAGMA journal_mode = WAL");
            database.Execute("PRAGMA synchronous = FULL");
            database.Execute("PRAGMA foreign_keys = ON");
            Schema.Upgrade(database);
        }
        catch
        {
            database.Dispose();
            throw;
        }
        return database;
    }

    /// <summary>
    /// A connection of its own that only reads, for work outside <see cref="WriteLock"/>. It sees the last commit.
    /// </summary>
    public Database OpenReader()
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = Connection.DataSource,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        return new Database(connection);
    }

    /// <summary>A command with named parameters: ("$uid", uid) and so on. Values are never spliced into the text.</summary>
    public SqliteCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    public int Execute(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or default when there is none.</summary>
    public T? Scalar<T>(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        var value = command.ExecuteScalar();
        return value is null or DBNull
            ? default
            : (T)Convert.ChangeType(value, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T));
    }

    /// <summary>Reads every row with <paramref name="read"/>.</summary>
    public List<T> Query<T>(
        string sql,
        Func<SqliteDataReader, T> read,
        params (string Name, object? Value)[] parameters
    )
    {
        using var command = Command(sql, parameters);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        Connection.Dispose();
        WriteLock.Dispose();
    }
}
