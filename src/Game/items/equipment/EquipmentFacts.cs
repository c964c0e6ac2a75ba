/*
 * Derives an item's limits, stats and status from its table row and the player's records, as
 * extension properties and methods. Nothing is cached, so each read reflects the current data.
 */
namespace Ozmo.Game.Items;

/// <summary>What follows from an item's table row and the player's records.</summary>
public static class EquipmentFacts
{
    const int LevelsPerSecondStatGain = 5;

    static UserDataManager User => UserDataManager.Instance;

    extension(EquipmentTableData row)
    {
        // Grows with rarity until the overall maximum takes over.
        public int LevelCap => Math.Min(row.Rarity * GameRule.EquipmentUpgradeLevelPerRarity, GameRule.EquipmentUpgrade_MaxLevel);
        public bool IsRefinable => row.Rarity >= GameRule.EquipmentRefinementRarity_Min;
        public StatsType_Character MainStat => CommonClass.SetStatsStringToEnum(row.Effecttype_0);
        public StatsType_Character SecondStat => CommonClass.SetStatsStringToEnum(row.Effecttype_1);
        public string PartName => StringClass.SetEquipmentPartString(row.Part);

        // Relies on the stones of parts 1 to 5 directly following stone 0 in the enum; other parts
        // use stone 0.
        public ResType TranscendenceStone => ResType.EquipmentTranscendenceStone_0 + (row.Part is >= 1 and <= 5 ? row.Part : 0);
    }

    extension(EquipmentData item)
    {
        public EquipmentTableData Row => DataTableManager.Instance.EquipmentTableDic[item.Id];

        /// <summary>The level belongs to the hero's part, so it stays when the item is swapped.</summary>
        public int PartLevel => User.CharData.PartLv[item.Row.Part];

        // A part at level 50 holding an item capped at 30 shows 30.
        public int ShownLevel => Math.Min(item.PartLevel, item.Row.LevelCap);
        // The part's level can exceed the cap, because it outlasts a swap to a lesser item.
        public bool IsAtCap => item.PartLevel >= item.Row.LevelCap;
        public bool IsEquipped => User.DeckData.EquipmentDeck.Contains(item.Uid);
        public bool IsLocked => User.LockData.EquipmentLock.Contains(item.Uid);

        public float MainStatAt(int level) =>
            item.Row.Effectvalue_0 + item.Row.Effectvalue_Upgrade_0 * level + item.TrLv * GameRule.EquipmentTranscendenceEffect;

        // Whole-number division makes this stat rise in steps: levels 0 to 4 add nothing, 5 to 9
        // add one upgrade, and 10 adds two.
        public float SecondStatAt(int level) =>
            item.Row.Effectvalue_1 + item.Row.Effectvalue_Upgrade_1 * (level / LevelsPerSecondStatGain);
    }
}
