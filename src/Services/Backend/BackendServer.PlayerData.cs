using System.Text.Json.Nodes;

namespace Ozmo.Services;

// Player records, and who may see them.
sealed partial class BackendServer
{
    const int EventsKept = 5000;
    static readonly TimeSpan AbandonedSaveAge = TimeSpan.FromHours(1);
    const string AccountRecord = "AccountData";
    const string DeveloperList = "WhiteUserIdList";
    static readonly string[] OwnerOnlyAccountFields = ["Id_Guest", "LastDeviceId", "PushToken"];

    public CombinedInfo GetCombinedInfo(string caller, string playerId, IReadOnlySet<string>? keys)
    {
        var titleTexts = titleData.ReadAll();
        if (playerId != caller && !IsDeveloper(caller, titleTexts))
            throw new BackendRefusal(BackendErrorCode.NotAuthorized, "Another player's records are private.");

        var records = ReadRecords(playerId).Where(record => keys?.Contains(record.Key) ?? true).ToDictionary();
        if (playerId != caller && records.TryGetValue(AccountRecord, out var account))
            records[AccountRecord] = WithoutCredentials(account);
        return new CombinedInfo(records, titleTexts);
    }

    /// <param name="now">When the batch came: the batches of a save that stopped coming long before go.</param>
    public void UpdatePlayerData(string caller, Dictionary<string, string> records, SaveBatch? batch, DateTime now) =>
        Database.InTransaction(() =>
    {
        if (batch == null)
        {
            foreach (var (key, value) in records)
                Database.Execute("INSERT OR REPLACE INTO records VALUES ($1, $2, $3)", caller, key, value);
            return;
        }
        if (batch.Number < 1 || batch.Number > batch.Count || batch.SaveId.Length == 0)
            throw new BackendRefusal(BackendErrorCode.InvalidRequest, "The batch is not part of a save.");

        Database.Execute("INSERT OR IGNORE INTO staged_saves VALUES ($1, $2, $3)", caller, batch.SaveId, now.Ticks);
        Database.Execute("INSERT OR REPLACE INTO staged_batches VALUES ($1, $2, $3)", caller, batch.SaveId, batch.Number);
        foreach (var (key, value) in records)
            Database.Execute("INSERT OR REPLACE INTO staged_records VALUES ($1, $2, $3, $4)", caller, batch.SaveId, key, value);
        var arrived = Database.Query(
            "SELECT count(*) FROM staged_batches WHERE player_id = $1 AND save_id = $2", row => row.GetInt64(0), caller, batch.SaveId);
        if (arrived.Single() < batch.Count)
            return;
        Database.Execute(
            "INSERT OR REPLACE INTO records SELECT player_id, key, value FROM staged_records WHERE player_id = $1 AND save_id = $2",
            caller, batch.SaveId);
        // Another game on the same account may be in the middle of its own save: only a save that stopped coming long
        // ago, as one cut off by a kill or a batch that failed, goes with this one.
        Database.Execute("DELETE FROM staged_saves WHERE player_id = $1 AND (save_id = $2 OR abs(at - $3) > $4)",
            caller, batch.SaveId, now.Ticks, AbandonedSaveAge.Ticks);
        Database.Execute("DELETE FROM staged_records WHERE player_id = $1 AND save_id NOT IN (SELECT save_id FROM staged_saves WHERE player_id = $1)", caller);
        Database.Execute("DELETE FROM staged_batches WHERE player_id = $1 AND save_id NOT IN (SELECT save_id FROM staged_saves WHERE player_id = $1)", caller);
    });

    public void SetProfileLanguage(string caller, string code) =>
        Database.Execute("INSERT OR REPLACE INTO languages VALUES ($1, $2)", caller, code);

    public void RegisterPushToken(string caller, string token) =>
        Database.Execute("INSERT OR REPLACE INTO push_tokens VALUES ($1, $2)", caller, token);

    public void WritePlayerEvent(string caller, string name, string body, DateTime now) => Database.InTransaction(() =>
    {
        Database.Execute("INSERT INTO events VALUES ($1, $2, $3, $4)", caller, now.Ticks, name, body);
        Database.Execute("DELETE FROM events WHERE rowid <= last_insert_rowid() - $1", EventsKept);
    });

    Dictionary<string, string> ReadRecords(string playerId) => Database
        .Query("SELECT key, value FROM records WHERE player_id = $1", row => (row.GetString(0), row.GetString(1)), playerId)
        .ToDictionary();

    static bool IsDeveloper(string playerId, Dictionary<string, string> titleTexts) =>
        JsonNode.Parse(titleTexts[TitleDataFolder.ConfigKey])?[DeveloperList] is JsonArray developers
        && developers.Any(id => id?.ToString() == playerId);

    static string WithoutCredentials(string accountJson)
    {
        var account = JsonNode.Parse(accountJson)?.AsObject() ?? [];
        foreach (var name in OwnerOnlyAccountFields)
            account.Remove(name);
        return account.ToJsonString();
    }
}
