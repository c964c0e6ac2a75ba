using System.Runtime.CompilerServices;

namespace Ozmo.Game.Data;

/// <summary>The one owner of the player's state: in memory, in the local store, and on its way to the server.</summary>
public sealed partial class UserDataManager : MonoSingleton<UserDataManager>
{
    /// <summary>How often each key was queued, so that an upload can tell whether what it sent is still current.</summary>
    readonly Dictionary<string, int> _revisions = [];
    bool _isDirty_Save;

    /// <summary>The keys of the records that the server keeps.</summary>
    public static IReadOnlyList<string> UploadedKeys => UploadedRecord.All.Keys;

    /// <summary>False while the records are being loaded: setters then queue nothing for the server.</summary>
    public bool _isLocalInitCompleted { get; private set; }

    static KeyValueStore Store => Platform.Store;

    protected override void OnStart()
    {
        // An empty store is a first launch's that was stopped before its first write, unless the profile had an account.
        _hasUntoldDamage = Store.ReplacedDamagedFile && (!Store.ReplacedEmptyFile || KeptPlayer().Length > 0);
        LocalDataInit();
        // A store that has never held an account holds nothing of the player's, whatever its first launch queued.
        _hadUnsentChangesAtLaunch = HoldsAccount() && DataSaveList.Any(key => key != nameof(AccountData));
        ResourceManager.Instance.SetLanguageFromDeviceLanguage(isFirstInit: true);
    }

    protected override void OnLateUpdate() => Flush();

    protected override void OnApplicationQuit() => Flush();

    /// <summary>Loads everything from the local store. Loading again, while loaded, queues every record.</summary>
    public void LocalDataInit()
    {
        var isSaveListLost = !LoadLocalValues();
        LoadRecords(isSaveListLost);
        RecallAccount();
        if (DailyShopData.TargetNormalStage == 0)
            CommonClass.SetDailyShopProduct();
        if (!DamagedRecordList.Contains(nameof(EquipmentInventory)) && !LostRecordList.Contains(nameof(EquipmentInventory)))
            UnequipMissingItems();

        _isLocalInitCompleted = _isLaunchLoadDone = true;
        if (isSaveListLost)
            QueueAllRecords();
        Log.Info("Local Data Init Completed!");
        SoundManager.Instance.Init();
    }

    /// <summary>Starts over with new records. Only the chosen language and the Apple keys stay.</summary>
    /// <param name="isQueueAll">The next save replaces the server's whole copy with them.</param>
    public void ResetLocalData(bool isQueueAll)
    {
        var kept = EntriesThatOutliveAWipe();
        Store.DeleteAll();
        foreach (var (key, text) in kept)
            Store.SetString(key, text);
        Reload(isQueueAll);
        _isStartedOver = true;
    }

    /// <summary>Queues a record for the next save, and the account record with it.</summary>
    public void AddSaveList(string key)
    {
        if (!_isLocalInitCompleted)
            return;

        foreach (var queued in (ReadOnlySpan<string>)[key, nameof(AccountData)])
        {
            _revisions[queued] = _revisions.GetValueOrDefault(queued) + 1;
            if (!DataSaveList.Contains(queued))
                DataSaveList.Add(queued);
        }
        DataSaveList = DataSaveList;
    }

    void QueueAllRecords()
    {
        foreach (var key in UploadedKeys)
            AddSaveList(key);
    }

    void Reload(bool isQueueAll)
    {
        _isLocalInitCompleted = isQueueAll;
        LocalDataInit();
        ResourceManager.Instance.SetLanguageFromDeviceLanguage(isFirstInit: false);
    }

    Dictionary<string, string> EntriesThatOutliveAWipe() => new()
    {
        [nameof(LocalSettingData)] =
            RecordJson.Write(new LocalSettingData { LanguageSetting = LocalSettingData.LanguageSetting }),
        [nameof(KeyAppleUserId)] = KeyAppleUserId,
    };

