namespace Ozmo.Game.Battle;

/// <summary>Iron Stoker: cannot be stunned.</summary>
public sealed class Monster_2001004() : Monster(2001004)
{
    public override bool GetDebuff(DebuffType debuffType) => debuffType != DebuffType.Stun && base.GetDebuff(debuffType);
}
