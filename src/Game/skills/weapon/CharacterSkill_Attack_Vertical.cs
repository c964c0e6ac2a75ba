namespace Ozmo.Game.Skills;

/// <summary>The base attack: a downward cut at the nearest monster.</summary>
public sealed class CharacterSkill_Attack_Vertical() : CharacterSkill_Swing("attack_0")
{
    public override void SetData()
    {
        base.SetData();
        Cooltime /= Hero.AttackSpeed;
    }

    protected override void PlayWindUp() => PlaySound();

    protected override void Land(DamageParameter hit, List<Monster> found)
    {
        ShowSwing(SwingEffects.VerticalType);
        Deal(hit, found[0]);
    }
}
