using Ozmo.Dev;
using Ozmo.Game.Tests.Skills;

namespace Ozmo.Game.Tests;

/// <summary>A battle with a hero who stands still and has no defences, against whatever a test summons.</summary>
public abstract class FightTest : BuildTest
{
    protected const float HeroHp = 10_000;
    protected const int Blade = 9101;
    protected const int Spell = 5101;
    protected const int Plain = 2001001;
    protected const float Untouchable = 1e12f;

    protected FightTest(int stage = 3) => StartFight(stage);

    /// <summary>Puts the hero, defenceless and with plain hit points, in a run of that stage, in place of any before.</summary>
    protected void StartFight(int stage)
    {
        Start(stage);
        Hero.Hp = Hero.HpMax = HeroHp;
        Hero.Defense = Hero.Dodge = Hero.BossDamageRate = Hero.BossDamageResistanceRate = 0;
    }

    protected static float HeroLoss => HeroHp - Hero.Hp;

    protected static MonsterState Hit(Monster target, DamageParameter hit) =>
        DamageManager_CharacterToMonster.Instance.SetDamageToMonster(hit with { TargetMonster = target });

    protected static MonsterState Hit(Monster target, float damage, int skill = Blade) =>
        Hit(target, new DamageParameter { SkillIndex = skill, Damage = damage });

    /// <returns>The hit points that it cost.</returns>
    protected static float Cost(Monster target, DamageParameter hit)
    {
        var before = target.Hp;
        Hit(target, hit);
        return before - target.Hp;
    }

    protected static int Shown(string key) => DamageLabelManager.Instance.Shown.Count(label => label.Text == Localize.Get(key));

    protected static int EffectsOut(string pool) => EffectManager.Instance.Find<Pool>(pool)!.InUse;

    protected static void Stack(Func<DebuffType, bool> inflict, DebuffType debuff, int stacks)
    {
        for (var i = 0; i < stacks; i++)
            inflict(debuff);
    }

    /// <summary>With 1000 hit points, 100 damage, and nothing that chance or the stage decides.</summary>
    protected Monster Summon(int index, float distance = 20)
    {
        var monster = Battle.Summon(index, distance);
        (monster.Hp, monster.HpMax, monster.Damage) = (1000, 1000, 100);
        monster.Defense = monster.Defense_Skill = monster.Dodge = monster.Dodge_Skill = 0;
        monster.CriticalChanceRate = monster.KnockBackChanceRate = 0;
        monster.DebuffChanceRate_Wound = monster.DebuffChanceRate_Decay = monster.DebuffChanceRate_Blind = 0;
        monster.Boss?.BossValue_0 = 1;
        return monster;
    }

    /// <summary>Plays until the hero has been hurt so many times.</summary>
    protected (float Time, float Damage)[] TakeBlows(int count)
    {
        var start = Time.Now;
        var blows = new (float, float)[count];
        for (var i = 0; i < count; i++)
        {
            var before = Hero.Hp;
            Battle.Host.RunUntil(() => Hero.Hp < before, limit: 10);
            blows[i] = ((float)(Time.Now - start), before - Hero.Hp);
        }
        return blows;
    }
}
