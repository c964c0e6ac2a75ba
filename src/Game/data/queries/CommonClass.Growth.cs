/*
 * Answers what the player holds, wears and could raise, by comparing the saved records with the
 * table rows. Nothing here spends or grants, so a check that says yes has to be followed by the
 * charge itself. The equipment and artifact checks share a pattern: find the item and its row,
 * test the level against its cap, then ask CanPay about the cost of the next step. Lookups such as
 * GetArtifactDataFromArtifactIndex give null for something not held, but those checks index the
 * inventory directly and throw, so they need a uid or index that is owned.
 */
namespace Ozmo.Game.Data;

// What the player holds and wears, and what they could raise right now.
public static partial class CommonClass
{
    /// <summary>As a preset index: the one in use.</summary>
    public const int CurrentPreset = 0;

    /// <summary>The lobby, while it is the current scene.</summary>
    public static MainScene? Lobby => IsInLobby ? Singleton<MainScene>.InstanceOrNull : null;

    /// <summary>The first stage not cleared yet, or the last one again.</summary>
    public static StageTableData NextStage => Tables.StageTableDic[Math.Min(ClearedStage + 1, GameRule.NormalStage_MaxStage)];

    /// <summary>
    /// Evaluated afresh at each enumeration. A uid in the deck that matches no item gives null,
    /// which OfType drops, so the result can be shorter than the deck.
    /// </summary>
    public static IEnumerable<EquipmentData> EquippedItems =>
        User.DeckData.EquipmentDeck.Select(GetEquipmentDataFromEquipmentUid).OfType<EquipmentData>();

    /// <summary>
    /// The indexer throws for an option without a row, so an item must not hold
    /// WeightedDraw.Nothing; RollOptions leaves it out for that case.
    /// </summary>
    public static IEnumerable<EquipmentOptionTableData> EquippedOptions =>
        EquippedItems.SelectMany(item => item.Opt).Select(index => Tables.EquipmentOptionTableDic[index]);

    /// <summary>
    /// Follows the artifact preset in use, so switching presets changes the result without any item
    /// being moved.
    /// </summary>
    public static IEnumerable<ArtifactData> EquippedArtifacts =>
        GetArtifactDeckFromPresetIndex().Select(GetArtifactDataFromArtifactIndex).OfType<ArtifactData>();

    static UserDataManager User => UserDataManager.Instance;

    static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>
    /// The number itself; the property of the same name in RewardManager is the table row.
    /// </summary>
    static int ClearedStage => User.StageData.NormalStage_Clear;

    static bool IsInLobby => SceneLoadingManager.Instance.CurrentSceneType == SceneType.MainScene;

    /// <summary>How much the player holds: HP as a fraction, an artifact (by its index) as spare copies.</summary>
    public static float SetResTypeToUserResData(ResType resType, int index = 0) => resType switch
    {
        ResType.LuckyCoin => GameManager.Instance.LuckyCoin,
        ResType.Hp => GameManager.Instance.Character.Hp / GameManager.Instance.Character.HpMax,
        ResType.Exp => GameManager.Instance.Character.Exp,
        ResType.TargetArtifactIndex => GetArtifactCount(index),
        _ => User.ResBase.GetValueOrDefault(resType),
    };

    /// <summary>
    /// Whether the player holds a cost. Stored amounts are compared whole: a float blurs them above 16 million.
    /// </summary>
    public static bool CanPay(ResType costType, long cost) =>
        costType is ResType.LuckyCoin or ResType.Hp or ResType.Exp
            ? SetResTypeToUserResData(costType) >= cost
            : User.ResBase.GetValueOrDefault(costType) >= cost;

    /// <inheritdoc cref="CanPay(ResType, long)"/>
    public static bool CanPay(string costType, long cost) => CanPay(SetResStringToEnum(costType), cost);

    public static StatsType_Character SetStatsStringToEnum(string name) => ParseEnum<StatsType_Character>(name);

    public static SkillStatsType SetSkillStatsStringToEnum(string name) => ParseEnum<SkillStatsType>(name);

    public static CharacterSkillStatsType SetCharacterSkillStatsStringToEnum(string name) =>
        ParseEnum<CharacterSkillStatsType>(name);

