/*
 * Turns a kill into pick-ups, holding one pool for each kind. SpawnDropObject decides whether the
 * asked kind drops and how much it is worth, then Place takes an object from the pool and starts
 * it at the monster. Orbs and coins depend on a chance that grows with the monster's value; stones
 * take their amount from the dungeon tables, by entered stage and wave.
 */
namespace Ozmo.Game.Battle;

public enum DropObjectType { Item_Hp, Item_LuckyCoin, Item_EquipmentUpgradeStone, Item_ArtifactUpgradeStone }

/// <summary>Decides what a killed monster leaves on the field.</summary>
public sealed class DropObjectManager : MonoSingleton<DropObjectManager>
{
    const int MoreOrbsSkill = 5505;
    const int MoreCoinsSkill = 5506;
    /// <summary>
    /// Together with the span this covers monster values from 0.8 to 8.
    /// </summary>
    const float LeastMonsterValue = 0.8f;
    const float MonsterValueSpan = 7.2f;
    const float OrbChanceSpan = 0.375f;
    const float CoinChanceSpan = 0.195f;

    readonly Pool _pool_HpObject;
    readonly Pool _pool_LuckyCoinObject;
    readonly Pool _pool_EquipmentUpgradeStoneObject;
    readonly Pool _pool_ArtifactUpgradeStoneObject;

    public DropObjectManager()
    {
        _pool_HpObject = PoolOf<HpObject>();
        _pool_LuckyCoinObject = PoolOf<LuckyCoinObject>();
        _pool_EquipmentUpgradeStoneObject = PoolOf<EquipmentUpgradeStoneObject>();
        _pool_ArtifactUpgradeStoneObject = PoolOf<ArtifactUpgradeStoneObject>();
    }

    static DataTableManager Tables => DataTableManager.Instance;

    public static float OrbChance(float monsterValue) =>
        ChanceOf(GameRule.MonsterKillReward_Hp_ChanceRate, OrbChanceSpan, MoreOrbsSkill, monsterValue);

    public static float CoinChance(float monsterValue) =>
        ChanceOf(GameRule.MonsterKillReward_LuckyCoin_ChanceRate, CoinChanceSpan, MoreCoinsSkill, monsterValue);

    /// <summary>Stones always drop; an orb or a coin by chance, and only while no other lies on the field.</summary>
    public void SpawnDropObject(DropObjectType dropObjectType, Monster monster)
    {
        switch (dropObjectType)
        {
            // When the guard fails no other case matches, so nothing drops. The field is checked
            // before the roll.
            case DropObjectType.Item_Hp when !IsAnyLying(_pool_HpObject) && Rng.Chance(OrbChance(monster.MonsterValue)):
                Place(_pool_HpObject, monster, 0);
                break;
            case DropObjectType.Item_LuckyCoin
                when !IsAnyLying(_pool_LuckyCoinObject) && Rng.Chance(CoinChance(monster.MonsterValue)):
                Place(_pool_LuckyCoinObject, monster, 0);
                break;
            case DropObjectType.Item_EquipmentUpgradeStone:
                Place(_pool_EquipmentUpgradeStoneObject, monster, RollStones(EquipmentStoneShare(monster)));
                break;
            case DropObjectType.Item_ArtifactUpgradeStone:
                Place(_pool_ArtifactUpgradeStoneObject, monster, RollStones(ArtifactStoneShare()));
                break;
        }
    }

    /// <summary>
    /// A straight line over the monster's value, plus the skill's effect. For orbs, 0.8 adds
    /// nothing, 4.4 adds half the span, 0.1875, and 8 adds all of 0.375. The result is not clamped
    /// here.
    /// </summary>
    static float ChanceOf(float least, float span, int skillIndex, float monsterValue) =>
        least + span * (monsterValue - LeastMonsterValue) / MonsterValueSpan + SkillManager.Instance.EffectOf(skillIndex);

    /// <summary>
    /// A collected object that is still fading does not count, because its trigger is already off.
    /// </summary>
    static bool IsAnyLying(Pool pool) => pool.Children.Any(child => child is DropObject { IsLying: true });

    static void Place(Pool pool, Monster monster, int value) => ((DropObject)pool.GetObject()!).Init(monster.Pos_Update, value);

    static int EquipmentStoneShare(Monster monster)
    {
        var level = LevelOf(UserDataManager.Instance.Local_EnterStage_Dungeon_Equipment, GameRule.DungeonEquipment_MaxStage);
        // The wave's reward is split in whole numbers: 100 among 30 monsters gives 3 each. A count
        // of zero gives 0 instead of dividing by it, and RollStones raises that to 1.
        return monster.MonsterCount > 0 ? Tables.DungeonEquipmentTableDic[level].Rewardvalue / monster.MonsterCount : 0;
    }

    static int ArtifactStoneShare()
    {
        var level = LevelOf(UserDataManager.Instance.Local_EnterStage_Dungeon_Artifact, GameRule.DungeonArtifact_MaxStage);
        // Not divided: one drop carries the whole reward.
        return Tables.DungeonArtifactTableDic[level].Rewardvalue;
    }

    /// <summary>
    /// The first wave plays the entered stage and each later one the next, up to the last: entering
    /// at 5, wave 3 is 7.
    /// </summary>
    static int LevelOf(int enteredAt, int last) => Math.Min(enteredAt + GameManager.Instance.Wave - 1, last);

    /// <summary>
    /// The fraction is cut off, so 10 at a rate of 0.95 gives 9, but never less than 1.
    /// </summary>
    static int RollStones(int share) =>
        Math.Max(1, (int)(share * Rng.Range(GameRule.DungeonRewardValueRate_Min, GameRule.DungeonRewardValueRate_Max)));

    Pool PoolOf<T>() where T : DropObject, new() => CommonClass.SetNewPool($"Pool_{typeof(T).Name}", () => new T(), 1, this);
}
