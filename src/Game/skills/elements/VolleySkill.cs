namespace Ozmo.Game.Skills;

/// <summary>A volley that lengthens as it runs: its first shots surely earn another each, the later ones by chance.</summary>
public abstract class VolleySkill<TEffect> : ElementSkill<TEffect> where TEffect : VolleyEffect
{
    int AddShotCount;

    [Stat] public int CooltimeReduce_IsUnlock { get; private set; }
    [Stat] public float CooltimeReduce_ReduceTime { get; private set; }
    [Stat] public int AddShot_IsUnlock { get; private set; }
    [Stat] public int AddShot_MinCount { get; private set; }
    [Stat] public float AddShot_ChanceRate { get; private set; }
    [Stat] public float Interval { get; private set; }

    protected abstract SkillSpecialActionType CooldownEvent { get; }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (skillSpecialActionType == CooldownEvent && CooltimeReduce_IsUnlock > 0)
            CutCooldown(CooldownEvent, CooltimeReduce_ReduceTime);
    }

    protected abstract Placement PlaceFor(Monster target);

    protected override IEnumerator Cast(List<Monster> targets)
    {
        AddShotCount = 0;
        for (var made = 0; made <= AddShotCount && Search() is [var target, ..]; made++)
        {
            Spawn(PlaceFor(target));
            if (AddShot_IsUnlock > 0 && (AddShotCount < AddShot_MinCount || Rng.Chance(AddShot_ChanceRate)))
                AddShotCount++;
            if (made > 0)
                Report(SkillSpecialActionType.AddShot_Casting);
            yield return WaitFor(Interval);
        }
    }
}

/// <summary>One shot of a volley: after its delay, or a frame, it hits whatever is in its box.</summary>
public abstract class VolleyEffect(float delay) : SkillEffect
{
    protected override void Begin() => StartRoutine(Land());

    IEnumerator Land()
    {
        yield return WaitFor(delay);
        Shake(isBig: true);
        PlaySound();
        yield return HitWindow(0.1f);
        LeaveSkill();
    }
}
