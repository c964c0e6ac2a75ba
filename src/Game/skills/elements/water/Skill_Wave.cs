/*
 * Sends a breaker across the field from behind the hero. The skill decides its place, its cost and
 * the contents of both hits, while the effect's Surge routine moves it, keeps its collider on all
 * the way and returns it to the pool. Contacts shake the screen and then go on to the surge base.
 */
namespace Ozmo.Game.Skills;

/// <summary>Rolls in from behind the hero and through the whole pack. Evolved, it runs green and hits with wind too.</summary>
[SkillOf(5203)]
public sealed class Skill_Wave : SurgeSkill<SkillEffect_Wave>
{
    [Stat] public int CostElementStack_Water { get; private set; }

    protected override int SecondElement => 3;
    protected override (ElementStackType, int) Cost => (ElementStackType.Water, CostElementStack_Water);

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        // An extra wave gives no water stacks, the very kind this skill spends. Its wound chance
        // stays.
        hit.ElementStack_Water_ChanceRate = IsSpawningExtra ? 0 : If(ElementStack_Water_IsUnlock, ElementStack_Water_ChanceRate);
        hit.Debuff_Wound_ChanceRate = If(Debuff_Wound_IsUnlock, Debuff_Wound_ChanceRate);
    }

    public override DamageParameter EvolvedHit() =>
        base.EvolvedHit() with { ElementStack_Wind_ChanceRate = ElementStack_Water_ChanceRate };

    /// <summary>
    /// It doesn't follow the hero: it starts 3.5 behind him and ends 12 further on, 8.5 ahead of
    /// where he stood.
    /// </summary>
    protected override Placement PlaceFor(Monster nearest) => Placement.AtHero(new(-3.5f, 0));
}

/// <summary>A curling breaker that throws spray and leaves foam.</summary>
public sealed class SkillEffect_Wave : SurgeEffect<SkillEffect_Wave>
{
    const float Distance = 12;
    const float Seconds = 1.5f;

    public SkillEffect_Wave() : base(Look("skill_wave_blue", Theme.Water), Look("skill_wave_green", Theme.Wind))
    {
        isLoop = true;
        AddCollider(new(1.2f, 2), center: new(0.2f, 1));
    }

    protected override void OnContact(Monster monster)
    {
        Shake(isBig: false);
        base.OnContact(monster);
    }

    protected override IEnumerator Surge()
    {
        _collider!.Enabled = true;
        PlaySound();
        // The tween's time is divided by the play speed and the wait's is not. At double speed the
        // tween is given 0.75 s.
        this.TweenX(X + Distance, Seconds / GameManager.PlayTimeScale).SetEase(Ease.Linear);
        yield return WaitFor(Seconds);
        SetReturnPool();
    }

    /// <summary>
    /// Static because the constructor calls it for the base's arguments, before there is an
    /// instance to use.
    /// </summary>
    static Node[] Look(string wave, Tone tone) =>
    [
        Fx.Pop(wave, Color.White.WithAlpha(0.92f), 2.1f, 3, Seconds).With(crest => crest.Fade = (0.1f, 0.1f)),
        Fx.Debris("fx_drop", tone.Light.Lighter(0.5f), 0, 5, 0.17f)
            .With(spray => (spray.Loops, spray.Rate, spray.LeavesBehind, spray.Position) = (true, 30, true, new(0.5f, 1.4f))),
        Fx.Rising("fx_bubble", Color.White, 26, new(0.6f, 0.3f))
            .With(foam => (foam.Loops, foam.LeavesBehind, foam.X) = (true, true, -1)),
    ];
}
