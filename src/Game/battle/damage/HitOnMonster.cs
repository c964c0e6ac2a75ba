/*
 * Takes one hit from contact to kill reward through Resolve, its only public method. A shield or a
 * miss ends the hit at once; otherwise CalculateDamage multiplies _damage up and down, ApplyDamage
 * takes it from the monster, and RewardHero and AfflictSurvivor add the consequences. _damage and
 * _isCritical must be final before ApplyDamage, since the later steps only read them. Weapon and
 * skill hits part ways on isWeapon, which picks the accuracy, defence, label and counters.
 */
using static Ozmo.Game.Battle.HitRules;

namespace Ozmo.Game.Battle;

/// <summary>
/// One hit on its way to a monster's hit points. It lives on the stack: hits are many, and one can set off another.
/// </summary>
ref partial struct HitOnMonster(DamageParameter hit, Monster target, bool isWeapon)
{
    const int BreakArtifact = 6005012;
    const int OverPenetrationArtifact = 6005017;

    /// <summary>
    /// Starts from the hit's own figure and is changed in place, while hit.Damage stays as it was.
    /// </summary>
    float _damage = hit.Damage;
    bool _isCritical;
    /// <summary>
    /// Stays false for weapon hits, which skip ApplyElementFactors.
    /// </summary>
    bool _isElementCounter;

    static GameManager Run => GameManager.Instance;
    static Character Hero => Run.Character;

    readonly int NumberLabel => isWeapon ? DamageLabelType.Damage : DamageLabelType.SkillDamage;

    public void Resolve()
    {
        // The shield is asked first, so a hit that it absorbs rolls no dodge.
        if (IsAbsorbedByShield() || Misses())
            return;
        CalculateDamage();
        ApplyDamage();
        RewardHero();
        AfflictSurvivor();
        // Hits can set off others, so more than one may find the target at zero. ClaimKill decides
        // which of them pays the reward.
        if (target.Hp <= 0 && target.ClaimKill())
            Run.SetMonsterKillReward(target);
    }

    /// <summary>
    /// One hit uses up the shield, however small its damage.
    /// </summary>
    readonly bool IsAbsorbedByShield()
    {
        if (target is not IShielded { _isShield: true } shielded)
            return false;
        shielded.SetShield(false);
        target.ShowLabel(DamageLabelType.Blocked, buffType: BuffType.Shield);
        return true;
    }

    readonly bool Misses()
    {
        var chance = isWeapon
            ? CommonClass.CalculateDodgeRate_Monster(target.Dodge, WeaponAccuracy())
            : CommonClass.CalculateDodgeRate_Monster(target.Dodge_Skill, hit.Accuracy_Skill);
        // With a chance of 0.2, a roll of 0.5 lands and one of 0.1 misses.
        if (Rng.Value > chance)
            return false;
        target.ShowLabel(DamageLabelType.Miss);
        if (isWeapon)
            target.OnWeaponDodged();
        return true;
    }

    /// <summary>
    /// Blind stacks on the hero cut weapon accuracy only: 100 under three stacks of 0.1 each
    /// becomes 70.
    /// </summary>
    readonly float WeaponAccuracy() =>
        Weakened(hit.Accuracy, GameRule.Debuff_Blind_Effect, Hero.CalculateDebuffCount(DebuffType.Blind));

    /// <summary>
    /// The order matters in two places: ApplyElementFactors heals from _damage as it stands at that
    /// point, and the limit must see the finished figure.
    /// </summary>
    void CalculateDamage()
    {
        if (isWeapon)
            PierceArmour();
        else
            _damage *= 1 - CommonClass.CalculateDefenseRate(target.Defense_Skill, hit.Penetration_Skill);
        RollCritical();
        ExploitDebuff(DebuffType.Wound, hit.AddDamageRate_Wound_Per);
        ExploitDebuff(DebuffType.Decay, hit.AddDamageRate_Decay_Per);
        ExploitDebuff(DebuffType.Blind, hit.AddDamageRate_Blind_Per);
        if (!isWeapon)
            ApplyElementFactors();
        _damage *= 1 + HeroBonusAgainst(target.Element);
        if (target.Boss is { } boss)
            ApplyBossFactors(boss);
        // The minimum comes before LimitDamage, so the monster's limit has the last word. A result
        // of 0.3 is raised to 1, while zero stays zero.
        _damage = target.LimitDamage(AtLeastOne(_damage));
    }

    void PierceArmour()
    {
        // Decay on the target lowers its defence before penetration is compared with it. Defence
        // 100 under two stacks of 0.1 is 80, so penetration 110 leaves 30 over; with Effect1 at 20
        // and Effect0 at 0.01 the artifact multiplies by 1.2.
        var defense = Weakened(target.Defense, GameRule.Debuff_Decay_Effect, target.CalculateDebuffCount(DebuffType.Decay));
        _damage *= 1 - CommonClass.CalculateDefenseRate(defense, hit.Penetration);
        if (hit.Penetration > defense && ArtifactManager.Instance.Equipped(OverPenetrationArtifact) is { } artifact)
            _damage *= 1 + artifact.Effect0 * Math.Min(artifact.Effect1, hit.Penetration - defense);
    }

    void RollCritical()
    {
        _isCritical = Rng.Chance(hit.CriticalChanceRate);
        // The rate is the whole multiplier, not a bonus: 1.5 turns 100 into 150.
        if (_isCritical)
            _damage *= hit.CriticalDamageRate;
    }

    void ExploitDebuff(DebuffType debuff, float bonusPerStack)
    {
        // Stacks add up before multiplying: three at 0.1 give 1.3.
        if (bonusPerStack > 0)
            _damage *= 1 + bonusPerStack * target.CalculateDebuffCount(debuff);
    }

    void ApplyElementFactors()
    {
        var elementRate = CommonClass.CalculateElementCounterDamageRate(hit.Element, target.Element, hit.IgnoreElement);
        _isElementCounter = elementRate > 1;
        _damage *= elementRate;
        _damage *= 1 - target.ResistanceTo(hit.Element);
        // Used as a full multiplier, unlike Hero.BossDamageRate in ApplyBossFactors, which is
        // added to 1. The test keeps a rate of zero from wiping out the damage.
        if (target.IsBoss && hit.BossDamageRate > 0)
            _damage *= hit.BossDamageRate;
        if (Hero.Amplification_BuffRate > 0)
            _damage *= Hero.Amplification_BuffRate;
        // Heals from the damage before the hero's bonus, the boss factors and the limit, so moving
        // this line changes the heal.
        Drain(Hero.MagicDrain_BuffRate);
    }

    /// <summary>
    /// An element outside 1 to 4 gives 0, which leaves the damage unchanged.
    /// </summary>
    static float HeroBonusAgainst(int element) => OfElement(
        element,
        Hero.MonsterElementAddDamageRate_1,
        Hero.MonsterElementAddDamageRate_2,
        Hero.MonsterElementAddDamageRate_3,
        Hero.MonsterElementAddDamageRate_4);

    void ApplyBossFactors(Boss boss)
    {
        if (Hero.BossDamageRate > 0)
            _damage *= 1 + Hero.BossDamageRate;
        // This comes before the state is read, so a break caused here already counts for the
        // artifact below.
        if (!isWeapon && Rng.Chance(hit.BossBreakChanceRate))
            boss.GetBreakCount(1);
        if (boss.State == MonsterState.Boss_Break && ArtifactManager.Instance.Equipped(BreakArtifact) is { } artifact)
            _damage *= artifact.Effect1;
    }

    readonly void ApplyDamage()
    {
        // Statistics and label get the full _damage even when the monster had less Hp left.
        TakeHp(_damage);
        Run.AddToStatistics_Damage(hit.SkillIndex, _damage);
        EffectManager.Instance.ShowHitEffect(target);
        target.ShowLabel(NumberLabel, _damage, isCritical: _isCritical, isElementCounter: _isElementCounter);
    }

    /// <summary>
    /// Main damage, extra damage and slaying all go through here. Hp stops at zero, and SetDamaged
    /// is called after it has been lowered.
    /// </summary>
    readonly void TakeHp(float amount)
    {
        target.Hp = Math.Max(0, target.Hp - amount);
        target.SetDamaged(hit);
    }

    readonly void Drain(float share)
    {
        if (share > 0)
            Hero.SetHeal(share * _damage);
    }
}