    public static ResType SetResStringToEnum(string name) => ParseEnum<ResType>(name);

    public static GameRuleValue SetGameRuleValueStringToEnum(string name) => ParseEnum<GameRuleValue>(name);

    public static EquipmentData? GetEquipmentDataFromEquipmentUid(string uid) =>
        User.EquipmentInventoryDic.GetValueOrDefault(uid);

    public static ArtifactData? GetArtifactDataFromArtifactIndex(int index) => User.ArtifactInventoryDic.GetValueOrDefault(index);

    public static bool CheckArtifactOwn(int index) => User.ArtifactInventoryDic.ContainsKey(index);

    /// <summary>
    /// 0 covers both an artifact that is not owned and one without spare copies; CheckArtifactOwn
    /// tells them apart.
    /// </summary>
    public static int GetArtifactCount(int index) => GetArtifactDataFromArtifactIndex(index)?.Cnt ?? 0;

    /// <summary>Rarity plus evolution level: where the artifact's value arrays are read.</summary>
    public static int GetArtifactGrade(ArtifactData artifact) => Tables.ArtifactTableDic[artifact.Id].Rarity + artifact.EvLv;

    /// <summary>The record's own list, not a copy.</summary>
    public static List<int> GetArtifactDeckFromPresetIndex(int presetIndex = CurrentPreset) =>
        (presetIndex <= CurrentPreset ? User.DeckData.ArtifactPresetIndex : presetIndex) switch
        {
            2 => User.DeckData.ArtifactDeck_2,
            3 => User.DeckData.ArtifactDeck_3,
            4 => User.DeckData.ArtifactDeck_4,
            _ => User.DeckData.ArtifactDeck,
        };

    /// <summary>
    /// Null also for an artifact that is owned but not in the deck in use.
    /// </summary>
    public static ArtifactData? GetArtifactDataFromArtifactDeck(int index) =>
        GetArtifactDeckFromPresetIndex().Contains(index) ? GetArtifactDataFromArtifactIndex(index) : null;

    public static bool CheckCharacterPromotionCondition(int evolutionLevel)
    {
        var row = Tables.CharacterPromotionTableDic[evolutionLevel];
        // All four conditions must hold, and reaching a figure exactly is enough.
        return ClearedStage >= row.Condition_Stage
            && BookValue.CountRegistered(User.Book_Skill) >= row.Condition_Skill
            && BookValue.CountRegistered(User.Book_Equipment) >= row.Condition_Equipment
            && BookValue.CountRegistered(User.Book_Artifact) >= row.Condition_Artifact;
    }

    public static bool CheckEquipmentUpgradeAvailable(string uid)
    {
        var equipment = Tables.EquipmentTableDic[User.EquipmentInventoryDic[uid].Id];
        // The level belongs to the equipment part, not to the item: another item for the same part
        // keeps the level, but its rarity may set a different cap.
        var level = User.CharData.PartLv[equipment.Part];
        // The order matters: the row for level + 1 is read only once the level is known to be
        // below the cap, so at the cap no row is looked up. The "is var next" test always matches
        // and only names the row. With 10 levels per rarity, an item of rarity 3 allows upgrades
        // up to 30, unless the overall maximum is lower.
        return level < Math.Min(equipment.Rarity * GameRule.EquipmentUpgradeLevelPerRarity, GameRule.EquipmentUpgrade_MaxLevel)
            && Tables.EquipmentUpgradeTableDic[level + 1] is var next
            && CanPay(next.Costtype_0, next.Costvalue_0)
            && CanPay(next.Costtype_1, next.Costvalue_1);
    }

    public static bool CheckArtifactUpgradeAvailable(int index)
    {
        var artifact = User.ArtifactInventoryDic[index];
        // Rarity and evolution both raise the cap: with 10 levels per rarity and 5 per evolution,
        // an artifact of rarity 4 evolved twice can reach 4 × 10 + 2 × 5 = 50, if the overall
        // maximum allows it.
        var cap = Tables.ArtifactTableDic[index].Rarity * GameRule.ArtifactUpgradeLevelPerRarity
            + artifact.EvLv * GameRule.ArtifactUpgradeLevelPerEvolutionLevel;
        return artifact.Lv < Math.Min(cap, GameRule.ArtifactUpgrade_MaxLevel)
            && Tables.ArtifactUpgradeTableDic[artifact.Lv + 1] is var next
            && CanPay(next.Costtype_0, next.Costvalue_0)
            && CanPay(next.Costtype_1, next.Costvalue_1);
    }

