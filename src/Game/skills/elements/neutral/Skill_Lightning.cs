namespace Ozmo.Game.Skills;

/// <summary>Bolts on one random monster after another. Knock-backs and stuns can call down more.</summary>
[SkillOf(5402)]
public sealed class Skill_Lightning : BarrageSkill<SkillEffect_Lightning>
{
    protected override SkillSpecialActionType AddShotEvent => SkillSpecialActionType.AddShot_Lightning;
    protected override int AddShotIntervals => 3;
    protected override bool TalliesKillingFirstHit => false;
}

/// <summary>A forked bolt out of the sky, which flickers the other way once.</summary>
public sealed class SkillEffect_Lightning : BarrageEffect<SkillEffect_Lightning>
{
    public SkillEffect_Lightning() => Add(
        Fx.Glow(Theme.Violet.Light, 2.6f).With(glow => glow.Y = 0.4f),
        Fx.GroundRing(Theme.Sun, 2),
        Bolt(0.1f, delay: 0).With(bolt => bolt.Fade = (0, 0)),
        Bolt(0.18f, delay: 0.09f).With(bolt => bolt.Scale = new(-1, 1)),
        Fx.Impact(Color.White, 1.3f).With(flash => flash.Y = 0.25f),
        Fx.Sparks(Theme.Sun, 9, 8).With(sparks => sparks.Direction = (10, 170)));

    static Particles Bolt(float seconds, float delay) =>
        Fx.Pop("skill_lightning", Color.White, 1.8f, 1.8f, seconds, delay).With(bolt => bolt.Angle = (-5, 5));
}
