/*
 * Signs players in, links and unlinks their logins, and turns tickets back into player ids. Each
 * way in is reduced to a provider and a hash, which SignIn looks up among the logins, creating a
 * player if there is none. It then issues a ticket, which Authenticate maps to the player id that
 * other methods take as their caller. Accounts live in the database but tickets only in memory, so
 * sessions end with this object or at EndSessions.
 */
namespace Ozmo.Services;

/// <summary>An accepted sign-in and the ticket that proves it.</summary>
sealed record Session(string Ticket, SignInResult Result);

/// <summary>The embedded server's accounts and sessions. It serves one request at a time, off the main thread.</summary>
sealed partial class BackendServer(string path, TitleDataFolder titleData, ComputerAccount accountProvider) : IDisposable
{
    /// <summary>
    /// The provider names are stored with the logins and hashed into new player ids, so changing
    /// one would cut existing logins off from their players.
    /// </summary>
    const string CustomIdProvider = "custom";
    const string GoogleProvider = "google";
    const string AppleProvider = "apple";
    /// <summary>
    /// Part of how an id is derived: with another length, a login would no longer lead to the same
    /// id after the database is lost.
    /// </summary>
    const int PlayerIdLength = 16;
    /// <summary>
    /// An existing table is left as it is, so a column changed here does not reach a database that
    /// already has the table. Most inserts name no columns and depend on the order given here.
    /// </summary>
    const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, first_login INTEGER NOT NULL, last_login INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (provider TEXT, hash TEXT, player_id TEXT NOT NULL, PRIMARY KEY (provider, hash));
        CREATE TABLE IF NOT EXISTS records (player_id TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (player_id, key));
        CREATE TABLE IF NOT EXISTS staged_batches (player_id TEXT, save_id TEXT, number INTEGER, PRIMARY KEY (player_id, save_id, number));
        CREATE TABLE IF NOT EXISTS staged_records (player_id TEXT, save_id TEXT, key TEXT, value TEXT NOT NULL,
            PRIMARY KEY (player_id, save_id, key));
        CREATE TABLE IF NOT EXISTS saves_under_way (player_id TEXT, save_id TEXT, device TEXT NOT NULL, PRIMARY KEY (player_id, save_id));
        -- An earlier version's, which timed each save by the clock of the game that sent it.
        DROP TABLE IF EXISTS staged_saves;
        CREATE TABLE IF NOT EXISTS languages (player_id TEXT PRIMARY KEY, code TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS names (player_id TEXT PRIMARY KEY, name TEXT NOT NULL, folded TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS statistics (name TEXT, player_id TEXT, value INTEGER NOT NULL, PRIMARY KEY (name, player_id));
        CREATE TABLE IF NOT EXISTS push_tokens (player_id TEXT PRIMARY KEY, token TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS events (player_id TEXT, time INTEGER, name TEXT, body TEXT);
        """;

    /// <summary>
    /// It has no lock and relies on requests coming one at a time. A player may hold several
    /// tickets, since a new sign-in removes none.
    /// </summary>
    readonly Dictionary<string, string> _playerByTicket = [];
    Database? _database;

    /// <summary>
    /// Opened at first use. Dispose reads the field instead, so that closing an unused server does
    /// not open the file.
    /// </summary>
    Database Database => _database ??= Database.Open(path, Schema);

    public Session SignInWithCustomId(string customId, DateTime now) => string.IsNullOrWhiteSpace(customId)
        ? throw new BackendRefusal(BackendErrorCode.InvalidRequest, "The custom id is empty.")
        : SignIn(CustomIdProvider, Secrets.Hash(customId), now);

    /// <summary>
    /// Redeem already gives a hash, so unlike a custom id it is not hashed here. The code is spent
    /// even if the sign-in is then refused.
    /// </summary>
    public Session SignInWithGoogle(string authCode, DateTime now) =>
        SignIn(GoogleProvider, accountProvider.Redeem(authCode), now);

    public void LinkGoogleAccount(string caller, string authCode)
    {
        var hash = accountProvider.Redeem(authCode);
        Database.InTransaction(() =>
        {
            // Linking twice is no error: the answer to the first time may have been lost.
            Database.Execute("INSERT OR IGNORE INTO logins VALUES ($1, $2, $3)", GoogleProvider, hash, caller);
            // The insert does nothing if the login exists, so reading it back tells whose it is:
            // the caller's if it is new or repeated, otherwise another player's.
            if (FindPlayer(GoogleProvider, hash) != caller)
                throw new BackendRefusal(BackendErrorCode.LinkedToAnotherPlayer, "That account belongs to another player.");
        });
    }

    public AccountInfo GetAccountInfo(string caller) =>
        new(caller, HasLogin(caller, CustomIdProvider), HasLogin(caller, GoogleProvider), HasLogin(caller, AppleProvider));

    public void UnlinkApple(string caller) => Unlink(caller, AppleProvider);

    public void UnlinkCustomId(string caller) => Unlink(caller, CustomIdProvider);

    /// <summary>The player whose session the ticket proves.</summary>
    public string Authenticate(string? ticket)
    {
        // No ticket and an unknown ticket get different codes; one dropped by EndSessions counts
        // as unknown.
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
            // A new player is checked too, because a derived id can already be on the ban list. A
            // ban without a reason is reported under an empty key.
            if (titleData.ReadBans().TryGetValue(playerId, out var reason))
                throw new BackendRefusal(BackendErrorCode.AccountBanned, "The account is banned.", new() { [reason ?? ""] = [] });
            // Equal times mean a first sign-in, so a later one must differ even if the clock stood still or went back.
            if (known != null)
                Database.Execute("UPDATE players SET last_login = max($2, last_login + 1) WHERE id = $1", playerId, now.Ticks);
            // Read back because the stored time may not be now: with a last login at tick 100 and
            // a clock at 90, the update stores 101.
            var (first, last) = LoginTimes(playerId);
            return new SignInResult(playerId, known == null, first, last, new CombinedInfo(ReadRecords(playerId), titleTexts));
        });

        // Issued only after the transaction, so a refused sign-in leaves no ticket behind.
        var ticket = Secrets.New();
        _playerByTicket[ticket] = result.PlayerId;
        return new Session(ticket, result);
    }

    /// <summary>
    /// Null for an unknown login. Provider and hash are the table's primary key, so there is at
    /// most one row.
    /// </summary>
    string? FindPlayer(string provider, string hash) => Database
        .Query("SELECT player_id FROM logins WHERE provider = $1 AND hash = $2", row => row.GetString(0), provider, hash)
        .SingleOrDefault();

    bool HasLogin(string playerId, string provider) =>
        Database.Query("SELECT 1 FROM logins WHERE player_id = $1 AND provider = $2", _ => true, playerId, provider).Count > 0;

    /// <summary>
    /// Deletes all of the player's logins with this provider, but not the player, the records or
    /// any open session.
    /// </summary>
    void Unlink(string playerId, string provider)
    {
        if (!HasLogin(playerId, provider))
            throw new BackendRefusal(BackendErrorCode.NotLinked, $"The account has no {provider} login.");
        Database.Execute("DELETE FROM logins WHERE player_id = $1 AND provider = $2", playerId, provider);
    }

    /// <summary>
    /// Call it only when FindPlayer found nothing, as the plain insert of a login that exists would
    /// fail on its primary key.
    /// </summary>
    string CreatePlayer(string provider, string hash, DateTime now)
    {
        // Derived, not drawn: if this file is ever lost, the player gets the same id and the local save is still theirs.
        var playerId = Secrets.Hash($"{provider}:{hash}")[..PlayerIdLength];
        // An account that this login was unlinked from still holds that id.
        while (Database.Query("SELECT 1 FROM players WHERE id = $1", _ => true, playerId).Count > 0)
            playerId = Secrets.Hash(playerId)[..PlayerIdLength];
        // The one parameter fills both times, which makes them equal at a first sign-in.
        Database.Execute("INSERT INTO players (id, first_login, last_login) VALUES ($1, $2, $2)", playerId, now.Ticks);
        Database.Execute("INSERT INTO logins VALUES ($1, $2, $3)", provider, hash, playerId);
        return playerId;
    }

    (DateTime First, DateTime Last) LoginTimes(string playerId) => Database.Query(
        "SELECT first_login, last_login FROM players WHERE id = $1",
        row => (new DateTime(row.GetInt64(0), DateTimeKind.Utc), new DateTime(row.GetInt64(1), DateTimeKind.Utc)),
        playerId).Single();
}
