/*
 * Cast spawns up to Count strikes, and AddShot spawns extra ones when AddShotEvent arrives. For
 * each strike, Init calls Complete, which raises the damage by the monster's count in
 * TargetMonsterList, and then Begin, which hits and passes the result to Tally. That order
 * matters: a strike is made stronger by the strikes before it, not by itself. Counts carry over
 * from cast to cast until a kill removes one or ForgetTargets clears them.
 */
namespace Ozmo.Game.Skills;

/// <summary>
/// Strikes one random monster after another, harder for each repeat on the same one, and again when its event happens.
/// </summary>
public abstract class BarrageSkill<TEffect> : ElementSkill<TEffect> where TEffect : BarrageEffect<TEffect>
{
    readonly Dictionary<Monster, int> TargetMonsterList = [];

    [Stat] public int Count { get; private set; }
    [Stat] public float Interval { get; private set; }
    [Stat] public int AddShot_IsUnlock { get; private set; }
    [Stat] public int AddShot_MaxCount { get; private set; }
    [Stat] public float AddShot_ChanceRate { get; private set; }
    [Stat] public int DuplicatedDamage_IsUnlock { get; private set; }
    [Stat] public float DuplicatedDamage_DamageRate { get; private set; }
    [Stat] public int DuplicatedDamage_MaxCount { get; private set; }
    [Stat] public int Penalty_CooltimeRate_IsUnlock { get; private set; }
    [Stat] public float Penalty_CooltimeRate_Value { get; private set; }

    protected abstract SkillSpecialActionType AddShotEvent { get; }

    /// <summary>For how many intervals an add shot counts towards the cap.</summary>
    protected abstract int AddShotIntervals { get; }

    protected abstract bool TalliesKillingFirstHit { get; }
    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Random;

    public override void SetData()
    {
        base.SetData();
        ApplyCooldownPenalty(Penalty_CooltimeRate_IsUnlock, Penalty_CooltimeRate_Value);
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        // A monster without an entry gives 0, so the factor is 1; a rate of 0.2 and a count of 2
        // give 1.4.
        var repeats = TargetMonsterList.GetValueOrDefault(hit.TargetMonster!);
        hit.Damage *= 1 + If(DuplicatedDamage_IsUnlock, DuplicatedDamage_DamageRate * repeats);
    }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (skillSpecialActionType == AddShotEvent && monster != null)
            StartRoutine(AddShot(monster));
    }

    public override void ForgetTargets() => TargetMonsterList.Clear();

    /// <summary>Counts a strike on a monster; the count starts over at its cap.</summary>
    public void Tally(Monster monster, MonsterState result)
    {
        var isKill = result == MonsterState.Die;
        // A first strike is entered as 1 and that is all. One that kills is entered only if
        // TalliesKillingFirstHit; otherwise it falls through to the removal, which does nothing
        // for a missing monster.
        if (DuplicatedDamage_IsUnlock <= 0 || (!isKill || TalliesKillingFirstHit) && TargetMonsterList.TryAdd(monster, 1))
            return;
        // With a cap of 3, four strikes on a survivor leave counts of 1, 2, 0 and 1, so their
        // damage uses 0, 1, 2 and 0 repeats.
        if (isKill)
            TargetMonsterList.Remove(monster);
        else if (++TargetMonsterList[monster] >= DuplicatedDamage_MaxCount)
            TargetMonsterList[monster] = 0;
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        // Searches before every strike instead of using the targets handed in, so the barrage ends
        // early once nothing is in range.
        for (var left = Count; left > 0 && Search() is [var target, ..]; left--)
        {
            Spawn(Placement.At(target, follows: true), target);
            yield return WaitFor(Interval);
        }
    }

    IEnumerator AddShot(Monster monster)
    {
        yield return WaitFor(AddShotDelay);
        if (AddShot_IsUnlock == 0 || ActiveEffectList_AddShot.Count >= AddShot_MaxCount)
            yield break;
        if (!Rng.Chance(AddShot_ChanceRate) || !monster.IsAlive)
            yield break;
        if (Spawn(Placement.At(monster, follows: true), monster, isAddShot: true) is not { } strike)
            yield break;
        Report(AddShotEvent);
        // The strike stays in ActiveEffectList_AddShot through this wait and so takes up a place
        // under AddShot_MaxCount.
        yield return WaitFor(Interval * AddShotIntervals);
        strike.LeaveSkill();
    }
}

/// <summary>One strike of a barrage. It lands at once.</summary>
public abstract class BarrageEffect<TSelf> : SkillEffect<BarrageSkill<TSelf>> where TSelf : BarrageEffect<TSelf>
{
    protected override void Begin()
    {
        Skill.Tally(_damageParameter.TargetMonster!, Hit());
        Shake(isBig: true);
        PlaySound();
        if (!IsAddShot)
            LeaveSkill();
    }
}
