namespace Ozmo.Game.Skills;

/// <summary>Geysers under one random monster after another. Other water skills can set off more, and repeats hit harder.</summary>
[SkillOf(5204)]
public sealed class Skill_JetWater : ElementSkill<SkillEffect_JetWater>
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

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Random;

    public override void SetData()
    {
        base.SetData();
        ApplyCooldownPenalty(Penalty_CooltimeRate_IsUnlock, Penalty_CooltimeRate_Value);
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Water_ChanceRate = If(ElementStack_Water_IsUnlock, ElementStack_Water_ChanceRate);
        hit.Damage *= 1 + If(DuplicatedDamage_IsUnlock, DuplicatedDamage_DamageRate * TargetMonsterList.GetValueOrDefault(hit.TargetMonster!));
    }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (skillSpecialActionType == SkillSpecialActionType.AddShot_SkillElement && monster != null)
            StartRoutine(AddShot(monster));
    }

    public override void ForgetTargets() => TargetMonsterList.Clear();

    /// <summary>Counts a jet on a monster; the count starts over at its cap.</summary>
    public void Tally(Monster monster, MonsterState result)
    {
        if (DuplicatedDamage_IsUnlock <= 0 || TargetMonsterList.TryAdd(monster, 1))
            return;
        if (result == MonsterState.Die)
            TargetMonsterList.Remove(monster);
        else if (++TargetMonsterList[monster] >= DuplicatedDamage_MaxCount)
            TargetMonsterList[monster] = 0;
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        for (var left = Count; left > 0 && Search() is [var target, ..]; left--)
        {
            Spawn(Placement.At(target, follows: true), target);
            yield return WaitFor(Interval);
        }
    }

    IEnumerator AddShot(Monster monster)
    {
        yield return WaitFor(AddShotDelay);
        if (AddShot_IsUnlock == 0 || ActiveEffectList_AddShot.Count >= AddShot_MaxCount || !Rng.Chance(AddShot_ChanceRate) || !monster.IsAlive)
            yield break;
        var jet = Spawn(Placement.At(monster, follows: true), monster, isAddShot: true);
        Report(SkillSpecialActionType.AddShot_SkillElement);
        yield return WaitFor(Interval * 2);
        jet.LeaveSkill();
    }
}

/// <summary>A column of water out of the ground.</summary>
public sealed class SkillEffect_JetWater : SkillEffect<Skill_JetWater>
{
    public SkillEffect_JetWater() => Add(
        Fx.GroundRing(Theme.Water.Light, 1.7f),
        Fx.Pop("skill_jetwater", Color.White, 0.5f, 1.15f, 0.36f).With(column => column.Fade = (0, 0.4f)),
        Fx.Debris("fx_drop", Theme.Water.Light, 8, 4, 0.17f, 0.1f).With(drops => drops.Y = 1.9f));

    protected override void Begin()
    {
        Skill.Tally(_damageParameter.TargetMonster!, Hit());
        Shake(isBig: true);
        PlaySound();
        if (!IsAddShot)
            LeaveSkill();
    }
}
