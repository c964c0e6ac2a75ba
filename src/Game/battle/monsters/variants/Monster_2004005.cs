namespace Ozmo.Game.Battle;

/// <summary>Prism Snail: every hit takes exactly one hit point, and it has more of them with each wave.</summary>
public sealed class Monster_2004005 : Monster
{
    readonly Particles _chips;

    public Monster_2004005() : base(2004005) =>
        _chips = Body.Add(MonsterEffects.Shatter(Size.Y / 2, Size.X / 2, MonsterEffects.Neutral.Lighter(0.4f)));

    public override void SetStats()
    {
        base.SetStats();
        HpMax = Row.Specialeffectvalue_0 + Row.Specialeffectvalue_1 * (Run.Wave - 1);
    }

    public override float LimitDamage(float damage)
    {
        _chips.Emit(3);
        return 1;
    }
}
