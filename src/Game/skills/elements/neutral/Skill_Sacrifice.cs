/*
 * Runs a strike centred on the hero. The cast spawns one effect that follows him, and the effect
 * waits out a wind-up, gathers the monsters it touches during a short hit window, then strikes
 * them all in one pass. The skill scales each of those hits by the debuffs its monster carries at
 * that moment. The heal is paid for and given in the cast itself, right after the spawn, so it
 * doesn't depend on the thorns hitting anyone.
 */
namespace Ozmo.Game.Skills;

/// <summary>Thorns around the hero that throw monsters back and feed on their debuffs. Water stacks make it heal him.</summary>
[SkillOf(5404)]
public sealed class Skill_Sacrifice : ElementSkill<SkillEffect_Sacrifice>
{
    static readonly DebuffType[] CountedDebuffs = [DebuffType.Wound, DebuffType.Decay, DebuffType.Blind];

    [Stat] public int KnockBack_IsUnlock { get; private set; }
    [Stat] public float KnockBack_ChanceRate { get; private set; }
    [Stat] public float KnockBack_Strength { get; private set; }
    [Stat] public int Heal_IsUnlock { get; private set; }
    [Stat] public float Heal_HealRate { get; private set; }
    [Stat] public int CostElementStack_Water { get; private set; }
    [Stat] public int CooltimeReduce_IsUnlock { get; private set; }
    [Stat] public float CooltimeReduce_ReduceTime { get; private set; }
    [Stat] public int DebuffCounterDamage_IsUnlock { get; private set; }
    [Stat] public float DebuffCounterDamage_DamageRate_Per { get; private set; }
    [Stat] public int Penalty_KnockBack_IsUnlock { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Null;

    public override void SetData()
    {
        base.SetData();
        // Zeroing the unlock is enough to lose the knock-back, since Complete passes both its
        // chance and its strength through that switch. It comes after the base call so that the
        // penalty has the last word.
        if (Penalty_KnockBack_IsUnlock > 0)
            KnockBack_IsUnlock = 0;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.KnockBack_ChanceRate = If(KnockBack_IsUnlock, KnockBack_ChanceRate);
        hit.KnockBack_Strength = If(KnockBack_IsUnlock, KnockBack_Strength);
    }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (skillSpecialActionType == SkillSpecialActionType.CooltimeReduce_Debuff && CooltimeReduce_IsUnlock > 0)
            CutCooldown(skillSpecialActionType, CooltimeReduce_ReduceTime);
    }

    /// <summary>Kinds of debuff count, not their stacks.</summary>
    public float FactorAgainst(Monster monster)
    {
        // With a rate of 0.2, a monster with three Wounds and one Blind has 2 kinds, so the factor
        // is 1 + 0.2 * 2 = 1.4. No counted debuff, or a locked bonus, leaves it at 1.
        var kinds = CountedDebuffs.Count(debuff => monster.CalculateDebuffCount(debuff) > 0);
        return 1 + If(DebuffCounterDamage_IsUnlock, DebuffCounterDamage_DamageRate_Per * kinds);
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        Spawn(Placement.AtHero(follows: true));
        // The unlock is tested first, so a locked heal never reaches TryPay and costs no stacks.
        if (Heal_IsUnlock <= 0 || !TryPay(ElementStackType.Water, CostElementStack_Water))
            yield break;
        var rate = Heal_HealRate * Hero.Curse_BuffRate;
        Hero.SetHeal(Hero.HpMax * rate);
        Report(SkillSpecialActionType.Heal_ElementStack, rate);
    }
}

/// <summary>
/// A pierced heart above the hero, then crimson thorns out of the ground. All that they touch are struck together.
/// </summary>
public sealed class SkillEffect_Sacrifice : SkillEffect<Skill_Sacrifice>
{
    /// <summary>
    /// Seconds before the strike. The visuals take it as their delay, so change the timing here and
    /// not in one of them.
    /// </summary>
    const float WindUp = 0.2f;
    const float Width = 4.6f;

    static readonly Color Blood = Color.Rgb(0xE8304A);

    readonly List<Monster> TargetMonsterList = [];

    public SkillEffect_Sacrifice()
    {
        AddCollider(new(Width, 2.4f), center: new(0, 1));
        // The first thorns last 0.1 s from WindUp and the second set starts 0.09 s after it, so
        // they overlap and leave no gap.
        Add(
            Fx.Pop("fx_rune", Blood, 2, Width, 0.65f).With(seal =>
                (seal.Scale, seal.Spin, seal.Order) = (new(1, 0.2f), 140, DrawOrder.Shadows - DrawOrder.Effects)),
            Fx.Pop("skill_sacrifice", Color.White, 0.6f, 1.2f, 0.55f).With(heart => (heart.Y, heart.Fade) = (2.1f, (0, 0.3f))),
            Fx.Debris("fx_drop", Blood, 9, 5, 0.2f, WindUp).With(drops => drops.Y = 2),
            Fx.GroundRing(Blood, Width + 1, 0.4f, WindUp),
            Fx.Pop("skill_sacrifice_thorns", Color.White, 2.4f, Width, 0.1f, WindUp).With(thorns => thorns.Fade = (0, 0)),
            Fx.Pop("skill_sacrifice_thorns", Color.White, Width, Width + 0.2f, 0.32f, WindUp + 0.09f));
    }

    protected override void Begin() => StartRoutine(Erupt());

    protected override void OnContact(Monster monster)
    {
        // A monster that is reported more than once is still struck once.
        if (!TargetMonsterList.Contains(monster))
            TargetMonsterList.Add(monster);
    }

    IEnumerator Erupt()
    {
        // The list lives as long as the effect object, so names from an earlier run must go before
        // new contacts come in.
        TargetMonsterList.Clear();
        yield return WaitFor(WindUp);
        Shake(isBig: true);
        PlaySound();
        yield return HitWindow(0.1f);
        // The copy made by "with" keeps one monster's factor from carrying over to the next.
        foreach (var monster in TargetMonsterList)
            Hit(_damageParameter with { Damage = _damageParameter.Damage * Skill.FactorAgainst(monster) }, monster);
        LeaveSkill();
    }
}
