/*
 * Keeps settings in a dictionary that answers the reads, backed by a SQLite table that receives
 * each change. The constructor checks that the folder can be written, opens the database and loads
 * its rows into the dictionary, so later lookups never query the file. Setters and deletions
 * change the dictionary first, then run a SQL command whose SQLite failure is logged rather than
 * thrown. A SQLite error while opening or loading makes the store set the old files aside and
 * begin with an empty table.
 */
using Microsoft.Data.Sqlite;

namespace Quobb.Engine;

/// <summary>
/// The stored settings: whole numbers, floats and texts by key, in a small SQLite file in the data folder. Every
/// change is written through at once. A store that cannot be read is moved aside, never deleted, and a new one is
/// started with a warning.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "settings.db";

    private readonly App app;
    /// <summary>
    /// Values are held as long, double or string, the types the getters test for. Ordinal
    /// comparison keeps "Volume" and "volume" apart, as SQLite's default text comparison does for
    /// the key column.
    /// </summary>
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;

    internal SettingsStore(App app, string dataFolder)
    {
        // Must be set before the store is opened, because recovery uses the app's log and clock.
        this.app = app;
        // Runs before SQLite touches the folder, so an unwritable folder raises
        // DataFolderException instead of being handled as a damaged store.
        DataFolderCheck.EnsureWritable(dataFolder);
        Path = System.IO.Path.Combine(dataFolder, FileName);
        connection = OpenOrStartAnew(Path);
        upsert = connection.CreateCommand();
        upsert.CommandText =
            "INSERT INTO settings(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value";
        upsert.Parameters.Add("$key", SqliteType.Text);
        upsert.Parameters.Add("$value", SqliteType.Blob);
        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM settings WHERE key = $key";
        delete.Parameters.Add("$key", SqliteType.Text);
    }

    public string Path { get; }

    private SqliteConnection OpenOrStartAnew(string file)
    {
        SqliteConnection? opened = null;
        try
        {
            opened = Open(file);
            ReadAll(opened);
            return opened;
        }
        catch (SqliteException error)
        {
            // The connection has to let go of the file before it can be moved.
            opened?.Dispose();
            SqliteConnection.ClearAllPools();
            var aside = FreeAsideName(file);
            // The side files belong to the old database and move with it; a leftover "-wal" must
            // not sit beside the new file of the same name.
            foreach (var suffix in (string[])["", "-wal", "-shm"])
                if (File.Exists(file + suffix))
                    File.Move(file + suffix, aside + suffix);
            app.Log.Warning(
                $"The settings store could not be read ({error.Message}); it was moved to {aside} and a new one started"
            );
            // Loading may have failed partway, leaving rows from the damaged store in memory. An
            // error from the second attempt below is not caught and leaves the constructor.
            values.Clear();
            var fresh = Open(file);
            ReadAll(fresh);
            return fresh;
        }
    }

    /// <summary>A name beside the store that no earlier damaged copy holds, so none is ever overwritten.</summary>
    private string FreeAsideName(string file)
    {
        // Two copies in the same second get different names:
        // "settings.db.damaged-20260101-120000", then the same with "-2".
        var stamp = $"{file}.damaged-{app.Clock.GetUtcNow():yyyyMMdd-HHmmss}";
        var aside = stamp;
        for (var n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
            aside = $"{stamp}-{n}";
        return aside;
    }

    private static SqliteConnection Open(string file)
    {
        // Without pooling, disposing the connection closes the file itself, which the move aside
        // depends on.
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
        opened.Open();
        using var setup = opened.CreateCommand();
        setup.CommandText =
            "PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA busy_timeout=2000; "
            + "CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY NOT NULL, value BLOB) WITHOUT ROWID; "
            + "PRAGMA quick_check;";
        using var reader = setup.ExecuteReader();
        // The batch gives several result sets, with the check's verdict last, so all are walked.
        // The timeout comes back as a number and is passed over; text other than "ok" or "wal" is
        // thrown as a SqliteException, which starts the recovery.
        do
        {
            while (reader.Read())
                if (
                    reader.FieldCount == 1
                    && reader.GetValue(0) is string verdict
                    && verdict != "ok"
                    && verdict != "wal"
                )
                    throw new SqliteException($"integrity check failed: {verdict}", 11);
        } while (reader.NextResult());
        return opened;
    }

    private void ReadAll(SqliteConnection opened)
    {
        using var read = opened.CreateCommand();
        read.CommandText = "SELECT key, value FROM settings";
        using var reader = read.ExecuteReader();
        while (reader.Read())
            values[reader.GetString(0)] = reader.GetValue(1);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The stored type must match: after SetInt("a", 3), GetInt gives 3 but GetFloat and GetString
    /// give their defaults.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v is long whole ? (int)whole : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v is double real ? (float)real : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v is string text ? text : defaultValue;

    public void SetInt(string key, int value) => Write(key, (long)value);

    public void SetFloat(string key, float value) => Write(key, (double)value);

    public void SetString(string key, string value) => Write(key, value);

    public void DeleteKey(string key)
    {
        // An absent key returns here without touching the database.
        if (!values.Remove(key))
            return;
        delete.Parameters["$key"].Value = key;
        Execute(delete, key);
    }

    public void DeleteAll()
    {
        values.Clear();
        using var clear = connection.CreateCommand();
        clear.CommandText = "DELETE FROM settings";
        Execute(clear, "all keys");
    }

    /// <summary>Writes are already durable; this is kept for callers that save explicitly.</summary>
    public void Save() { }

    private void Write(string key, object value)
    {
        values[key] = value;
        upsert.Parameters["$key"].Value = key;
        upsert.Parameters["$value"].Value = value;
        Execute(upsert, key);
    }

    /// <summary>
    /// Only SQLite errors are caught. After a failed deletion the row is still in the file, so it
    /// loads again at the next start.
    /// </summary>
    private void Execute(SqliteCommand command, string what)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            // The value stays in memory for this run; the player is told through the log.
            app.Log.Error($"The setting {what} could not be stored: {error.Message}");
        }
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        connection.Dispose();
    }
}

/// <summary>Raised when the data folder cannot be made or written.</summary>
public sealed class DataFolderException(string message, Exception? inner = null) : Exception(message, inner);

internal static class DataFolderCheck
{
    /// <summary>
    /// Permission is tested by really writing and removing a small file; creating a folder that
    /// already exists does nothing.
    /// </summary>
    public static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ".write-test");
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be written: {error.Message}", error);
        }
    }
}
