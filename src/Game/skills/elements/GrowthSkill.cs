/*
 * CountHit raises _addDamageCount for kills and lucky hits, and SetData turns that count into a
 * higher DamageRate. CountHit calls SetData after each gain, so SetData runs many times, and two
 * flags keep its one-time grants from being repeated. Those grants come before the multiplication,
 * so they strengthen the skill at once.
 */
namespace Ozmo.Game.Skills;

/// <summary>
/// A skill that counts its kills, and by chance its hits, and is the stronger for them for the rest of the run.
/// </summary>
public abstract class GrowthSkill<TEffect> : ElementSkill<TEffect> where TEffect : SkillEffect
{
    const int DirectCountOption = 4;
    const int HeadStartSkill = 5510;

    bool _isGetCountDirectlyApplied;
    bool _isGetCountDirectlyApplied_5510;

    [Stat] public int AddDamage_IsUnlock { get; private set; }
    [Stat] public float AddDamage_DamageRate_Per { get; private set; }
    [Stat] public int AddDamage_MaxCount { get; private set; }
    [Stat] public int AddDamage_Count { get; private set; }
    [Stat] public float AddDamage_ChanceRate { get; private set; }
    [Stat] public int AddDamage_GetCountDirectly { get; private set; }
    [Stat] public int Penalty_GetAddDamageCount_IsUnlock { get; private set; }

    public override void SetData()
    {
        base.SetData();
        if (!_isGetCountDirectlyApplied && SkillOption.ContainsKey(Index * 1000 + DirectCountOption))
        {
            _isGetCountDirectlyApplied = true;
            Grow(AddDamage_GetCountDirectly);
        }
        if (!_isGetCountDirectlyApplied_5510 && SkillManager.Instance.SkillList.ContainsKey(HeadStartSkill))
        {
            _isGetCountDirectlyApplied_5510 = true;
            Grow((int)SkillManager.Instance.EffectOf(HeadStartSkill));
        }
        // Relies on base.SetData restoring DamageRate, or the bonus would compound; 0.01 per count
        // at a count of 50 gives a factor of 1.5.
        if (AddDamage_IsUnlock > 0)
            DamageRate *= 1 + AddDamage_DamageRate_Per * _addDamageCount;
    }

    /// <summary>Call after each contact hit, with what became of the monster.</summary>
    public void CountHit(Monster monster, MonsterState result)
    {
        if (_addDamageCount >= AddDamage_MaxCount || Penalty_GetAddDamageCount_IsUnlock != 0)
            return;
        // A kill counts without a roll. A hit that leaves the monster standing needs luck and room
        // in its FarmCount, which limits what one survivor can yield.
        if (result != MonsterState.Die)
        {
            if (monster.FarmCount >= monster.FarmCount_Max || !Rng.Chance(AddDamage_ChanceRate))
                return;
            monster.FarmCount++;
        }
        Grow(AddDamage_Count);
        SetData();
    }

    void Grow(int count)
    {
        _addDamageCount = Math.Min(_addDamageCount + count, AddDamage_MaxCount);
        // Reports the count asked for, not the part that fitted: at 98 of 100, adding 5 stores 100
        // and reports 5.
        Report(SkillSpecialActionType.MonsterKillCount, count, _addDamageCount, AddDamage_MaxCount);
    }
}