    public static bool CheckArtifactEvolutionAvailable(int index)
    {
        var artifact = User.ArtifactInventoryDic[index];
        // The two arrays are read at different places: copies by the level to be reached, gems by
        // the present grade. An artifact of rarity 3 at evolution 1 reads the copies at 2 and the
        // gems at 3 + 1 = 4. The first test ends the check at the last level, before either array
        // is read.
        return artifact.EvLv < Tables.ArtifactTableDic[index].Maxevolutionlevel
            && artifact.Cnt >= GameRule.ArtifactEvolutionMaterialByEvolutionLevel[artifact.EvLv + 1]
            && CanPay(ResType.Gem, GameRule.ArtifactEvolutionGemCostByRarity[GetArtifactGrade(artifact)]);
    }

    public static Dictionary<ResType, int> GetAltarUpgradeCost(AltarData altar)
    {
        // Needs a row for the next level, so callers must not ask about an altar already at the
        // top, where the indexer throws.
        var row = Tables.AltarUpgradeTableDic[altar.Lv + 1];
        Dictionary<ResType, int> costs = [];
        // ResType.Null marks a row without this cost, which is then left out of the result.
        if (SetResStringToEnum(row.Costtype_0) is var costType and not ResType.Null)
            costs[costType] = row.Costvalue_0;
        // Adds the element to the enum value, so the stones must stay consecutive in ResType:
        // element 3 costs the member three places after AltarUpgradeStone_0. Any other element
        // needs no stones.
        if (altar.Element is >= 1 and <= 4)
            costs.Raise(ResType.AltarUpgradeStone_0 + altar.Element, row.Costvalue_1);
        return costs;
    }

    /// <summary>
    /// An altar without costs counts as affordable, since All is true for an empty dictionary.
    /// </summary>
    public static bool CheckAltarUpgradeAvailable(AltarData altar) =>
        GetAltarUpgradeCost(altar).All(cost => CanPay(cost.Key, cost.Value));

    public static bool CheckArtifactCollectionRegisterable(int collectionIndex)
    {
        var row = Tables.ArtifactCollectionTableDic[collectionIndex];
        // A collection not registered yet counts as level 0, so the level asked about is 1.
        var next = User.ArtifactCollectionData.Collection.GetValueOrDefault(collectionIndex) + 1;
        // The level test stands first because next is also the index into the two requirement
        // arrays. A material must be owned and meet both its evolution and its upgrade level;
        // spare copies play no part.
        return next <= row.Maxlevel && row.Materialindex.Select(GetArtifactDataFromArtifactIndex).All(artifact =>
            artifact != null && artifact.EvLv >= row.Materialevolutionlevel[next]
            && artifact.Lv >= row.Materialupgradelevel[next]);
    }

    /// <summary>The items that merging a rarity would use up. Merge stones stand in first, and only whole merges count.</summary>
    public static List<EquipmentData> FindEquipmentMergeMaterials(int rarity, out int consumeMergeStoneCount)
    {
        // Worn and locked items are left out, so a merge cannot use them up.
        var candidates = User.EquipmentInventory.FindAll(item => Tables.EquipmentTableDic[item.Id].Rarity == rarity
            && !User.DeckData.EquipmentDeck.Contains(item.Uid)
            && !User.LockData.EquipmentLock.Contains(item.Uid));
        // Only rarities 5 and 7 have stones; the others are merged from items alone.
        var stones = rarity switch
        {
            5 => (int)SetResTypeToUserResData(ResType.EquipmentMergeStone_5),
            7 => (int)SetResTypeToUserResData(ResType.EquipmentMergeStone_7),
            _ => 0,
        };
        // The count is listed under the rarity above the materials, hence the + 1. That entry must
        // exist and must not be 0, as it is a divisor below.
        var perMerge = GameRule.EquipmentMergeMaterialCountByRarity[rarity + 1];
        // Integer division rounds down to whole merges. With 7 items, 4 stones and 3 per merge, 11
        // / 3 * 3 = 9 are usable: 4 stones and the first 5 items in inventory order. With 1 item
        // and 4 stones only 3 are usable, so 3 stones go and no item.
        var usable = (candidates.Count + stones) / perMerge * perMerge;
        consumeMergeStoneCount = Math.Min(stones, usable);
        return [.. candidates.Take(usable - consumeMergeStoneCount)];
    }

