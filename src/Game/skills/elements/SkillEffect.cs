namespace Ozmo.Game.Skills;

/// <summary>The pooled object that shows a skill and deals its hits. Its constructor is its look.</summary>
public abstract class SkillEffect : EffectCommon
{
    /// <summary>The hit as completed when the effect started; each blow passes on a copy.</summary>
    protected DamageParameter _damageParameter;

    protected ElementSkill Owner { get; private set; } = null!;
    protected bool IsAddShot { get; private set; }

    /// <summary>The box of an area effect. It hits only while it is enabled.</summary>
    protected Trigger? _collider { get; private set; }

    string SoundName => $"Skill_{Owner.Index}";

    public void Init(DamageParameter damageParameter, bool isAddShot = false)
    {
        (_damageParameter, IsAddShot) = (damageParameter, isAddShot);
        Owner = (ElementSkill)SkillManager.Instance.SkillList[damageParameter.SkillIndex];
        (isAddShot ? Owner.ActiveEffectList_AddShot : Owner.ActiveEffectList).Add(this);
        Owner.Complete(ref _damageParameter);
        _collider?.Enabled = false;
        Begin();
    }

    /// <summary>Its hitting is over, though it may still be seen: its skill stops waiting for it.</summary>
    public void LeaveSkill() => (IsAddShot ? Owner.ActiveEffectList_AddShot : Owner.ActiveEffectList).Remove(this);

    protected static Wait WaitFor(float seconds) => YieldInstructionCache.WaitForSeconds(seconds);

    protected static void Shake(bool isBig) => CameraController_GameScene.Instance.SetCamera_Shake_Skill(isBig);

    /// <summary>A factor that climbs by a step with each tick, and starts over after the last step. No steps, no climb.</summary>
    public static float Ramp(int tick, float step, int steps) => 1 + step * (steps > 0 ? tick % (steps + 1) : 0);

    /// <summary>Does the effect's work, at once or by starting a routine.</summary>
    protected abstract void Begin();

    /// <returns>The target's state afterwards; <see cref="MonsterState.Die"/> also when it was gone already.</returns>
    protected MonsterState Hit(Monster? target = null) => Hit(_damageParameter, target ?? _damageParameter.TargetMonster);

    /// <inheritdoc cref="Hit(Monster)"/>
    protected static MonsterState Hit(DamageParameter hit, Monster? target) =>
        DamageManager_CharacterToMonster.Instance.SetDamageToMonster(hit with { TargetMonster = target });

    protected void PlaySound() => SoundManager.Instance.PlaySFX(SoundName);

    protected void StopSound() => SoundManager.Instance.StopSFX(SoundName);

    /// <summary>Makes this an area effect. Call it from the constructor.</summary>
    protected void AddCollider(Vector2 size, Vector2 center = default)
    {
        _collider = Add(new Trigger(size) { Position = center, Enabled = false });
        _collider.Entered += other =>
        {
            if (other.Tag == Monster.Tag && other.FindAbove<Monster>() is { } monster)
                OnContact(monster);
        };
    }

    /// <summary>A monster has begun to touch the collider.</summary>
    protected virtual void OnContact(Monster monster) => Hit(monster);

    /// <summary>Switches the collider on for a while, so that whatever is inside is hit once.</summary>
    protected IEnumerator HitWindow(float seconds)
    {
        _collider!.Enabled = true;
        yield return WaitFor(seconds);
        _collider.Enabled = false;
    }

    // Whatever sends it back to its pool, its skill must not be left waiting.
    protected override void OnDisable()
    {
        this.KillTweens();
        if (Owner != null)
            LeaveSkill();
    }
}

/// <inheritdoc cref="SkillEffect"/>
public abstract class SkillEffect<TSkill> : SkillEffect where TSkill : ElementSkill
{
    protected TSkill Skill => (TSkill)Owner;
}
