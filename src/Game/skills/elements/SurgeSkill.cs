namespace Ozmo.Game.Skills;

/// <summary>
/// A growing area skill whose cast goes on for as long as stacks pay for more. Evolved, it hits twice, in two elements.
/// </summary>
public abstract class SurgeSkill<TEffect> : GrowthSkill<TEffect> where TEffect : SurgeEffect<TEffect>
{
    [Stat] public int AddShot_IsUnlock { get; private set; }
    [Stat] public int AddShot_MaxCount { get; private set; }
    [Stat] public float Interval { get; private set; }
    [Stat] public int ElementEvolution_IsUnlock { get; private set; }

    /// <summary>
    /// The effect being spawned is not the cast's first. Such a one earns no stacks, or they would pay for each other.
    /// </summary>
    protected bool IsSpawningExtra { get; private set; }

    protected abstract int SecondElement { get; }
    protected abstract (ElementStackType Stack, int Count) Cost { get; }
    public override int EvolutionElement => SecondElement;

    /// <summary>The second hit of an evolved effect.</summary>
    public virtual DamageParameter EvolvedHit()
    {
        var hit = new DamageParameter { SkillIndex = Index, Element = SecondElement };
        base.Complete(ref hit);
        return hit;
    }

    protected abstract Placement PlaceFor(Monster nearest);

    protected override IEnumerator Cast(List<Monster> targets)
    {
        var isNextFree = false;
        for (var made = 0; made <= AddShot_MaxCount && Search() is [var nearest, ..]; made++)
        {
            IsSpawningExtra = made > 0;
            if (IsSpawningExtra && (AddShot_IsUnlock <= 0 || !TryAffordExtra(Cost.Stack, Cost.Count, ref isNextFree)))
                yield break;
            Spawn(PlaceFor(nearest));
            yield return WaitFor(Interval);
        }
    }
}

public abstract class SurgeEffect<TSelf> : SkillEffect<SurgeSkill<TSelf>> where TSelf : SurgeEffect<TSelf>
{
    readonly WorldNode _plainLook;
    readonly WorldNode _evolvedLook;
    DamageParameter? _damageParameter_Evolution;

    protected SurgeEffect(Node[] plainLook, Node[] evolvedLook) =>
        Add(_plainLook = new WorldNode { Children = plainLook }, _evolvedLook = new WorldNode { Children = evolvedLook });

    protected sealed override void Begin()
    {
        var isEvolved = Skill.ElementEvolution_IsUnlock > 0;
        (_plainLook.Active, _evolvedLook.Active) = (!isEvolved, isEvolved);
        _damageParameter_Evolution = isEvolved ? Skill.EvolvedHit() : null;
        StartRoutine(Surge());
    }

    protected abstract IEnumerator Surge();

    protected override void OnContact(Monster monster)
    {
        var result = Hit(monster);
        if (result != MonsterState.Die && _damageParameter_Evolution is { } second)
            result = Hit(second, monster);
        Skill.CountHit(monster, result);
    }
}