    /// <returns>False when the stored save list was lost: unreadable, or gone from a launch's store that holds the account.</returns>
    bool LoadLocalValues()
    {
        // Every load writes the list, so a store that has signed in holds one. Were it only a kill just after a server's copy
        // was taken, that copy goes up again as it is.
        var isGone = !Store.HasKey(nameof(DataSaveList)) && !_isLaunchLoadDone && HoldsAccount();
        var saveList = isGone ? null : ReadLocal<List<string>>(nameof(DataSaveList));
        DataSaveList = saveList ?? [];
        Local_EnterStage_Normal = Store.GetInt(nameof(Local_EnterStage_Normal), 1);
        Local_EnterStage_StarQuest = Store.GetInt(nameof(Local_EnterStage_StarQuest), 1);
        Local_EnterStage_Dungeon_Equipment = Store.GetInt(nameof(Local_EnterStage_Dungeon_Equipment), 1);
        Local_EnterStage_Dungeon_Artifact = Store.GetInt(nameof(Local_EnterStage_Dungeon_Artifact), 1);
        LastDataSaveDate = Store.GetString(nameof(LastDataSaveDate));
        FirstUnsureSaveCount = Store.GetInt(nameof(FirstUnsureSaveCount), 0);
        KeyAppleUserId = Store.GetString(nameof(KeyAppleUserId));
        LocalSettingData = ReadLocal<LocalSettingData>(nameof(LocalSettingData)) ?? new();
        TopRankingData = ReadLocal<List<LeaderboardEntry>>(nameof(TopRankingData)) ?? [];
        NewbieRankingData = ReadLocal<List<LeaderboardEntry>>(nameof(NewbieRankingData)) ?? [];
        TopRankingData_Me = ReadLocal<LeaderboardEntry>(nameof(TopRankingData_Me)) ?? new();
        NewbieRankingData_Me = ReadLocal<LeaderboardEntry>(nameof(NewbieRankingData_Me)) ?? new();
        DamagedRecordList = ReadLocal<List<string>>(nameof(DamagedRecordList)) ?? [];
        LostRecordList = ReadLocal<List<string>>(nameof(LostRecordList)) ?? [];
        return saveList != null;
    }

    void LoadRecords(bool isSaveListLost)
    {
        var blanks = StoredBlanks();
        foreach (var (key, record) in UploadedRecord.All)
        {
            var loaded = Store.HasKey(key) ? record.TryRead(Store.GetString(key)) : record.New();
            if (loaded == null)
                MarkDamaged(key);
            record.Set(this, loaded ?? record.New());
        }
        MarkLost(blanks, isSaveListLost);
    }

    void UnequipMissingItems()
    {
        var deck = DeckData.EquipmentDeck;
        for (var part = 0; part < deck.Length; part++)
        {
            if (deck[part] == DeckData.EmptySlot || EquipmentInventoryDic.ContainsKey(deck[part] ?? ""))
                continue;
            deck[part] = DeckData.EmptySlot;
            DeckData = DeckData;
        }
    }

    /// <summary>The stored value, a new one when there is none, or null when its text is damaged.</summary>
    static T? ReadLocal<T>(string key) where T : class, new()
    {
        var value = Store.HasKey(key) ? RecordJson.TryRead<T>(Store.GetString(key)) : new();
        if (value == null)
            SetAside(key);
        return value;
    }

    T Keep<T>(T record, [CallerMemberName] string key = "") where T : class
    {
        // The index comes first: a list that it refuses must never reach the store.
        switch (RecordIndex.Of(record))
        {
            case Dictionary<string, EquipmentData> byUid:
                EquipmentInventoryDic = byUid;
                break;
            case Dictionary<int, ArtifactData> byId:
                ArtifactInventoryDic = byId;
                break;
            case Dictionary<DateTime, List<DiaryData>> byDay:
                DiaryDataDic = byDay;
                break;
        }
        KeepLocal(record, key);
        AddSaveList(key);
        return record;
    }

    T KeepLocal<T>(T value, [CallerMemberName] string key = "") where T : notnull
    {
        if (value is int number)
            Store.SetInt(key, number);
        else
            Store.SetString(key, value as string ?? RecordJson.Write(value));
        _isDirty_Save = true;
        return value;
    }

    void Flush()
    {
        if (_isDirty_Save)
        {
            try
            {
                Store.Flush();
                _isDirty_Save = false;
                NoteWrite(ref _isFlushFailing, hasFailed: false);
            }
            catch (StorageException error)
            {
                // It is tried again after every frame, but said only once; what is in memory waits for the disk to recover.
                if (!_isFlushFailing)
                    Log.Error(error.Message);
                NoteWrite(ref _isFlushFailing, hasFailed: true);
            }
        }
        TellWriteFault();
    }
}
