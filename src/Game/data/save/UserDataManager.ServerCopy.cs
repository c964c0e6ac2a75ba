namespace Ozmo.Game.Data;

// Taking the server's copy, or parts of it. A sign-in calls these in the order they stand.
public sealed partial class UserDataManager
{
    bool _hasUntoldDamage;
    bool _isServerCopyUnread;
    bool _hadUnsentChangesAtLaunch;
    bool _isStartedOver;

    /// <summary>
    /// Records whose stored text was unreadable. Defaults stand in for them until a sign-in brings the server's.
    /// </summary>
    List<string> DamagedRecordList { get; set => field = KeepLocal(value); } = [];

    /// <summary>The server holds something better than this device does, so nothing may be uploaded over it.</summary>
    bool IsServerCopyNeeded => DamagedRecordList.Count > 0 || LostRecordList.Count > 0 || _isServerCopyUnread;

    /// <summary>
    /// For a server that has no account record: if the local records are this player's, they are all sent again.
    /// </summary>
    /// <returns>False when they are not, and the account is really new.</returns>
    public bool TryKeepUnsentAccount(string playerId)
    {
        if (AccountData.Id_Backend != playerId)
            return false;
        QueueAllRecords();
        return true;
    }

    /// <summary>Takes what only the server knows: its mail and override flag, and any record that was damaged here.</summary>
    public void AdoptServerOperationData(IReadOnlyDictionary<string, string> playerData)
    {
        RestoreDamagedRecords(playerData);
        // Records made anew wait to be sent too, but hold no claim of the player's: the server's stand.
        var hasUnsentClaims = DataSaveList.Contains(nameof(OperationData)) && !_isStartedOver;
        _isStartedOver = false;
        if (RecordJson.TryRead<OperationData>(playerData.GetValueOrDefault(nameof(OperationData))) is not { } server)
        {
            OperationData = OperationData;
            return;
        }

        // Claims not yet sent stay claimed, also where a newer server copy comes next: if that copy is taken, it brings
        // its own record; if it cannot be read or written, the local copy stays, and its mail must not come back.
        if (hasUnsentClaims)
        {
            var local = OperationData;
            server.MailList_Private.RemoveAll(mail => local.MailHistoryList.Exists(claimed => claimed.Uid == mail?.Uid));
            server.MailList_ServerClaimed = local.MailList_ServerClaimed;
            server.MailHistoryList = local.MailHistoryList;
            server.GiftcodeList = local.GiftcodeList;
        }
        OperationData = server;
    }

    /// <summary>The server's copy replaces the local one when it is newer or the operators order it.</summary>
    public void MergeWithServerCopy(IReadOnlyDictionary<string, string> playerData)
    {
        var isForced = OperationData.IsForceOverride;
        var isServerBetter = IsServerCopyNewer(playerData, isForced);
        _isServerCopyUnread = isServerBetter && !TakeServerCopy(playerData, isDataOverride: false, isForced, isQueueAll: false);
        // Another device saved since: what this one showed the player and never sent is gone, and they must hear of it.
        if (isServerBetter && !_isServerCopyUnread && !isForced && _hadUnsentChangesAtLaunch)
            SaveMessages.Show(SaveMessages.UnsentChangesReplaced);
        _hadUnsentChangesAtLaunch &= !isServerBetter || _isServerCopyUnread;
    }

    /// <summary>Replaces the local copy with a server's, and queues every record.</summary>
    /// <param name="isDataOverride">The records are another account's: this one keeps its identity.</param>
    /// <returns>False when it could not be read or written; nothing has changed then, and the player is told.</returns>
    public bool LocalInitWithServerUserData(
        IReadOnlyDictionary<string, string> loadData, bool isDataOverride, bool isForceOverride) =>
        TakeServerCopy(loadData, isDataOverride, isForceOverride, isQueueAll: true);

    /// <summary>Takes the given records and uploads them to this account.</summary>
    /// <param name="onEnd">Told whether the server now has every one of them.</param>
    public IEnumerator LoadAndSaveUserDataFromServer(
        IReadOnlyDictionary<string, string> loadData, bool isDataOverride, Action<bool> onEnd)
    {
        var isLoaded = LocalInitWithServerUserData(loadData, isDataOverride, isForceOverride: false);
        if (isLoaded)
            yield return SaveUserData(isDataLoadAndSaveSequence: true, isForce: true, isLoginSequence: false);
        onEnd(isLoaded && DataSaveList.Count == 0);
    }

    bool IsServerCopyNewer(IReadOnlyDictionary<string, string> playerData, bool isForced) =>
        playerData.Count > 0 && (isForced || AccountData.DataSaveCount < SaveCountOf(playerData)
            || IsOvertakenSinceTheLastLandedSave(playerData));

    // Another device saved last, at a count no lower than this device's first unsure save: it took over from what this
    // device last landed, so its copy is the newer, though unsure saves here may have raised this count to its own or past.
    bool IsOvertakenSinceTheLastLandedSave(IReadOnlyDictionary<string, string> playerData) =>
        FirstUnsureSaveCount > 0 && SaveCountOf(playerData) >= FirstUnsureSaveCount
        && RecordJson.TryRead<AccountData>(playerData.GetValueOrDefault(nameof(AccountData)))?.LastDeviceId is { Length: > 0 } device
        && !IsThisDevice(device);

