/*
 * Lists the hero's states and the kinds of buff he holds.
 */
namespace Ozmo.Game.Battle;

public enum CharacterState { Null, Init, Idle, Ready, Run, Attack, Die, KnockBack, Win }

public enum BuffType { Invincibility, Shield }
