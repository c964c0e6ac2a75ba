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
        // Purchases and book entries, which only ever count up.
        Dictionary<int, int> counts when counts.Values.Any(count => count is < 0 or > MaxCount) => "a count out of range",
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
        CharData { PartLv.Length: not DeckData.PartCount } => "a part that the game does not have",
        CharData hero when hero.PartLv.Any(level => level > LastOf(Tables.EquipmentUpgradeTableDic)) => "a level past the last",
        UserData user => UserFault(user),
        List<EquipmentData> items => items.Select(ItemFault).FirstOrDefault(fault => fault != null),
        List<ArtifactData> artifacts => artifacts.Select(ArtifactFault).FirstOrDefault(fault => fault != null),
        AbilityData abilities => AbilityFault(abilities),
        ArtifactCollectionData collections when collections.Collection.Any(registered =>
            !Tables.ArtifactCollectionTableDic.TryGetValue(registered.Key, out var row)
            || registered.Value is var level && (level < 0 || level > row.Maxlevel)) => "a collection level that cannot be",
        ChallengeData challenges => ChallengeFault(challenges),
        MissionData missions when Outside(missions.DailyRewardClaim, 0, Milestones("Daily"))
            || Outside(missions.WeeklyRewardClaim, 0, Milestones("Weekly"))
            || missions.DailyExp < 0 || missions.WeeklyExp < 0 => "a mission track out of range",
        List<EventContentsData> events when events.Any(entry => entry is { EventContentsType: nameof(EventContentsType.DailyReward) }
            && (entry.Value0 < 0 || Outside(entry.Value1, 0, GameRule.DailyReward_MaxDay)
                || Outside(entry.Value2, 0, GameRule.DailyReward_MaxDay))) => "a daily reward day that cannot be",
        DeckData { ArtifactPresetIndex: < 1 or > Presets } => "a preset that the game does not have",
        // Each part and each preset is read by its place, from the first lobby on.
        DeckData { EquipmentDeck.Length: not DeckData.PartCount } => "a part that the game does not have",
        DeckData { ArtifactPresetName.Length: not Presets } => "a preset that the game does not have",
        QuestData quests when quests.QuestList_Active.Any(quest => quest != null && !Tables.QuestTableDic.ContainsKey(quest.Index)) =>
            "a quest that the game does not have",
        DailyShopData shop when shop.ProductList_Ad.Concat(shop.ProductList_Normal).Any(offer =>
            offer != null && (!Tables.DailyShopProductTableDic.ContainsKey(offer.Id) || offer.Cnt < 0)) =>
            "an offer that cannot be",
        _ => null,
    };

    const int Presets = 4;

    // A tier indexes the tables, so one past them breaks every screen that shows it.
    static string? UserFault(UserData user) =>
        !Tables.ChapterTableDic.ContainsKey(user.VaultTier) ? "a vault tier that cannot be"
        : user.VaultGem_Remain < 0 || user.VaultGem_Available < 0 ? "vault gems below zero"
        : !Tables.RankingTierTableDic.ContainsKey(user.RankingTier) || user.RankingScore < 0 ? "a ranking out of range"
        : null;

    // Durability, refinements and transcendence have no top in play, only a floor.
    static string? ItemFault(EquipmentData? item) =>
        item == null ? null
        : Outside(item.Drb, 0, MaxCount) || Outside(item.RfCnt, 0, MaxCount) || Outside(item.TrLv, 0, MaxCount) ?
            "an item value out of range"
        : item.Opt.Any(option => !Tables.EquipmentOptionTableDic.ContainsKey(option)) ? "an option that the game does not have"
        : null;

    static string? ArtifactFault(ArtifactData? artifact) =>
        artifact == null ? null
        : artifact.Lv < 0 || artifact.EvLv < 0 ? "a level below the first"
        : artifact.Lv > LastOf(Tables.ArtifactUpgradeTableDic)
            || artifact.EvLv > Tables.ArtifactTableDic[artifact.Id].Maxevolutionlevel ? "a level past the last"
        : Outside(artifact.Cnt, 0, MaxCount) ? "a count out of range"
        : null;

    // The random abilities' ceiling follows the ranking tier, which may fall, so it is the highest of any tier.
    static string? AbilityFault(AbilityData abilities) =>
        abilities.Ability_Normal.Concat(abilities.Ability_Random).Any(owned =>
            !Tables.AbilityTableDic.TryGetValue(owned.Key, out var row) || Outside(owned.Value, 0, row.Maxlevel))
            ? "an ability level that cannot be"
        : Outside(abilities.AbilityRandomAwakeningCount, 0, Tables.RankingTierTable.Max(row => row.Randomabilitymaxlevel))
            ? "an awakening count out of range"
        : null;

    // The dungeon arrays are indexed by element, 1 to 4; the first entry is not used.
    static string? ChallengeFault(ChallengeData challenges)
    {
        int[][] byElement =
        [
            challenges.DungeonEquipment_BestLevel, challenges.DungeonEquipment_BestReward,
            challenges.DungeonEquipment_LastEnterLevel, challenges.DungeonArtifact_BestLevel,
            challenges.DungeonArtifact_BestReward, challenges.DungeonArtifact_LastEnterLevel,
        ];
        if (byElement.Any(values => values.Length != Elements + 1))
            return "an element that the game does not have";
        var (equipmentLast, artifactLast) = (LastOf(Tables.DungeonEquipmentTableDic), LastOf(Tables.DungeonArtifactTableDic));
        return Enumerable.Range(1, Elements).Any(element =>
                Outside(challenges.DungeonEquipment_BestLevel[element], 0, equipmentLast)
                || Outside(challenges.DungeonArtifact_BestLevel[element], 0, artifactLast)
                || Outside(challenges.DungeonEquipment_LastEnterLevel[element], 1, equipmentLast)
                || Outside(challenges.DungeonArtifact_LastEnterLevel[element], 1, artifactLast)
                || challenges.DungeonEquipment_BestReward[element] < 0 || challenges.DungeonArtifact_BestReward[element] < 0)
            ? "a dungeon level out of range"
            : challenges.StarQuestExp < 0 || Outside(challenges.StarQuestRewardClaim, 0, GameRule.StarQuest_MaxRewardProgress)
                || challenges.StarQuestEnterCount < 0 || challenges.DungeonEquipment_EnterCount < 0
                || challenges.DungeonArtifact_EnterCount < 0
                ? "a star quest or entry count out of range"
                : null;
    }

    const int Elements = 4;

    static bool Outside(int value, int first, int last) => value < first || value > last;

    static int LastOf<TRow>(IReadOnlyDictionary<int, TRow> table) => table.Keys.Max();

    static int Milestones(string period) => Tables.MissionProgressTable.Count(row => row.Type == period);

    static DataTableManager Tables => DataTableManager.Instance;
}
