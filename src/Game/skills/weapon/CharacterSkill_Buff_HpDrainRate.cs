namespace Ozmo.Game.Skills;

/// <summary>Thirst: the hero's hits heal him for a while.</summary>
public sealed class CharacterSkill_Buff_HpDrainRate : CharacterSkill_Buff
{
    protected override void Switch(bool isOn)
    {
        Hero.HpDrainRate_BuffRate = isOn ? DamageRate : 0;
        Hero.SetThirstEffect(isOn);
    }
}
