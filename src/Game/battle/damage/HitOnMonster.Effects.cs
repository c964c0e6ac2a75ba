/*
 * Carries out what a landed hit does beyond its own damage. Resolve calls RewardHero and then
 * AfflictSurvivor once the main damage is off target.Hp, so both work with the finished _damage
 * and _isCritical. RewardHero runs even for a killing hit, while the afflictions ask TargetStands
 * afresh and fall silent as soon as one of them brings Hp to zero. Chances pass through Rolls,
 * deaths through Slay and debuffs through Inflict and Announce, and other skills are set off with
 * TellSkill.
 */
using static Ozmo.Game.Battle.HitRules;

namespace Ozmo.Game.Battle;

// What follows the damage: the hero's gains, then what befalls a monster that is still standing.
ref partial struct HitOnMonster
{
    /// <summary>
    /// BaseAttack is compared with hit.SkillIndex. The others are keys into a skill list, and Dash
    /// alone belongs to the CharacterSkillManager's.
    /// </summary>
    const int BaseAttack = 9101;
    const int Dash = 9302;
    const int FireEchoSkill = 5102;
    const int WaterEchoSkill = 5204;
    const int WindEchoSkill = 5302;
    const int Lightning = 5402;
    const int Sacrifice = 5404;
    const int Shockwave = 5405;
    const int Darkness = 5406;

    readonly bool TargetStands => target.Hp > 0;

    /// <summary>
    /// Both drains take their share of the whole _damage, not of the Hp the monster had left: a hit
    /// of 50 on a monster with 10 left, at a rate of 0.1, asks for a heal of 5.
    /// </summary>
    readonly void RewardHero()
    {
        if (_isCritical)
            CountCritical();
        Drain(hit.HpDrainRate);
        EchoElement();
        Drain(hit.MagicDrain_MagicDrainRate);
        RollElementStack(ElementStackType.Fire, hit.ElementStack_Fire_ChanceRate, DamageLabelType.FireStack);
        RollElementStack(ElementStackType.Water, hit.ElementStack_Water_ChanceRate, DamageLabelType.WaterStack);
        RollElementStack(ElementStackType.Wind, hit.ElementStack_Wind_ChanceRate, DamageLabelType.WindStack);
    }

    readonly void CountCritical()
    {
        if (isWeapon)
            Run.Result_CriticalDamageCount++;
        else
            Run.Result_CriticalDamageCount_Skill++;
        CountForQuests(isWeapon ? "CriticalCount" : "CriticalCount_Skill");
    }

    readonly void EchoElement()
    {
        // Zero stands for no echo. The skill's own hits are left out, or 5102 striking with
        // element 1 would keep calling itself.
        var echo = hit.Element switch { 1 => FireEchoSkill, 2 => WaterEchoSkill, 3 => WindEchoSkill, _ => 0 };
        if (echo != 0 && echo != hit.SkillIndex)
            TellSkill(echo, SkillSpecialActionType.AddShot_SkillElement, target);
    }

    readonly void RollElementStack(ElementStackType element, float chance, int label)
    {
        if (!Rng.Chance(chance))
            return;
        Run.Fox.GetElementStack(element, 1);
        target.ShowLabel(label, 1);
    }

    // Each of these does nothing once the target is down.
    readonly void AfflictSurvivor()
    {
        // The first share is of the Hp left after the main damage, the second of HpMax. With 100
        // left of 200 and both rates at 0.1, they take 10 and then 20.
        DealExtraDamage(target.Hp, hit.HpBasedDamage_DamageRate);
        DealExtraDamage(target.HpMax, hit.HpMaxBasedDamage_DamageRate);
        RollKnockBack();
        RollInstantDeath();
        RollExecution();
        // The single | makes all three roll. With || the first success would skip the rest.
        var isDebuffed = RollDebuff(DebuffType.Wound, hit.Debuff_Wound_ChanceRate)
            | RollDebuff(DebuffType.Decay, hit.Debuff_Decay_ChanceRate)
            | RollDebuff(DebuffType.Blind, hit.Debuff_Blind_ChanceRate);
        RollStun();
        // A stun does not count towards isDebuffed. Standing is asked again because isDebuffed was
        // settled before RollStun.
        if (isDebuffed && TargetStands)
            HastenDebuffSkills();
        if (hit.SkillIndex == BaseAttack && TargetStands)
            FollowBaseAttack();
    }

    /// <summary>
    /// Resistance scales the chance instead of being subtracted: 0.4 against 0.25 leaves 0.3, and a
    /// resistance of 1 leaves none. Nothing is rolled for a target that is down.
    /// </summary>
    readonly bool Rolls(float chance, float resistance = 0) => TargetStands && Rng.Chance(chance * (1 - resistance));

    /// <summary>
    /// This goes straight to TakeHp, so defence, criticals and LimitDamage do not touch it. A share
    /// of zero or less shows no label.
    /// </summary>
    readonly void DealExtraDamage(float hp, float share)
    {
        if (share <= 0 || !TargetStands)
            return;
        var extra = hp * share;
        TakeHp(extra);
        target.ShowLabel(NumberLabel, extra);
        Run.AddToStatistics_Damage(hit.SkillIndex, extra);
    }

    readonly void RollKnockBack()
    {
        if (!Rolls(hit.KnockBack_ChanceRate, target.KnockBackChanceResistanceRate))
            return;
        // Immunity is asked only after a successful roll, so a boss is worn down by knock-backs
        // that would have worked, not by every hit.
        if (target.ImmuneKnockBack)
        {
            ShrugOff();
            return;
        }
        target.SetState_KnockBack(hit.KnockBack_Strength);
        Run.Result_KnockBackCount++;
        CountForQuests("KnockBackCount");
        CallLightning();
    }

    readonly void RollInstantDeath()
    {
        if (!Rolls(hit.InstantDeath_ChanceRate, target.InstantDeathResistanceRate)
            || !Slay(target.ImmuneInstantDeathRate, DamageLabelType.InstantDeath))
            return;
        Run.Result_InstantDeathCount++;
        CountForQuests("InstantDeathCount");
    }

    readonly void RollExecution()
    {
        // The Hp test comes first, so no roll is made above the threshold. At a threshold of 0.2,
        // a monster with 20 of 100 left qualifies and one with 21 does not.
        if (target.Hp / target.HpMax > hit.Execution_TargetHpRate
            || !Rolls(hit.Execution_ChanceRate, target.ExecutionResistanceRate)
            || !Slay(target.ImmuneExecution, DamageLabelType.Execution))
            return;
        Run.Result_ExecutionCount++;
        CountForQuests("ExecutionCount");
    }

    /// <summary>
    /// Returns whether the target was killed, so that callers count only real kills.
    /// </summary>
    readonly bool Slay(bool isImmune, int label)
    {
        if (isImmune)
        {
            target.ShowLabel(DamageLabelType.Immune);
            return false;
        }
        // Kept before TakeHp brings Hp to zero, because the label shows the amount taken.
        var hp = target.Hp;
        TakeHp(hp);
        target.ShowLabel(label, hp);
        return true;
    }

    readonly bool RollDebuff(DebuffType debuff, float chance)
    {
        // The order matters: Inflict gives the debuff as well as reporting on it, so it must run
        // only after the roll succeeds.
        if (!Rolls(chance) || !Inflict(debuff))
            return false;
        Announce(debuff);
        return true;
    }

    readonly void RollStun()
    {
        if (!Rolls(hit.Debuff_Stun_ChanceRate) || !Inflict(DebuffType.Stun))
            return;
        // A boss that takes the stun gets a break count and lightning through ShrugOff instead of
        // being announced, so DebuffCount_Stun does not rise for it.
        if (target.IsBoss)
        {
            ShrugOff();
            return;
        }
        Announce(DebuffType.Stun);
        CallLightning();
    }

    /// <summary>
    /// GetDebuff's answer says whether the debuff took hold; a refusal is shown as immunity.
    /// </summary>
    readonly bool Inflict(DebuffType debuff)
    {
        var isTaken = target.GetDebuff(debuff);
        if (!isTaken)
            target.ShowLabel(DamageLabelType.Immune);
        return isTaken;
    }

    readonly void Announce(DebuffType debuff)
    {
        target.ShowLabel(DamageLabelType.Debuff, debuffType: debuff);
        // Only the chosen arm is evaluated, so just one counter goes up. The last arm takes
        // whatever is not named above it, so a new debuff type needs its own arm or it counts as a
        // stun.
        var (counter, _) = debuff switch
        {
            DebuffType.Wound => ("DebuffCount_Wound", ++Run.Result_DebuffCount_Wound),
            DebuffType.Decay => ("DebuffCount_Decay", ++Run.Result_DebuffCount_Decay),
            DebuffType.Blind => ("DebuffCount_Blind", ++Run.Result_DebuffCount_Blind),
            _ => ("DebuffCount_Stun", ++Run.Result_DebuffCount_Stun),
        };
        CountForQuests(counter);
    }

    // What cannot move or stop a boss still wears it down.
    readonly void ShrugOff()
    {
        target.ShowLabel(DamageLabelType.Immune);
        // An ordinary monster stops here, with the label and no lightning.
        if (target.Boss is not { } boss)
            return;
        boss.GetBreakCount(1);
        CallLightning();
    }

    /// <summary>
    /// TellSkill looks the skill up in the SkillList and does nothing when it is not there.
    /// </summary>
    readonly void CallLightning() => TellSkill(Lightning, SkillSpecialActionType.AddShot_Lightning, target);

    readonly void HastenDebuffSkills()
    {
        TellSkill(Sacrifice, SkillSpecialActionType.CooltimeReduce_Debuff, target);
        TellSkill(Darkness, SkillSpecialActionType.CooltimeReduce_Debuff, target);
        TellWeaponSkill(Dash, CharacterSkillSpecialActionType.CooltimeReduce_Debuff);
    }

    readonly void FollowBaseAttack()
    {
        var action = _isCritical ? SkillSpecialActionType.AddShot_BaseAttack_Critical : SkillSpecialActionType.AddShot_BaseAttack;
        TellSkill(Shockwave, action, target);
    }
}
