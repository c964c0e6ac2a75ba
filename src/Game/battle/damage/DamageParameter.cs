namespace Ozmo.Game.Battle;

// TODO(#6): describe a hit.
public sealed class DamageParameter;
