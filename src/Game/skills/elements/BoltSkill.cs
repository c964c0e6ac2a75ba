namespace Ozmo.Game.Skills;

/// <summary>
/// A bolt that strikes one monster at once, harder for stacks of its element, and again when its event happens.
/// </summary>
public abstract class BoltSkill<TEffect> : ElementSkill<TEffect>, IBoltSkill where TEffect : BoltEffect
{
    const float AddShotLinger = 0.1f;

    [Stat] public int AddShot_IsUnlock { get; private set; }
    [Stat] public int AddShot_MaxCount { get; private set; }
    [Stat] public float AddShot_ChanceRate { get; private set; }
    [Stat] public int AddDamage_IsUnlock { get; private set; }
    [Stat] public float AddDamage_DamageRate { get; private set; }

    protected abstract SkillSpecialActionType AddShotEvent { get; }
    protected abstract bool AddShotsCountCombo { get; }

    /// <summary>The option that lets add shots pay stacks too.</summary>
    protected abstract int PayingAddShotsOption { get; }

    protected abstract (ElementStackType Stack, int Count) Cost { get; }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (skillSpecialActionType == AddShotEvent)
            StartRoutine(AddShot(monster));
    }

    public float PayForStrongerBolt(bool isAddShot)
    {
        if (AddDamage_IsUnlock <= 0 || isAddShot && !SkillOption.ContainsKey(PayingAddShotsOption) || !TryPay(
            Cost.Stack, Cost.Count))
            return 1;
        var factor = Cursed(AddDamage_DamageRate);
        Report(SkillSpecialActionType.AddDamage_ElementStack, factor);
        return factor;
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        Spawn(Placement.On(targets[0]), targets[0]);
        yield break;
    }

    /// <param name="cause">The monster that the event was about, if any.</param>
    protected virtual Monster? AddShotTarget(Monster? cause) => Search().FirstOrDefault();

    IEnumerator AddShot(Monster? cause)
    {
        yield return WaitFor(AddShotDelay);
        if (AddShot_IsUnlock == 0 || ActiveEffectList_AddShot.Count >= AddShot_MaxCount || !Rng.Chance(AddShot_ChanceRate))
            yield break;
        if (AddShotTarget(cause) is not { } target)
            yield break;
        if (Spawn(Placement.On(target), target, isAddShot: true, AddShotsCountCombo) is not { } bolt)
            yield break;
        Report(AddShotEvent);
        yield return WaitFor(AddShotLinger);
        bolt.LeaveSkill();
    }
}

public interface IBoltSkill
{
    /// <summary>Spends stacks if this bolt may.</summary>
    /// <returns>The factor on its damage.</returns>
    float PayForStrongerBolt(bool isAddShot);
}

public abstract class BoltEffect : SkillEffect
{
    /// <summary>The hit has landed already; the bolt is in the air only long enough to be seen.</summary>
    protected const float FlightTime = 0.11f;

    protected override void Begin()
    {
        _damageParameter.Damage *= ((IBoltSkill)Owner).PayForStrongerBolt(IsAddShot);
        Hit();
        Shake(isBig: true);
        PlaySound();
        if (!IsAddShot)
            LeaveSkill();
    }
}
