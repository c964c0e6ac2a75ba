using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Ozmo.Services;

/// <summary>A profile's texts and integers. Changes stay in memory until a flush writes them in one transaction.</summary>
public sealed class KeyValueStore : IDisposable
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS set_aside (key TEXT NOT NULL, value TEXT NOT NULL, UNIQUE (key, value));
        """;

    /// <summary>How the message of a failed write begins.</summary>
    public const string WriteFailed = "Could not write the saved game";

    readonly Database _database;
    readonly HashSet<string> _changedKeys = [];
    readonly List<(string Key, string Value)> _toSetAside = [];
    Dictionary<string, string> _entries;
    bool _isCleared;

    public KeyValueStore(string path)
    {
        // The profile's lock keeps every other process away.
        _database = Database.Open(path, Schema, isExclusive: true);
        _entries = _database.Query("SELECT key, value FROM entries", row => (row.GetString(0), row.GetString(1))).ToDictionary();
    }

    /// <inheritdoc cref="Database.ReplacedDamagedFile"/>
    public bool ReplacedDamagedFile => _database.ReplacedDamagedFile;

    /// <inheritdoc cref="Database.ReplacedEmptyFile"/>
    public bool ReplacedEmptyFile => _database.ReplacedEmptyFile;

    /// <summary>Raised inside every write, just before it commits. A test throws here to play a full disk.</summary>
    public event Action? Committing;

    public string GetString(string key, string fallback = "") => _entries.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void SetString(string key, string value)
    {
        if (_entries.TryGetValue(key, out var current) && current == value)
            return;
        _entries[key] = value;
        _changedKeys.Add(key);
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteAll()
    {
        _entries.Clear();
        _changedKeys.Clear();
        _isCleared = true;
    }

    /// <summary>Keeps a copy of a key's unreadable text where no later write or wipe reaches it.</summary>
    public void SetAside(string key) => _toSetAside.Add((key, GetString(key)));

    public List<string> ReadSetAside(string key) =>
        _database.Query("SELECT value FROM set_aside WHERE key = $1", row => row.GetString(0), key);

    /// <exception cref="StorageException">Nothing was written; the changes wait for the next flush.</exception>
    public void Flush()
    {
        if (_isCleared || _changedKeys.Count > 0 || _toSetAside.Count > 0)
            Commit(_isCleared, _changedKeys.Select(key => KeyValuePair.Create(key, _entries[key])));
    }

    /// <summary>Swaps the whole content at once, on disk and in memory.</summary>
    /// <exception cref="StorageException">Both are as they were.</exception>
    public void ReplaceAll(IReadOnlyDictionary<string, string> entries)
    {
        Commit(clearFirst: true, entries);
        _entries = new(entries);
    }

    public void Dispose() => _database.Dispose();

    void Commit(bool clearFirst, IEnumerable<KeyValuePair<string, string>> entries)
    {
        try
        {
            _database.InTransaction(() =>
            {
                if (clearFirst)
                    _database.Execute("DELETE FROM entries");
                foreach (var (key, value) in entries)
                    _database.Execute("INSERT OR REPLACE INTO entries VALUES ($1, $2)", key, value);
                foreach (var (key, value) in _toSetAside)
                    _database.Execute("INSERT OR IGNORE INTO set_aside VALUES ($1, $2)", key, value);
                Committing?.Invoke();
            });
        }
        catch (Exception error) when (error is SqliteException or IOException)
        {
            throw new StorageException($"{WriteFailed}: {error.Message}", error);
        }
        _changedKeys.Clear();
        _toSetAside.Clear();
        _isCleared = false;
    }
}
