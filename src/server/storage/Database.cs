/*
 * Owns one SQLite connection for the life of the server and runs every statement through Run,
 * which holds a lock from the making of the command until its result is complete. The constructor
 * opens the file and applies the schema, so the tables exist before any caller gets the object.
 * Execute discards the result, while Query collects its rows into a list.
 */
using Microsoft.Data.Sqlite;

namespace Quorvane.Server;

/// <summary>The server's SQLite file. Statements take their values as the parameters $1, $2, ... and run one at a time.</summary>
public sealed class Database : IDisposable
{
    /// <summary>
    /// Run at every start, so each statement must bear repeating. A table that exists is left as it
    /// is: a column added here doesn't reach an older file.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (
            code INTEGER PRIMARY KEY AUTOINCREMENT, token_hash BLOB NOT NULL, device_hash BLOB UNIQUE,
            sequence INTEGER NOT NULL, snapshot TEXT);
        CREATE TABLE IF NOT EXISTS profiles (
            device TEXT PRIMARY KEY, social TEXT, player TEXT, country TEXT NOT NULL,
            level INTEGER NOT NULL, star INTEGER NOT NULL, pvp_point INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS profiles_by_level ON profiles (level DESC, star DESC);
        CREATE INDEX IF NOT EXISTS profiles_by_country ON profiles (country, level DESC, star DESC);
        CREATE INDEX IF NOT EXISTS profiles_by_pvp ON profiles (pvp_point DESC);
        CREATE INDEX IF NOT EXISTS profiles_by_social ON profiles (social);
        CREATE INDEX IF NOT EXISTS profiles_by_player ON profiles (player);
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY, time INTEGER NOT NULL, account INTEGER NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL);
        """;

    /// <summary>
    /// Guards the connection, which must not be used from two threads at once.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    public Database(string directory)
    {
        // Without pooling, disposing the connection closes the file instead of keeping it open for
        // reuse.
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(directory, "server.db"), Pooling = false };
        _connection = new SqliteConnection(source.ConnectionString);
        _connection.Open();
        Execute(Schema);
    }

    public void Execute(string sql, params object?[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>Runs a query and turns each of its rows into a value.</summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values) => Run(sql, values, command =>
    {
        // The rows are read out in full here because the reader can't outlive the command and the
        // lock. The callback runs under the lock too, so a slow one holds up every other
        // statement.
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    });

    public void Dispose()
    {
        // Lets a statement that is running finish before the connection goes.
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    private T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        lock (_gate)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (index, value) in values.Index())
            {
                // Parameters count from 1, so the first value is $1. A null must become DBNull,
                // since the provider rejects a parameter whose value is null.
                command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
            }

            return run(command);
        }
    }
}
