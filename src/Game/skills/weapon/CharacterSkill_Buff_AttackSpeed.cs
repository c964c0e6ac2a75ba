namespace Ozmo.Game.Skills;

/// <summary>Fury: the hero swings faster for a while.</summary>
public sealed class CharacterSkill_Buff_AttackSpeed : CharacterSkill_Buff
{
    protected override void Switch(bool isOn)
    {
        Hero.AttackSpeed_BuffRate = isOn ? DamageRate : 0;
        if (isOn)
            Hero._skillEffect_Fury.Init(null, false);
        else
            Hero._skillEffect_Fury.Active = false;
    }
}
