/*
 * Owns one SQLite connection and lends it out as a Sql object for the length of a transaction.
 * Read and both forms of Write go through Run, where the semaphore admits one piece of work at a
 * time. Work must therefore not wait for another Read or Write on the same database, since the
 * turn it waits for is its own. Open comes first, and SetAside is for a folder whose database has
 * been disposed.
 */
using Microsoft.Data.Sqlite;

namespace Zorvanti.Cloud.Storage;

/// <summary>The service's SQLite file. Work runs one transaction at a time, so each change is whole or absent.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "cloud.db";

    // The write-ahead log lets the operator's commands write while the service runs.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS documents (
            collection TEXT NOT NULL, name TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY (collection, name));
        CREATE TABLE IF NOT EXISTS links (code TEXT PRIMARY KEY, inviter TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS events (
            number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, received INTEGER NOT NULL, device TEXT NOT NULL,
            name TEXT NOT NULL, parameters TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS events_of_device ON events (device, number);
        CREATE TABLE IF NOT EXISTS messages (number INTEGER PRIMARY KEY AUTOINCREMENT, device TEXT, data TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS deliveries (device TEXT PRIMARY KEY, last_message INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS entries (
            type INTEGER NOT NULL, user TEXT NOT NULL, level INTEGER NOT NULL, coins INTEGER NOT NULL,
            country TEXT NOT NULL, metadata TEXT NOT NULL, PRIMARY KEY (type, user));
        CREATE TABLE IF NOT EXISTS players (
            user TEXT PRIMARY KEY, level INTEGER NOT NULL, xp REAL NOT NULL, coins INTEGER NOT NULL,
            helpers INTEGER NOT NULL, metadata TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS devices (id TEXT PRIMARY KEY, key_hash BLOB NOT NULL, created INTEGER NOT NULL);
        """;

    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim turn = new(1, 1);

    private Database(SqliteConnection connection) => this.connection = connection;

    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        // Without pooling, disposing the connection really closes the file, which SetAside needs
        // before it can rename it.
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            // Runs at every opening. IF NOT EXISTS leaves present tables as they are, so a column
            // changed in the script does not reach an existing file.
            new Sql(connection).Execute(Schema);
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Other SQLite errors, such as a locked file or a full disk, give false: they say nothing
    /// against the file's contents.
    /// </summary>
    public static bool IsDamage(Exception failure) =>
        failure is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB };

    /// <summary>Renames a closed database and its log, so that the next one starts empty.</summary>
    public static void SetAside(string folder)
    {
        // The pattern also takes in the -wal and -shm companions, as a log left behind would not
        // belong to the next database. Files already set aside begin with "damaged-" and do not
        // match; those of the same name are overwritten.
        foreach (var file in Directory.GetFiles(folder, FileName + "*"))
        {
            File.Move(file, Path.Combine(folder, "damaged-" + Path.GetFileName(file)), overwrite: true);
        }
    }

    public Task<T> Read<T>(Func<Sql, T> work) => Run(work, writes: false);

    public Task<T> Write<T>(Func<Sql, T> work) => Run(work, writes: true);

    /// <param name="work">The change.</param>
    /// <param name="committed">Runs once the change is stored, before the next one begins.</param>
    public Task Write(Action<Sql> work, Action? committed = null) => Run(
        sql =>
        {
            work(sql);
            return true;
        },
        writes: true,
        committed);

    /// <summary>Lets the running transaction end first. Later work fails on the closed connection.</summary>
    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }

    private async Task<T> Run<T>(Func<Sql, T> work, bool writes, Action? committed = null)
    {
        // Stands outside the try, so the finally releases only a turn that was really taken.
        await turn.WaitAsync();
        try
        {
            // A write takes SQLite's write lock at once, so what it reads cannot be outdated by
            // another process before it writes. A read defers and takes no write lock. If the work
            // throws, disposing the uncommitted transaction rolls it back.
            using var transaction = connection.BeginTransaction(deferred: !writes);
            var result = work(new Sql(connection));
            transaction.Commit();
            // Still inside the turn, so the next work waits for it. An exception here reaches the
            // caller although the change is already stored.
            committed?.Invoke();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }
}
