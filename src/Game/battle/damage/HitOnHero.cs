/*
 * Resolves one monster hit against the hero, from the dodge roll to the debuffs. Resolve runs the
 * steps in a fixed order: dodge, damage reductions and critical, invincibility, shield, range
 * guard, then the loss of hit points and what follows from it. A dodge or a block ends it early
 * with false, before any hit points are lost. The steps share _damage, which each reduction
 * changes in place, so an instance serves for one Resolve call.
 */
using static Ozmo.Game.Battle.HitRules;

namespace Ozmo.Game.Battle;

/// <summary>One monster's hit on its way to the hero's hit points.</summary>
ref struct HitOnHero(DamageParameter hit, Monster attacker, Character hero)
{
    const int ReflectionArtifact = 6005002;
    const int RangedGuardArtifact = 6005010;
    const int DodgeHealArtifact = 6005018;
    const int CounterShotSkill = 5301;
    const int HastenedSkill = 5202;
    const int HastenedWeaponSkill = 9401;

    static readonly string[] HurtVoices = ["VO_CharacterHit_1", "VO_CharacterHit_2", "VO_CharacterHit_3"];

    float _damage = hit.Damage;
    bool _isCritical;

    static ArtifactManager Artifacts => ArtifactManager.Instance;
    static SoundManager Sound => SoundManager.Instance;

    /// <returns>Whether it got there.</returns>
    public bool Resolve()
    {
        // Rolled first, so a dodged hit costs the hero no shield.
        if (IsDodged())
            return false;
        CalculateDamage();
        // Invincibility is asked first, and when it blocks, the shield is not spent.
        if (IsBlockedByInvincibility() || IsBlockedByShield())
            return false;
        GuardAgainstRange();
        _damage = AtLeastOne(_damage);

        TakeHp(_damage, attacker);
        ShowFeedback();
        // The heal follows the reduced damage, and leaves out the extra damage dealt below from
        // current hit points.
        if (hit.HpDrainRate > 0)
            attacker.SetHeal(hit.HpDrainRate * _damage);
        ProvokeSkills();
        DealCurrentHpDamage();
        KnockBackOrCryOut();
        RollDebuff(DebuffType.Wound, hit.Debuff_Wound_ChanceRate, hero.DebuffChanceResistanceRate_Wound);
        RollDebuff(DebuffType.Decay, hit.Debuff_Decay_ChanceRate, hero.DebuffChanceResistanceRate_Decay);
        RollDebuff(DebuffType.Blind, hit.Debuff_Blind_ChanceRate, hero.DebuffChanceResistanceRate_Blind);
        return true;
    }

    readonly bool IsDodged()
    {
        // It is the attacker's blindness that counts here, not the hero's.
        var accuracy = Weakened(hit.Accuracy, GameRule.Debuff_Blind_Effect, attacker.CalculateDebuffCount(DebuffType.Blind));
        if (Rng.Value > CommonClass.CalculateDodgeRate_Character(hero.Dodge, accuracy))
            return false;
        hero.ShowLabel(DamageLabelType.Miss);
        HealOnDodge();
        GameManager.Instance.Result_DodgeCount++;
        CountForQuests("DodgeCount");
        return true;
    }

    // Every so many dodges the heal is a larger one.
    readonly void HealOnDodge()
    {
        if (Artifacts.Equipped(DodgeHealArtifact) is not var (artifact, rate, period, bonus))
            return;
        // With a period of 5, four dodges raise Value_0 from 0 to 4; the fifth finds 4 >= 4, gets
        // the larger heal and starts again from 0.
        var isLarge = artifact.Value_0 >= period - 1;
        artifact.Value_0 = isLarge ? 0 : artifact.Value_0 + 1;
        if (isLarge)
            rate += bonus;
        hero.SetHeal(rate * hero.HpMax);
        // The large heal reports the full period, since Value_0 has already gone back to 0.
        var count = isLarge ? period : artifact.Value_0;
        Artifacts.SetArtifactSpecialActionData(DodgeHealArtifact, ArtifactSpecialActionType.SetHeal, rate, count, period);
    }

    void CalculateDamage()
    {
        var defense = Weakened(hero.Defense, GameRule.Debuff_Decay_Effect, hero.CalculateDebuffCount(DebuffType.Decay));
        // The reductions multiply rather than add. For 100 damage, a defense rate of 0.2, a buff
        // of 0.1 and a boss resistance of 0.25 leave 100 * 0.8 * 0.9 * 0.75 = 54, and a critical
        // rate of 2 makes it 108.
        _damage *= 1 - CommonClass.CalculateDefenseRate(defense, hit.Penetration);
        if (hero.Defense_BuffRate > 0)
            _damage *= 1 - hero.Defense_BuffRate;
        _damage *= 1 - HeroResistanceTo(attacker.Element);
        if (attacker.IsBoss && hero.BossDamageResistanceRate > 0)
            _damage *= 1 - hero.BossDamageResistanceRate;
        _isCritical = Rng.Chance(hit.CriticalChanceRate);
        if (_isCritical)
            _damage *= hit.CriticalDamageRate;
    }

    readonly float HeroResistanceTo(int element) => OfElement(
        element,
        hero.MonsterElementResistanceRate_1,
        hero.MonsterElementResistanceRate_2,
        hero.MonsterElementResistanceRate_3,
        hero.MonsterElementResistanceRate_4);

    bool IsBlockedByInvincibility()
    {
        if (!hero.BuffDic.ContainsKey(BuffType.Invincibility) || Pierces())
            return false;
        hero.ShowLabel(DamageLabelType.Blocked, buffType: BuffType.Invincibility);
        return true;
    }

    bool IsBlockedByShield()
    {
        if (!hero.BuffDic.ContainsKey(BuffType.Shield))
            return false;
        // One shield is spent even when the hit pierces it.
        hero.RemoveBuff(BuffType.Shield, 1);
        hero.ShowLabel(DamageLabelType.Blocked, buffType: BuffType.Shield);
        return !Pierces();
    }

    bool Pierces()
    {
        // Changes the damage as well as answering, so call it once for each barrier met. A share
        // of 0.3 turns 100 into 70, and into 49 if both invincibility and a shield are up. A share
        // of 0 leaves the damage alone and the hit blocked.
        _damage *= 1 - hit.PenetrationRateOfShieldAndInvincibility;
        return hit.PenetrationRateOfShieldAndInvincibility != 0;
    }

    void GuardAgainstRange()
    {
        if (!attacker.IsBoss && Artifacts.Equipped(RangedGuardArtifact) is { } guard && attacker.AttackRange >= guard.Effect2)
            _damage *= 1 - guard.Effect0;
    }

    readonly void TakeHp(float amount, Monster? from)
    {
        hero.Hp = Math.Max(0, hero.Hp - amount);
        // The hero receives the hit as its attacker made it, with Damage unreduced; the reduced
        // loss shows in Hp, which is already updated.
        hero.SetDamaged(hit, from);
    }

    readonly void ShowFeedback()
    {
        hero.ShowLabel(DamageLabelType.Damage, _damage, isCritical: _isCritical);
        EffectManager.Instance.ShowHitEffect_Character();
        EffectManager.Instance.LoadDim_HpAlert();
        CameraController_GameScene.Instance.SetCamera_Shake_MonsterKill();
        Sound.PlaySFX("CharacterHit");
        // Uses the hit points left after the hit, and low health takes precedence over the boss
        // vibration.
        if (hero.Hp / hero.HpMax <= GameRule.CharcterHitDeviceVibrationConditionHpRate)
            Sound.SetDeviceVibration("CharacterHit");
        else if (attacker.IsBoss)
            Sound.SetDeviceVibration("CharacterHit_Boss");
    }

    readonly void ProvokeSkills()
    {
        TellSkill(CounterShotSkill, SkillSpecialActionType.AddShot_Hit, attacker);
        TellSkill(HastenedSkill, SkillSpecialActionType.CooltimeReduce_Hit, null);
        TellWeaponSkill(HastenedWeaponSkill, CharacterSkillSpecialActionType.CooltimeReduce_Hit);
    }

    readonly void DealCurrentHpDamage()
    {
        // The main hit may already have ended the fight for the hero, so the state is checked
        // again here.
        if (hit.HpBasedDamage_DamageRate <= 0 || hero.State is CharacterState.Die or CharacterState.Win)
            return;
        // A share of what is left after the main hit: at 1000 hit points, a hit of 300 and a rate
        // of 0.1 take a further 70. No reduction applies to it.
        var extra = hit.HpBasedDamage_DamageRate * hero.Hp;
        TakeHp(extra, null);
        hero.ShowLabel(DamageLabelType.Damage, extra);
    }

    readonly void KnockBackOrCryOut()
    {
        // Resistance scales the chance: 0.5 against a resistance of 0.4 gives 0.3.
        if (!Rng.Chance(hit.KnockBack_ChanceRate * (1 - hero.KnockBackChanceResistanceRate)))
        {
            Sound.PlayVoice(HurtVoices[Rng.Cosmetic.Range(0, HurtVoices.Length)]);
            return;
        }
        hero.SetCharacterState(CharacterState.KnockBack, hit.KnockBack_Strength);
        Sound.PlayVoice("VO_CharacterHit_KnockBack");
    }

    readonly void RollDebuff(DebuffType debuff, float chance, float resistance)
    {
        if (chance <= 0)
            return;
        if (Rng.Chance(chance * (1 - resistance)))
        {
            hero.GetDebuff(debuff);
            hero.ShowLabel(DamageLabelType.Debuff, debuffType: debuff);
        }
        // Outside the roll above, so the debuff can be reflected even when the hero resisted it.
        Reflect(debuff);
    }

    readonly void Reflect(DebuffType debuff)
    {
        if (Artifacts.Equipped(ReflectionArtifact) is not { } mirror || !attacker.IsAlive || !Rng.Chance(mirror.Effect1))
            return;
        attacker.GetDebuff(debuff);
        attacker.ShowLabel(DamageLabelType.Debuff, debuffType: debuff);
        Artifacts.SetArtifactSpecialActionData(ReflectionArtifact, ArtifactSpecialActionType.DebuffReflection, 0, 0, 0);
    }
}
