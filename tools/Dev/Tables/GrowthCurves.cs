/*
 * Turns per-level formulas into game data rows. Tables hands Of a first level, a last level taken
 * from GameRule and a function that builds one row, so Index is the level itself. Costs and
 * experience come from Formulas through Amount, while resource types are written by name.
 * Collection rows pick effects as well as a cost, so they are built in CollectionLevel.
 */
using static Ozmo.Dev.Tables.CurveTable;
using static Ozmo.Dev.Tables.Formulas;

namespace Ozmo.Dev.Tables;

/// <summary>Lays out the levels of the hero, the account, equipment, artifacts and collections.</summary>
public static class GrowthCurves
{
    /// <summary>Every fifth collection level offers something other than more damage or more HP.</summary>
    static readonly (string Attack, float AttackValue, string Guard, float GuardValue)[] CollectionMilestones =
    [
        ("Penetration", 10, "Defense", 10),
        ("CriticalChanceRate", 0.05f, "Dodge", 12),
        ("BossDamageRate", 0.12f, "BossDamageResistanceRate", 0.06f),
        ("CriticalDamageRate", 0.3f, "HealRate", 0.15f),
    ];

    /// <summary>
    /// The first levels differ: the hero's rows begin at 2, the collection's at 0 and the others at
    /// 1. Patrol time is worked out in hours but stored as whole seconds, so 2 hours becomes 7200,
    /// and the cast drops any fraction.
    /// </summary>
    public static IEnumerable<CurveTable> Tables() =>
    [
        Of(2, GameRule.CharacterLevelUp_MaxLevel, level => new CharacterLevelUpTableData
        {
            Index = level,
            Costtype = nameof(ResType.Gold),
            Costvalue = Amount(LevelGold(level)),
        }),
        Of(1, GameRule.UserLevel_MaxLevel, level => new UserLevelTableData
        {
            Index = level,
            Exp = Amount(UserExp(level)),
            Rewardtype = nameof(ResType.Gem),
            Rewardvalue = UserLevelGems(level),
            Patrolmaxtime = (int)TimeSpan.FromHours(PatrolHours(level)).TotalSeconds,
        }),
        Of(1, GameRule.EquipmentUpgrade_MaxLevel, level => new EquipmentUpgradeTableData
        {
            Index = level,
            Costtype_0 = nameof(ResType.EquipmentUpgradeStone),
            Costvalue_0 = Amount(EquipmentUpgradeStones(level)),
            Costtype_1 = nameof(ResType.Gold),
            Costvalue_1 = Amount(EquipmentUpgradeGold(level)),
        }),
        Of(1, GameRule.ArtifactUpgrade_MaxLevel, level => new ArtifactUpgradeTableData
        {
            Index = level,
            Costtype_0 = nameof(ResType.ArtifactUpgradeStone),
            Costvalue_0 = Amount(ArtifactUpgradeStones(level)),
            Costtype_1 = nameof(ResType.Gold),
            Costvalue_1 = Amount(ArtifactUpgradeGold(level)),
        }),
        Of(0, GameRule.ArtifactCollection_MaxLevel, CollectionLevel),
    ];

    static ArtifactCollectionLevelTableData CollectionLevel(int level)
    {
        // Zero must be tested first, because 0 % 5 is also 0 and would otherwise pick a milestone.
        // Level 10 passes 2 to InTurn; level 7 gets the plain 0.4 damage and HP pair.
        var (attack, attackValue, guard, guardValue) =
            level == 0 ? ("Null", 0, "Null", 0)
            : level % 5 == 0 ? InTurn(CollectionMilestones, level / 5)
            : ("DamageRate", 0.4f, "HpMaxRate", 0.4f);
        return new()
        {
            Index = level,
            Exp = Amount(CollectionExp(level)),
            Effecttype_0 = attack,
            Effectvalue_0 = attackValue,
            Effecttype_1 = guard,
            Effectvalue_1 = guardValue,
        };
    }
}
