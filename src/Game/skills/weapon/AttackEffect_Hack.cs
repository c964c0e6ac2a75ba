namespace Ozmo.Game.Skills;

/// <summary>The cuts of the hack, all over the field. They only show it: the skill deals the hits.</summary>
public sealed class AttackEffect_Hack() : EffectCommon(SwingEffects.Hack());
