/*
 * GrantExp turns a share of the monster's Exp into a reward, with separate rates for kills and
 * hits, and reports only kills.
 */
namespace Ozmo.Game.Skills;

/// <summary>A burst skill whose hits and kills can give experience.</summary>
public abstract class HarvestSkill<TEffect> : BurstSkill<TEffect> where TEffect : SkillEffect
{
    [Stat] public int GetExp_IsUnlock { get; private set; }
    [Stat] public float GetExp_AmountRate_Kill { get; private set; }
    [Stat] public float GetExp_AmountRate_Hit { get; private set; }

    public void GrantExp(Monster monster, bool isKill)
    {
        if (GetExp_IsUnlock < 1)
            return;
        // Fractions are cut off, but a hit gives at least 1: 30 Exp at a hit rate of 0.01 gives 1,
        // not 0.
        var exp = isKill ? (int)(monster.Exp * GetExp_AmountRate_Kill) : Math.Max(1, (int)(monster.Exp * GetExp_AmountRate_Hit));
        RewardManager.Instance.GetRes(ResType.Exp, exp);
        if (isKill)
            Report(SkillSpecialActionType.GetExp, exp);
    }
}
