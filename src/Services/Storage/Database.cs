using Microsoft.Data.Sqlite;

namespace Ozmo.Services;

/// <summary>An owner-only SQLite file. Values reach it as the parameters $1, $2, ... and never as query text.</summary>
sealed class Database : IDisposable
{
    const int Corrupt = 11;
    const int NotADatabase = 26;
    const int BusySeconds = 5;

    readonly SqliteConnection _connection;

    Database(string path)
    {
        // SQLite would create the file readable by all; its journals copy the mode of the file.
        if (!File.Exists(path))
            PrivateFiles.Open(path, FileMode.OpenOrCreate, FileShare.ReadWrite).Dispose();
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds };
        _connection = new SqliteConnection(settings.ToString());
    }

    /// <summary>The file was damaged: it has been set aside and this one starts empty.</summary>
    public bool ReplacedDamagedFile { get; private set; }

    /// <summary>
    /// The file set aside was empty, with no log beside it. It had never held anything, as when its first opening was
    /// stopped, unless something outside emptied it: only the caller can tell.
    /// </summary>
    public bool ReplacedEmptyFile { get; private set; }

    /// <param name="isExclusive">
    /// Only this connection will ever use the file while it is open. Its log's index is then kept in memory, not in a file
    /// shared through memory, which would end the process if it could no longer be written.
    /// </param>
    public static Database Open(string path, string schema, bool isExclusive = false)
    {
        if (!IsEmptied(path) && OpenIfSound(path, schema, isExclusive) is { } sound)
            return sound;

        var isEmptyAlone = IsEmptied(path) && new FileInfo(path + "-wal") is not { Exists: true, Length: > 0 };
        PrivateFiles.SetAside(path, "-wal", "-shm");
        var fresh = OpenIfSound(path, schema, isExclusive) ?? throw new StorageException($"Could not create {path}.");
        (fresh.ReplacedDamagedFile, fresh.ReplacedEmptyFile) = (true, isEmptyAlone);
        return fresh;
    }

    // SQLite takes an empty file for an empty database, but one that was opened before holds at least its header, which
    // goes to the file itself before any log is made: an empty one has lost everything. SQLite would also delete a log
    // beside it, with whatever it held.
    static bool IsEmptied(string path) => new FileInfo(path) is { Exists: true, Length: 0 };

    static Database? OpenIfSound(string path, string schema, bool isExclusive)
    {
        var database = new Database(path);
        try
        {
            database._connection.Open();
            // Before the first read, which would open the shared index.
            if (isExclusive)
                database.Execute("PRAGMA locking_mode = EXCLUSIVE");
            if (database.Query("PRAGMA quick_check", row => row.GetString(0)) is ["ok"])
            {
                // Either way a commit is whole or absent after any crash. A write-ahead log does not stall the frame, but
                // shared by several processes its index is a file mapped into memory, and a program that cuts that file
                // short, or a disk that cannot hold it, ends the process at its next touch: a shared file keeps a journal.
                var journal = isExclusive ? "WAL" : "DELETE";
                database.Execute($"PRAGMA synchronous = NORMAL; PRAGMA journal_mode = {journal}");
                // Apart: after a statement that answers with a row, as the journal's mode does, the failure of a later one
                // in the same command goes unsaid, and a file that a full disk left without its tables would pass as sound.
                database.Execute(schema);
                return database;
            }
        }
        catch (SqliteException error) when (error.SqliteErrorCode is not (Corrupt or NotADatabase))
        {
            database.Dispose();
            throw new StorageException($"Could not open {path}: {error.Message}", error);
        }
        catch (SqliteException)
        {
            // Damage is the caller's to deal with, like a failed check.
        }
        database.Dispose();
        return null;
    }

    public void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = _connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void InTransaction(Action work) => InTransaction(() =>
    {
        work();
        return true;
    });

    public void Dispose() => _connection.Dispose();

    SqliteCommand Command(string sql, object[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
