namespace Ozmo.Game.Battle;

/// <summary>Cloud Ram: takes no debuff but a stun.</summary>
public sealed class Monster_2003003() : Monster(2003003)
{
    public override bool GetDebuff(DebuffType debuffType) => debuffType == DebuffType.Stun && base.GetDebuff(debuffType);
}
