using System.Text.Json;

namespace Ozmo.Game.Data;

// Sending the queued records to the server.
public sealed partial class UserDataManager
{
    const int BatchSize = 10;

    bool _isAlreadyDataSaveSequence;

    public bool IsSaving => _isAlreadyDataSaveSequence;

    /// <summary>
    /// The count of the earliest save since the last one known to have landed whose fate is unknown, as of one that got no
    /// answer, or was under way at a kill; 0 for none. The server holds at least the count before it from this device.
    /// </summary>
    int FirstUnsureSaveCount { get; set => field = KeepLocal(value); }

    // Once the count is raised for a save: a note that cannot be true, as a damaged store leaves, is none.
    bool HasEarlierUnsureSave => FirstUnsureSaveCount > 0 && FirstUnsureSaveCount < AccountData.DataSaveCount;

    /// <summary>Starts a save that outlives the scene. Unless it is forced, one is made at most every ten minutes.</summary>
    public void RequestSave(bool isForce = false) => StartRoutine(SaveUserData(false, isForce, false));

    /// <summary>Uploads the queued records. Whatever it does not get through stays in <see cref="DataSaveList"/>.</summary>
    public IEnumerator SaveUserData(bool isDataLoadAndSaveSequence, bool isForce, bool isLoginSequence)
    {
        if (!CanSave(isForce))
            yield break;

        var save = new RunningSave { IsCheckDone = isLoginSequence, IsCheckPassed = isLoginSequence };
        _isAlreadyDataSaveSequence = true;
        try
        {
            LastDataSaveDate = TimeManager.Instance.GetUtcTimeString();
            AccountData.DataSaveCount++;
            AccountData = AccountData;
            if (!HasEarlierUnsureSave)
                FirstUnsureSaveCount = AccountData.DataSaveCount;
            var batches = DataSaveList.Chunk(BatchSize).ToList();

            if (!isLoginSequence)
                RequestCheck(save);
            while (!save.IsCheckDone)
                yield return null;
            if (!save.IsCheckPassed)
            {
                TakeBackTheCount();
                yield break;
            }

            save.BatchCount = batches.Count;
            var saveId = Secrets.New();
            for (var number = 1; number <= batches.Count; number++)
                Upload(batches[number - 1], save, new SaveBatch(saveId, number, batches.Count, Platform.PublicDeviceId));
            while (save.AnswerCount < save.BatchCount && !(isDataLoadAndSaveSequence && save.HasFailedBatch))
                yield return null;
            // The server has taken the save whole, or none of it: only its word on the last batch says which.
            if (save.IsLanded)
            {
                // A record that was set again while the save was under way has yet to be sent.
                DataSaveList.RemoveAll(key => save.Sent.Contains((key, _revisions.GetValueOrDefault(key))));
                DataSaveList = DataSaveList;
                FirstUnsureSaveCount = 0;
            }
            else if (save.IsRefused)
                TakeBackTheCount();
        }
        finally
        {
            _isAlreadyDataSaveSequence = false;
        }

        if (save.IsServerMaintenance)
            SaveMessages.ShowAndQuit(SaveMessages.Maintenance);
    }

    // Nothing of the save is on the server, so the count that says which copy is newer must not rise: another device's
    // later save of the same count would give way to this older copy at the next sign-in, and vanish without a word.
    void TakeBackTheCount()
    {
        if (FirstUnsureSaveCount == AccountData.DataSaveCount)
            FirstUnsureSaveCount = 0;
        AccountData.DataSaveCount--;
        AccountData = AccountData;
    }

    /// <param name="keys">The records wanted; all of them when null.</param>
    public void GetUserAndTitleDataFromServer(
        string playerId, Action<CombinedInfo> onResult, Action<BackendError> onError, IEnumerable<string>? keys = null) =>
        Platform.Backend.GetCombinedInfo(playerId, keys, onResult, onError);

    bool CanSave(bool isForce)
    {
        if (_isAlreadyDataSaveSequence || DataSaveList.Count == 0 || IsServerCopyNeeded)
            return false;
        if (!Platform.Backend.IsReachable || !Platform.Backend.IsSignedIn)
            return false;
        return isForce
            || RecordDate.TryParse(LastDataSaveDate) is not { } last
            || (TimeManager.Instance.UtcTime - last).TotalSeconds >= GameRule.DataSaveIntervalTime;
    }

