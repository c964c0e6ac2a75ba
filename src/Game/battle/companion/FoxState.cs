/*
 * Lists the fox's states, with Null as the zero value that a new Fox starts in.
 */
namespace Ozmo.Game.Battle;

public enum FoxState { Null, Init, Idle, Ready, Run, Die, Win }
