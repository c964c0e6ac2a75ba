namespace Ozmo.Game.Data;

// Records that a store which holds the player's account has lost or emptied. Every load writes every record it knows, and
// play never deletes one and empties only a few, so such a record is damage wherever the server holds more of it.
public sealed partial class UserDataManager
{
    /// <summary>
    /// Play empties these, a period's purchase counts, when it turns. A merge always leaves a piece in the inventory, and
    /// melting, which could take the last, is not open to players.
    /// </summary>
    static readonly string[] EmptiedByPlay = [nameof(PurchaseData_Daily), nameof(PurchaseData_Weekly), nameof(PurchaseData_Monthly)];

    bool _isLaunchLoadDone;

    /// <summary>
    /// Records that a store which held the account had lost, or held empty, at launch. Like damaged ones they keep every
    /// upload back until a sign-in, which takes the server's copy of each that the server holds more of, and tells the
    /// player; the others stay as they are. So a kind of record that a save of an older version never had starts new.
    /// </summary>
    List<string> LostRecordList { get; set => field = KeepLocal(value); } = [];

    /// <summary>The records that the launch's store has lost or holds empty, and whether each was lost.</summary>
    /// <remarks>Only at launch: a wipe or a server's copy leaves no record that play did not make.</remarks>
    List<(string Key, bool IsMissing)> StoredBlanks()
    {
        if (_isLaunchLoadDone || !HoldsAccount())
            return [];
        return [.. UploadedKeys
            .Where(key => key != nameof(AccountData) && (!Store.HasKey(key) || IsBlank(Store.GetString(key))))
            .Select(key => (key, !Store.HasKey(key)))];
    }

    static bool HoldsAccount() =>
        RecordJson.TryRead<AccountData>(Store.GetString(nameof(AccountData))) is { Id_Backend.Length: > 0 };

    /// <summary>Once the records are loaded, for the other records are the evidence.</summary>
    /// <param name="isSaveListLost">
    /// What waited to go up is unknown, and everything goes up again: an emptied count may have waited too.
    /// </param>
    void MarkLost(List<(string Key, bool IsMissing)> blanks, bool isSaveListLost)
    {
        List<string> lost = [];
        foreach (var (key, isMissing) in blanks.Where(blank => !DamagedRecordList.Contains(blank.Key)))
        {
            if (IsShownNotEmpty(key))
                MarkDamaged(key);
            else if (isMissing || !EmptiedByPlay.Contains(key) || !(isSaveListLost || DataSaveList.Contains(key)))
                lost.Add(key);
        }
        if (lost.Count > 0)
        {
            LostRecordList = [.. LostRecordList.Union(lost)];
            Log.Warning($"The store has lost or emptied {string.Join(", ", lost)}: the server's copy is awaited.");
        }
    }

    /// <summary>A sign-in's share: each lost record that the server holds more of counts as damaged.</summary>
    /// <remarks>
    /// Unless the server's whole copy is about to replace this one: what this store held empty then stood for no loss, as
    /// when another device of the account filled it since. The list waits for that copy, which leaves it empty.
    /// </remarks>
    void JudgeLostRecords(IReadOnlyDictionary<string, string> playerData)
    {
        if (LostRecordList.Count == 0 || IsServerCopyTakenAnyway(playerData))
            return;
        var damaged = LostRecordList.Where(key => playerData.TryGetValue(key, out var text) && HoldsMore(key, text));
        DamagedRecordList = [.. DamagedRecordList.Union(damaged)];
        LostRecordList = [];
    }

    static bool HoldsMore(string key, string serverText) =>
        !IsBlank(serverText) && serverText != RecordJson.Write(UploadedRecord.All[key].New());

    // A list or a table with nothing in it, or a record with none of its fields, which no version writes.
    static bool IsBlank(string text) => text.Trim() is "[]" or "{}";

    // An equipped piece, or an artifact in a deck, that an empty inventory would lack.
    bool IsShownNotEmpty(string key) => key switch
    {
        nameof(EquipmentInventory) => DeckData.EquipmentDeck.Any(slot => slot is { Length: > 0 } and not DeckData.EmptySlot),
        nameof(ArtifactInventory) => ((List<int>[])[DeckData.ArtifactDeck, DeckData.ArtifactDeck_2, DeckData.ArtifactDeck_3,
            DeckData.ArtifactDeck_4]).Any(preset => preset.Count > 0),
        _ => false,
    };
}
