using System.Text.Json.Nodes;

namespace Ozmo.Services;

// Player records, and who may see them.
sealed partial class BackendServer
{
    const int EventsKept = 5000;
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

    /// <summary>
    /// Stores the records at once, or as a batch of a save: held until the save's last batch, which lands them all. A
    /// batch whose earlier ones are not here is refused, so that no answer says that a save is in when it is not.
    /// </summary>
    public void UpdatePlayerData(string caller, Dictionary<string, string> records, SaveBatch? batch) =>
        Database.InTransaction(() =>
    {
        if (batch == null)
        {
            StoreRecords(caller, records);
            return;
        }
        if (batch.Number < 1 || batch.Number > batch.Count || batch.SaveId.Length == 0 || batch.Device.Length == 0)
            throw new BackendRefusal(BackendErrorCode.InvalidRequest, "The batch is not part of a save.");

        if (batch.Number == 1)
            BeginSave(caller, batch);
        else if (StagedBatchCount(caller, batch.SaveId) != batch.Number - 1)
            throw new BackendRefusal(BackendErrorCode.SaveNotUnderWay, "The save's earlier batches are not here.");

        Database.Execute("INSERT OR REPLACE INTO staged_batches VALUES ($1, $2, $3)", caller, batch.SaveId, batch.Number);
        foreach (var (key, value) in records)
            Database.Execute("INSERT OR REPLACE INTO staged_records VALUES ($1, $2, $3, $4)", caller, batch.SaveId, key, value);
        if (batch.Number == batch.Count)
            LandSave(caller, batch.SaveId);
    });

    // A game sends one save at a time, so a new one means that the game's earlier ones will never come whole, as after a
    // kill or a failed batch. Only the game's own go: another game's may be arriving, and no clock tells when one stopped.
    void BeginSave(string caller, SaveBatch batch)
    {
        Database.Execute("DELETE FROM saves_under_way WHERE player_id = $1 AND device = $2", caller, batch.Device);
        Database.Execute("INSERT OR REPLACE INTO saves_under_way VALUES ($1, $2, $3)", caller, batch.SaveId, batch.Device);
        DropStagedRowsOfNoSave(caller);
    }

    void LandSave(string caller, string saveId)
    {
        Database.Execute(
            "INSERT OR REPLACE INTO records SELECT player_id, key, value FROM staged_records WHERE player_id = $1 AND save_id = $2",
            caller, saveId);
        Database.Execute("DELETE FROM saves_under_way WHERE player_id = $1 AND save_id = $2", caller, saveId);
        DropStagedRowsOfNoSave(caller);
    }

    // Also what an earlier version left, which timed its saves by the sending game's clock.
    void DropStagedRowsOfNoSave(string caller)
    {
        const string NoSave = "player_id = $1 AND save_id NOT IN (SELECT save_id FROM saves_under_way WHERE player_id = $1)";
        Database.Execute($"DELETE FROM staged_records WHERE {NoSave}", caller);
        Database.Execute($"DELETE FROM staged_batches WHERE {NoSave}", caller);
    }

    long StagedBatchCount(string caller, string saveId) => Database.Query(
        "SELECT count(*) FROM staged_batches WHERE player_id = $1 AND save_id = $2", row => row.GetInt64(0), caller, saveId).Single();

    void StoreRecords(string caller, Dictionary<string, string> records)
    {
        foreach (var (key, value) in records)
            Database.Execute("INSERT OR REPLACE INTO records VALUES ($1, $2, $3)", caller, key, value);
    }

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