    /// <summary>
    /// Before the server's operation record is taken: whether the merge that follows will take the server's whole copy.
    /// </summary>
    /// <remarks>Not where the account record was damaged, for then this copy's count is unknown.</remarks>
    bool IsServerCopyTakenAnyway(IReadOnlyDictionary<string, string> playerData) =>
        !DamagedRecordList.Contains(nameof(AccountData)) && IsServerCopyNewer(playerData,
            RecordJson.TryRead<OperationData>(playerData.GetValueOrDefault(nameof(OperationData)))?.IsForceOverride
                ?? OperationData.IsForceOverride);

    // An account record that does not parse counts as the newer, so that nothing is uploaded over it unseen.
    static int SaveCountOf(IReadOnlyDictionary<string, string> playerData) =>
        playerData.TryGetValue(nameof(AccountData), out var json)
            ? RecordJson.TryRead<AccountData>(json)?.DataSaveCount ?? int.MaxValue
            : 0;

    bool TakeServerCopy(IReadOnlyDictionary<string, string> loadData, bool isDataOverride, bool isForceOverride, bool isQueueAll)
    {
        try
        {
            var records = UploadedRecord.All.ToDictionary(pair => pair.Key, pair => ReadServerRecord(pair.Key, loadData));
            CarryIdentityTo((AccountData)records[nameof(AccountData)], isDataOverride);
            if (isForceOverride)
                ((OperationData)records[nameof(OperationData)]).IsForceOverride = false;

            var entries = EntriesThatOutliveAWipe();
            foreach (var (key, record) in records)
                entries[key] = RecordJson.Write(record);
            Store.ReplaceAll(entries);
        }
        catch (StorageException error)
        {
            Log.Error($"The server's copy was not loaded: {error.Message}");
            SaveMessages.Show(SaveMessages.ServerCopyFailed);
            return false;
        }

        Log.Info("Get Server Data and Save to Local Completed!");
        Reload(isQueueAll);
        // Uploading the cleared flag is what tells the server that the order was carried out.
        if (isForceOverride)
            OperationData = OperationData;
        AccountData = AccountData;
        return true;
    }

    static object ReadServerRecord(string key, IReadOnlyDictionary<string, string> loadData) =>
        loadData.TryGetValue(key, out var json)
            ? UploadedRecord.All[key].TryRead(json) ?? throw new StorageException($"\"{key}\" is unreadable.")
            : UploadedRecord.All[key].New();

    void CarryIdentityTo(AccountData account, bool isDataOverride)
    {
        account.LastDeviceId = AccountData.LastDeviceId;
        account.ClientVersion = AccountData.ClientVersion;
        if (!isDataOverride)
            return;
        account.Id_Backend = AccountData.Id_Backend;
        account.Id_Guest = AccountData.Id_Guest;
        account.ServerType = AccountData.ServerType;
        account.AccountType = AccountData.AccountType;
    }

    static void SetAside(string key)
    {
        Store.SetAside(key);
        Log.Warning($"The stored \"{key}\" is unreadable and was set aside.");
    }

    void MarkDamaged(string key)
    {
        SetAside(key);
        DamagedRecordList = [.. DamagedRecordList.Union([key])];
    }

    // Only the damaged records come back, for the others may hold progress that the server has not seen. But a damaged
    // record that had changed since it was sent comes back older than it was, and beside records that have moved on too it
    // would mix two moments of the player's state, and could pay for a draw twice: then the server's whole moment comes back.
    void RestoreDamagedRecords(IReadOnlyDictionary<string, string> playerData)
    {
        JudgeLostRecords(playerData);
        if (DamagedRecordList.Count == 0 && !_hasUntoldDamage)
            return;

        if (HasMovedOnSinceTheServersCopy(playerData))
        {
            Log.Warning("A damaged record has unsent neighbours: the server's whole copy is taken.");
            if (!TakeServerCopy(playerData, isDataOverride: false, isForceOverride: false, isQueueAll: false))
                return;
        }
        foreach (var key in DamagedRecordList.Intersect(playerData.Keys).Intersect(UploadedKeys))
        {
            var restored = UploadedRecord.All[key].TryRead(playerData[key]);
            if (restored is AccountData account)
                CarryIdentityTo(account, isDataOverride: false);
            if (restored != null)
                UploadedRecord.All[key].Set(this, restored);
        }
        DamagedRecordList = [];
        _hasUntoldDamage = false;
        UnequipMissingItems();
        UnequipMissingArtifacts();
        SaveMessages.Show(SaveMessages.LocalDamage);
    }

    // The account record holds nothing that the others are paid from, so it may come back alone, unless another device
    // saved last: its count then stands in for this one's, which was lost, and would keep these older records over that
    // newer copy.
    bool HasMovedOnSinceTheServersCopy(IReadOnlyDictionary<string, string> playerData) =>
        playerData.TryGetValue(nameof(AccountData), out var serverAccount)
        && (DamagedRecordList.Intersect(DataSaveList).Any(key => key != nameof(AccountData))
                && DataSaveList.Except(DamagedRecordList).Any(key => key != nameof(AccountData))
            || DamagedRecordList.Contains(nameof(AccountData))
                && RecordJson.TryRead<AccountData>(serverAccount)?.LastDeviceId is { Length: > 0 } lastDevice
                && !IsThisDevice(lastDevice));

    void UnequipMissingArtifacts()
    {
        List<int>[] presets = [DeckData.ArtifactDeck, DeckData.ArtifactDeck_2, DeckData.ArtifactDeck_3, DeckData.ArtifactDeck_4];
        if (presets.Sum(preset => preset.RemoveAll(index => !ArtifactInventoryDic.ContainsKey(index))) > 0)
            DeckData = DeckData;
    }
}
