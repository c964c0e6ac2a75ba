namespace Ozmo.Game.Skills;

/// <summary>
/// What the 24 element skills share. The skill decides when, where and how often effects appear;
/// each <typeparamref name="TEffect"/> carries one hit and applies it.
/// </summary>
public abstract class ElementSkill<TEffect> : ElementSkill where TEffect : SkillEffect
{
    protected sealed override string EffectName => typeof(TEffect).Name;

    /// <summary>Shows an effect and hands it a fresh hit.</summary>
    /// <param name="target">For a single-target effect; an area effect finds its own by contact.</param>
    /// <returns>The effect, or null when its pool is not ready yet: an add shot may come before the skill's first cast.</returns>
    protected TEffect? Spawn(Placement place, Monster? target = null, bool isAddShot = false, bool countsCombo = true)
    {
        if (EffectManager.Instance.ShowSkillEffect(
            EffectName, place.Position, place.Offset, place.FollowsHero, place.FollowedMonster, countsCombo) is not TEffect effect)
            return null;
        effect.Init(new DamageParameter { SkillIndex = Index, Element = Element, TargetMonster = target }, isAddShot);
        return effect;
    }
}

/// <inheritdoc cref="ElementSkill{TEffect}"/>
public abstract class ElementSkill : Skill
{
    /// <summary>How long after its event an add shot is decided.</summary>
    protected const float AddShotDelay = 0.1f;

    /// <summary>The effects of the current cast that are still at work. The cast lasts until there are none.</summary>
    public List<SkillEffect> ActiveEffectList { get; } = [];

    /// <summary>The effects made outside a cast. They never hold one up.</summary>
    public List<SkillEffect> ActiveEffectList_AddShot { get; } = [];

    public bool HasEffectPool => EffectManager.Instance.HasSkillEffectPool(EffectName);

    protected abstract string EffectName { get; }

    /// <summary>The order in which a search lists the monsters in range.</summary>
    protected virtual FindMonsterSorting SearchOrder => FindMonsterSorting.Near;

    /// <summary>The bonus part of a factor that was paid for with stacks grows under the curse.</summary>
    public static float Cursed(float factor) => (factor - 1) * Hero.Curse_BuffRate + 1;

    public static bool CanPay(ElementStackType stack) => Fox.ElementStackDic.ContainsKey(stack) && !(stack switch
    {
        ElementStackType.Fire => Hero.PenaltyEffect_ElementStackLock_Fire,
        ElementStackType.Water => Hero.PenaltyEffect_ElementStackLock_Water,
        _ => Hero.PenaltyEffect_ElementStackLock_Wind,
    });

    /// <summary>Pays with stacks if any are held and their element is not locked. It takes at most what is held.</summary>
    public static bool TryPay(ElementStackType stack, int cost)
    {
        if (!CanPay(stack))
            return false;
        Fox.RemoveElementStack(stack, cost);
        return true;
    }

    /// <summary>
    /// Burns every stack of an element at once. Only up to the cap count, unless uncapped, which also refunds a share.
    /// </summary>
    /// <returns>The factor on the damage; 1 when there was nothing to burn.</returns>
    public float Burst(ElementStackType stack, float ratePerStack, int cap, bool isUncapped, float refundRate)
    {
        var held = Fox.CountOf(stack);
        if (!TryPay(stack, held))
            return 1;
        var factor = Cursed(1 + ratePerStack * (isUncapped ? held : Math.Min(held, cap)));
        Report(SkillSpecialActionType.AddDamage_ElementStack, factor);
        if (isUncapped)
            Fox.GetElementStack(stack, (int)(refundRate * held));
        return factor;
    }

    /// <summary>A chance if its switch is on, else none.</summary>
    public static float If(int isUnlock, float value) => isUnlock > 0 ? value : 0;

    public override IEnumerator Sequence_SkillAction()
    {
        if (!HasEffectPool || Search() is not [_, ..] targets)
            yield break;
        AddToSkillList_Run();
        ActiveEffectList.Clear();
        yield return Cast(targets);
        while (ActiveEffectList.Count > 0)
            yield return null;
        RemoveFromSkillList_Run();
    }

    /// <summary>Fills in what every hit of this skill carries, from the hero and the skill as they are now.</summary>
    public virtual void Complete(ref DamageParameter hit)
    {
        hit.Damage = Hero.Damage * DamageRate;
        hit.HpDrainRate = HpDrainRate;
        hit.BossBreakChanceRate = BossBreakChanceRate;
        hit.CriticalChanceRate = CriticalChanceRate;
        hit.CriticalDamageRate = CriticalDamageRate;
    }

    protected static Wait WaitFor(float seconds) => YieldInstructionCache.WaitForSeconds(seconds);

    protected override void OnCreate() => EffectManager.Instance.SetSkillEffectPool(EffectName);

    /// <summary>Spawns the effects of one cast.</summary>
    /// <param name="targets">The monsters in range as it starts, in <see cref="SearchOrder"/>; never empty.</param>
    protected abstract IEnumerator Cast(List<Monster> targets);

    protected virtual List<Monster> Search() => GameManager.Instance.FindMonsterListInRange(Range, SearchOrder);

    /// <summary>The price of some options: a longer cooldown. Call it from <see cref="Skill.SetData"/>, after the base.</summary>
    protected void ApplyCooldownPenalty(int isUnlock, float rate) => Cooltime *= 1 + If(isUnlock, rate);

    /// <summary>Pays for one more effect in a cast. Under the curse, each one that is paid for brings one for free.</summary>
    protected bool TryAffordExtra(ElementStackType stack, int cost, ref bool isNextFree)
    {
        if (!isNextFree && !TryPay(stack, cost))
            return false;
        if (!isNextFree)
            Report(SkillSpecialActionType.AddShot_ElementStack);
        isNextFree = !isNextFree && Hero.Curse_BuffRate > 1;
        return true;
    }

    /// <summary>The chance of lucky coins that some skills have on a kill.</summary>
    protected void RollForCoins(int isUnlock, float chanceRate, int amount)
    {
        if (!Rng.Chance(If(isUnlock, chanceRate)))
            return;
        RewardManager.Instance.GetRes(ResType.LuckyCoin, amount);
        Report(SkillSpecialActionType.GetLuckyCoin, amount);
    }

    /// <summary>Answers an event by shortening the cooldown. A ready skill has none to shorten.</summary>
    protected void CutCooldown(SkillSpecialActionType cause, float seconds)
    {
        if (IsReady)
            return;
        _cooltime -= seconds;
        Report(cause, seconds);
    }
}

/// <summary>Where a skill's effect appears, and whom it follows.</summary>
public readonly record struct Placement(
    Vector2 Position, Vector2 Offset = default, bool FollowsHero = false, Monster? FollowedMonster = null)
{
    /// <summary>On its body, following it.</summary>
    public static Placement On(Monster monster) => new(monster.Pos_Update, monster.Offset_Effect, FollowedMonster: monster);

    /// <summary>At its feet.</summary>
    public static Placement At(Monster monster, bool follows = false) =>
        new(monster.Pos_Update, FollowedMonster: follows ? monster : null);

    public static Placement AtHero(Vector2 offset = default, bool follows = false) =>
        new(GameManager.Instance.Character.pos_Update, offset, follows);
}