    void RequestCheck(RunningSave save)
    {
        GetUserAndTitleDataFromServer(AccountData.Id_Backend, OnAnswer, OnError, [nameof(AccountData), nameof(OperationData)]);

        void OnAnswer(CombinedInfo info)
        {
            save.IsCheckDone = true;
            try
            {
                save.IsServerMaintenance = Find<ServerConfigData>(info.TitleData, TitleDataFolder.ConfigKey).IsServerMaintenance;
                save.IsCheckPassed = PassesDeviceCheck(info.PlayerData) && PassesOverrideCheck(info.PlayerData);
            }
            catch (JsonException error)
            {
                Log.Error($"User Data Save Failed: the server's answer is unreadable. {error.Message}");
            }
        }

        void OnError(BackendError error)
        {
            save.IsCheckDone = true;
            Log.Error(error.Report);
        }
    }

    static bool PassesDeviceCheck(IReadOnlyDictionary<string, string> playerData)
    {
        var lastDevice = Find<AccountData>(playerData, nameof(AccountData)).LastDeviceId;
        return Verdict(string.IsNullOrEmpty(lastDevice) || IsThisDevice(lastDevice), "Device", SaveMessages.OtherDevice);
    }

    // A server that has no such record yet, as after a first save that was cut off, orders no override.
    static bool PassesOverrideCheck(IReadOnlyDictionary<string, string> playerData) => Verdict(
        !Find<OperationData>(playerData, nameof(OperationData)).IsForceOverride, "Force Override", SaveMessages.ForceOverride);

    static bool Verdict(bool isPassed, string check, string refusalKey)
    {
        if (isPassed)
            Log.Info($"{check} Check Passed!");
        else
            SaveMessages.ShowAndQuit(refusalKey);
        return isPassed;
    }

    static T Find<T>(IReadOnlyDictionary<string, string> texts, string key) where T : new() =>
        texts.TryGetValue(key, out var json) ? RecordJson.Read<T>(json) : new();

    void Upload(string[] keys, RunningSave save, SaveBatch batch)
    {
        save.Sent.AddRange(keys.Select(key => (key, _revisions.GetValueOrDefault(key))));
        var records = keys.Intersect(UploadedKeys)
            .ToDictionary(key => key, key => RecordJson.Write(UploadedRecord.All[key].Get(this)));
        Platform.Backend.UpdatePlayerData(records, OnStored, OnError, batch);

        void OnStored()
        {
            save.AnswerCount++;
            save.IsLanded |= batch.Number == batch.Count;
            NoteServerWrite(hasFailed: false);
            Log.Info($"User Data Save Completed! ({save.AnswerCount}/{save.BatchCount}): {string.Join(' ', keys)}");
        }

        void OnError(BackendError error)
        {
            save.AnswerCount++;
            save.HasFailedBatch = true;
            // A call that got no answer may have reached the server all the same; any other failure kept it from the save.
            save.IsRefused |= batch.Number == batch.Count && error.Code != BackendErrorCode.Timeout;
            // A refusal only follows from what became of the earlier batches, which their own answers tell (a lost one
            // when it times out), or from a newer save of this device's that dropped them: no fault in itself.
            if (error.Code == BackendErrorCode.SaveNotUnderWay)
                Log.Warning($"User Data Save Failed: {error.Report}");
            else
                Log.Error($"User Data Save Failed: {error.Report}");
            // The server's files are on this computer too: the player hears of it as of a local save that failed.
            if (error.Code == BackendErrorCode.StorageFailed)
            {
                NoteServerWrite(hasFailed: true);
                TellWriteFault();
            }
        }
    }

    /// <summary>What a save shares with the handlers of its answers.</summary>
    sealed class RunningSave
    {
        public bool IsCheckDone;
        public bool IsCheckPassed;
        public bool IsServerMaintenance;
        public bool HasFailedBatch;

        /// <summary>The server answered the last batch as done, which it does only once it holds the whole save.</summary>
        public bool IsLanded;

        /// <summary>The server's answer to the last batch was that it took nothing of the save.</summary>
        public bool IsRefused;
        public int BatchCount;
        public int AnswerCount;

        /// <summary>Each key that went up, with its revision then.</summary>
        public readonly List<(string Key, int Revision)> Sent = [];
    }
}