    /// <summary>How many artifact slots the cleared stages have opened.</summary>
    public static int CheckArtifactSlotUnlockCondition() =>
        GameRule.ArtifactDeckSlotCondition_StageClear.Count(stage => stage <= ClearedStage);

    /// <summary>
    /// Stays 0 until the tutorial's stage condition for the artifact inventory holds, even if the
    /// slot conditions are already met.
    /// </summary>
    public static int CalculateArtifactDeckSlotMaxCount() =>
        TutorialManager_MainScene.CheckStageClearCondition(TutorialType_MainScene.Inventory_Artifact)
            ? CheckArtifactSlotUnlockCondition()
            : 0;

    /// <summary>How many normal-quest slots the cleared stages have opened.</summary>
    public static int CheckNormalQuestSlotUnlockCondition() =>
        GameRule.NormalQuestSlotCondition_StageClear.Count(stage => stage <= ClearedStage);

    /// <summary>
    /// An ability the player does not have is at level 0.
    /// </summary>
    public static int GetAbilityLevel_Normal(int abilityIndex) => User.AbilityData.Ability_Normal.GetValueOrDefault(abilityIndex);

    public static int GetAbilityLevel_Random(int abilityIndex) => User.AbilityData.Ability_Random.GetValueOrDefault(abilityIndex);

    public static int CalculateAbilityRandomAwakeningMaxCount() =>
        Tables.RankingTierTableDic[User.UserData.RankingTier].Randomabilitymaxlevel;

    /// <summary>A weapon skill's level: the levels of the abilities that stand for it.</summary>
    public static int GetCharacterSkillLevel(int characterSkillIndex) => User.AbilityData.Ability_Normal
        .Where(owned => Tables.AbilityTableDic[owned.Key] is { Effecttype: "CharacterSkill" } row
            && (int)row.Effectvalue == characterSkillIndex)
        .Sum(owned => owned.Value);

    public static (int Level, int Exp, int NextExp) CalculateArtifactCollectionProgress()
    {
        // A collection gives the sum of its levels so far, without the entry for level 0: with
        // entries 0, 10, 20 and 30, a collection at level 2 gives 10 + 20 = 30. A rarity without a
        // list adds nothing.
        var exp = User.ArtifactCollectionData.Collection.Sum(registered =>
            CollectionExpByLevel(Tables.ArtifactCollectionTableDic[registered.Key].Rarity).Skip(1).Take(registered.Value).Sum());
        // Rows must be in rising order of Exp, because TakeWhile stops at the first one out of
        // reach. Short of the first row the level is 0.
        var level = Tables.ArtifactCollectionLevelTable.dataArray.TakeWhile(row => row.Exp <= exp).LastOrDefault()?.Index ?? 0;
        // At the highest level this is that level again, so NextExp is then its own threshold.
        // NextExp is a total to reach, not the amount still missing.
        var next = Math.Min(level + 1, GameRule.ArtifactCollection_MaxLevel);
        return (level, exp, Tables.ArtifactCollectionLevelTableDic[next].Exp);
    }

    /// <summary>The collection experience that each level of a collection gives, from level 0.</summary>
    public static IReadOnlyList<int> CollectionExpByLevel(int rarity) => rarity switch
    {
        1 => GameRule.ArtifactCollectionExp_Rarity_1,
        2 => GameRule.ArtifactCollectionExp_Rarity_2,
        3 => GameRule.ArtifactCollectionExp_Rarity_3,
        4 => GameRule.ArtifactCollectionExp_Rarity_4,
        5 => GameRule.ArtifactCollectionExp_Rarity_5,
        _ => [],
    };
}
