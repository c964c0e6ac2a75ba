/*
 * Drops a single sword on one chosen monster and strikes it without a collider. Cast spawns an
 * effect that follows the first target; Strike waits for the sword to land, hits, and then has the
 * skill charge the hero's health. Complete decides beforehand which kind of health-based damage
 * the hit carries.
 */
namespace Ozmo.Game.Skills;

/// <summary>
/// Brings a sword down on the monster with the most health. It can take a share of that health, and of the hero's.
/// </summary>
[SkillOf(5401)]
public sealed class Skill_Judgement : ElementSkill<SkillEffect_Judgement>
{
    [Stat] public int HpBasedDamage_IsUnlock { get; private set; }
    [Stat] public float HpBasedDamage_DamageRate { get; private set; }
    [Stat] public int ElementStack_All_IsUnlock { get; private set; }
    [Stat] public float ElementStack_All_ChanceRate { get; private set; }
    [Stat] public int HpMaxBasedDamage_IsUnlock { get; private set; }
    [Stat] public float HpMaxBasedDamage_DamageRate { get; private set; }
    [Stat] public int Penalty_ConsumeHpRate_IsUnlock { get; private set; }
    [Stat] public float Penalty_ConsumeHpRate_Value { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.HpHigh;

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Fire_ChanceRate = hit.ElementStack_Water_ChanceRate = hit.ElementStack_Wind_ChanceRate =
            If(ElementStack_All_IsUnlock, ElementStack_All_ChanceRate);
        // HpBasedDamage_IsUnlock gates both branches, and the HpMax flag merely chooses which rate
        // is used. One field is set and the other left alone, so this method never adds both
        // shares to a hit.
        if (HpMaxBasedDamage_IsUnlock > 0)
            hit.HpMaxBasedDamage_DamageRate = If(HpBasedDamage_IsUnlock, HpMaxBasedDamage_DamageRate);
        else
            hit.HpBasedDamage_DamageRate = If(HpBasedDamage_IsUnlock, HpBasedDamage_DamageRate);
    }

    /// <summary>
    /// The price is a share of the health the hero has at that moment, and the cast to int drops
    /// the fraction: 57 health at a rate of 0.1 costs 5, and 9 health costs nothing.
    /// </summary>
    public void PayWithHp()
    {
        if (Penalty_ConsumeHpRate_IsUnlock > 0)
            RewardManager.Instance.ConsumeRes(ResType.Hp, (int)(Hero.Hp * Penalty_ConsumeHpRate_Value));
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        // Takes the first target without a check, so the list must not be empty. SearchOrder asks
        // for the highest health first. The effect follows the monster, which may walk on during
        // the fall.
        Spawn(Placement.At(targets[0], follows: true), targets[0]);
        yield break;
    }
}

/// <summary>A winged sword that drops down a shaft of light and stands in the ground.</summary>
public sealed class SkillEffect_Judgement : SkillEffect<Skill_Judgement>
{
    const float FallTime = 0.2f;
    const float FallHeight = 3.4f;
    const float SwordWidth = 2.4f;

    /// <summary>
    /// The falling sword and the standing one are separate visuals with the same sprite and width.
    /// The second appears at FallTime, when the first arrives, so the two read as one sword.
    /// FacesVelocity is off to keep the sprite from turning along its fall.
    /// </summary>
    public SkillEffect_Judgement() => Add(
        Fx.Pop("fx_beam", Theme.Sun, 1.2f, 1.6f, 0.6f).With(shaft => (shaft.Blend, shaft.Fade) = (Blend.Add, (0.2f, 0.5f))),
        Fx.Pop("fx_rune", Theme.Sun, 2.6f, 1.8f, 0.7f).With(seal => (seal.Scale, seal.Spin) = (new(1, 0.22f), 160)),
        Fx.Pop("fx_crack", Theme.Ink, 1.6f, 2.2f, 0.55f, FallTime),
        Fx.Incoming("skill_judgement", from: new(0, FallHeight), SwordWidth, FallTime).With(sword => sword.FacesVelocity = false),
        Fx.Pop("skill_judgement", Color.White, SwordWidth, SwordWidth, 0.5f, FallTime).With(sword => sword.Fade = (0, 0.4f)),
        Fx.GroundRing(Theme.Violet.Light, 3.4f, 0.4f, FallTime),
        Fx.Impact(Color.White, 1.7f, FallTime).With(flash => flash.Y = 0.3f),
        Fx.Debris("fx_feather", Color.White, 7, 5, 0.34f, FallTime).With(feathers => feathers.Y = 1.6f));

    protected override void Begin() => StartRoutine(Strike());

    /// <summary>
    /// The wait equals the fall of the sword, so damage, shake and sound come as it lands. The hero
    /// pays after the hit, once per strike.
    /// </summary>
    IEnumerator Strike()
    {
        yield return WaitFor(FallTime);
        Hit();
        Shake(isBig: true);
        PlaySound();
        Skill.PayWithHp();
        LeaveSkill();
    }
}
