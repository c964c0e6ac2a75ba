namespace Ozmo.Game.Data;

/// <summary>
/// Values that no play can reach, below the first or past the last that the tables know. A record that holds one is
/// damaged, however well it reads.
/// </summary>
static class RecordBounds
{
    /// <summary>Far above what a player earns, and far enough below the top of the number that adding to it never wraps.</summary>
    public const long MaxAmount = 1_000_000_000_000_000;

    /// <inheritdoc cref="MaxAmount"/>
    public const int MaxCount = 1_000_000_000;

    /// <exception cref="ArgumentException">The record holds a value out of its range.</exception>
    public static void Check(object record)
    {
        if (Fault(record) is { } fault)
            throw new ArgumentException($"A saved {record.GetType().Name} holds {fault}.");
    }

    static string? Fault(object record) => record switch
    {
        // A charge is not checked against what is held, so an amount may fall below zero, but never so far.
        Dictionary<ResType, long> amounts when amounts.Values.Any(amount => amount is < -MaxAmount or > MaxAmount) =>
            "an amount out of range",
        Dictionary<ResType, int> counts when counts.Values.Any(count => count is < -MaxCount or > MaxCount) =>
            "a count out of range",
        UserData { Lv: < 1 } or UserData { Exp: < 0 } => "a level below the first",
        UserData user when !Tables.UserLevelTableDic.ContainsKey(user.Lv) => "a level past the last",
        // Every date up to this one counts as logged in, so a date that no clock could show would stop every new day.
        UserData { LoginDatesUpTo: not "" and var upTo }
            when RecordDate.TryParse(upTo) is not { } date || !TimeManager.IsPlausible(date) => "a login date that cannot be",
        UserData { LoginDates.Count: > TimeManager.LoginDatesKept } => "more logins than are kept",
        UserData { LoginDatesDropped.Count: > TimeManager.DroppedSpansKept } => "more spans of logins than are kept",
        CharData hero when hero.Lv < 1 || hero.EvLv < 0 || hero.PartLv.Any(level => level < 0) => "a level below the first",
        CharData { Lv: > GameRule.CharacterLevelUp_MaxLevel } or CharData { EvLv: > GameRule.CharacterPromotion_MaxLevel } =>
            "a level past the last",
        StageData { NormalStage_Clear: < 0 } or StageData { NormalStage_DefeatCount: < 0 } => "a stage below the first",
        StageData { NormalStage_Clear: > 0 and var stage } when !Tables.StageTableDic.ContainsKey(stage) =>
            "a stage past the last",
        List<EquipmentData> items when items.Any(item => item != null && !Tables.EquipmentTableDic.ContainsKey(item.Id)) =>
            "an item that the game does not have",
        List<ArtifactData> artifacts
            when artifacts.Any(artifact => artifact != null && !Tables.ArtifactTableDic.ContainsKey(artifact.Id)) =>
            "an artifact that the game does not have",
        _ => null,
    };

    static DataTableManager Tables => DataTableManager.Instance;
}
