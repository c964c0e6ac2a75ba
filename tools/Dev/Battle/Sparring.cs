namespace Ozmo.Dev;

/// <summary>
/// A run's first wave, with a new hero whose weapon skills wait to be let go, facing dummies that neither move nor strike.
/// </summary>
public static class Sparring
{
    public const float DummyHp = 1000;

    /// <summary>The first stage in which the hero can die.</summary>
    const int Stage = GameRule.NewbieProtection_Stage + 1;

    static UserDataManager User => UserDataManager.Instance;
    static DataTableManager Content => DataTableManager.Instance;

    /// <param name="prepare">Changes the records before the scene loads.</param>
    public static BattleRig Start(GameRig game, Action? prepare = null, int stage = Stage, GameMode mode = GameMode.NormalStage)
    {
        var battle = new BattleRig(game, stage, mode, might: 0, prepare);
        battle.RunToWave(1);
        // His bar appears as the last step of his entrance, which can outlast the opening.
        battle.RunUntil(() => battle.Scene._hpBar_Character.Scale.X > 0);
        CharacterSkillManager.Instance.Init();
        foreach (var skill in CharacterSkillManager.Instance.CharacterSkillList.Values)
            skill._cooltime = float.MaxValue;
        battle.Hero.CriticalChanceRate = 0;
        return battle;
    }

    public static void Learn(int weaponSkill, int level = 1) =>
        User.AbilityData.Ability_Normal[Content.CharacterSkillToAbilityIndexDic[weaponSkill]] = level;

    public static void LearnOption(int option, int level = 1) =>
        User.AbilityData.Ability_Random[Content.CharacterSkillOptionToAbilityIndexDic[option]] = level;

    public static ArtifactData Equip(int artifact)
    {
        RewardManager.Instance.GetTargetIndexArtifact(artifact);
        User.DeckData.ArtifactDeck.Add(artifact);
        return User.ArtifactInventoryDic[artifact];
    }

    /// <summary>Puts dummies this far ahead of the hero, in place of whatever was on the field.</summary>
    public static Monster[] LineUp(this BattleRig battle, params float[] distances)
    {
        var wave = battle.Run.MonsterList_Active.ToList();
        var dummies = distances.Select(battle.AddDummy).ToArray();
        foreach (var monster in wave)
        {
            battle.Run.RemoveFromMonsterList(monster);
            monster.Active = false;
        }
        return dummies;
    }

    public static Monster AddDummy(this BattleRig battle, float distance)
    {
        var dummy = (Monster)PoolManager_Monster.Instance.MonsterPool[battle.Run.MonsterList_Index[0]].GetObject()!;
        dummy.Position = new(battle.Hero.X + distance, 0);
        dummy.Init(isBoss: false);
        (dummy.Enabled, dummy.HpMax, dummy.Hp) = (false, DummyHp, DummyHp);
        dummy.Defense = dummy.Defense_Skill = dummy.Dodge = dummy.Dodge_Skill = 0;
        battle.Run.AddToMonsterList(dummy);
        return dummy;
    }

    /// <summary>Puts a monster or boss of any kind this far ahead of the hero, whether or not the stage has that kind.</summary>
    public static Monster Summon(this BattleRig battle, int index, float distance)
    {
        var pools = PoolManager_Monster.Instance;
        var isBoss = Content.MonsterTableDic[index].Type != "Normal";
        if (!pools.MonsterPool.ContainsKey(index))
        {
            pools.LoadAssets(isBoss ? null : [index], isBoss ? [index] : null);
            battle.RunUntil(() => pools.MonsterPool.ContainsKey(index));
        }
        var monster = (Monster)pools.MonsterPool[index].GetObject()!;
        monster.Position = new(battle.Hero.X + distance, 0);
        monster.Init(isBoss);
        battle.Run.AddToMonsterList(monster);
        return monster;
    }

    /// <summary>Gives the hero an element skill and options of it, by their numbers. It waits to be let go.</summary>
    public static ElementSkill Take(this BattleRig battle, int skillIndex, params int[] options)
    {
        foreach (var option in options.Prepend(0))
            SkillManager.Instance.GetSkillOption(skillIndex * 1000 + option);
        var skill = (ElementSkill)SkillManager.Instance.SkillList[skillIndex];
        skill._cooltime = float.MaxValue;
        battle.RunUntil(() => skill.HasEffectPool);
        return skill;
    }

    /// <summary>Starts one cast at once, as the hero would. A passive skill is at work already.</summary>
    public static void Cast(this BattleRig battle, ElementSkill skill)
    {
        if (!skill.IsPassiveType)
            battle.Hero.StartRoutine(skill.Sequence_SkillAction());
    }

    /// <summary>Ends a weapon skill's countdown, and plays until its cast has begun.</summary>
    public static CharacterSkill Cast(this BattleRig battle, int weaponSkill)
    {
        var skills = CharacterSkillManager.Instance;
        skills.CharacterSkillList[weaponSkill]._cooltime = 0;
        battle.RunUntil(() => skills.CharacterSkillList_Run.ContainsKey(weaponSkill));
        return skills.CharacterSkillList[weaponSkill];
    }
}
