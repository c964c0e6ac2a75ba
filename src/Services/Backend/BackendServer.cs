namespace Ozmo.Services;

/// <summary>An accepted sign-in and the ticket that proves it.</summary>
sealed record Session(string Ticket, SignInResult Result);

/// <summary>The embedded server's accounts and sessions. It serves one request at a time, off the main thread.</summary>
sealed partial class BackendServer(string path, TitleDataFolder titleData) : IDisposable
{
    const string CustomIdProvider = "custom";
    const int PlayerIdLength = 16;
    const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, first_login INTEGER NOT NULL, last_login INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (provider TEXT, hash TEXT, player_id TEXT NOT NULL, PRIMARY KEY (provider, hash));
        CREATE TABLE IF NOT EXISTS records (player_id TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (player_id, key));
        CREATE TABLE IF NOT EXISTS languages (player_id TEXT PRIMARY KEY, code TEXT NOT NULL);
        """;

    readonly Dictionary<string, string> _playerByTicket = [];
    Database? _database;

    Database Database => _database ??= Database.Open(path, Schema);

    public Session SignInWithCustomId(string customId, DateTime now) => string.IsNullOrWhiteSpace(customId)
        ? throw new BackendRefusal(BackendErrorCode.InvalidRequest, "The custom id is empty.")
        : SignIn(CustomIdProvider, Secrets.Hash(customId), now);

    /// <summary>The player whose session the ticket proves.</summary>
    public string Authenticate(string? ticket)
    {
        if (ticket == null)
            throw new BackendRefusal(BackendErrorCode.NotAuthenticated, "Not signed in.");
        return _playerByTicket.GetValueOrDefault(ticket)
            ?? throw new BackendRefusal(BackendErrorCode.InvalidSession, "The session has ended.");
    }

    public void EndSessions() => _playerByTicket.Clear();

    public void Dispose() => _database?.Dispose();

    Session SignIn(string provider, string hash, DateTime now)
    {
        var titleTexts = titleData.ReadAll();
        var result = Database.InTransaction(() =>
        {
            var known = FindPlayer(provider, hash);
            var playerId = known ?? CreatePlayer(provider, hash, now);
            // Equal times mean a first sign-in, so a later one must differ even if the clock stood still or went back.
            if (known != null)
                Database.Execute("UPDATE players SET last_login = max($2, last_login + 1) WHERE id = $1", playerId, now.Ticks);
            var (first, last) = LoginTimes(playerId);
            return new SignInResult(playerId, known == null, first, last, new CombinedInfo(ReadRecords(playerId), titleTexts));
        });

        var ticket = Secrets.New();
        _playerByTicket[ticket] = result.PlayerId;
        return new Session(ticket, result);
    }

    string? FindPlayer(string provider, string hash) => Database
        .Query("SELECT player_id FROM logins WHERE provider = $1 AND hash = $2", row => row.GetString(0), provider, hash)
        .SingleOrDefault();

    string CreatePlayer(string provider, string hash, DateTime now)
    {
        // Derived, not drawn: if this file is ever lost, the player gets the same id and the local save is still theirs.
        var playerId = Secrets.Hash($"{provider}:{hash}")[..PlayerIdLength];
        Database.Execute("INSERT INTO players (id, first_login, last_login) VALUES ($1, $2, $2)", playerId, now.Ticks);
        Database.Execute("INSERT INTO logins VALUES ($1, $2, $3)", provider, hash, playerId);
        return playerId;
    }

    (DateTime First, DateTime Last) LoginTimes(string playerId) => Database.Query(
        "SELECT first_login, last_login FROM players WHERE id = $1",
        row => (new DateTime(row.GetInt64(0), DateTimeKind.Utc), new DateTime(row.GetInt64(1), DateTimeKind.Utc)),
        playerId).Single();
}
