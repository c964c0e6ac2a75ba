/*
 * Makes a boss hit harder and look redder with each attack stack. Init zeroes the count, a
 * subclass calls GainAttackStack on its own trigger, and CreateHit scales the base hit by the
 * count at that moment.
 */
namespace Ozmo.Game.Battle;

/// <summary>A boss whose strikes grow with its attack stacks, and which reddens as they do.</summary>
public abstract class RagingBoss : Boss
{
    const float RednessPerStack = 0.015f;
    const float Reddest = 0.22f;

    readonly Particles _rage;

    protected RagingBoss(int index, float windUp, float rerollDelay, EffectCommon strikeEffect)
        : base(index, windUp, rerollDelay, strikeEffect) => _rage = Body.Add(MonsterEffects.Rage(Size));

    public int AttackStacks { get; private set; }

    public override void Init(bool isBoss)
    {
        base.Init(isBoss);
        AttackStacks = 0;
    }

    protected override DamageParameter CreateHit()
    {
        var hit = base.CreateHit();
        hit.Damage *= 1 + BossValue_1 * AttackStacks;
        return hit;
    }

    protected void GainAttackStack()
    {
        if (!IsAlive)
            return;
        AttackStacks++;
        this.ShowLabel(DamageLabelType.AttackUp);
        _rage.Play();
        // The red stops growing at 15 stacks, as 15 * 0.015 = 0.225 passes 0.22, while the damage
        // bonus keeps climbing.
        Body.Figure.Look.AddColorFade = Math.Min(Reddest, RednessPerStack * AttackStacks);
    }
}
